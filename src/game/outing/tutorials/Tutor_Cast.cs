using BassFishing.Game.Outing.Controls;

namespace BassFishing.Game.Outing.Tutorials;

/// <summary>Teaches the cast on a copy of the cast pad's display, whose pointer an animation moves.</summary>
public sealed class Tutor_Cast : TutorialWindow
{
    public CastPowerDisplay controlls = null!;

    public bool isPressed { get; private set; }
    public bool isCasted { get; private set; }

    public void Show()
    {
        ShowPage();
        OnPress(true);
    }

    public void OnPress(bool isDown)
    {
        if (isDown && !isPressed && !isCasted)
            Show_2(true);
        else if (!isDown)
        {
            isCasted |= isPressed && controlls.IsArmed;
            Show_2(false);
        }
    }

    /// <summary>Puts the display back as it is before any drag: held and shown, or hidden.</summary>
    public void Show_2(bool isShow)
    {
        controlls.Begin();
        controlls.Node.Active = isPressed = isShow;
    }

    public void Hide()
    {
        if (AcceptsTap)
            DismissForGood(out Record.isTutored_cast);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        controlls.FollowPointer();
    }
}
