using BassFishing.Engine.Ui;
using BassFishing.Game.Core.Constants;

namespace BassFishing.Game.TackleMenus.Widgets;

/// <summary>The band of the water column in which a lure swims.</summary>
public sealed class SetRange : Component
{
    /// <summary>The water column, from the surface down to the bed.</summary>
    public Widget rangeSlider = null!;

    public Widget bar = null!;

    /// <summary>0 with the band at the surface, 1 with it on the bed.</summary>
    float value;

    public void Show() => Node.Active = true;

    public void Hide() => Node.Active = false;

    public void SetRangeValue(LureRangePivot pivot, float percent)
    {
        value = pivot switch { LureRangePivot.TOP => 0f, LureRangePivot.MID => 0.5f, LureRangePivot.BTM => 1f, _ => value };
        bar.Height = rangeSlider.Height * percent;
        bar.Node.LocalPosition = new(0f, (rangeSlider.Height - bar.Height) * (0.5f - value), 0f);
    }
}
