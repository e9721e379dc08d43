namespace BassFishing.Game.Lure;

/// <summary>The records that every lure model carries on its root.</summary>
public sealed class LureParams : Component
{
    public required LureParamsData lureParamsData;
    public required BuoyancyParams buoParams;

    /// <summary>Where the model sits under the lure controller.</summary>
    public Vector3 spawnPosInLocal;
}
