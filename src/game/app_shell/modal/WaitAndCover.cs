using BassFishing.Engine.Ui;
using BassFishing.Game.Core;

namespace BassFishing.Game.AppShell.Modal;

public delegate void Callback_OnUserYeaNo(bool isYes);

public delegate void Callback_OnUserTappedInfo();

/// <summary>A scene's modal layer: the covers, the yes/no dialog, the notices and the wait spinner.</summary>
public sealed class WaitAndCover : KV_SingletonBehaviour<WaitAndCover>
{
    internal const string InfoSprite = "ic_infos";
    internal const string WarningSprite = "ic_warning";

    const string AchievementKey = "UnlockAchievement";
    const float SpinDegreesPerSecond = -600f;

    /// <summary>The button bar that is shown without a dialog.</summary>
    public YesNoBtn btns = null!;

    public YesNoPopup yesno = null!;
    public FaderInfo faderInfo = null!;
    public InfoLauncher info = null!;
    public Widget waitSprite = null!;

    /// <summary>The alpha that the fading cover fades to.</summary>
    public required float defalutTweenGoal;

    /// <summary>The plain cover.</summary>
    public Node faderOBJ = null!;

    /// <summary>The fading cover.</summary>
    public AlphaTween faderTween = null!;

    Callback_OnUserYeaNo? userYesNoEvent;
    Callback_OnUserTappedInfo? infoTappedEvent;
    Routine? col;

    /// <summary>A question was the last thing shown and is still open.</summary>
    public bool isYesNo { get; private set; }

    public bool isWaitInvoking { get; private set; }

    /// <summary>One flag for both covers and all callers: covers do not nest.</summary>
    public bool isCovering { get; private set; }

    public void CoverAll(bool isTween) => CoverAll(isTween, defalutTweenGoal);

    public void CoverAll(bool isTween, float tweenGoal)
    {
        if (isCovering)
            return;

        if (isTween)
        {
            faderTween.To = tweenGoal;
            CoverAllTween();
        }
        else
        {
            ShowCoverNoneTween(true);
        }
    }

    /// <summary>Does not ask <see cref="isCovering"/>: a dialog that closes over the plain cover clears that and leaves the cover.</summary>
    public void UnCoverAll()
    {
        ShowCoverNoneTween(false);
        ShowTweenCover(false);
    }

    public void ShowTweenCover(bool isOn) => faderTween.Node.Active = isCovering = isOn;

    public void ShowCoverNoneTween(bool isOn) => faderOBJ.Active = isCovering = isOn;

    public void UnCoverAllTween() => ShowTweenCover(false);

    /// <summary>Asks a question. With an empty <paramref name="no"/> there is only the yes button.</summary>
    public void ShowYesNoPopup(string tittle, string desc, string yes, string no, Callback_OnUserYeaNo? callback)
    {
        (isYesNo, userYesNoEvent) = (true, callback);
        yesno.ShowYesNo(tittle, desc, yes, no);
    }

    /// <summary>Shows the two buttons alone. The callback joins the one that is held.</summary>
    public void ShowYesNoBtns(string yes, string no, Callback_OnUserYeaNo callback)
    {
        isYesNo = true;
        userYesNoEvent += callback;
        btns.ShowYesNo(yes, no);
    }

    /// <summary>Shows a notice until it is tapped away. While one is up, another is dropped along with its callback.</summary>
    public void ShowInfoPopup(string info, Info_IC icon, Callback_OnUserTappedInfo? infoTappedEvent = null)
    {
        isYesNo = false;
        if (faderInfo.Node.Active)
            return;

        this.infoTappedEvent = infoTappedEvent;
        faderInfo.Show(info, icon switch { Info_IC.Normal => InfoSprite, Info_IC.Warning => WarningSprite, _ => "" }, this);
        CoverAll(true);
    }

    /// <summary>Adds a small notice that goes away by itself.</summary>
    public void ShowInfoList(string info) => this.info.AddInfo(info == AchievementKey ? World.Ui.Text(info) : info);

    public void ShowWait() => col ??= StartRoutine(Spin());

    public void StopWait()
    {
        col?.Stop();
        col = null;
        waitSprite.Node.Active = isWaitInvoking = false;
    }

    public void OnYes()
    {
        AudioManager.Instance.ButtonYes();
        Answer(true);
    }

    public void OnNo()
    {
        AudioManager.Instance.Cancel();
        Answer(false);
    }

    public void OnTapCover()
    {
        if (!isYesNo && faderInfo.Node.Active)
            faderInfo.OnTapped();
    }

    public void OnHideTapInfo() => infoTappedEvent?.Invoke();

    public void OnFaded()
    {
        if (!faderTween.IsForward)
            faderTween.Node.Active = false;
    }

    internal void CoverAllTween()
    {
        ShowTweenCover(true);
        faderTween.Replay();
    }

    void Answer(bool isYes)
    {
        // A notice that was up before the question can be tapped away again.
        isYesNo = false;
        if (yesno.Node.Active)
            yesno.HideYesNo();
        userYesNoEvent?.Invoke(isYes);
    }

    IEnumerable<Wait> Spin()
    {
        waitSprite.Node.Active = isWaitInvoking = true;
        while (isWaitInvoking)
        {
            yield return Wait.NextFrame;
            waitSprite.Node.Rotate(0f, 0f, SpinDegreesPerSecond * Time.Delta);
        }
    }
}
