using BassFishing.Content.Scenes.Lake;
using BassFishing.Engine.Hosting;
using BassFishing.Game.AppShell.Services;
using BassFishing.Game.Core;
using BassFishing.Game.Outing.Gauges;
using BassFishing.Playtest;

namespace BassFishing.Game.Tests;

/// <summary>The places from which a test starts playing.</summary>
static class TestGame
{
    /// <summary>Settings under which the boards hold the real players alone, without the field of rivals.</summary>
    public static Settings Alone(this Settings settings) => settings.With(OnlineSettings.RivalsKey, "false");

    public static Playthrough InScene(string scene, int seed = 1) => new(new() { Scene = scene, Seed = seed });

    /// <summary>On the main menu, signed in, once the home page has slid in.</summary>
    public static Playthrough AtTheMenu(PreparedSave? save = null, GameStart? start = null)
    {
        var game = new Playthrough((start ?? new()) with { Scene = SceneNames.Main, Prepare = (save ?? new()).WriteTo });
        game.Run(0.6.Seconds());
        return game;
    }

    /// <summary>On the casting deck at the first spot, facing its landmark and ready to cast.</summary>
    public static Playthrough AtTheLake(int seed = 1, PreparedSave? save = null)
    {
        var game = AtTheWheel(seed, save);
        game.Angler.ChangeMode();
        game.Angler.AimAt(LakeLayout.StartSpot.Landmark);
        return game;
    }

    /// <summary>As an outing at the lake begins.</summary>
    public static Playthrough AtTheWheel(int seed = 1, PreparedSave? save = null) => OnAnOuting(SceneNames.Fishing, seed, save);

    /// <summary>Ready to cast in the practice pool.</summary>
    public static Playthrough InThePool(int seed = 1, PreparedSave? save = null) => OnAnOuting(SceneNames.Pool, seed, save);

    /// <summary>Takes the spot's fish and all snags out of the lake, so that nothing interrupts a retrieve.</summary>
    public static Playthrough WithEmptyWater(this Playthrough game)
    {
        game.Angler.Outing.currentPointArea?.OnCastToBoatMode();
        game.World.FindAll<NegakariTrigger>().ForEach(snag => snag.Node.Active = false);
        return game;
    }

    static Playthrough OnAnOuting(string scene, int seed, PreparedSave? save)
    {
        var game = new Playthrough(new() { Scene = scene, Seed = seed, Prepare = (save ?? new()).WriteTo });
        game.Angler.AwaitStart();
        return game;
    }
}
