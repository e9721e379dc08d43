namespace BassFishing.Engine.Physics;

/// <summary>How a push given to <see cref="Body.AddForce"/> is meant.</summary>
public enum ForceMode
{
    /// <summary>Newtons, for one step: Δv = F · 0.02 / m.</summary>
    Force,

    /// <summary>Metres per second squared, for one step, whatever the mass.</summary>
    Acceleration,

    /// <summary>Metres per second, whatever the mass.</summary>
    VelocityChange,
}
