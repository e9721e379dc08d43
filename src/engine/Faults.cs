using Microsoft.Extensions.Logging;

namespace BassFishing.Engine;

/// <summary>
/// What becomes of a programming or content error. In play it is logged and the frame goes on; in a strict game, as tests
/// run it, it is thrown.
/// </summary>
public sealed class Faults(ILogger log, bool strict)
{
    readonly HashSet<string> logged = [];

    /// <summary>How many faults there have been, repeats included.</summary>
    public int Count { get; private set; }

    /// <summary>An exception filter: logs the fault and says whether to carry on.</summary>
    public bool Absorb(Exception fault, object source)
    {
        if (strict)
            return false;

        // A fault in a frame call comes back sixty times a second: the log needs it once.
        Count++;
        if (logged.Add(fault.ToString()))
            log.LogError(fault, "{Source} failed", source);
        return true;
    }

    /// <summary>Runs a callback so that its failure does not take the caller's loop down with it.</summary>
    public void Guard(Action action, object source)
    {
        try
        {
            action();
        }
        catch (Exception fault) when (Absorb(fault, source))
        {
            // Logged by the filter.
        }
    }

    /// <summary>Reports that a sprite, cue, model or text was asked for that does not exist.</summary>
    public void Missing(string kind, string name)
    {
        var fault = new KeyNotFoundException($"There is no {kind} \"{name}\".");
        if (!Absorb(fault, kind))
            throw fault;
    }
}
