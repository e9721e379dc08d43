namespace BassFishing.Engine.Physics;

/// <summary>What happens when colliders of two layers touch.</summary>
public enum LayerContact
{
    /// <summary>They stop each other, and their listeners are told.</summary>
    Solid,

    /// <summary>They pass through each other, but their listeners are told.</summary>
    Reported,

    None,
}
