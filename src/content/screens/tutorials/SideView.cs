using BassFishing.Content.Models.Tackle.Pictures;
using BassFishing.Engine.Ui;
using BassFishing.Game.Core.Constants;

namespace BassFishing.Content.Screens.Tutorials;

/// <summary>
/// A drawing of the angler and a slice of the lake, with a rod and a line to pose. Places in it count from where the surface
/// meets its left side.
/// </summary>
sealed class SideView
{
    /// <summary>The drawn depth of a metre.</summary>
    public const float Metre = 39f;

    const float Breadth = 1500f, Sky = 204f;
    const float RodLength = 118f;
    const int Joints = 9;

    static readonly Vector2 Hands = new(92f, 78f);

    readonly Polygon rod = Stroke(Joints, 5f, Palette.Deep), line = Stroke(Joints, 2f, Color.White);
    readonly Node lake;

    /// <param name="height">A lower view shows the same drawing smaller.</param>
    public SideView(float width, float height = TutorialFrame.StageHeight)
    {
        var zoom = height / TutorialFrame.StageHeight;
        lake = Kit.Group((0f, 0f),
            Kit.Image("tutor_lake", (Breadth, TutorialFrame.StageHeight)).Pivoted(Edge.TopLeft).At(0f, Sky),
            Kit.Part("Line", line),
            Kit.Part("Rod", rod),
            Kit.Image("tutor_angler", (180f, 160f)).Pivoted(Edge.BottomLeft).At(0f, -20f));
        lake.LocalScale = new(zoom, zoom, 1f);
        Node = TutorialFrame.Picture((width, height), lake.At(-width / 2f, height / 2f - Sky * zoom));
    }

    public Node Node { get; }

    public Vector2 RodTip => rod.Points[^1];

    public static Polygon Stroke(int points, float width, Color color) =>
        new() { Points = new Vector2[points], IsClosed = false, LineWidth = width, LineColor = color };

    public Node Add(Node part) => lake.AddChild(part);

    /// <summary>A bass that faces the angler, placed by its mouth.</summary>
    public Node AddBass(float length)
    {
        var body = Kit.Image("loading_bass", (length, length * 0.53f)).At(length * 0.42f, 0f);
        body.LocalScale = new(-1f, 1f, 1f);
        return Add(Kit.Group((0f, 0f), body));
    }

    /// <summary>The starting lure, placed by its nose.</summary>
    public Node AddLure(float length) => Add(Kit.Group((0f, 0f),
        Kit.Icon(LureDatas.itemSprites[0], length).Set<Sprite>(lure => lure.Atlas = TacklePictures.HardAtlas).At(length * 0.42f, 0f)));

    /// <param name="raised">Degrees above level at the grip.</param>
    /// <param name="bend">Degrees by which the tip lags behind that.</param>
    public void PoseRod(float raised, float bend)
    {
        rod.Points[0] = Hands;
        for (var joint = 1; joint < Joints; joint++)
        {
            var along = joint / (Joints - 1f);
            var (sin, cos) = MathF.SinCos((raised - bend * along * along) * Num.DegToRad);
            rod.Points[joint] = rod.Points[joint - 1] + new Vector2(cos, sin) * RodLength / (Joints - 1);
        }
    }

    /// <summary>Puts something at a place, and runs the line to it from the rod's tip.</summary>
    public void Tie(Node end, Vector2 place, float sag = 0f)
    {
        end.Place(place);
        for (var joint = 0; joint < Joints; joint++)
        {
            var along = joint / (Joints - 1f);
            line.Points[joint] = RodTip.LerpTo(place, along) - Vector2.UnitY * sag * 4f * along * (1f - along);
        }
    }

    /// <summary>A splash on the surface, to be placed and shown.</summary>
    public Node AddSplash() => Add(Kit.Image("tutor_splash", (108f, 54f)).Pivoted(Edge.Bottom));
}
