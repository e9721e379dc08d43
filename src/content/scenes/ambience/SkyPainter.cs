using BassFishing.Engine.Graphics;
using BassFishing.Engine.Graphics.Meshes;

namespace BassFishing.Content.Scenes.Ambience;

/// <summary>The sky dome and its pictures: a gradient, stars by night, and a layer of cloud in perspective.</summary>
public static class SkyPainter
{
    const int Width = 1536;
    const int Height = 384;
    const int DomeSides = 40;
    const int DomeRings = 16;

    /// <summary>Bends the cloud layer down toward the horizon, so that the farthest clouds keep some height.</summary>
    const float LayerCurve = 0.22f;

    const float CloudsAcross = 2.6f;
    const float StarsPerPixel = 0.0022f;

    public static Mesh Dome { get; } = BuildDome();

    public static Texture Paint(SkyLook look) =>
        new PaintedTexture(look.Path, Width, Height, uv => ColorAt(look, uv)) { RepeatsAcross = true };

    /// <summary>Most rows of the picture go to the low sky, which is what a camera on the water sees.</summary>
    static Vector3 DirectionAt(Vector2 uv) =>
        Quaternion.Euler(-90f * (1f - uv.Y) * (1f - uv.Y), uv.X * 360f, 0f) * Vector3.Forward;

    static Color ColorAt(SkyLook look, Vector2 uv)
    {
        var direction = DirectionAt(uv);
        var open = Color.Hex(look.Horizon)
            .LerpTo(Color.Hex(look.Middle), Num.Ease(0.04f, 0.36f, direction.Y))
            .LerpTo(Color.Hex(look.Zenith), Num.Ease(0.16f, 0.7f, direction.Y));
        if (look is { IsNight: true, IsCloudy: false })
            open = open.LerpTo(Color.White, StarAt(uv) * Num.Ease(0.05f, 0.3f, direction.Y));

        var place = new Vector2(direction.X, direction.Z) * (CloudsAcross / (direction.Y + LayerCurve));
        var shift = new Vector2(look.SunHeading, look.SunHeight);
        var (thickness, threshold) = (NoiseField.Layered(place + shift, 5), 0.78f - look.Cover * 0.56f);
        var (softness, depth) = look.IsCloudy ? (0.2f, 0.44f) : (0.085f, 0.24f);
        var cloud = Num.Ease(threshold, threshold + softness, thickness) * Num.Ease(0.01f, 0.2f, direction.Y);
        if (cloud <= 0f)
            return open;

        // A cloud is shaded where more cloud lies between it and the top of the sky.
        var shade = Num.Ease(threshold - 0.06f, threshold + depth, NoiseField.Layered(place * 0.965f + shift, 3));
        var cloudColor = Color.Hex(look.CloudLight).LerpTo(Color.Hex(look.CloudShade), shade);
        return open.LerpTo(cloudColor, cloud * 0.94f).WithAlpha(1f - cloud * 0.8f);
    }

    static float StarAt(Vector2 uv)
    {
        var brightness = Num.InverseLerp(1f - StarsPerPixel, 1f, NoiseField.Cell((int)(uv.X * Width), (int)(uv.Y * Height)));
        return brightness * brightness * 0.8f;
    }

    static Mesh BuildDome()
    {
        const int Row = DomeSides + 1;
        int[] corners = [0, 1, Row + 1, 0, Row + 1, Row];
        Vector2[] uvs = [.. Enumerable.Range(0, Row * (DomeRings + 1))
            .Select(i => new Vector2(i % Row / (float)DomeSides, i / Row / (float)DomeRings))];
        var directions = Array.ConvertAll(uvs, DirectionAt);
        int[] indices = [.. Enumerable.Range(0, Row * DomeRings).Where(i => i % Row < DomeSides)
            .SelectMany(i => corners.Select(corner => i + corner))];
        return new(directions, directions, Array.ConvertAll(uvs, _ => Color.White), indices, uvs);
    }
}
