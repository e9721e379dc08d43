namespace BassFishing.Engine.Graphics;

/// <summary>
/// What kind of particles an emitter makes, and when. Lengths are metres at scale 1; pairs are ranges to draw from.
/// </summary>
public sealed record ParticleStyle
{
    /// <summary>The particle's picture; a soft dot when null.</summary>
    public Texture? Texture { get; init; }

    public Color Color { get; init; } = Color.White;
    public Shading Shading { get; init; } = Shading.Transparent;
    public ParticleFacing Facing { get; init; }

    /// <summary>For streaks: the seconds of motion that one covers.</summary>
    public float StreakSeconds { get; init; } = 0.03f;

    /// <summary>Particles made at once when the emitter starts to play.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second while it plays. Without a rate it stops after the burst.</summary>
    public float Rate { get; init; }

    /// <summary>Seconds after which it stops by itself.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public int MaxParticles { get; init; } = 64;

    /// <summary>The size of the ellipsoid around the node in which particles start.</summary>
    public Vector3 Area { get; init; }

    /// <summary>In the node's space.</summary>
    public Vector3 Velocity { get; init; }

    /// <summary>The most that is added to the velocity either way along each of the node's axes.</summary>
    public Vector3 Scatter { get; init; }

    /// <summary>Downward acceleration.</summary>
    public float Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; init; }

    /// <summary>A particle that falls below this height is gone.</summary>
    public float Floor { get; init; } = float.NegativeInfinity;

    public (float Min, float Max) Lifetime { get; init; } = (1f, 1f);
    public (float Min, float Max) Size { get; init; } = (0.1f, 0.1f);

    /// <summary>Each particle starts turned at random.</summary>
    public bool Tumbled { get; init; }

    /// <summary>Factor on the size, over a life from 0 to 1.</summary>
    public Curve SizeOverLife { get; init; } = Curve.Linear((0f, 1f));

    public Curve AlphaOverLife { get; init; } = Curve.Linear((0f, 1f), (1f, 0f));
}
