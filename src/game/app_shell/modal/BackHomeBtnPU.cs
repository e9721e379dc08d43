using BassFishing.Engine.Ui;

namespace BassFishing.Game.AppShell.Modal;

/// <summary>A popup's close button, which takes taps only once it has slid in.</summary>
public class BackHomeBtnPU : Component
{
    public PositionTween tp = null!;

    TouchArea col => field ??= Node.Require<TouchArea>();

    public void Show()
    {
        if (col.Enabled)
            return;

        Node.Active = true;
        tp.Replay();
    }

    public void Hide()
    {
        if (!col.Enabled)
            return;

        col.Enabled = false;
        tp.ResetToEnd();
        tp.PlayReverse();
    }

    /// <summary>Takes it away at once, to be slid in again.</summary>
    public void PutAway() => Node.Active = col.Enabled = false;

    public void OnShowed() => Node.Active = col.Enabled = tp.IsForward;

    protected override void OnCreate() => tp.Finished += OnShowed;
}
