using BassFishing.Game.Outing;

namespace BassFishing.Playtest.Monkey;

/// <summary>How long the monkey has played, where it has been and what it has found.</summary>
public sealed class Tally
{
    public const int FramesPerHour = 3600 * GameTime.FramesPerSecond;

    public long Frames { get; set; }
    public SortedSet<string> Scenes { get; } = [];
    public SortedSet<GameMode> States { get; } = [];

    /// <summary>The paths of the controls that were tapped.</summary>
    public SortedSet<string> Controls { get; } = new(StringComparer.Ordinal);

    public List<Finding> Findings { get; } = [];

    public int Count(FindingKind kind) => Findings.Count(finding => finding.Kind == kind);
}
