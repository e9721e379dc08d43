using BassFishing.Engine.Ui;

namespace BassFishing.Game.Outing.FieldMenu;

/// <summary>The button that takes the selected rod in hand.</summary>
public sealed class SoubiBtn : Component
{
    static readonly Color DisabledText = new(0.5f, 0.5f, 0.5f);

    public required EquipMenu_Rod rod;

    /// <summary>Its colour while it is enabled, and while it is not.</summary>
    public required Color color, disabledColor;

    public TouchArea col = null!;
    public Label yeslbl = null!;
    public Reveal slide = null!;
    public ScaleTween labelPop = null!;

    public bool isEnabled { get; private set; }

    /// <summary>It is in place, and so takes taps.</summary>
    public bool isOn => slide.IsShown;

    public void SetEnabled(bool isEnable)
    {
        isEnabled = col.Enabled = isEnable;
        (col.Widget.Color, yeslbl.Color) = isEnable ? (color, Color.White) : (disabledColor, DisabledText);
    }

    /// <summary>Slides it in, also when it is on its way out.</summary>
    public void Show(string text)
    {
        if (slide.IsWanted)
            return;

        yeslbl.Text = text;
        slide.Show();
    }

    /// <summary>Slides it out, also when it is still on its way in: from then on it takes nothing.</summary>
    public void Hide()
    {
        if (!slide.IsWanted)
            return;

        labelPop.PlayReverse();
        slide.Hide();
    }

    public void OnShowed()
    {
        if (slide.IsWanted)
            labelPop.PlayForward();
    }

    public void OnClicks()
    {
        if (isOn && isEnabled)
            rod.OnEquip();
    }

    protected override void OnCreate() => slide.Arrived += OnShowed;
}
