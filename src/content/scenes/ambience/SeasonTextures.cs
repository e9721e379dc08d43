using BassFishing.Engine.Graphics;

namespace BassFishing.Content.Scenes.Ambience;

/// <summary>
/// The charts by which <see cref="SeasonalMaterials"/> repaint leaves and gather snow; see <see cref="Shading.Repainted"/>.
/// </summary>
public static class SeasonTextures
{
    /// <summary>
    /// The share of red in a vertex's red and green: leaves lie between the first two, bark and sand above the third.
    /// </summary>
    const float DeepGreen = 0.3f, YellowGreen = 0.45f, Brown = 0.5f;

    static readonly Color Snow = Color.Hex(0xDEE8F6);

    static readonly Texture[] All =
    [
        //    path                             deep and yellow greens become   by   snow
        Chart("Tree/Tree_01_Dif"),
        Chart("Tree/Tree_01_Dif_Autumn",       0xC23E22, 0xEE7F24, 0xF2BC38, 1.0f, 0.0f),
        Chart("Tree/Tree_01_Dif_Snow",         0x9AA6BC, 0xAAB2C4, 0xB8BCC8, 1.0f, 0.62f),
        Chart("Tree/Tree_02_Dif"),
        Chart("Tree/Tree_02_Dif_Autumn",       0x3C5E34, 0x77742C, 0xC8922E, 0.7f, 0.0f),
        Chart("Tree/Tree_02_Dif_Snow",         0x2C5C4E, 0x3E6E5C, 0x527A66, 0.8f, 0.38f),
        Chart("Tree/Wall_Roof_Dif"),
        Chart("Tree/Wall_Roof_Dif_Snow", snow: 0.35f),
        Chart("Tree/Ground_Dif"),
        Chart("Tree/Ground_Dif_Autumn",        0x9A5A2A, 0xAE7C34, 0xB59E48, 0.85f, 0.0f),
        Chart("Tree/Ground_Dif_Snow",          0x8A9096, 0x9A9C9E, 0xAAA8A4, 0.9f, 0.24f),
        Chart("Plants/lillymass_color"),
        Chart("Plants/lillymass_color_a",      0x7C5A2C, 0x96782E, 0xA8923C, 0.9f, 0.0f),
        Chart("Plants/lillypad1_6_color"),
        Chart("Plants/lillypad1_6_color_a",    0x8A5428, 0xA07C30, 0xB09A3E, 0.9f, 0.0f),
        Chart("Plants/flowerplant2_color"),
        Chart("Plants/flowerplant2_color_a",   0xA88446, 0xC6A35C, 0xDCC07A, 1.0f, 0.0f),
    ];

    public static void AddTo(Assets assets)
    {
        foreach (var chart in All)
            assets.Add(chart.Name, () => chart);
    }

    /// <summary>Snow lies on faces down to that share of the way from looking up to looking down.</summary>
    static PaintedTexture Chart(string path, uint deep = 0, uint middle = 0, uint yellow = 0, float by = 0f, float snow = 0f) =>
        new(path, 128, 32, uv => ColorAt(uv, deep, middle, yellow, by, snow));

    static Color ColorAt(Vector2 uv, uint deep, uint middle, uint yellow, float by, float snow)
    {
        var yellowness = Num.InverseLerp(DeepGreen, YellowGreen, uv.X) * 2f;
        var leaf = Color.Hex(deep).LerpTo(Color.Hex(middle), yellowness).LerpTo(Color.Hex(yellow), yellowness - 1f);
        var chart = leaf.WithAlpha(by * Num.Ease(Brown, Brown - 0.025f, uv.X));
        var cover = Num.Ease(snow, snow - 0.1f, uv.Y);
        return cover > 0f ? (chart.A > 0f ? chart : Snow.WithAlpha(0f)).LerpTo(Snow, cover) : chart;
    }
}
