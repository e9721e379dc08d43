using BassFishing.Engine.Ui;
using BassFishing.Game.AppShell.Widgets;
using BassFishing.Game.Core.Constants;
using BassFishing.Game.TackleMenus.Widgets;

namespace BassFishing.Game.TackleMenus.Lists;

/// <summary>One item in a list, coloured by whether it is selected and whether it is available.</summary>
public abstract class ItemCell : Component
{
    static readonly Color Unlit = Color.Hex(0x5A5A5A);

    public Label tittle = null!;
    public Sprite item = null!;
    public Graphic bg = null!;
    public TouchArea touchArea = null!;

    /// <summary>What the picture lies on. It is never dimmed, so it shows the item's colours while the picture is.</summary>
    public Sprite card = null!;

    /// <summary>The power class.</summary>
    public Label heavyLabel = null!;

    /// <summary>The mark's text, on its backing.</summary>
    public Label lbls = null!;

    public Graphic extraBg = null!;
    public SetNumsGUI setNum = null!;
    public Node padlock = null!;
    public Label unlockLevel = null!;

    public int itemNum { get; private set; }
    public bool isSelected { get; private set; }
    public bool isAvaillable { get; private set; }

    /// <summary>The atlas that holds a card under the name of each picture in another.</summary>
    public static string CardsOf(string atlas) => $"{atlas}/Cards";

    public void SetItems(CellContents contents)
    {
        (itemNum, isAvaillable) = (contents.id, contents.isAvaillable);
        (tittle.Text, item.SpriteName, item.Atlas) = (contents.picture.tittle, contents.picture.spName, contents.picture.at);
        (card.SpriteName, card.Atlas) = (item.SpriteName, CardsOf(item.Atlas));
        heavyLabel.Text = contents.markSp;
        padlock.Active = contents.LockedUntil is not null;
        unlockLevel.Node.Active = contents.LockedUntil <= Params.maxLevel;
        unlockLevel.Text = $"Lv {contents.LockedUntil}";
        SetExtraDesc(contents.extra);
        SetSelect(false);
        SetNums(contents.count);
    }

    public void SetSelect(bool isSelected)
    {
        var palette = GUIColors.Instance;
        this.isSelected = isSelected;
        (bg.Color, heavyLabel.Color) =
            isSelected ? (palette.GUI_List_Selected, palette.GUI_List_UnAvaillable)
            : isAvaillable ? (palette.GUI_List_Availlable, palette.GUI_List_UnAvaillable)
            : (palette.GUI_List_UnAvaillable, Color.White);
        LightPicture();
    }

    public void SetNums(ItemCount count) => setNum.SetNums(count);

    /// <summary>An empty text hides the mark.</summary>
    public virtual void SetExtraDesc(string str) => (extraBg.Node.Active, lbls.Text) = (str != "", str);

    public abstract void OnClick();

    protected override void OnLateFrame() => LightPicture();

    void LightPicture() => item.Color = isSelected || touchArea.IsHovered ? Color.White : Unlit;
}
