namespace BassFishing.Game.Water;

/// <summary>The spray over a fish that runs along the surface.</summary>
public sealed class FollwingTargetFX : SurfaceFollower
{
    protected override float LongestLife => 12f;
}
