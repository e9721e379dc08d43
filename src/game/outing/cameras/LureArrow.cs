using BassFishing.Game.Lure;
using BassFishing.Game.Angler;

namespace BassFishing.Game.Outing.Cameras;

/// <summary>Floats straight ahead of the angler, as far out as the lure is.</summary>
public sealed class LureArrow : Component
{
    public Player player = null!;
    public LureController lure = null!;

    const float Height = 0.55f;

    protected override void OnFrame()
    {
        var angler = player.Node;
        var lureAt = lure.Node.Position with { Y = Height };
        var abreast = angler.TransformPoint(new(angler.InverseTransformPoint(lureAt).X, Height, 0f));
        Node.Position = angler.TransformPoint(new(0f, Height, Vector3.Distance(abreast, lureAt))) with { Y = Height };
    }
}
