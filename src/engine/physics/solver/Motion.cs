using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace BassFishing.Engine.Physics;

/// <summary>Keeps a dynamic body's node and its twin in the solver in step with each other.</summary>
sealed class Motion(Body body)
{
    Pose previous;
    Pose current;
    Pose shown;
    Vector3? inverseInertiaOfUnitMass;

    public Body Body => body;

    /// <summary>The body in the solver, placed at its centre of mass; null while the body is not simulated.</summary>
    public RigidBody? Twin { get; private set; }

    Node Node => body.Node;

    public void Begin(Jitter2.World solver)
    {
        Twin = solver.CreateRigidBody();
        Twin.Damping = (0f, 0f);
        previous = current = shown = new(Node.Position, Node.Rotation);
        body.WakeUp();
    }

    public void End(Jitter2.World solver)
    {
        solver.Remove(Twin!);
        Twin = null;
    }

    /// <summary>Gives the node its simulated pose back, for the calls of a physics step.</summary>
    public void ShowSimulated()
    {
        AdoptNodePose(blendsIn: false);
        previous = current;
        Show(current);
    }

    public void ShowBlended(float blend)
    {
        AdoptNodePose(blendsIn: false);
        Show(new(previous.Position.LerpTo(current.Position, blend), previous.Rotation.SlerpTo(current.Rotation, blend)));
    }

    /// <summary>Applies what the game did to the body during the step's calls.</summary>
    public void Accelerate()
    {
        AdoptNodePose(blendsIn: true);
        var inverseInertia = (inverseInertiaOfUnitMass ??= MeasureInverseInertia()) / body.Mass;
        body.Accelerate(inverseInertia);
        Twin!.SetMassInertia(
            new JSymmetricMatrix { M11 = inverseInertia.X, M22 = inverseInertia.Y, M33 = inverseInertia.Z }, 1f / body.Mass, true);
        Twin.Velocity = body.Velocity;
        Twin.AngularVelocity = body.AngularVelocity;
        PlaceTwin();
    }

    /// <summary>Carries the body part of its way ahead of the solver.</summary>
    public void Advance(Vector3 offset)
    {
        Show(current = current with { Position = current.Position + offset });
        PlaceTwin();
    }

    public void TakeResult()
    {
        body.Settle(Twin!.Velocity, Twin.AngularVelocity);
        Quaternion rotation = Twin.Orientation;
        Show(current = new((Vector3)Twin.Position - rotation * body.CenterOfMass, rotation));
    }

    // Moving the twin makes the solver forget its contacts, so it is moved only when it must be.
    void PlaceTwin()
    {
        const float Noise = 1e-3f;
        var center = current.Position + current.Rotation * body.CenterOfMass;
        if (Vector3.Distance(center, Twin!.Position) > Noise)
            Twin.Position = center;
        if (current.Rotation != (Quaternion)Twin.Orientation)
            Twin.Orientation = current.Rotation;
    }

    void AdoptNodePose(bool blendsIn)
    {
        var (isMoved, isTurned) = (Node.Position != shown.Position, Node.Rotation != shown.Rotation);
        if (isMoved)
            current.Position = Node.Position;
        if (isTurned)
            current.Rotation = Node.Rotation;
        if (!isMoved && !isTurned)
            return;

        body.WakeUp();
        if (!blendsIn)
            previous = new(isMoved ? current.Position : previous.Position, isTurned ? current.Rotation : previous.Rotation);
    }

    void Show(Pose pose)
    {
        (Node.Position, Node.Rotation) = pose;
        shown = new(Node.Position, Node.Rotation);
    }

    /// <summary>That of a solid box around the colliders, or of a unit cube when there are none.</summary>
    Vector3 MeasureInverseInertia()
    {
        if (body.LocksRotation)
            return Vector3.Zero;

        Node.Rotation = Quaternion.Identity;
        var size = body.Colliders.Count == 0
            ? Vector3.One
            : Bounds.Around([.. body.Colliders.SelectMany(collider => new[] { collider.Bounds.Min, collider.Bounds.Max })]).Size;
        Show(current);

        var squared = size * size;
        return new Vector3(12f) / new Vector3(squared.Y + squared.Z, squared.X + squared.Z, squared.X + squared.Y);
    }

    record struct Pose(Vector3 Position, Quaternion Rotation);
}
