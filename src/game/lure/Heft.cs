using BassFishing.Engine.Physics;

namespace BassFishing.Game.Lure;

/// <summary>The mass and drags that a floating body has in one element, air or water.</summary>
public readonly record struct Heft(float Mass, float Drag, float AngularDrag)
{
    public static Heft Of(Body body) => new(body.Mass, body.Drag, body.AngularDrag);

    public void GiveTo(Body body) => (body.Mass, body.Drag, body.AngularDrag) = this;
}
