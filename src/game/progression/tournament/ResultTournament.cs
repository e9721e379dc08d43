/*
 * Settles a tournament month, then plays its ceremony. Show fills the widgets, pays a winner and
 * closes the month through TournamentMonth before a tween starts. From there each step starts the
 * next: the background tween, the text tween, the champion with applause, the popups, and at last
 * the back button. SetContents decides isUserTop, showUserRank and rankUpdate once, and the later
 * steps only read them.
 */
using BassFishing.Engine.Ui;
using BassFishing.Game.AppShell.Modal;
using BassFishing.Game.Core;
using BassFishing.Game.Core.Constants;
using BassFishing.Game.Core.Results;
using BassFishing.Game.Progression.Leaderboards;
using Microsoft.Extensions.Logging;

namespace BassFishing.Game.Progression.Tournament;

/// <summary>The award ceremony. The month is settled and saved as it opens; all that follows only tells of it.</summary>
public sealed class ResultTournament : Component
{
    const float ApplauseSeconds = 3f;

    public BackHomeBtnPU backHomeBtn = null!;
    public required TournamentPopUp tournamentPopUp;
    public Sprite trophySP = null!;
    public DivisionCrest logoSP = null!;
    public Label yearmonthLabel = null!;
    public Sprite champTexture = null!;
    public Label champRecordLabel = null!, champNameLabel = null!;
    public Label yourRankLabel = null!;
    public Node yourRankObj = null!;
    public AlphaTween tweenAlphaBG = null!, tweenAlphaText = null!;
    public Node particle = null!, champion = null!;

    /// <summary>The ranking, whose fallback picture stands for a champion who has none.</summary>
    public RankingManager ranking = null!;

    /// <summary>The division and the month that are being settled.</summary>
    int category, year, month;

    bool isUserTop;
    /// <summary>
    /// The opposite of isUserTop, so it is also true for a player without a rank, whose label then
    /// holds a text instead of a number.
    /// </summary>
    bool showUserRank;
    RankUpdate rankUpdate = RankUpdate.Even;

    /// <summary>Raised as the close button ends the ceremony.</summary>
    public event Action? Closed;

    static QLMData Data => DataManger.Instance.GAMEDATA;

    public void Show(int category, int year, int month, LeaderboardScore? userScore, LeaderboardScore[]? topScores)
    {
        Node.Active = true;
        (this.category, this.year, this.month) = (category, year, month);
        // Needs the three fields set just before, since the outcome, the prize and the labels are
        // worked out from them.
        SetContents(userScore, topScores);
        // These stay hidden until OnTweenedTex, so that the result is not given away during the
        // tweens.
        champion.Active = particle.Active = yourRankObj.Active = false;
        // The text waits at its start while the background tween runs; OnTweenedBG replays it.
        tweenAlphaText.ResetToStart();
        tweenAlphaBG.Replay();
    }

    public void Hide()
    {
        Node.Active = false;
        Closed?.Invoke();
    }

    protected override void OnCreate()
    {
        tweenAlphaBG.Finished += OnTweenedBG;
        tweenAlphaText.Finished += OnTweenedTex;
    }

    void SetContents(LeaderboardScore? userScore, LeaderboardScore[]? topScores)
    {
        // A missing score becomes NoRank, which Outcome turns into NoEntry.
        var rank = userScore?.Rank ?? LeaderboardScore.NoRank;
        (isUserTop, showUserRank, rankUpdate) = (rank == 1, rank != 1, TournamentMonth.Outcome(category, rank));
        // A winner is shown from their own score, so the top list matters only when the player did
        // not win; its first entry is then taken as the champion.
        if ((isUserTop ? userScore : topScores?.FirstOrDefault()) is { } best)
            SetChampion(best);
        else
            Log.LogError("Last month's board shows no champion");

        yourRankLabel.Text = rankUpdate == RankUpdate.NoEntry ? World.Ui.Text("NoUserRankingData") : $"{rank}";
        yearmonthLabel.Text = $"{AppDatas.monthString[month]} {year}";
        trophySP.SpriteName = Divisions.Trophy(category);
        logoSP.Show(category);

        // This has to stand after the month label is set, because the trophy entry copies its
        // text, and before Close, which starts the next month.
        if (isUserTop)
            PayChampion();
        TournamentMonth.Close(DivisionAfter());
    }

    void PayChampion()
    {
        // TrophyPopUpMenu splits the entry at its first colon: for division 2 it reads 2 before
        // the colon, and the month and year after it.
        Data.trophyHistory.Add($"{category}:{yearmonthLabel.Text}");
        Data.EarnSilver(Params.shoukin[category]);
        // TournamentMonth.Due compares this time with the present month. While the entry month is
        // still last month, a match makes it answer None, so the prize is not paid again.
        Data.lastEarnedTournamentTime = KVGameUtils.DateTimeToString(Time.LocalNow);
    }

    /// <summary>
    /// The steps stay in range because Outcome gives Up only below the last division and Down only
    /// above Open. NoEntry leads to Open from any division.
    /// </summary>
    int DivisionAfter() => rankUpdate switch
    {
        RankUpdate.Up => category + 1,
        RankUpdate.Down => category - 1,
        RankUpdate.Even => category,
        _ => Divisions.Open,
    };

    void SetChampion(LeaderboardScore score)
    {
        (champNameLabel.Text, champRecordLabel.Text) = (score.User.Name, Catch.OzStringFormat(score.Value));
        score.User.GetImage(SetTexture);
    }

    void SetTexture(string? picture, string? error) =>
        champTexture.SpriteName = picture ?? ranking.defaultPlayerTexture;

    void OnTweenedBG()
    {
        World.Audio.Play("awardIntro");
        tweenAlphaText.Replay();
    }

    void OnTweenedTex()
    {
        (champion.Active, yourRankObj.Active, particle.Active) = (true, showUserRank, true);
        World.Audio.Play("awardApplause");
        CallAfter(ApplauseSeconds, ShowResultPopup);
    }

    /// <summary>
    /// The award's closing calls ShowRankUpdate. The popups share one callback, so opening both
    /// together would lose the award's.
    /// </summary>
    void ShowResultPopup()
    {
        if (isUserTop)
            tournamentPopUp.ShowAward(category, ShowRankUpdate);
        else
            ShowRankUpdate();
    }

    /// <summary>
    /// Here category is still the settled division, though Close has already stored the next one.
    /// After promotion from 2, ShowRankUp gets 3; ShowFallToOpen alone takes the division that was
    /// left.
    /// </summary>
    void ShowRankUpdate()
    {
        switch (rankUpdate)
        {
            case RankUpdate.Up:
                tournamentPopUp.ShowRankUp(category + 1, OnPopUpClosed);
                break;
            case RankUpdate.Down:
                tournamentPopUp.ShowRankDown(category - 1, OnPopUpClosed);
                break;
            case RankUpdate.Even:
                tournamentPopUp.ShowRankEven(category, OnPopUpClosed);
                break;
            default:
                tournamentPopUp.ShowFallToOpen(category, OnPopUpClosed);
                break;
        }
    }

    void OnPopUpClosed() => backHomeBtn.Show();
}
