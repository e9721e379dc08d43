namespace BassFishing.Engine.Physics;

/// <summary>
/// Makes its node a rigid body. During physics steps the node has the simulated pose; between them, a blend of the last two,
/// so that all that is drawn or follows it moves evenly. Setting the node's position or rotation moves the body there.
/// </summary>
public sealed class Body : Component
{
    const float Step = GameTime.PhysicsStepSeconds;
    const float RestingSpeed = 0.02f;
    const float SecondsToSleep = 0.5f;

    Vector3 force;
    Vector3 torque;
    Vector3 velocityChange;
    float restingSeconds;

    public float Mass { get; set; } = 1f;

    /// <summary>Each step scales the velocity by 1 − drag · 0.02.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;
    public bool UseGravity { get; set; } = true;

    /// <summary>Looks along each step's path, so that a small, fast body cannot pass through a surface.</summary>
    public bool IsContinuous { get; set; }

    /// <summary>Contacts and torques do not turn the body.</summary>
    public bool LocksRotation { get; init; }

    /// <summary>In metres along the node's axes.</summary>
    public Vector3 CenterOfMass { get; set; }

    public Vector3 Velocity { get; set; }

    /// <summary>Radians per second about the world's axes.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>A kinematic body is moved by its node alone and costs next to nothing. Becoming one stops the body.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            if (value)
                Velocity = AngularVelocity = force = torque = velocityChange = default;
            if (IsRunning)
                World.Physics.SetSimulated(this, !value);
        }
    }

    /// <summary>Has lain still for a while and ignores gravity until something moves or pushes it.</summary>
    public bool IsSleeping => restingSeconds >= SecondsToSleep;

    internal List<ConvexCollider> Colliders { get; } = [];

    /// <summary>The body's part in the simulation; it has none until it is first dynamic.</summary>
    internal Motion? Motion { get; set; }

    public void WakeUp() => restingSeconds = 0f;

    /// <summary>Pushes the body in the coming physics step.</summary>
    public void AddForce(Vector3 push, ForceMode mode = ForceMode.Force)
    {
        if (IsKinematic || push == Vector3.Zero)
            return;

        WakeUp();
        if (mode == ForceMode.Force)
            force += push;
        else
            velocityChange += mode == ForceMode.Acceleration ? push * Step : push;
    }

    /// <summary>A force that acts at a point in the world, and so turns the body too.</summary>
    public void AddForceAt(Vector3 push, Vector3 point)
    {
        AddForce(push);
        AddTorque(Vector3.Cross(point - Node.Position - Node.Rotation * CenterOfMass, push));
    }

    public void AddTorque(Vector3 twist)
    {
        if (IsKinematic || twist == Vector3.Zero)
            return;

        WakeUp();
        torque += twist;
    }

    protected override void OnEnable() => World.Physics.SetSimulated(this, !IsKinematic);

    protected override void OnDisable() => World.Physics.SetSimulated(this, false);

    /// <summary>Turns the step's pushes, gravity and drag into velocity.</summary>
    internal void Accelerate(Vector3 inverseInertia)
    {
        var gravity = UseGravity && !IsSleeping ? PhysicsWorld.Gravity : Vector3.Zero;
        var spin = Node.TransformDirection(Node.InverseTransformDirection(torque) * inverseInertia);
        Velocity = (Velocity + velocityChange + (gravity + force / Mass) * Step) * Num.Clamp01(1f - Drag * Step);
        AngularVelocity = (AngularVelocity + spin * Step) * Num.Clamp01(1f - AngularDrag * Step);
        force = torque = velocityChange = default;
    }

    /// <summary>Takes the velocities that a step ended with.</summary>
    internal void Settle(Vector3 velocity, Vector3 angularVelocity)
    {
        var isResting = velocity.Length() < RestingSpeed && angularVelocity.Length() < RestingSpeed;
        restingSeconds = isResting ? restingSeconds + Step : 0f;
        (Velocity, AngularVelocity) = IsSleeping ? default : (velocity, angularVelocity);
    }
}
