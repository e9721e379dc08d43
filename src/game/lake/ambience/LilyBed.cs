using BassFishing.Game.Lake.Spots.Kinds;

namespace BassFishing.Game.Lake.Ambience;

/// <summary>Lily pads over one of the cove's areas, which are gone when the cold has taken that area.</summary>
public sealed class LilyBed : Component
{
    const float SamePlace = 0.5f;

    public required Vector3 center;

    protected override void OnStart() => Node.Active =
        World.FindFirst<Point_Wand>()?.areas_lily.Exists(area => Vector3.Distance(area.Node.Position, center) < SamePlace) ?? true;
}
