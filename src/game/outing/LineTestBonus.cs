namespace BassFishing.Game.Outing;

/// <summary>The factor on a catch's reward for landing a big fish on a light line.</summary>
public static class LineTestBonus
{
    static readonly (float From, float Below, float[] ByLineClass)[] Bands =
    [
        // fish size   line class 1, 2, ...
        (0.5f, 0.6f, [1.2f, 1.1f]),
        (0.6f, 0.7f, [1.5f, 1.4f, 1.3f, 1.2f, 1.1f]),
        (0.7f, 0.8f, [2.0f, 1.8f, 1.6f, 1.4f, 1.2f, 1.1f]),
        (0.8f, 0.9f, [5.0f, 4.0f, 3.0f, 2.0f, 1.8f, 1.5f, 1.2f]),
    ];

    /// <summary>1 where the table has no entry.</summary>
    public static float For(float bassSize, int ltBonusNum)
    {
        foreach (var (from, below, byLineClass) in Bands)
            if (bassSize >= from && bassSize < below && ltBonusNum >= 1 && ltBonusNum <= byLineClass.Length)
                return byLineClass[ltBonusNum - 1];
        return 1f;
    }
}
