namespace BassFishing.Engine.Graphics;

/// <summary>One live particle, in the world's space.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;

    /// <summary>Metres across, before the emitter's curve over life.</summary>
    public float Size;

    /// <summary>Radians; for a flat particle, clockwise seen from above.</summary>
    public float Rotation;

    public float Age;
    public float Lifetime;
}
