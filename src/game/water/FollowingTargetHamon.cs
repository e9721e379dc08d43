using BassFishing.Engine.Graphics;

namespace BassFishing.Game.Water;

/// <summary>The ripples over a fish that swims near the surface.</summary>
public sealed class FollowingTargetHamon : SurfaceFollower
{
    public required ParticleScaler scaler;
    public required ParticleEmitter sys;

    /// <summary>The effect's scale for a fish of scale 1.</summary>
    public float ScaleOffset = 0.25f;

    public override void Follow(Node target, float offset, WaterPlane water)
    {
        scaler.Scale = ScaleOffset * target.Scale.X;
        base.Follow(target, offset, water);
    }

    protected override void OnMoved() => sys.StartRotation = Node.EulerAngles.Y * HamonParticle.RotationPerDegree;
}
