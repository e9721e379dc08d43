using BassFishing.Engine.Ui;
using BassFishing.Game.AppShell.Widgets;
using BassFishing.Game.Core.Constants;
using BassFishing.Game.TackleMenus.SetUp;
using BassFishing.Game.TackleMenus.Widgets;

namespace BassFishing.Game.TackleMenus.Panels;

/// <summary>The selected item, large: what the shop's panel and the field's have in common.</summary>
public abstract class DetailPanel : Component
{
    public KV_Toggle mainRodToggle = null!;

    /// <summary>The title, the picture and the rig on it.</summary>
    public LureSpriteContainer picture = null!;

    /// <summary>The power class, and its name in full.</summary>
    public Label markSp = null!, className = null!;

    /// <summary>What sort of lure it is, in a line or two.</summary>
    public Label blurbLb = null!;

    public SetRange rangeAffecter = null!;
    public SetNums numAffecter = null!;
    public SoftAddOns adons = null!;
    public EquippMenu equipMenu = null!;

    public void SetLureParams(ItemPicture item, string heavy)
    {
        picture.SetLureParams(item);
        (markSp.Text, className.Key, blurbLb.Text) = (heavy, $"TackleClass_{heavy}", "");
    }

    public void SetRig(RigPicture rig) => picture.SetRig(rig);

    public void SetBlurb(string key) => blurbLb.Key = key;

    public void SetRangeValue(LureRangePivot pivot, float percent)
    {
        rangeAffecter.Show();
        rangeAffecter.SetRangeValue(pivot, percent);
    }

    /// <summary>For an item that does not swim.</summary>
    public void SetRangeValue() => rangeAffecter.Hide();

    public void SetNum(ItemCount count) => numAffecter.SetNum(count);

    public void SetEquipped(ItemPicture hard, ItemPicture soft, ItemPicture line) => equipMenu.SetEquipped(hard, soft, line);

    public void SetAishou(float hard, float soft, float line)
    {
        equipMenu.SetAishouHard(hard);
        equipMenu.SetAishouSoft(soft);
        equipMenu.SetAishouLine(line);
    }
}
