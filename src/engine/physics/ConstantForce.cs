namespace BassFishing.Engine.Physics;

/// <summary>Pushes its node's body in every physics step.</summary>
public sealed class ConstantForce : Component
{
    Body body = null!;

    public Vector3 Force { get; set; }

    /// <summary>Last, so that a force set during a step acts in that step.</summary>
    protected internal override int CallOrder => int.MaxValue;

    protected override void OnCreate() => body = Node.Require<Body>();

    protected override void OnPhysicsStep() => body.AddForce(Force);
}
