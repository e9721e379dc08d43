using BassFishing.Content;
using BassFishing.Engine.Hosting;

namespace BassFishing.Playtest;

/// <summary>How a scripted game begins. The default is a first launch on a spring morning.</summary>
public sealed record GameStart
{
    public string Scene { get; init; } = FishingGame.FirstScene;
    public int Seed { get; init; } = 1;
    public string Language { get; init; } = "en";
    public DateTime Now { get; init; } = new(2027, 4, 10, 8, 30, 0);
    public Settings Settings { get; init; } = FishingGame.LoadSettings();

    /// <summary>Throw faults, as tests want, instead of counting them.</summary>
    public bool Strict { get; init; } = true;

    /// <summary>Shows every frame in the real window; by default as the switch <see cref="Watching.Switch"/> says.</summary>
    public Watching? Watching { get; init; } = Watching.Requested;

    /// <summary>Runs once before the first launch, to put files such as a save into the data folder.</summary>
    public Action<WorldOptions>? Prepare { get; init; }
}
