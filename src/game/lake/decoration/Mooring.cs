using BassFishing.Engine.Physics;

namespace BassFishing.Game.Lake.Decoration;

/// <summary>Draws a floating body back to where it began after the boat has shoved it aside.</summary>
public sealed class Mooring : Component
{
    /// <summary>Metres per second squared for each metre it has strayed.</summary>
    const float Pull = 1.2f;

    Body body = null!;
    Vector3 anchor;

    protected override void OnCreate() => (body, anchor) = (Node.Require<Body>(), Node.Position);

    protected override void OnPhysicsStep() => body.AddForce((anchor - Node.Position).Flat * Pull, ForceMode.Acceleration);
}
