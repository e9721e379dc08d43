using BassFishing.Engine.Ui;
using BassFishing.Game.AppShell.Widgets;

namespace BassFishing.Game.Spare.Ui;

/// <summary>Paints its node's widget from the palette.</summary>
public sealed class GUIColors_Affect : Component
{
    public required GUIColor color;

    protected override void OnCreate() => Node.Require<Widget>().Color = GUIColors.Instance.GetColor(color);
}
