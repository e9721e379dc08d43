using BassFishing.Engine.Graphics;

namespace BassFishing.Content.Effects;

/// <summary>The white shapes that particles are made of.</summary>
public static class EffectTextures
{
    public static readonly Texture Drop = Shape("Drop", 32, at => Num.Ease(1f, 0.55f, at.Length()));

    /// <summary>A crest with a fainter one inside it.</summary>
    public static readonly Texture Ring = Shape("Ring", 128, at =>
        (Band(at.Length(), 0.88f, 0.09f) + 0.45f * Band(at.Length(), 0.64f, 0.07f))
        * (0.55f + 0.6f * NoiseField.Smooth(at * 2.5f)));

    /// <summary>The front of a ring, for ripples that run ahead of something moving.</summary>
    public static readonly Texture BowWave = Shape("BowWave", 128, at =>
        Band(at.Length(), 0.86f, 0.12f) * Num.Ease(0.8f, -0.4f, at.Y));

    public static readonly Texture Foam = Shape("Foam", 128, at =>
        Num.Ease(0.3f, 0.72f, NoiseField.Layered(at * 9f, 3) + 0.16f - 0.3f * at.LengthSquared())
        * Num.Ease(1f, 0.45f, at.Length()));

    public static readonly Texture Spray = Shape("Spray", 64, at =>
        Num.Ease(0.25f, 0.75f, NoiseField.Layered(at * 4f, 3) + 0.3f - 0.6f * at.Length()) * Num.Ease(1f, 0.6f, at.Length()));

    /// <summary>Streaks of falling water, which tile from top to bottom and fade out at the sides.</summary>
    public static readonly Texture Cascade = new PaintedTexture("Cascade", 128, 128, uv =>
    {
        var streaks = float.Lerp(Streaks(uv + Vector2.UnitY), Streaks(uv), uv.Y);
        var edge = Num.Ease(0.5f, 0.32f, MathF.Abs(uv.X - 0.5f) + 0.2f * (0.5f - streaks));
        return Color.Hex(0x9CC8DA).LerpTo(Color.White, Num.Ease(0.35f, 0.6f, streaks)).WithAlpha(edge * (0.45f + streaks * 0.8f));

        static float Streaks(Vector2 at) => NoiseField.Layered(at * new Vector2(22f, 2.5f), 3);
    })
    { RepeatsDown = true, HasMipmaps = true };

    static float Band(float value, float middle, float halfWidth) => Num.Ease(halfWidth, 0f, MathF.Abs(value - middle));

    /// <summary>From the opacity at each place of a square that runs from -1 to 1.</summary>
    static PaintedTexture Shape(string name, int size, Func<Vector2, float> opacity) =>
        new(name, size, size, uv => Color.White.WithAlpha(opacity(uv * 2f - Vector2.One))) { HasMipmaps = true };
}
