using BassFishing.Engine.Graphics;
using BassFishing.Game.Angler;

namespace BassFishing.Game.Devtools.Movers;

/// <summary>Turns a lure to face the rod's tip.</summary>
public sealed class Tester : Component
{
    public required Node lureOBJ, dummyTrans;
    public Vector3 up = Vector3.Up;
    public Vector3 tempVec { get; private set; }

    /// <summary>Two points, which show the way this node faces.</summary>
    public Polyline? gizmo;

    public void ObjToDefaultRotJurked(Vector3 offset) => lureOBJ.LocalRotation =
        lureOBJ.LocalRotation.SlerpTo(Quaternion.Euler(lureOBJ.InverseTransformDirection(offset)), Time.Delta);

    protected override void OnFrame()
    {
        // There is no rod to find until the angler first takes it up.
        if (RodController.Optional is { } rod)
            Face(rod.rodTip.Position);
        if (gizmo is not null)
            (gizmo.Points[0], gizmo.Points[1]) = (Node.Position, Node.Position + Node.Forward);
    }

    void Face(Vector3 tip)
    {
        (dummyTrans.LocalPosition, dummyTrans.LocalRotation) = (Vector3.Zero, lureOBJ.LocalRotation);
        dummyTrans.LookAt(tip);
        tempVec = dummyTrans.Forward;

        var facing = Quaternion.LookRotation(tempVec);
        Node.Rotation = Node.Rotation.SlerpTo(facing, Time.Delta);
        lureOBJ.Rotation = facing.SlerpTo(Quaternion.LookRotation(Node.Forward, up), Time.Delta);
    }
}
