using BassFishing.Engine.Physics;

namespace BassFishing.Game.Lake.Decoration;

/// <summary>The simplest floater: the lower the body lies, the harder it is lifted.</summary>
public sealed class FloatObjectScript : Component
{
    public float waterLevel;

    /// <summary>The height above the water at which the lift has fallen to nothing.</summary>
    public float floatTreshold = 2f;

    /// <summary>Damps the bobbing.</summary>
    public float waterDensity = 0.125f;

    /// <summary>A downward acceleration on top of gravity.</summary>
    public float downForce = 4f;

    Body Body => field ??= Node.Require<Body>();

    protected override void OnPhysicsStep()
    {
        var forceFactor = 1f - (Node.Position.Y - waterLevel) / floatTreshold;
        if (forceFactor <= 0f)
            return;

        var lift = -PhysicsWorld.Gravity * (forceFactor - Body.Velocity.Y * waterDensity);
        var floatForce = (lift + Vector3.Down * downForce) * Body.Mass;
        Body.AddForceAt(floatForce, Node.Position);
    }
}
