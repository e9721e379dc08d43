using BassFishing.Engine.Graphics;
using BassFishing.Game.Core;
using BassFishing.Game.Lake.Fish;
using BassFishing.Game.Lure;
using BassFishing.Playtest;

namespace BassFishing.Desktop.Tests;

/// <summary>Drawing must only read the game.</summary>
[Collection(nameof(GameWindow))]
public sealed class PictureRateTests
{
    [Fact]
    public void An_outing_takes_the_same_course_at_60_and_at_15_pictures_a_second()
    {
        using var window = new GameWindow((320, 180), new MemoryLog());
        Assert.Equal(Course(window, framesPerPicture: 1), Course(window, framesPerPicture: 4));
    }

    [Fact]
    public void An_outing_takes_the_same_course_watched_and_unwatched()
    {
        // A window of another shape than the game's own, drawn as fast as it can be.
        var watching = new Watching { Speed = double.PositiveInfinity, Size = (320, 240) };
        Assert.Equal(Outing(watching: null), Outing(watching));
    }

    /// <summary>
    /// The frame in which the angler is ready, which a window still painting the lake behind its cover would put off; then where
    /// the lure is and how wide the view is in every frame of a cast and a retrieve, and the next roll.
    /// </summary>
    static List<(Vector3 Lure, float View)> Outing(Watching? watching)
    {
        using var game = new Playthrough(new()
        {
            Scene = SceneNames.Fishing,
            Seed = 7,
            Prepare = new PreparedSave().WriteTo,
            Watching = watching,
        });
        game.Angler.AwaitStart();
        var course = new List<(Vector3, float)> { (new(game.World.Time.Frame), 0f) };
        game.Stepped += () => course.Add((LureController.Instance.Node.Position, Camera.Main(game.World)!.FieldOfView));
        game.Angler.ChangeMode();
        game.Angler.Cast(0.1f);
        game.Angler.Reel();
        game.Angler.Twitch();
        game.Run(1.Seconds());
        course.Add((new(game.World.Chance.Value()), 0f));
        return course;
    }

    /// <summary>Where the lure is in every frame of a cast and a retrieve, where all fish are after it, and the next roll.</summary>
    static List<Vector3> Course(GameWindow window, int framesPerPicture)
    {
        using var game = new Playthrough(new() { Scene = SceneNames.Fishing, Seed = 7, Prepare = new PreparedSave().WriteTo });
        game.Angler.AwaitStart();
        window.Show(game.World);

        var course = new List<Vector3>();
        game.Stepped += () =>
        {
            course.Add(LureController.Instance.Node.Position);
            if (game.World.Time.Frame % framesPerPicture == 0)
                window.Show(game.World);
        };
        game.Angler.ChangeMode();
        game.Angler.Cast(0.1f);
        game.Angler.Reel();
        game.Angler.Twitch();
        game.Run(1.Seconds());
        return [.. course, .. game.World.FindAll<Bass>().Select(fish => fish.Node.Position), new(game.World.Chance.Value())];
    }
}
