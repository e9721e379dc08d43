/*
 * Announces an outcome through four groups of nodes that share one callback, one closable flag and
 * the tap hints. Each announcement fills its group and ends in Open, which blocks closing for
 * ReadingSeconds. OnTapClose then hides the groups and calls the stored callback, which may open
 * the next popup at once, as happens after the award.
 */
using BassFishing.Engine.Ui;
using BassFishing.Game.Core.Constants;
using BassFishing.Game.Core.Results;
using BassFishing.Game.Progression.Levels;

namespace BassFishing.Game.Progression.Tournament;

/// <summary>The popups that announce a month's outcome: the champion's award, promotion, relegation, or the division kept.</summary>
public sealed class TournamentPopUp : Component
{
    const float ReadingSeconds = 2f;
    const int ChampionAchievement = 39;

    public Sprite trophySP = null!;
    public Label earningLabel = null!;
    public Node[] tapToClose = null!;
    public Node championInfo = null!, rankUpInfo = null!, rankDownInfo = null!, rankEvenInfo = null!;
    public DivisionCrest nextLogoSP = null!, prevLogoSP = null!;
    public DivisionCrest nextLogoSP_down = null!, prevLogoSP_down = null!;
    public DivisionCrest nextLogoSP_even = null!, prevLogoSP_even = null!;

    /// <summary>The menu's mark of unread achievements, refreshed after the champion's achievement is saved.</summary>
    public AcvBadge acvBadge = null!;

    Callback_OnClosed? _OnClosed;
    bool closable;

    public delegate void Callback_OnClosed();

    public void ShowAward(int category, Callback_OnClosed OnClosed)
    {
        World.Audio.Play("rankup");
        (earningLabel.Text, trophySP.SpriteName) = ($"{Params.shoukin[category]}S", Divisions.Trophy(category));
        Open(championInfo, OnClosed);
        Achievements.AwardAndSave(ChampionAchievement, acvBadge);
    }

    /// <summary>
    /// NewCategory is the division reached, and the one left is taken to be just below it: 3 shows
    /// 2 and 3.
    /// </summary>
    public void ShowRankUp(int NewCategory, Callback_OnClosed OnClosed)
    {
        World.Audio.Play("rankup");
        prevLogoSP.Show(NewCategory - 1);
        nextLogoSP.Show(NewCategory);
        Open(rankUpInfo, OnClosed);
    }

    /// <summary>
    /// Assumes a fall of one division, so 1 shows 2 and 1. A longer fall needs the overload that
    /// takes both ends.
    /// </summary>
    public void ShowRankDown(int NewCategory, Callback_OnClosed OnClosed) => ShowRankDown(NewCategory + 1, NewCategory, OnClosed);

    public void ShowRankDown(int PrevCategory, int NewCategory, Callback_OnClosed OnClosed)
    {
        World.Audio.Play("rankDown");
        prevLogoSP_down.Show(PrevCategory);
        nextLogoSP_down.Show(NewCategory);
        Open(rankDownInfo, OnClosed);
    }

    /// <summary>
    /// Both crests show the same division, and no sound is played.
    /// </summary>
    public void ShowRankEven(int NewCategory, Callback_OnClosed OnClosed)
    {
        prevLogoSP_even.Show(NewCategory);
        nextLogoSP_even.Show(NewCategory);
        Open(rankEvenInfo, OnClosed);
    }

    /// <summary>For a month without a rank, after which the player is in Open wherever they were.</summary>
    public void ShowFallToOpen(int PrevCategory, Callback_OnClosed OnClosed)
    {
        // A player already in Open has nowhere to fall, so the popup for a kept division is used.
        // From elsewhere the fall may span several divisions, hence both ends are passed.
        if (PrevCategory == Divisions.Open)
            ShowRankEven(Divisions.Open, OnClosed);
        else
            ShowRankDown(PrevCategory, Divisions.Open, OnClosed);
    }

    public void OnTapClose()
    {
        if (!closable)
            return;
        // The groups must be hidden before the callback runs. In the other order, a popup that the
        // callback opens would be hidden again at once.
        championInfo.Active = rankUpInfo.Active = rankDownInfo.Active = rankEvenInfo.Active = false;
        _OnClosed?.Invoke();
    }

    void Open(Node group, Callback_OnClosed onClosed)
    {
        // The popup before this one has left closing enabled, so it is blocked anew for each
        // popup.
        DisableClose();
        (_OnClosed, group.Active) = (onClosed, true);
        CallAfter(ReadingSeconds, EnableClose);
    }

    void DisableClose() => SetClosable(false);

    void EnableClose() => SetClosable(true);

    void SetClosable(bool isOn)
    {
        closable = isOn;
        foreach (var hint in tapToClose)
            hint.Active = isOn;
    }
}
