using BassFishing.Game.Lure;
using BassFishing.Game.Outing.Angler;

namespace BassFishing.Game.Outing.Cameras;

/// <summary>Floats straight ahead of the angler, as far out as the lure is.</summary>
public sealed class LureArrow : Component
{
    const float Height = 0.55f;

    protected override void OnFrame()
    {
        var angler = Player.Instance.Node;
        var lure = LureController.Instance.Node.Position with { Y = Height };
        var abreast = angler.TransformPoint(new(angler.InverseTransformPoint(lure).X, Height, 0f));
        Node.Position = angler.TransformPoint(new(0f, Height, Vector3.Distance(abreast, lure))) with { Y = Height };
    }
}
