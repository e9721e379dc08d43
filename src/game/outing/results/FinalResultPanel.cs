/*
 * Runs the closing panel as a chain of tweens: the background fades in, its end starts the
 * contents, and their end slides in the buttons. Going back plays the same tweens in reverse, and
 * the background's end then closes the panel and restarts the clock. Going home is direct outside
 * the tournament; inside it the total weight is submitted first, with a popup and another try
 * after each failure until the tries run out.
 */
using BassFishing.Engine.Ui;
using BassFishing.Game.AppShell.Modal;
using BassFishing.Game.Core;
using BassFishing.Game.Core.Results;
using BassFishing.Game.Lake;
using BassFishing.Game.Progression;
using BassFishing.Game.Progression.Levels;

namespace BassFishing.Game.Outing.Results;

/// <summary>The end panel: shows the outing's totals and leads home, in the tournament by way of submitting the weight.</summary>
public sealed class FinalResultPanel : Component
{
    /// <summary>The outing this is part of.</summary>
    public FishingStateManger outing = null!;

    /// <summary>Only the lake has one.</summary>
    public TimeHUD? timeHUD;

    /// <summary>The achievements for finishing an outing in one of the two top divisions.</summary>
    static readonly (int Division, int Achievement)[] DivisionAchievements = [(2, 28), (3, 30)];

    public AlphaTween bgAlpha = null!;
    public PositionTween contents = null!;
    public Label tittleLabel = null!, subtittleLabel = null!;
    public Label totalFish = null!, totalWeight = null!, totalExp = null!, totalSilver = null!;
    public PositionTween backBtnTP = null!, endBtnTP = null!;
    public ScaleTween backBtnTS = null!, endBtnTS = null!;

    /// <summary>Retries left after the first submission.</summary>
    int maxAttempt = 5;

    /// <summary>The way home has been taken; no tap or late answer counts any more.</summary>
    bool isLeaving;

    FinalResultMode _mode;

    static bool IsTournament => LakeEnvironmentalParamas.Instance.isTounamentMode;
    TotalFishingResult Totals => outing.totalFishingResult;

    /// <summary>
    /// Stops the clock for as long as the panel is open; OnBGTweened starts it again on the way
    /// back. The contents wait at their start position and the buttons stay hidden until the
    /// background has faded in.
    /// </summary>
    public void Show(FinalResultMode mode)
    {
        timeHUD?.StopCountDown();
        outing.boatLever?.CancelTap();
        (Node.Active, _mode) = (true, mode);
        (tittleLabel.Key, subtittleLabel.Key) = ($"ResultTittle{mode}", $"ResultSubTittle{mode}");
        totalFish.Text = $"{World.Ui.Text("TotalCaughtFish")}{Totals.caughtfishNum}{World.Ui.Text("FishNum")}";
        totalWeight.Text = World.Ui.Text("TotalWeight") + Catch.OzStringFormat(Totals.totalWeight);
        totalExp.Text = $"×{Totals.totalExp}";
        totalSilver.Text = $"×{Totals.totalSilverCoins}";

        contents.ResetToStart();
        HideAllButtons();
        bgAlpha.Replay();
    }

    public void OnClickBack()
    {
        // A background that is no longer going forward means the panel is already closing, so
        // further taps are dropped.
        if (isLeaving || !bgAlpha.IsForward)
            return;

        foreach (var tween in (Tween[])[endBtnTP, backBtnTP, contents, bgAlpha])
            tween.PlayReverse();
    }

    public void OnClickEnd()
    {
        if (isLeaving || !bgAlpha.IsForward)
            return;

        if (IsTournament)
            SubmitScore();
        else
            Leave();
    }

    protected override void OnCreate()
    {
        bgAlpha.Finished += OnBGTweened;
        contents.Finished += OnContentsShowed;
        backBtnTP.Finished += OnTweenedBackBtn;
        endBtnTP.Finished += OnTweenedEndBtn;
    }

    static void SlideIn(PositionTween button)
    {
        button.Node.Active = true;
        button.Replay();
    }

    void HideAllButtons() => (backBtnTP.Node.Active, endBtnTP.Node.Active) = (false, false);

    void OnTweenedBackBtn() => backBtnTS.Replay();

    void OnTweenedEndBtn() => endBtnTS.Replay();

    /// <summary>
    /// Runs at the end of both directions, so the direction tells opening from closing.
    /// </summary>
    void OnBGTweened()
    {
        if (bgAlpha.IsForward)
        {
            contents.PlayForward();
            return;
        }

        timeHUD?.RestartCountDown();
        Node.Active = false;
    }

    void OnContentsShowed()
    {
        // The contents also finish when played back, and that must not bring the buttons in again.
        if (!contents.IsForward)
            return;

        var division = DataManger.Instance.GAMEDATA.currentCategory;
        if (IsTournament)
            Achievements.Award(DivisionAchievements.Where(row => row.Division == division).Select(row => row.Achievement));
        // Only an outing ended by the player can be resumed. After time up or the last lure lost,
        // the end button is the sole way on.
        if (_mode == FinalResultMode.EndByUser)
            SlideIn(backBtnTP);
        SlideIn(endBtnTP);
    }

    void SubmitScore()
    {
        // Reached with no tries left, for instance by another tap on the end button: goes straight
        // to the failure answer without submitting.
        if (maxAttempt < 0)
        {
            OnScoreSubmitted(false);
            return;
        }

        // Counted before sending, so the answer sees what is left. From 5, the sixth submission
        // takes it from 0 to -1, and its failure brings the disqualifying popup.
        maxAttempt--;
        KV_Plugin.Instance.readerboadListener.SubmitScore(Totals.totalWeight, OnScoreSubmitted);
    }

    void OnScoreSubmitted(bool isSuccessed)
    {
        if (isLeaving)
            return;

        if (isSuccessed)
        {
            // The entry is counted and saved only on success, and before the scene changes.
            DataManger.Instance.GAMEDATA.entryNum++;
            DataManger.Instance.SaveData();
            Leave();
        }
        else if (maxAttempt >= 0)
        {
            CharaPopUp.Instance.ShowAshreyPU(World.Ui.Text("ErrorSubmitTournamentData"), false, OnAshleyClosed);
        }
        else
        {
            CharaPopUp.Instance.ShowAshreyPU(World.Ui.Text("ErrorSubmitTournamentDataZero"), false, OnAshleyClosedSikkaku);
        }
    }

    void OnAshleyClosed() => SubmitScore();

    /// <summary>Disqualified (sikkaku): the outing is not counted as an entry.</summary>
    void OnAshleyClosedSikkaku() => Leave();

    void Leave()
    {
        // Set before the scene load begins, so that taps and answers arriving meanwhile are
        // ignored.
        isLeaving = true;
        WaitAndCover.Instance.CoverAll(true);
        WaitAndCover.Instance.ShowWait();
        KV_Plugin.Instance.LoadScene(SceneNames.Main);
    }
}
