using BassFishing.Engine.Graphics;

namespace BassFishing.Content.Models.Fish;

/// <summary>The side of a bass as a picture: olive back, broken stripe, pale belly, scales, gill cover and lip.</summary>
static class BassSkin
{
    /// <summary>A white corner, for the parts that bring their own colours.</summary>
    public static readonly Vector2 Blank = new(0.01f, 0.02f);

    public static readonly Color Olive = Color.Hex(0x5F7A36);
    public static readonly Color Belly = Color.Hex(0xF1EED6);
    public static readonly Color Mouth = Color.Hex(0xE8B9AC);

    public static readonly Texture Texture =
        new PaintedTexture("BassSkin", 768, 256, uv => Paint(uv.X - 0.5f, (uv.Y - 0.5f) / UvPerMetreUp)) { HasMipmaps = true };

    const float UvPerMetreUp = 3f;
    const float ScaleSize = 0.021f;

    static readonly Color Ink = Color.Hex(0x18261A);
    static readonly Color Throat = Color.Hex(0x5A2226);

    /// <summary>From the belly at 0 to the back at 1.</summary>
    static readonly (float Height, Color Color)[] Shading =
    [
        (0.10f, Belly),
        (0.28f, Color.Hex(0xD3D89A)),
        (0.45f, Color.Hex(0x9DB055)),
        (0.68f, Olive),
        (0.92f, Color.Hex(0x2B4424)),
    ];

    public static Vector2 UvOf(Vector3 point) => new(point.Z + 0.5f, point.Y * UvPerMetreUp + 0.5f);

    static Color Paint(float z, float y)
    {
        if (z < BassShape.TailRoot - 0.05f)
            return Color.White;

        var belowLip = BassShape.LipAt(z) - y;
        if (z > BassShape.JawHinge.Z + 0.004f && belowLip > 0f)
            return Mouth.LerpTo(Throat, Num.Ease(0.002f, 0.022f, belowLip));

        var height = Num.InverseLerp(BassShape.BellyAt(MathF.Min(z, BassShape.JawHinge.Z)), BassShape.BackAt(z), y);
        var pastGill = z - (0.225f + 5.5f * (y - 0.005f) * (y - 0.005f));
        var skin = Countershade(height).LerpTo(Ink, pastGill < 0f ? BodyMarks(z, y, height) : HeadMarks(z, y));
        skin = skin.LerpTo(Olive.Shaded(0.85f), Num.Ease(BassShape.TailRoot + 0.035f, BassShape.TailRoot, z));
        if (pastGill < 0f)
            return skin.Shaded(Scales(z, y) * Num.Lerp(1f, 0.55f, Num.Ease(-0.014f, 0f, pastGill) * Num.Ease(0.95f, 0.75f, height)));
        return Lip(skin.Shaded(1f + 0.14f * Num.Ease(0.014f, 0f, pastGill)), z, -belowLip);
    }

    static Color Countershade(float height)
    {
        var color = Shading[0].Color;
        for (var i = 1; i < Shading.Length; i++)
            color = color.LerpTo(Shading[i].Color, Num.InverseLerp(Shading[i - 1].Height, Shading[i].Height, height));
        return color;
    }

    /// <summary>A chain of ragged diamonds along the side, with mottling above it and a few specks below.</summary>
    static float BodyMarks(float z, float y, float height)
    {
        var ragged = (Mottle(z * 75f, y * 75f) - 0.5f) * 0.026f;
        var halfStripe = 0.004f + 0.02f * MathF.Abs(MathF.Sin(z * 46f + Mottle(z * 14f, 0f) * 2f));
        var stripe = Num.Ease(0.004f, -0.004f, MathF.Abs(y + 0.002f) - halfStripe + ragged);
        var blotches = Num.Ease(0.52f, 0.72f, Mottle(z * 42f, y * 34f + 9f)) * Num.Ease(0.58f, 0.72f, height);
        var specks = Num.Ease(0.76f, 0.86f, Mottle(z * 110f, y * 130f)) * Num.Ease(0.18f, 0.4f, height);
        return MathF.Max(0.85f * stripe, MathF.Max(0.55f * blotches, 0.45f * specks));
    }

    /// <summary>Bars that fan back from the eye, and the edge of the cheek.</summary>
    static float HeadMarks(float z, float y)
    {
        var (behind, above) = (BassShape.Eye.Z - z, y - BassShape.Eye.Y);
        var offBar = MathF.Min(MathF.Abs(above + 0.16f * behind), MathF.Abs(above + 0.52f * behind));
        var bars = Num.Ease(0.009f, 0.002f, offBar + (Mottle(z * 90f, y * 90f) - 0.5f) * 0.009f) * Num.Ease(0f, 0.03f, behind);
        var cheek = Num.Ease(0.004f, 0f, MathF.Abs(z - 0.292f - 7f * (y + 0.005f) * (y + 0.005f))) * Num.Ease(0.06f, 0.03f, y);
        return MathF.Max(0.5f * bars, 0.4f * cheek);
    }

    /// <summary>The plate of the upper jaw, which widens toward the hinge.</summary>
    static Color Lip(Color skin, float z, float aboveLip)
    {
        var width = Num.Lerp(0.026f, 0.01f, Num.InverseLerp(BassShape.JawHinge.Z, BassShape.Nose, z));
        var outside = MathF.Max(MathF.Abs(aboveLip - width / 2f) - width / 2f, BassShape.JawHinge.Z - z);
        return skin.LerpTo(Color.Hex(0xB4BC80), Num.Ease(0f, -0.003f, outside))
            .LerpTo(Ink, 0.6f * Num.Ease(0.003f, 0f, MathF.Abs(outside)));
    }

    /// <summary>Slanting rows, each scale darker at its hind rim.</summary>
    static float Scales(float z, float y)
    {
        var inScale = new Vector2(Num.Repeat((z + y) / ScaleSize, 1f), Num.Repeat((z - y) / ScaleSize, 1f));
        return 1.07f - 0.2f * Num.Ease(0.35f, 0.7f, Vector2.Distance(inScale, new(0.62f)));
    }

    static float Mottle(float x, float y) => NoiseField.Smooth(new(x, y));
}
