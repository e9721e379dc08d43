namespace BassFishing.Engine.Storage;

/// <summary>What a <see cref="SaveStore"/> found on the disk.</summary>
public enum SaveCondition
{
    /// <summary>There was no file.</summary>
    New,

    Intact,

    /// <summary>The file was damaged or gone, and the version before it was read instead.</summary>
    Restored,

    /// <summary>No version reads. Nothing is written until <see cref="SaveStore.StartAnew"/> is called.</summary>
    Unreadable,
}
