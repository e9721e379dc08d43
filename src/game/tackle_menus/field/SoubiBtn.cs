/*
 * Slides a button in and out and passes its taps to the rod menu. Show and Hide start a slide, and
 * OnShowed settles the state when the slide finishes. Whether the button is in place and whether
 * it is enabled are kept apart, and a tap needs both.
 */
using BassFishing.Engine.Ui;

namespace BassFishing.Game.TackleMenus.Field;

/// <summary>The button that takes the selected rod in hand.</summary>
public sealed class SoubiBtn : Component
{
    static readonly Color DisabledText = new(0.5f, 0.5f, 0.5f);

    public required EquipMenu_Rod rod;

    /// <summary>Its colour while it is enabled, and while it is not.</summary>
    public required Color color, disabledColor;

    public TouchArea col = null!;
    public Label yeslbl = null!;
    public PositionTween slide = null!;
    public ScaleTween labelPop = null!;

    /// <summary>It is sliding in or out.</summary>
    bool isInvoing;

    public bool isEnabled { get; private set; }

    /// <summary>It is in place.</summary>
    public bool isOn { get; private set; }

    public void SetEnabled(bool isEnable)
    {
        isEnabled = col.Enabled = isEnable;
        (col.Widget.Color, yeslbl.Color) = isEnable ? (color, Color.White) : (disabledColor, DisabledText);
    }

    /// <summary>
    /// A call during a slide is dropped, not queued: Hide sent while the button slides in leaves it
    /// showing.
    /// </summary>
    public void Show(string text)
    {
        if (isInvoing || isOn)
            return;

        (Node.Active, yeslbl.Text) = (true, text);
        Slide(isIn: true);
    }

    public void Hide()
    {
        if (isInvoing || !isOn)
            return;

        labelPop.PlayReverse();
        Slide(isIn: false);
    }

    public void OnShowed()
    {
        isInvoing = false;
        // The slide's direction tells which end was reached; after a backward one the node is
        // switched off.
        Node.Active = isOn = slide.IsForward;
        col.Enabled = isOn && isEnabled;
        if (isOn)
            labelPop.PlayForward();
    }

    public void OnClicks()
    {
        // SetEnabled can switch the touch area on in mid-slide, so isOn is tested here too.
        if (isOn && isEnabled)
            rod.OnEquip();
    }

    protected override void OnCreate() => slide.Finished += OnShowed;

    void Slide(bool isIn)
    {
        (isInvoing, isOn, col.Enabled) = (true, false, false);
        slide.Play(isIn);
    }
}
