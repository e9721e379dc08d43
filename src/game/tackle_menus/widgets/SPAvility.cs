using BassFishing.Engine.Ui;
using BassFishing.Game.AppShell.Widgets;

namespace BassFishing.Game.TackleMenus.Widgets;

/// <summary>The chip of one special ability.</summary>
public sealed class SPAvility : Component
{
    public Label lb = null!;

    /// <summary>Lights the chip up behind its label.</summary>
    public Graphic glow = null!;

    public void SetActive(bool isOn) => Node.Active = isOn;

    public void SetText(string str) => lb.Text = str;

    public void SetEnabled(bool isOn) =>
        (lb.Color, glow.Enabled) = (isOn ? Color.White : GUIColors.Instance.GUI_SPAvility_None, isOn);
}
