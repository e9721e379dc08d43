using BassFishing.Engine.Ui;

namespace BassFishing.Game.AppShell.Modal;

/// <summary>A bar that slides in and then pops up its yes and no buttons. It takes one answer each time it is shown.</summary>
public sealed class YesNoBtn : Component
{
    public Label yeslbl = null!;
    public Label nolbl = null!;

    /// <summary>On the node of the yes button.</summary>
    public ScaleTween yesPop = null!;

    /// <summary>On the node of the no button.</summary>
    public ScaleTween noPop = null!;

    public PositionTween slide = null!;

    bool isAsking;

    public void ShowYesNo(string yes = "", string no = "")
    {
        (yeslbl.Text, nolbl.Text) = (yes, no);
        yesPop.Node.Active = noPop.Node.Active = false;
        Node.Active = isAsking = true;
        slide.PlayForward();
    }

    public void OnYes() => Answer(WaitAndCover.Instance.OnYes);

    public void OnNo() => Answer(WaitAndCover.Instance.OnNo);

    protected override void OnCreate() => slide.Finished += OnSlid;

    protected override void OnDisable() => yesPop.Node.Active = noPop.Node.Active = false;

    static void PopUp(Label label, ScaleTween pop)
    {
        pop.Node.Active = label.Text != "";
        pop.Replay();
    }

    void OnSlid()
    {
        Node.Active = slide.IsForward;
        if (!slide.IsForward)
            return;

        PopUp(yeslbl, yesPop);
        PopUp(nolbl, noPop);
    }

    // The buttons are still there while they shrink: a double click must not answer twice.
    void Answer(Action tell)
    {
        if (!isAsking)
            return;

        isAsking = false;
        yesPop.PlayReverse();
        noPop.PlayReverse();
        slide.PlayReverse();
        tell();
    }
}
