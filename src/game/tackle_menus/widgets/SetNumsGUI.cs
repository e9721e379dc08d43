using BassFishing.Engine.Ui;
using BassFishing.Game.AppShell.Widgets;

namespace BassFishing.Game.TackleMenus.Widgets;

/// <summary>A row of pips: white for a spare item, blue for one on a rod, magenta for one lost, grey for room left.</summary>
public class SetNumsGUI : Component
{
    const float Height = 37f;
    const float FirstX = -80f;

    static readonly Color Fitted = Color.Hex(0x1893CE);
    static readonly Color Lost = Color.Hex(0xFF00B9);

    /// <summary>By the number of pips, from 1.</summary>
    static readonly (float Width, float Step)[] Layouts = [(210f, 101f), (115f, 101f), (80f, 69f), (64f, 50f), (55f, 40f)];

    public required Graphic[] nums;

    public void Show(bool isShow) => Node.Active = isShow;

    public void SetNumContents(int max)
    {
        Show(max > 0);
        if (max <= 0 || max > Layouts.Length)
            return;

        var (width, step) = Layouts[max - 1];
        foreach (var (i, pip) in nums.Index())
            (pip.Size, pip.Node.LocalPosition) = (new(width, Height), new(FirstX + i * step, 0f, 0f));
    }

    public void SetNums(ItemCount count)
    {
        SetNumContents(count.max);
        foreach (var (i, pip) in nums.Index())
        {
            pip.Enabled = i < count.num || i < count.max;
            pip.Color = i >= count.num ? GUIColors.Instance.gray
                : i >= count.has ? Lost
                : i >= count.has - count.equip ? Fitted
                : Color.White;
        }
    }
}
