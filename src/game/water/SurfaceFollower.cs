
namespace BassFishing.Game.Water;

/// <summary>A pooled effect that stays on the surface over a fish until the fish dives.</summary>
public abstract class SurfaceFollower : Component
{
    const float SecondsToFade = 1f;

    /// <summary>The effect's height above the surface.</summary>
    public float yOffset = 0.25f;

    /// <summary>Seconds for which it lives even if the fish dives at once.</summary>
    public float mintimeToDead;

    /// <summary>Seconds after which it ends even if the fish stays up.</summary>
    protected virtual float LongestLife => float.PositiveInfinity;

    /// <param name="target">The fish.</param>
    /// <param name="offset">Metres below the surface at which the fish has dived.</param>
    /// <param name="water">The water whose surface it stays on.</param>
    public virtual void Follow(Node target, float offset, WaterPlane water)
    {
        Node.SetParent(target, keepWorldPose: false);
        (Node.LocalPosition, Node.LocalRotation, Node.LocalScale) = (Vector3.Up * yOffset, Quaternion.Identity, Vector3.One);
        StopRoutines();
        StartRoutine(CheckLife(target, offset, water));
    }

    public void Dead() => World.Pool(EffectPool.Name).Despawn(Node);

    protected virtual void OnMoved() { }

    // Switched off with its fish, its routine has ended: without this it would come back with the fish and never go.
    protected override void OnDisable()
    {
        CancelCalls();
        if (Node.Active)
            CallAfter(0f, Dead);
    }

    IEnumerable<Wait> CheckLife(Node target, float offset, WaterPlane water)
    {
        var start = Time.Now;
        while (target.Exists())
        {
            yield return Wait.NextFrame;
            Node.Position = target.Position with { Y = yOffset };
            OnMoved();

            var age = Time.Now - start;
            var hasDived = water.Node.Position.Y - target.Position.Y > offset;
            if ((hasDived && age > mintimeToDead) || age > LongestLife)
            {
                CallAfter(SecondsToFade, Dead);
                yield break;
            }
        }
    }
}
