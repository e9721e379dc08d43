using BassFishing.Engine.Physics;

namespace BassFishing.Game.Angler;

/// <summary>Swings an object on a rope from a pivot, in fixed steps of its own: the lure before a cast, the fish on the catch card.</summary>
public sealed class Pendulum : Component
{
    const float dt = 0.01f;

    /// <summary>Seconds made up for at most, however long the pendulum was switched off.</summary>
    const float MaxCatchUp = 0.1f;

    const float TautTolerance = 1e-6f;

    /// <summary>In radians. The rope's pull grows with the square of the speed: a faster swing would feed itself without end.</summary>
    const float MaxSwingPerStep = 0.25f;

    /// <summary>The pivot.</summary>
    public required Node RodTip;

    /// <summary>The hanging object.</summary>
    public required Node Lure;

    /// <summary>Scales every acceleration: the heavier, the quicker the swing.</summary>
    public float mass = 10f;

    public float ropeLength = 1f;

    /// <summary>Weight of the centripetal part of the rope's pull.</summary>
    public float powerScaler;

    Vector3? bobStartingPosition;
    Vector3 currentVelocity;
    Vector3 currentStatePosition;
    Vector3 previousStatePosition;
    float currentTime;
    float accumulator;

    public static Vector3 GetPointOnLine(Vector3 start, Vector3 end, float distance) => start + (end - start).Normalized * distance;

    public void PendulumInit() => ResetPendulumForces();

    public void ResetPendulumForces()
    {
        currentVelocity = Vector3.Zero;
        previousStatePosition = currentStatePosition = Lure.Position;
    }

    public void ResetPendulumPosition()
    {
        if (bobStartingPosition is { } start)
            MoveBob(start);
        else
            ResetPendulumForces();
    }

    /// <summary>Puts the hanging object somewhere, keeping its velocity.</summary>
    public void MoveBob(Vector3 position) => Lure.Position = previousStatePosition = currentStatePosition = position;

    protected override void OnCreate()
    {
        bobStartingPosition = Lure.Position;
        ResetPendulumForces();
    }

    protected override void OnFrame()
    {
        accumulator += MathF.Min(Time.Now - currentTime, MaxCatchUp);
        currentTime = Time.Now;
        for (; accumulator >= dt; accumulator -= dt)
            (previousStatePosition, currentStatePosition) = (currentStatePosition, Step(currentStatePosition));
        Lure.Position = previousStatePosition.LerpTo(currentStatePosition, accumulator / dt);
    }

    Vector3 Step(Vector3 bob)
    {
        var (pivot, gravity) = (RodTip.Position, PhysicsWorld.Gravity);
        currentVelocity += gravity * mass * dt;
        if (Vector3.Distance(pivot, bob + currentVelocity * dt) >= ropeLength * (1f - TautTolerance))
        {
            var weightShare = gravity.Length() * MathF.Cos((bob - pivot).AngleTo(gravity) * Num.DegToRad);
            var tensionForce = mass * (weightShare + currentVelocity.LengthSquared() / ropeLength * powerScaler);
            currentVelocity += (pivot - bob).Normalized * tensionForce * dt;
        }

        currentVelocity = currentVelocity.ClampLength(ropeLength * MaxSwingPerStep / dt);
        var free = bob + currentVelocity * dt;
        return GetPointOnLine(pivot, free, MathF.Min(Vector3.Distance(pivot, free), ropeLength));
    }
}
