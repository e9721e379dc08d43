namespace BassFishing.Engine.Graphics;

/// <summary>How a particle's square is turned.</summary>
public enum ParticleFacing
{
    Camera,

    /// <summary>Lying level, like a ring on water.</summary>
    Flat,

    /// <summary>Drawn out along its motion, like a raindrop.</summary>
    Streak,
}
