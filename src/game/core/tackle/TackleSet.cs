/*
 * Works out what a rod, line and lure achieve together by weighting their table values and, for
 * most results, scaling by the affinity of rod and lure. Rig also decides which table Lure points
 * into: with a rig it is a soft lure's row, without one a hard lure's, so the two must be set
 * together.
 */
using BassFishing.Game.Core.Constants;

namespace BassFishing.Game.Core.Tackle;

/// <summary>A rod, a line and a lure by their rows, and what they can do together. Only a soft lure has a rig.</summary>
public readonly record struct TackleSet(int Rod, int Line, int Lure, int? Rig)
{
    const float LongestCast = 60f;
    const float ShortestCast = 3f;

    /// <summary>By how many power classes rod and lure are apart.</summary>
    static readonly float[] Affinities = [1f, 0.9f, 0.8f, 0.75f, 0.7f, 0.65f, 0.6f];

    public float CastRange
    {
        get
        {
            var lure = Rig is null ? LureDatas.graph_2[Lure] : SoftLureDatas.graph_2[Lure];
            var percent = RodsDatas.graph_2[Rod] * 0.3f + LineDatas.graph_2[Line] * 0.2f + lure * 0.5f;
            // A percentage of 50 with classes one apart gives 0.9 * 30 = 27. The shortest cast is
            // scaled by affinity too.
            return Affinity * (percent <= 0f ? ShortestCast : percent / 100f * LongestCast);
        }
    }

    public int Sensitivity
    {
        get
        {
            // Each half is truncated before adding, and the division by 10 is in integers: 55 and
            // 55 give 27 + 27 = 54, then 5, and at affinity 0.9 finally 4.
            var percent = (int)(LineDatas.graph_5[Line] * 0.5f) + (int)(RodsDatas.graph_5[Rod] * 0.5f);
            return (int)(Affinity * (percent / 10));
        }
    }

    public int HookingPower
    {
        get
        {
            var hook = Rig is { } rig ? RigDatas.graph_4[rig] : LureDatas.graph_4[Lure];
            var percent = (int)(RodsDatas.graph_4[Rod] * 0.4f) + (int)(hook * 0.3f) + (int)(LineDatas.graph_4[Line] * 0.3f);
            // Divides as a float, unlike Sensitivity, and truncates once at the end; the result is
            // at least 1.
            return Math.Max((int)(Affinity * percent / 10f), 1);
        }
    }

    public int WindFactor => (int)((100f - LineDatas.graph_1[Line]) / 10f);
    public float SnagAvoidance => Rig is { } rig ? RigDatas.graph_1[rig] : LureDatas.graph_1[Lure];
    public float LineToughness => Affinity * LineDatas.graph_3[Line];

    float Affinity => AffinityOf(Rod, Lure, Rig);

    public static float AffinityOf(int rod, int lure, int? rig)
    {
        var lureClass = rig is { } row ? RigDatas.heavyCategory[row] : LureDatas.heavyCategory[lure];
        // The table covers differences of 0 to 6; a larger one throws.
        return Affinities[Math.Abs(TackleParams.GetHeavyAishou(RodsDatas.heavyCategory[rod], lureClass))];
    }
}
