namespace BassFishing.Playtest.Monkey;

/// <summary>What the monkey counts.</summary>
public enum FindingKind
{
    Exception,

    /// <summary>A cover, pause or state that no touch or key gets out of.</summary>
    DeadEnd,

    /// <summary>A save that does not load, or that holds a negative balance or count.</summary>
    BadSave,

    /// <summary>Something that play goes on with, but that should never be: see <see cref="Lookout"/>.</summary>
    Oddity,
}

/// <summary>A fault that the monkey ran into. A run that starts from its seed meets it again at the same frame.</summary>
public sealed record Finding(FindingKind Kind, int Seed, long Frame, string Text);
