using BassFishing.Game.Lure;

namespace BassFishing.Game.Lake.Spots.Areas;

/// <summary>Describes an area for whoever inspects the scene; no rule reads it.</summary>
public sealed class PointData
{
    public StructureType type;
    public float depth;
    public List<Baits> baits = [];
}
