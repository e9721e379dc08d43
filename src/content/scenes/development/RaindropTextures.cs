/*
 * Computes two repeating textures pixel by pixel from the position uv, one of raindrops and one of
 * paving stones. Both divide the picture into whole cells and draw on noise looked up by cell, so
 * that a drop or a stone keeps one value throughout. Cell counts and wave counts have to stay
 * whole numbers, or seams appear where the texture repeats.
 */
using BassFishing.Engine.Graphics;

namespace BassFishing.Content.Scenes.Development;

/// <summary>The two tiling maps of the raindrop demo. The shaders say what their channels mean.</summary>
static class RaindropTextures
{
    const int DropsAcross = 3;
    const float DropRadius = 0.4f;
    /// <summary>
    /// The number of courses must also stay even: every other one is shifted, and the last has to
    /// meet the first in turn.
    /// </summary>
    const int StonesAcross = 8, StonesDown = 12;

    public static readonly Texture Drops = new PaintedTexture("Drops", 256, 256, Drop) { RepeatsAcross = true, RepeatsDown = true };

    public static readonly Texture Paving = new PaintedTexture("Paving", 512, 512, Stone)
    {
        RepeatsAcross = true,
        RepeatsDown = true,
        HasMipmaps = true,
    };

    /// <summary>One drop to a cell, a little off its middle.</summary>
    static Color Drop(Vector2 uv)
    {
        var at = uv * DropsAcross;
        var (x, y) = ((int)at.X, (int)at.Y);
        // For noise from 0 to 1 the middle moves by at most 0.2, from 0.4 to 0.6 of the cell. With
        // a radius of 0.4 the drop just reaches the cell's edge and is never cut off.
        var scatter = new Vector2(NoiseField.Cell(x, y + 20), NoiseField.Cell(x + 20, y)) * (1f - 2f * DropRadius);
        var outward = at - new Vector2(x + DropRadius, y + DropRadius) - scatter;
        // Packs a direction from -1..1 into 0..1, as a colour channel needs; 0.5 means no slope
        // along that axis.
        var way = (outward.Normalized + Vector2.One) / 2f;
        // Red is 1 in the drop's middle, 0 at its rim and below 0 outside. Alpha is one value for
        // the whole drop.
        return new(1f - outward.Length() / DropRadius, way.X, way.Y, NoiseField.Cell(x, y));
    }

    /// <summary>Courses of setts with rounded shoulders, every other one shifted by half a stone.</summary>
    static Color Stone(Vector2 uv)
    {
        var course = (int)(uv.Y * StonesDown);
        var along = uv.X * StonesAcross + course % 2 * 0.5f;
        var fromMiddle = Vector2.Abs(new Vector2(along % 1f, uv.Y * StonesDown % 1f) - new Vector2(0.5f));
        // Zero on the flat top and 1 at the middle of a joint: 0.38 + 0.12 and 0.32 + 0.18 both
        // make 0.5, the stone's half.
        var pastFlat = Vector2.Max(fromMiddle - new Vector2(0.38f, 0.32f), Vector2.Zero) / new Vector2(0.12f, 0.18f);
        // The remainder joins the halves of a stone that the shift cuts in two: 8.2 along counts
        // as stone 0, as 0.7 does.
        var shade = 0.55f + 0.3f * NoiseField.Cell((int)along % StonesAcross, course) + 0.15f * NoiseField.Layered(uv * 90f, 2);
        return new(shade, Num.Ease(1f, 0.4f, pastFlat.Length()), GroundHeight(uv * MathF.Tau));
    }

    /// <summary>
    /// Takes angles, one full turn to a texture. Whole factors on at.X and at.Y make the waves meet
    /// at the edges, and the amplitudes add up to 0.42, which keeps the result between 0.08 and
    /// 0.92.
    /// </summary>
    static float GroundHeight(Vector2 at) => 0.5f
        + 0.2f * MathF.Sin(2f * at.X + 1.3f * MathF.Sin(3f * at.Y) + 4f)
        + 0.16f * MathF.Sin(3f * at.Y + 1.1f * MathF.Sin(4f * at.X))
        + 0.06f * MathF.Sin(9f * at.X + 2f * MathF.Sin(7f * at.Y));
}
