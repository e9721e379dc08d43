using BassFishing.Engine.Ui;
using BassFishing.Game.AppShell.Widgets;
using Microsoft.Extensions.Logging;

namespace BassFishing.Game.TackleMenus.Widgets;

/// <summary>The radar chart: one item's values, or the tackle as it is against the tackle with a candidate.</summary>
public sealed class RaderGraph : Component
{
    public required RadarShape conf;

    /// <summary>The first and the second series.</summary>
    public required Polygon[] graph;

    public required Label[] tittleLabels;

    /// <summary>The figure on each axis.</summary>
    public required Label[] valueLabels;

    public IReadOnlyList<string> tittleData { get; private set; } = [];
    public IReadOnlyList<float> dataNums { get; private set; } = [];
    public IReadOnlyList<float> dataNums2 { get; private set; } = [];

    /// <summary>The value on the outer ring. It is kept from one drawing to the next, so that a comparison keeps its sizes.</summary>
    public float Scale { get; private set; }

    /// <summary>Sets the titles, and lets the next drawing choose its scale afresh.</summary>
    public void InitRader(string[] tittleData)
    {
        Scale = 0f;
        SetLabels(this.tittleData = [.. tittleData]);
    }

    /// <summary>Takes one scale for all these values, which are all that the comparison to come can show.</summary>
    public void HoldScaleFor(IEnumerable<float> values) => Scale = conf.ScaleFor(values);

    public void SetLabels(IReadOnlyList<string> tittleData)
    {
        foreach (var (i, label) in tittleLabels.Index())
            label.Text = tittleData.ElementAtOrDefault(i) ?? "";
    }

    public void SetRaderData(float[] data)
    {
        if (HasOnePerAxis(data))
            SetNums(dataNums = Array.ConvertAll(data, value => Num.Clamp(value, 0f, RadarShape.FullScale)), null);
    }

    public void SetRaderData(float[] data, float[] data2)
    {
        if (HasOnePerAxis(data2))
            SetNums(dataNums = data, dataNums2 = data2);
    }

    public void SetNums(IReadOnlyList<float> data, IReadOnlyList<float>? data2)
    {
        // Only values beyond it, which the comparison did not foresee, make it grow.
        var scale = Scale = MathF.Max(Scale, MathF.Max(conf.ScaleFor(data), data2 is null ? 0f : conf.ScaleFor(data2)));
        graph[0].Points = conf.Points(data, scale);
        graph[1].Node.Active = data2 is not null;
        if (data2 is not null)
            graph[1].Points = conf.Points(data2, scale);

        var after = data2 ?? data;
        for (var i = 0; i < Math.Min(valueLabels.Length, Math.Min(data.Count, after.Count)); i++)
            valueLabels[i].Text = Figure((int)MathF.Round(data[i]), (int)MathF.Round(after[i]));
    }

    static string Figure(int before, int after) =>
        after == before ? $"{after}"
        : after > before ? $"{after} {Markup.Colored($"▲{after - before}", GUIColors.Instance.MatchColor_Plus)}"
        : $"{after} {Markup.Colored($"▼{before - after}", GUIColors.Instance.MatchColor_Minus)}";

    bool HasOnePerAxis(float[] data)
    {
        if (data.Length != tittleData.Count)
            Log.LogWarning("{Count} values do not fit a radar of {Axes} axes", data.Length, tittleData.Count);
        return data.Length == tittleData.Count;
    }
}
