using BassFishing.Engine.Physics;
using BassFishing.Game.Lure;
using BassFishing.Game.Water;

namespace BassFishing.Game.Lake.Decoration;

/// <summary>A body that floats as a lure does, and that the water nudges along with a push that dies away.</summary>
public sealed class KV_Buoy_Obj : Component
{
    const float LeastShareKept = 0.1f;

    public BuoyancyParams buoParams = new();

    /// <summary>The water it floats in.</summary>
    public WaterPlane water = null!;

    /// <summary>Newtons along the world's x and z.</summary>
    public Vector2 waterForce;

    Body body = null!;
    Heft orig;

    public bool isUnderwater { get; private set; }

    public void SetBuoParams(BuoyancyParams buoyancy) => buoParams = buoyancy;

    protected override void OnCreate() => orig = Heft.Of(body = Node.Require<Body>());

    protected override void OnFrame()
    {
        // Frames go on through a pause, and their pushes would all act in the first step after it.
        if (Time.Delta == 0f)
            return;

        isUnderwater = buoParams.Apply(body, orig, water);
        if (!isUnderwater || waterForce == Vector2.Zero)
            return;

        waterForce *= new Vector2(Chance.Range(LeastShareKept, 1f), Chance.Range(LeastShareKept, 1f));
        body.AddForce(new(waterForce.X, 0f, waterForce.Y));
    }
}
