namespace BassFishing.Content.Scenes.Lake.Layout;

/// <summary>The shape of the bed and the hills, and the points at which it is measured: close where a player comes close.</summary>
public static class Relief
{
    /// <summary>The land reaches this far from the origin each way.</summary>
    public const float Reach = 480f;

    const float FinestCell = 3.75f;

    /// <summary>Height by metres inland, before hills and spots.</summary>
    static readonly Curve Profile = Curve.Linear(
        (-130f, -12f), (-70f, -9f), (-30f, -4.2f), (-12f, -2f), (-4f, -0.95f), (0f, 0f), (1.8f, 0.45f), (8f, 1.2f), (25f, 2.6f),
        (60f, 7f), (130f, 22f), (230f, 42f));

    /// <summary>Distance between survey points by metres inland.</summary>
    static readonly Curve Spacing = Curve.Linear((-60f, 30f), (-10f, 7f), (10f, 7f), (50f, 16f), (200f, 50f));

    /// <summary>Rows of points that follow the waterline, in metres inland, so that beach and bank are clean bands.</summary>
    static readonly float[] ShoreRows = [-2.2f, 0f, 1.8f];

    /// <summary>Points on the ground, from which its triangles are made.</summary>
    public static List<Vector3> Survey()
    {
        var places = ShoreRows.SelectMany(LakeLayout.Shore.Offset).ToList();
        Subdivide(places, new Chance(11), Vector3.Zero, 2f * Reach);
        return [.. places.Select(place => place with { Y = HeightAt(place) })];
    }

    static float HeightAt(Vector3 place)
    {
        var inland = LakeLayout.Shore.Inland(place);
        var height = Profile.Evaluate(inland);
        if (inland > 0f)
            height *= 1f + Num.Ease(2f, 50f, inland) * (0.6f * Noise.At(place, 150f) + 0.22f * Noise.At(place, 48f));

        foreach (var spot in LakeLayout.Spots)
        {
            var share = 1f - Num.Ease(26f, 62f, Vector3.Distance(place, spot.Landmark));
            if (share > 0f && inland > 0f)
                height += share * spot.Bank * Num.Ease(0f, 7f, inland);
            else if (share > 0f)
                height = Num.Lerp(height, -spot.Bed.Evaluate(spot.ToLocal(place).Z) * Num.Clamp01(-inland / 4f), share);
        }

        return height + 0.22f * Num.Ease(2f, 12f, MathF.Abs(inland)) * Noise.At(place, 7f);
    }

    static void Subdivide(List<Vector3> places, Chance chance, Vector3 center, float size)
    {
        var inland = LakeLayout.Shore.Inland(center);
        var fromSpot = LakeLayout.Spots.Min(spot => Vector3.Distance(center, spot.At(0f, 12f)));
        if (size > FinestCell && size > MathF.Min(Spacing.Evaluate(inland), fromSpot / 4f) * 1.3f)
        {
            foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-1f, -1f), (1f, -1f), (-1f, 1f), (1f, 1f)])
                Subdivide(places, chance, center + new Vector3(x, 0f, z) * size / 4f, size / 2f);
            return;
        }

        var place = center + new Vector3(chance.Range(-0.3f, 0.3f), 0f, chance.Range(-0.3f, 0.3f)) * size;
        if (MathF.Abs(LakeLayout.Shore.Inland(place)) > FinestCell)
            places.Add(place);
    }
}
