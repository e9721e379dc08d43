using BassFishing.Engine.Ui;

namespace BassFishing.Game.AppShell.Modal;

/// <summary>The notice that slides in, waits for a tap and fades out.</summary>
public sealed class FaderInfo : Component
{
    public Label infoLabel = null!;
    public Sprite sps = null!;

    /// <summary>The slide-in.</summary>
    public PositionTween tp = null!;

    /// <summary>The fade-out.</summary>
    public AlphaTween ta = null!;

    /// <summary>Takes the tap anywhere in the window, so that the notice can be closed whatever has become of the cover.</summary>
    public TouchArea tapArea = null!;

    WaitAndCover? wait;

    /// <summary>Otherwise it swallows touches, so that nothing is begun between the tap and the callback that follows the fade.</summary>
    public bool isTappable { get; private set => field = tapArea.Interactable = value; }

    public void Show(string info, string icon, WaitAndCover wait)
    {
        (this.wait, sps.SpriteName, infoLabel.Text) = (wait, icon, info);
        Node.Active = true;
        ta.ResetToStart();
        tp.Replay();
        isTappable = false;
    }

    public void OnTapped()
    {
        if (!isTappable)
            return;

        isTappable = false;
        wait?.UnCoverAll();
        ta.Replay();
    }

    protected override void OnCreate()
    {
        tp.Finished += OnSlidIn;
        ta.Finished += OnFadedOut;
    }

    void OnSlidIn()
    {
        isTappable = true;
        World.Audio.Play(sps.SpriteName == WaitAndCover.WarningSprite ? "warning" : "levelup");
    }

    void OnFadedOut()
    {
        Node.Active = false;
        wait?.OnHideTapInfo();
    }
}
