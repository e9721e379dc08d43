using BassFishing.Engine.Physics;

namespace BassFishing.Game.Water;

/// <summary>A volume of water whose top is the level that the boat floats on.</summary>
public sealed class WaterSurface : Component
{
    float waterLevelOffset;

    public float GetWaterLevel() => Node.Position.Y + waterLevelOffset;

    protected override void OnStart()
    {
        var volume = Node.Require<Collider>();
        volume.IsTrigger = true;
        waterLevelOffset = volume.Bounds.Max.Y - Node.Position.Y;
    }
}
