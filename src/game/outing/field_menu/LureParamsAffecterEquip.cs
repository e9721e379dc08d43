/*
 * Adds a not-owned notice to the detail panel and holds the BotomSetter through which the rod page
 * arranges its blocks.
 */
using BassFishing.Engine.Ui;
using BassFishing.Game.TackleMenus.Panels;

namespace BassFishing.Game.Outing.FieldMenu;

/// <summary>The field's detail panel, which sells nothing.</summary>
public sealed class LureParamsAffecterEquip : DetailPanel
{
    public Label notbuyedLbl = null!;
    public BotomSetter guiSetter = null!;

    public void NotBuyedORNoLure(bool isShow) => notbuyedLbl.Text = isShow ? World.Ui.Text("LureNotAvaillable") : "";
}
