using BassFishing.Engine.Graphics;
using BassFishing.Engine.Physics;
using BassFishing.Game.Lure;
using BassFishing.Game.Water;

namespace BassFishing.Game.Lake.Decoration;

/// <summary>Driftwood and the like: it bobs only while the camera sees it, and goes under while the lure or the boat leans on it.</summary>
public sealed class FloatingSubstance : Component, IContactListener
{
    public required Body body;

    /// <summary>The outing's camera: out of its sight the body is left still.</summary>
    public Camera viewer = null!;

    /// <summary>The water it floats in.</summary>
    public WaterPlane water = null!;

    public BuoyancyParams buoyancy = new() { buoyancyOffset = 0.5f, underwaterMass = 5f, underwaterDrag = 5f, underwaterADrag = 0f };

    /// <summary>Its mass and drags above the water.</summary>
    public Heft orig = new(10f, 5f, 0f);

    bool isCollidingWithLure;

    public void MoveByRigidBody() => buoyancy.Apply(body, orig, water);

    public void OnContactEnter(Collider other) => OnContactStay(other);

    public void OnContactStay(Collider other)
    {
        if (IsLureOrBoat(other))
            (body.IsKinematic, body.UseGravity, isCollidingWithLure) = (false, true, true);
    }

    protected override void OnPhysicsStep()
    {
        body.IsKinematic = !viewer.Frustum.Contains(Node.Position);
        if (!body.IsKinematic && !isCollidingWithLure)
            MoveByRigidBody();

        // A lure that is put away while touching raises no exit. A contact that lasts sets this again in every step.
        isCollidingWithLure = false;
    }

    static bool IsLureOrBoat(Collider other) => other.Body?.Node.Name is "LureOBJ" or "Boat";
}
