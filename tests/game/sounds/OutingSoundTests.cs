/*
 * Plays outings and judges them by the cues that the audio starts. Listen subscribes to the game
 * and returns a list that goes on filling while the test plays, and it also fails the test from
 * inside a step if a loop sounds on without its cause. It hears only what starts after it is
 * called, so it has to come before the actions under test. The waterfall test subscribes by
 * itself, because it follows a single voice and its nearness.
 */
using BassFishing.Content.Scenes.Lake;
using BassFishing.Engine.Audio;
using BassFishing.Game.Core;
using BassFishing.Game.Lake;
using BassFishing.Game.Lake.Ambience;
using BassFishing.Game.Outing;
using BassFishing.Game.Outing.Boat;
using BassFishing.Game.Outing.Cameras;
using BassFishing.Game.Outing.Results;
using BassFishing.Playtest;

namespace BassFishing.Game.Tests.Sounds;

public sealed class OutingSoundTests
{
    [Fact]
    public void A_first_catch_is_heard_step_by_step_and_no_loop_outlasts_its_cause()
    {
        using var game = TestGame.AtTheWheel(save: new() { TutorialsSeen = false, Weather = WeatherType.Rain });
        var heard = Listen(game);
        // Rain is asked of the audio directly, as it may have started before Listen was called.
        Assert.True(game.World.Audio.IsPlaying("rain"));
        game.Reader.ReadAll();
        game.Angler.ChangeMode();
        game.Reader.ReadAll();
        game.Angler.AimAt(LakeLayout.StartSpot.Landmark);
        var angler = new AutoAngler(game) { Twitches = false };
        Assert.True(angler.FishUntil(() => game.Angler.Mode == GameMode.Result, 600.Seconds()));
        game.CloseCatchCard();

        string[] steps = ["outboard", "throwingLure", "chapun", "cover", "bite", "fight", "vfishon", "zabun", "result", "vausome"];
        // Intersect keeps the order of first hearing and drops repeats, so "bite, reel, bite,
        // fight" becomes "bite, fight". The steps must therefore all occur, and first occur in
        // this order.
        Assert.Equal(steps, heard.Intersect(steps));
        Assert.Contains("reel", heard);
    }

    [Fact]
    public void A_snapped_line_silences_reel_and_drag_though_the_reel_is_still_held()
    {
        using var game = TestGame.AtTheLake().WithHookedFish(centimetres: 75f);
        var heard = Listen(game);
        game.Angler.Reel(1f);
        game.RunUntil(() => game.Player.Sees("WarningLineBreaked"), 120.Seconds());
        // Nothing releases the reel here. The extra second gives Listen's check time to catch a
        // reel or drag loop that sounds on after the break.
        game.Run(1.Seconds());
        Assert.Superset(new HashSet<string> { "reel", "drag", "linebreak", "warning" }, heard.ToHashSet());
    }

    [Fact]
    public void Time_up_at_full_throttle_stops_the_engine_and_the_lake_stays_behind()
    {
        using var game = TestGame.AtTheWheel(save: new() { Weather = WeatherType.Rain, PendingExp = 50 });
        var heard = Listen(game);
        game.Player.Press(new(500f, -100f));
        // The press gets a step of its own before the drag, so that the game sees where the
        // pointer went down.
        game.Step();
        game.Player.DragTo(new(500f, -400f));
        // One second remains. After half of it the motor must be at full power, and at 1.5 seconds
        // it must be at zero with the pointer still held down.
        TimeHUD.Instance.StartCountDown(1f, game.Angler.Outing.OnTimeUp);
        game.Run(0.5.Seconds());
        Assert.Equal(-1f, ShipControls.Instance.motor, 0.01f);
        game.Run(1.Seconds());
        Assert.Equal(0f, ShipControls.Instance.motor);

        game.Player.Release();
        game.Player.Tap("ResultFinish");
        game.RunUntil(() => game.World.SceneName == SceneNames.Main, 2.Seconds());
        // Listen goes on checking during these seconds in the main scene, so a loop left over from
        // the lake would fail the test here.
        game.Run(6.Seconds());
        Assert.Equal(["music1", "loop"], heard.Intersect(["music1", "loop"]));
    }

    [Fact]
    public void The_waterfall_is_heard_from_the_camera_loud_at_its_spot_and_hardly_from_the_start()
    {
        using var game = TestGame.AtTheMenu();
        Voice? fall = null;
        // Subscribed before the scene loads, so that the waterfall's start is not missed. Other
        // cues leave the variable as it was.
        game.World.Audio.Started += voice => fall = voice.Cue.Name == "waterFall" ? voice : fall;
        game.World.LoadScene(SceneNames.Fishing);
        game.Step();
        game.Angler.AwaitStart();
        Assert.Same(ZoomCamera.Instance.Node, game.World.Audio.Listener);
        Assert.InRange(fall!.Nearness, 0.001f, 0.08f);

        // The spot is chosen by distance from its landmark to the waterfall's node, so the test
        // holds no spot's name.
        game.Angler.DriveTo(LakeLayout.Spots.MinBy(spot =>
            Vector3.Distance(spot.Landmark, game.World.FindAll<AddSoundWaterFall>().Single().Node.Position))!);
        Assert.InRange(fall.Nearness, 0.2f, 1f);
    }

    /// <summary>Collects the cues as they start, and fails the test when a loop is left sounding.</summary>
    static List<string> Listen(Playthrough game)
    {
        var (heard, strayFrames) = (new List<string>(), 0);
        game.World.Audio.Started += voice => heard.Add(voice.Cue.Name);
        game.Stepped += () =>
        {
            var stray = StrayLoops.Find(game.World);
            // Counts steps in a row with a stray loop; one step without any sets it back to zero.
            // The test fails once the count reaches FramesToStop, so a loop may take a shorter
            // time to stop.
            strayFrames = stray is null ? 0 : strayFrames + 1;
            Assert.True(strayFrames < StrayLoops.FramesToStop, $"\"{stray}\" outlasts its cause.");
        };
        return heard;
    }
}
