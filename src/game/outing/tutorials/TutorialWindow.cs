using BassFishing.Engine.Ui;
using BassFishing.Game.Angler.Controls;
using BassFishing.Game.Core;

namespace BassFishing.Game.Outing.Tutorials;

/// <summary>A tutorial or a tip, whose page takes a tap only once there has been time to read it.</summary>
public abstract class TutorialWindow : Component
{
    public Button_Float reelPad = null!;
    public JoystickFloat rodStick = null!;

    public const string NextHint = "TapToNextWindow", CloseHint = "TapToCloseWindow";

    const float ReadingSeconds = 2f;

    /// <summary>The line that holds <see cref="tapToNextLabel"/>.</summary>
    public Node hint = null!;

    public Label tapToNextLabel = null!;

    float timer;
    bool isTimerEnabled;

    protected static QLMData Record => DataManger.Instance.GAMEDATA;

    protected bool AcceptsTap => hint.Active;

    /// <summary>Game time stands still while the window is on the screen.</summary>
    protected virtual bool Pauses => false;

    public void StartTimer() => (hint.Active, timer, isTimerEnabled) = (false, 0f, true);

    public void EnableTap() => (hint.Active, isTimerEnabled) = (true, false);

    protected void LetGoOfRodAndReel()
    {
        reelPad.CancelTap();
        rodStick.CancelTap();
    }

    protected static void TurnHandle(Node handle, float speed) =>
        handle.Rotate(0f, 0f, -Button_Float.HandleSpeed(speed) * GameTime.FrameSeconds);

    /// <summary>Shows the window, or its next page, and starts the wait for the hint.</summary>
    protected void ShowPage(string hintKey = CloseHint)
    {
        (tapToNextLabel.Key, Node.Active) = (hintKey, true);
        StartTimer();
    }

    protected void Dismiss()
    {
        Node.Active = false;
        if (Pauses)
            Time.Scale = 1f;
    }

    /// <summary>Sets and saves the flag that keeps the window from coming again, and closes it.</summary>
    protected void DismissForGood(out bool isTutored)
    {
        isTutored = true;
        DataManger.Instance.SaveData();
        Dismiss();
    }

    // Not at the call to show it: a window may have to wait for a notice, whose closing restarts the time.
    protected override void OnEnable()
    {
        if (Pauses)
            Time.Scale = 0f;
    }

    protected override void OnFrame()
    {
        if (isTimerEnabled && (timer += GameTime.FrameSeconds) > ReadingSeconds)
            EnableTap();
    }
}
