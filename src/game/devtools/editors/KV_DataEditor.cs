/*
 * Adds three columns to the item table: the power class, the swim range's pivot and its size. The
 * popup and slider handlers keep the current choice in currentHeavy and currentRange and redraw
 * the range bar, while AffectData writes that choice into the row on a save. UpdateData goes the
 * other way, from the row to the widgets.
 */
using BassFishing.Engine.Ui;
using BassFishing.Game.Core.Constants;
using Microsoft.Extensions.Logging;

namespace BassFishing.Game.Devtools.Editors;

/// <summary>The editor of tables of the hard-lure kind, whose rows also have a power class and a swim range.</summary>
public sealed class KV_DataEditor : ItemTableEditor
{
    /// <summary>The entries of the power-class list, in the order of <see cref="Heavy"/>.</summary>
    public static readonly string[] HeavySt =
        ["ウルトラライト", "ライト", "ミドルライト", "ミドル", "ミドルヘビー", "ヘビー", "エクストラヘビー"];

    public readonly List<Heavy> heavyCategory = [];
    public readonly List<int> rangePivot = [];
    public readonly List<float> rangeSize = [];

    public PopupList popup = null!, popUpRange = null!;
    public RangeBar rangeSlider = null!;
    public Slider rangeSlider2 = null!;

    public Heavy currentHeavy { get; private set; }
    public LureRangePivot currentRange { get; private set; }

    protected override EditorColumn[] OwnColumns =>
    [
        EditorColumn.Of(nameof(heavyCategory), heavyCategory),
        EditorColumn.Of(nameof(rangePivot), rangePivot),
        EditorColumn.Of(nameof(rangeSize), rangeSize),
    ];

    public void OnchnagedPU()
    {
        var index = Array.IndexOf(HeavySt, popup.Value);
        if (index < 0)
            Log.LogError("Heavy not setted");
        // The position in HeavySt is cast straight to Heavy, so the two orders must agree. A name
        // not in the list falls back to Heavy.m.
        currentHeavy = index < 0 ? Heavy.m : (Heavy)index;
    }

    /// <summary>
    /// GetRangePVT also stores the pivot in currentRange, which OnSliderChnage later reuses.
    /// </summary>
    public void OnPopUpChnaged() => SetRangeValue(GetRangePVT(), rangeSlider2.Value);

    public void OnSliderChnage() => SetRangeValue(currentRange, rangeSlider2.Value);

    protected override void UpdateData(int cur)
    {
        base.UpdateData(cur);
        currentHeavy = heavyCategory[cur];
        // A stored class outside the list shows as its enum text instead of failing.
        popup.Value = HeavySt.ElementAtOrDefault((int)currentHeavy) ?? $"{currentHeavy}";
        SetRangeValue((LureRangePivot)rangePivot[cur], rangeSize[cur]);
        // Comes after the size is set, because OnPopUpChnaged reads rangeSlider2 and would
        // otherwise pair this pivot with the previous row's size.
        SetRAngePivot((LureRangePivot)rangePivot[cur]);
    }

    protected override bool AffectData()
    {
        // The base stops at a bad number, and then these three columns stay as they were.
        if (!base.AffectData())
            return false;

        (heavyCategory[currentData], rangePivot[currentData]) = (currentHeavy, (int)currentRange);
        rangeSize[currentData] = rangeSlider2.Value;
        return true;
    }

    void SetRangeValue(LureRangePivot pivot, float percent)
    {
        // BTM divided by itself gives 1, the bottom of the bar. An undefined pivot leaves the bar
        // where it is, but the size is still set, with 1.3 cut to 1.
        if (Enum.IsDefined(pivot))
            rangeSlider.Value = (float)pivot / (float)LureRangePivot.BTM;
        rangeSlider.BarSize = rangeSlider2.Value = Num.Clamp01(percent);
    }

    /// <summary>
    /// A pivot without a name leaves the popup's choice alone.
    /// </summary>
    void SetRAngePivot(LureRangePivot vto) => popUpRange.Value = Enum.GetName(vto) ?? popUpRange.Value;

    LureRangePivot GetRangePVT() => currentRange = popUpRange.Value switch
    {
        nameof(LureRangePivot.TOP) => LureRangePivot.TOP,
        nameof(LureRangePivot.BTM) => LureRangePivot.BTM,
        _ => LureRangePivot.MID,
    };
}
