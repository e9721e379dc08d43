using BassFishing.Engine.Ui;

namespace BassFishing.Game.Devtools.Editors;

/// <summary>Shows a lure's swimming band within its widget, which stands for the water column.</summary>
public sealed class RangeBar : Component
{
    public Widget band = null!;

    /// <summary>From 0, at the top, to 1, at the bottom.</summary>
    public float Value { get; set; }

    /// <summary>The band's share of the column.</summary>
    public float BarSize { get; set; }

    protected override void OnLateFrame()
    {
        var column = Node.Require<Widget>().Height;
        band.Height = column * BarSize;
        band.Node.Place(new(0f, (0.5f - Value) * (column - band.Height)));
    }
}
