/*
 * Builds the small scene that the lake tests run in and returns the running game, which the caller
 * must dispose of. Start prepares a save and a clock, registers the scene, loads it and steps
 * once, so that a frame of it has run before the test reads anything.
 */
using BassFishing.Content.Effects;
using BassFishing.Content.Scenes.Ambience;
using BassFishing.Content.Screens;
using BassFishing.Game.Core;
using BassFishing.Game.Water;
using BassFishing.Playtest;

namespace BassFishing.Game.Tests.Lake;

/// <summary>A game with water, sky and surface effects, but no outing.</summary>
static class Waterside
{
    public static Playthrough Start(int dayFromInstall = 5, int month = 4)
    {
        var game = new Playthrough(new()
        {
            Scene = SceneNames.Main,
            Now = new(2027, month, 10, 12, 0, 0),
            Prepare = new PreparedSave { DayFromInstall = dayFromInstall }.WriteTo,
        });
        game.World.AddScene(nameof(Waterside), _ =>
        {
            var (water, spawner) = (SkyAndWater.Build(), SurfaceEffects.Spawner());
            // The spawner is built apart from the water, so it has to be given its plane here;
            // Single fails if the scene holds none or several.
            spawner.water = water.GetInChildren<WaterPlane>().Single();
            return new Node(nameof(Waterside)).Holding(water, spawner.Node);
        });
        game.World.LoadScene(nameof(Waterside));
        game.Step();
        return game;
    }
}
