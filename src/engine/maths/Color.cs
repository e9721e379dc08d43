/*
 * Holds a colour as four unclamped floats: arithmetic can take channels outside 0..1, and they are
 * brought back into range only on conversion to bytes.
 */
namespace BassFishing.Engine.Maths;

/// <summary>A colour with straight alpha, each channel in 0..1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1f, 1f, 1f);
    public static readonly Color Black = new(0f, 0f, 0f);
    public static readonly Color Clear = new(0f, 0f, 0f, 0f);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1f) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    /// <summary>
    /// Alpha multiplies too, so two half-transparent colours give 0.25.
    /// </summary>
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Brightens or darkens, leaving alpha as it is.</summary>
    public Color Shaded(float factor) => new(R * factor, G * factor, B * factor, A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// Channels blend without weighting by alpha, so White halfway to Clear is grey 0.5 at alpha
    /// 0.5.
    /// </summary>
    public Color LerpTo(Color target, float t) =>
        new(Num.Lerp(R, target.R, t), Num.Lerp(G, target.G, t), Num.Lerp(B, target.B, t), Num.Lerp(A, target.A, t));

    /// <summary>As "#RRGGBB", without alpha.</summary>
    public string ToHex() => $"#{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}";

    /// <summary>
    /// Adding 0.5 makes the truncating cast round to nearest: 0.5 gives 127.5, then 128.
    /// </summary>
    public static byte ToByte(float channel) => (byte)(Num.Clamp01(channel) * 255f + 0.5f);
}
