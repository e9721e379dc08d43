using BassFishing.Game.Core.Results;

namespace BassFishing.Game.Outing.Results;

/// <summary>What one outing has yielded so far. It is never saved.</summary>
public sealed class TotalFishingResult
{
    public int caughtfishNum;

    /// <summary>In whole ounces.</summary>
    public long totalWeight;

    public long totalExp;
    public long totalSilverCoins;

    /// <summary>Fish landed in each size rank, from D to SSS.</summary>
    public readonly int[] caughtFishRank = new int[7];

    public void Add(Catch fish)
    {
        caughtfishNum++;
        caughtFishRank[(int)fish.Rank]++;
        totalWeight += fish.Ounces;
        totalExp += fish.Exp;
        totalSilverCoins += fish.Silver;
    }
}
