using BassFishing.Engine.Physics;
using BassFishing.Game.Water;

namespace BassFishing.Game.Lure;

/// <summary>How a lure or a prop floats, and the rule that floats it.</summary>
public sealed record BuoyancyParams
{
    const float LeastMass = 0.1f;
    const float WakingPush = 2f;

    /// <summary>The upward acceleration under water; none when 0 or less.</summary>
    public float buoyancyFactor = 1f;

    /// <summary>The height above the surface, in metres, below which the body counts as under water.</summary>
    public float buoyancyOffset;

    public float underwaterMass = 1f;
    public float underwaterDrag = 4f;
    public float underwaterADrag = 1f;
    public bool keepAwake;

    public Heft Underwater => new(underwaterMass, underwaterDrag, underwaterADrag);

    public static void KeepLeastMass(Body body) => body.Mass = MathF.Max(body.Mass, LeastMass);

    /// <summary>One step of floating or falling in the water; returns whether the body is under water.</summary>
    public bool Apply(Body body, Heft dry, WaterPlane water)
    {
        if (keepAwake && body.IsSleeping)
        {
            body.AddForce(Vector3.Down * WakingPush);
            body.UseGravity = true;
        }

        var isUnder = water.isUnderWater(body.Node.Position.Y - buoyancyOffset);
        if (isUnder)
            Lift(body);
        else
            body.UseGravity = true;
        (isUnder ? Underwater : dry).GiveTo(body);
        KeepLeastMass(body);
        return isUnder;
    }

    /// <summary>Puts the buoyancy, if there is any, in the place of gravity.</summary>
    public void Lift(Body body)
    {
        if (buoyancyFactor <= 0f)
            return;

        body.UseGravity = false;
        body.AddForce(Vector3.Up * buoyancyFactor, ForceMode.Acceleration);
    }
}
