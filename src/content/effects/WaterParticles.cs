/*
 * Defines the base particle styles from which the other water effects are derived by copying with
 * changes. Static fields are set from top to bottom, so the curves must stand before Rings, and
 * Rings before Ripples and Foam, which copy it. Apart from Ripples the styles set no Rate; an
 * effect adds its own rate or burst.
 */
using BassFishing.Engine.Graphics;

namespace BassFishing.Content.Effects;

/// <summary>The kinds of particle that disturbed water is made of, sized for a thing a metre long.</summary>
public static class WaterParticles
{
    /// <summary>
    /// Each pair is a share of the lifetime and a value. A ring that lives 2 s is at its full alpha
    /// after 0.2 s, at 0.55 after 0.9 s, and gone at the end.
    /// </summary>
    static readonly Curve FadeInAndOut = Curve.Linear((0f, 0f), (0.1f, 1f), (0.45f, 0.55f), (1f, 0f));
    /// <summary>
    /// Growth slows with age, as a real ring's does: a ring of size 5 starts at 0.4, is 2 after a
    /// fifth of its life and 3.75 after 0.55 of it.
    /// </summary>
    static readonly Curve Spreading = Curve.Linear((0f, 0.08f), (0.2f, 0.4f), (0.55f, 0.75f), (1f, 1f));

    public static readonly ParticleStyle Rings = new()
    {
        Texture = EffectTextures.Ring,
        Color = Color.White.WithAlpha(0.6f),
        Facing = ParticleFacing.Flat,
        Tumbled = true,
        Lifetime = (1.7f, 2f),
        Size = (4f, 5f),
        SizeOverLife = Spreading,
        AlphaOverLife = FadeInAndOut,
    };

    /// <summary>
    /// Tumbled is switched off because the bow wave has a front, which must keep pointing ahead.
    /// </summary>
    public static readonly ParticleStyle Ripples = Rings with
    {
        Texture = EffectTextures.BowWave,
        Color = Color.White.WithAlpha(0.42f),
        Tumbled = false,
        Rate = 7f,
        Lifetime = (1.1f, 1.3f),
    };

    public static readonly ParticleStyle Foam = Rings with
    {
        Texture = EffectTextures.Foam,
        Color = Color.White.WithAlpha(0.85f),
        Area = new(0.5f, 0f, 0.5f),
        Lifetime = (1.1f, 1.6f),
        Size = (1.6f, 2.3f),
        SizeOverLife = Curve.Linear((0f, 0.35f), (0.3f, 0.75f), (1f, 1f)),
    };

    /// <summary>
    /// Without scatter a drop leaving at 5 m/s under a gravity of 16 rises for 0.31 s to about 0.78
    /// m, and is back at the floor after 0.63 s.
    /// </summary>
    public static readonly ParticleStyle Drops = new()
    {
        Texture = EffectTextures.Drop,
        Facing = ParticleFacing.Streak,
        StreakSeconds = 0.02f,
        Area = new(0.4f, 0f, 0.4f),
        Velocity = new(0f, 5f, 0f),
        Scatter = new(2.8f, 2.6f, 2.8f),
        Gravity = 16f,
        Floor = 0f,
        Size = (0.04f, 0.09f),
        AlphaOverLife = Curve.Linear((0.4f, 0.9f), (1f, 0.2f)),
    };

    /// <summary>
    /// Slower than the drops: at 3.6 m/s under 13 it climbs about 0.5 m and returns after 0.55 s,
    /// which is also its shortest lifetime.
    /// </summary>
    public static readonly ParticleStyle Plume = new()
    {
        Texture = EffectTextures.Spray,
        Color = Color.White.WithAlpha(0.85f),
        Tumbled = true,
        Area = new(0.35f, 0f, 0.35f),
        Velocity = new(0f, 3.6f, 0f),
        Scatter = new(1.1f, 2.6f, 1.1f),
        Gravity = 13f,
        Floor = 0f,
        Lifetime = (0.55f, 0.8f),
        Size = (0.55f, 0.9f),
        SizeOverLife = Curve.Linear((0f, 0.45f), (1f, 1.1f)),
    };

    /// <summary>Puts an emitter of each style under a node.</summary>
    public static Node WithEmitters(this Node node, params ParticleStyle[] styles)
    {
        foreach (var style in styles)
            node.AddChild("Particles").Add(new ParticleEmitter(style));
        return node;
    }
}
