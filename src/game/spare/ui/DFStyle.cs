/*
 * Runs once, at creation: a font of 20 on a screen 1600 high becomes 40, and unless the label
 * shrinks its text, the node's scale is halved to match.
 */
using BassFishing.Engine.Ui;

namespace BassFishing.Game.Spare.Ui;

/// <summary>Scales the font of its node's label with the height of the screen.</summary>
public sealed class DFStyle : Component
{
    const float ReferenceHeight = 800f;

    public int minimumSize = 10;
    public int maximumSize = 100;

    protected override void OnCreate()
    {
        var label = Node.Require<Label>();
        var shrinks = label.Overflow == Overflow.Shrink;
        if (shrinks)
            minimumSize = (int)label.FontSize;

        var factor = World.Ui.ScreenPixels.Y / ReferenceHeight;
        var size = MathF.Floor(label.FontSize * factor);
        // After clamping, the factor is taken again from the real size: 60 doubled is held at 100,
        // giving about 1.67.
        if (size <= minimumSize || size >= maximumSize)
        {
            size = size <= minimumSize ? minimumSize : maximumSize;
            factor = size / label.FontSize;
        }

        label.FontSize = size;
        if (!shrinks)
            Node.LocalScale = (Node.LocalScale / factor) with { Z = 1f };
    }
}
