/*
 * Shows the guide's message, freezes time if asked, and holds back closing until the reading time
 * has passed. OnFrame counts that time and then activates tapToClose, the node whose state
 * OnTapHide checks before it accepts a tap.
 */
using BassFishing.Engine.Ui;
using BassFishing.Game.Core;

namespace BassFishing.Game.AppShell.Modal;

/// <summary>The guide and her speech bubble, which a tap closes once there has been time to read it.</summary>
public sealed class CharaPopUp : KV_SingletonBehaviour<CharaPopUp>
{
    const float ReadingSeconds = 2f;

    public Node contents = null!;
    public Node tapToClose = null!;
    public Label messageLabel = null!;

    Callback_OnClosed? _OnClosed;
    float timer;
    bool isTimerEnabled;

    public delegate void Callback_OnClosed();

    public void ShowAshreyPU(string message, bool isStopTime, Callback_OnClosed? OnClosed = null)
    {
        // OnTapHide leaves tapToClose active, so without this reset a second message could be
        // tapped away at once.
        EnableTap(false);
        (_OnClosed, messageLabel.Text) = (OnClosed, message);
        if (isStopTime)
            Time.Scale = 0f;
        contents.Active = true;
        (timer, isTimerEnabled) = (0f, true);
    }

    public void OnTapHide()
    {
        if (!tapToClose.Active)
            return;

        contents.Active = false;
        // Restored before the callback, which therefore starts with time at normal speed.
        Time.Scale = 1f;
        _OnClosed?.Invoke();
    }

    public void OnEnableTapToClose() => EnableTap(true);

    public void EnableTap(bool isOn) => tapToClose.Active = isOn;

    protected override void OnFrame()
    {
        if (!isTimerEnabled)
            return;

        timer += GameTime.FrameSeconds;
        isTimerEnabled = timer <= ReadingSeconds;
        if (!isTimerEnabled)
            EnableTap(true);
    }
}
