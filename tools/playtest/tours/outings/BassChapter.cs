/*
 * Builds a small scene with only a trophy bass and a camera, and loads it in place of the game's
 * own. The same fish is then turned to each of two angles, run for a second and pictured.
 */
using BassFishing.Content.Models.Fish;
using BassFishing.Engine.Graphics;

namespace BassFishing.Playtest.Tours;

/// <summary>The bass at arm's length.</summary>
public sealed class BassChapter : Chapter
{
    public override bool ShowsText => false;

    public override void Play(Tour tour)
    {
        var game = tour.Start(new());
        var studio = new Node("Studio");
        var fish = studio.AddChild(BassModel.Trophy());
        // At the origin the fish lies straight ahead of the camera, which stands two units back.
        fish.LocalPosition = Vector3.Zero;
        studio.AddChild("Camera", new(0f, 0f, -2f)).Add(new Camera { FieldOfView = 20f, Background = Color.Hex(0x4A6878) });
        game.World.AddScene(studio.Name, _ => studio);
        game.World.LoadScene(studio.Name);

        foreach (var (name, yaw) in new[] { ("side", -90f), ("quarter", -140f) })
        {
            fish.LocalEulerAngles = new(0f, yaw, 0f);
            game.Run(1.Seconds());
            tour.Shot(name);
        }
    }
}
