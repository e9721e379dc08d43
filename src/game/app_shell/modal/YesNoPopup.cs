/*
 * Opens and closes the dialog window with a single scale tween. ShowYesNo keeps the button texts,
 * covers the screen and plays the tween forward; HideYesNo lifts the cover and plays it in
 * reverse. OnScaled finishes both, either showing the texts and buttons or deactivating the node.
 */
using BassFishing.Engine.Ui;

namespace BassFishing.Game.AppShell.Modal;

/// <summary>The dialog's window: it opens, and then shows its texts and its buttons.</summary>
public sealed class YesNoPopup : Component
{
    /// <summary>
    /// From is where the reversed tween ends, so the window opens from a fifth of its width but
    /// closes by flattening to zero height.
    /// </summary>
    static readonly (float Seconds, Vector3 Scale) Opening = (0.3f, new(0.2f, 1f, 1f));
    static readonly (float Seconds, Vector3 Scale) Closing = (0.1f, new(1f, 0f, 1f));

    public Label tittle = null!;
    public Label desc = null!;
    public YesNoBtn btns = null!;
    public ScaleTween window = null!;

    string yes = "";
    string no = "";

    public void ShowYesNo(string tittle, string desc, string yes, string no)
    {
        Node.Active = true;
        (this.tittle.Text, this.desc.Text, this.yes, this.no) = (tittle, desc, yes, no);
        ShowTexts(false);
        WaitAndCover.Instance.CoverAll(true);
        (window.Duration, window.From) = Opening;
        window.PlayForward();
    }

    public void HideYesNo()
    {
        ShowTexts(false);
        WaitAndCover.Instance.UnCoverAllTween();
        (window.Duration, window.From) = Closing;
        window.PlayReverse();
    }

    protected override void OnCreate() => window.Finished += OnScaled;

    void OnScaled()
    {
        if (!window.IsForward)
        {
            Node.Active = false;
            return;
        }

        ShowTexts(true);
        btns.ShowYesNo(yes, no);
        AudioManager.Instance.ShowWindow();
    }

    // Hidden, they still take their room, so the window opens at its final size.
    void ShowTexts(bool isShown) => tittle.Enabled = desc.Enabled = isShown;
}
