using BassFishing.Game.Lure;

namespace BassFishing.Game.Lake.Fish;

/// <summary>What one fish is like: drawn by a spot or the pool, and kept by the fish.</summary>
public sealed class BassParameters
{
    /// <summary>Activity, from 1 (sluggish) to 10 (eager).</summary>
    public int KASSEILEVEL;

    /// <summary>Wariness, from 1 to 10.</summary>
    public int SURELEVEL;

    public BassRange range;

    /// <summary>Length in centimetres.</summary>
    public float size = 10f;

    /// <summary>Home: where the fish is put, and where it returns after a chase.</summary>
    public Vector3 spawnedPosiion;

    /// <summary>Metres of water at home, if sounded already; otherwise the fish sounds it itself.</summary>
    public float? homeDepth;

    /// <summary>The prey it feeds on.</summary>
    public Baits[] bate = [];

    /// <summary>The chance that a resting fish moves on.</summary>
    public float GetMoveFrequency_Still() => KASSEILEVEL == 1 ? 0.06f : 0.06f + 0.024f * KASSEILEVEL;

    /// <summary>Seconds that a resting fish waits before it thinks of moving on.</summary>
    public static float GetDelayStill(Chance chance) => chance.Range(0.7f, 1.2f);
}
