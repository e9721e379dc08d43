namespace BassFishing.Game.Core;

/// <summary>Random choices, drawn from the running game's chance.</summary>
public static class ExtRandom
{
    /// <summary>One element, in proportion to the weights; the first when they are all 0. Surplus weights are ignored.</summary>
    public static T WeightedChoice<T>(IReadOnlyList<T> elements, int[] nWeights)
    {
        var sum = 0;
        for (var i = 0; i < elements.Count; i++)
            sum += nWeights[i];

        var draw = World.Current.Chance.Range(0, sum);
        for (var i = 0; i < elements.Count; i++)
        {
            if (draw < nWeights[i])
                return elements[i];
            draw -= nWeights[i];
        }
        return elements[0];
    }
}
