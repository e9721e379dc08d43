using BassFishing.Game.Core;
using BassFishing.Game.Lake.Ambience;
using BassFishing.Game.Outing;
using BassFishing.Game.Outing.Gauges;
using BassFishing.Game.Progression.Levels;

namespace BassFishing.Playtest;

/// <summary>The ears of a script: knows when each looping sound may be heard.</summary>
public static class StrayLoops
{
    /// <summary>A loop has been silenced before this many frames have passed since its cause ended.</summary>
    public const int FramesToStop = 3;

    static readonly (string Cue, Func<World, bool> HasCause)[] Loops =
    [
        ("reel",      world => InPlay(world) is { isPressingHUD_Reel: true } outing && outing.isRodEnabled()),
        ("drag",      world => InPlay(world) is { isPressingHUD_Reel: true, currentMode: GameMode.Fight }),
        ("alert",     world => InPlay(world) is not null && NegakariMeter.Instance.isTimerOn),
        ("outboard",  world => InPlay(world) is { currentMode: GameMode.Boat }),
        ("fight",     world => world.Singleton<FishingStateManger>() is { currentMode: GameMode.Fight }),
        ("rain",      world => world.Singleton<SkyController>() is { rainObj.Active: true }),
        ("waterFall", world => world.SceneName == SceneNames.Fishing),
        ("music1",    world => world.SceneName == SceneNames.Main),
        ("loop",      world => world.FindAll<SetPlayerStats>().Any(panel => panel.isInvokingAdd)),
    ];

    /// <summary>A loop that sounds although its cause is over, if there is one.</summary>
    public static string? Find(World world) =>
        Loops.Where(loop => world.Audio.IsPlaying(loop.Cue) && !loop.HasCause(world)).Select(loop => loop.Cue).FirstOrDefault();

    /// <summary>The outing, unless it is paused or shows its end panel.</summary>
    static FishingStateManger? InPlay(World world) =>
        world.Time.Scale > 0f && world.Singleton<FishingStateManger>() is { finalResultPanel.Node.Active: false } outing
            ? outing
            : null;
}
