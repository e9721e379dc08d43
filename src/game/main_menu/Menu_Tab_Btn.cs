/*
 * Shows one tab of the bar and passes its tap upward: SetTabs gives it a name and an owning bar,
 * OnClicked hands that name to the bar, and the bar answers through SetState, which recolours it.
 */
using BassFishing.Engine.Ui;
using BassFishing.Game.AppShell.Widgets;

namespace BassFishing.Game.MainMenu;

/// <summary>One tab of a <see cref="Menu_Tab"/>. Its name picks its caption and its picture.</summary>
public sealed class Menu_Tab_Btn : Component
{
    const float RestingX = 15f;

    public Label lbl = null!;
    public Graphic sp = null!;
    public Sprite icon = null!;

    Menu_Tab? tab;
    string menu = "";

    public bool isSelected { get; private set; }

    /// <summary>
    /// The name "ROD" gives the node "RODTab", the caption key "TabROD" and the sprite "tab_ROD",
    /// so all three must exist for a new tab name.
    /// </summary>
    public void SetTabs(string menu, Menu_Tab tab)
    {
        (this.menu, this.tab) = (menu, tab);
        (Node.Name, lbl.Key, icon.SpriteName) = ($"{menu}Tab", $"Tab{menu}", $"tab_{menu}");
        SetState(false);
    }

    public void SetState(bool isOn)
    {
        var palette = GUIColors.Instance;
        isSelected = isOn;
        // The bar's layout zeroes the whole position of a tab whose height is 0, so X is restored
        // here while Y and Z stay.
        Node.LocalPosition = Node.LocalPosition with { X = RestingX };
        sp.Color = isOn ? palette.GUI_Tab_Selected : palette.GUI_Tab_UnSelected;
        lbl.Color = isOn ? palette.GUI_Tab_Selected_Lb : palette.GUI_Tab_UnSelected_Lb;
    }

    /// <summary>
    /// Does nothing until SetTabs has set the bar.
    /// </summary>
    public void OnClicked() => tab?.OnClicked(menu);
}
