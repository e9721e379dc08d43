/*
 * Steps through five pages about the tension gauge while game time stands still. Show resets the
 * page count, each accepted tap calls SetPage, and the tap after the last page closes the window
 * and unlocks an achievement. Tutor sets and saves the flag that keeps it from coming again.
 */
using BassFishing.Engine.Ui;
using BassFishing.Game.AppShell.Modal;
using BassFishing.Game.Core;

namespace BassFishing.Game.Outing.Tutorials;

/// <summary>Explains the tension gauge part by part, on a copy of it, when the first fish is on.</summary>
public sealed class Tutor_Fight : TutorialWindow
{
    const int Achievement = 0;

    /// <summary>
    /// Each row gives a page's text key, the gauge's fill and the part to highlight; SetPage reads
    /// them in this order.
    /// </summary>
    static readonly (string Key, float Tension, Topic Topic)[] Pages =
    [
        ("TutorFight1", 0.5f, Topic.SafeZone),
        ("TutorFight2", 0.2f, Topic.Slack),
        ("TutorFight3", 0.9f, Topic.Load),
        ("TutorFight4", 1.0f, Topic.LineLife),
        ("TutorFight5", 1.0f, Topic.Summary),
    ];

    public Label descLabel = null!, foockPercentLabel = null!;
    public Graphic tentionMeter = null!, lineLifeMeter = null!;
    public Node tentionAnzen = null!, warningRight = null!, warningLeft = null!;

    public enum Topic { SafeZone, Slack, Load, LineLife, Summary }

    /// <summary>How many pages have been shown.</summary>
    public int pageNum { get; private set; }

    public Topic Shown { get; private set; }

    protected override bool Pauses => true;

    public void Show()
    {
        LetGoOfRodAndReel();
        pageNum = 0;
        SetPage();
    }

    public void OnOK()
    {
        if (AcceptsTap)
            SetPage();
    }

    /// <summary>Shows the next page, and closes the window after the last.</summary>
    public void SetPage()
    {
        // pageNum is already 5 while the fifth page shows, so that page gets CloseHint and the
        // next tap ends here.
        if (pageNum == Pages.Length)
        {
            Hide();
            return;
        }

        (descLabel.Key, tentionMeter.Fill, Shown) = Pages[pageNum++];
        (warningLeft.Active, warningRight.Active) = (Shown == Topic.Slack, Shown == Topic.Load);
        Highlight(tentionAnzen.Require<ScaleTween>(), Topic.SafeZone);
        Highlight(foockPercentLabel.Node.Require<ScaleTween>(), Topic.Slack);
        Highlight(lineLifeMeter.Node.Require<AlphaTween>(), Topic.LineLife);
        ShowPage(pageNum < Pages.Length ? NextHint : CloseHint);
    }

    void Highlight(Tween tween, Topic topic)
    {
        tween.Replay();
        // Set after Replay, so of the three tweens only the one for the shown topic stays enabled.
        tween.Enabled = Shown == topic;
    }

    void Hide()
    {
        // Plain Dismiss suffices, as Tutor saved the flag at opening; it also sets the time scale
        // back to 1.
        Dismiss();
        DataManger.Instance.UnlockAchievement(Achievement);
        WaitAndCover.Instance.ShowInfoList("UnlockAchievement");
    }
}
