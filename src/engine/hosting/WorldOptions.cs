using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace BassFishing.Engine.Hosting;

/// <summary>Everything a game takes from outside, apart from touches.</summary>
public sealed record WorldOptions
{
    public required TimeProvider Clock { get; init; }
    public int Seed { get; init; }
    public IDevice Device { get; init; } = new HeadlessDevice();
    public Settings Settings { get; init; } = Settings.Empty;
    public ILogger Log { get; init; } = NullLogger.Instance;

    /// <summary>The program's standard output.</summary>
    public TextWriter Output { get; init; } = TextWriter.Null;

    /// <summary>Where the save file and everything else that the game writes goes.</summary>
    public string DataFolder { get; init; } = "";

    /// <summary>Throw faults instead of logging them; see <see cref="Faults"/>.</summary>
    public bool Strict { get; init; }
}
