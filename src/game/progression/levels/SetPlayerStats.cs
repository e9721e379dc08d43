using BassFishing.Engine.Ui;
using BassFishing.Game.AppShell;
using BassFishing.Game.AppShell.Modal;
using BassFishing.Game.AppShell.Widgets;
using BassFishing.Game.Core;
using BassFishing.Game.Core.Constants;
using Microsoft.Extensions.Logging;

namespace BassFishing.Game.Progression.Levels;

/// <summary>
/// The home page's level card, which adds the pending experience with an animated bar. The record changes only at the end, all
/// at once, so that a save made meanwhile never holds both a new level and the experience that earned it.
/// </summary>
public sealed class SetPlayerStats : Component
{
    const float SegmentSeconds = 0.5f;
    const float CelebrationSeconds = 2f;

    static readonly (int Level, int Achievement)[] LevelAchievements = [(10, 19), (40, 22), (70, 38)];

    public Sprite playerIcon = null!;
    public Label rankLb = null!, expToNext = null!, totalWins = null!;
    public Graphic progress = null!;
    public Sprite winsBG = null!;
    public RainbowLabel ranklable = null!;

    /// <summary>The level label's leap at a level-up.</summary>
    public Tween rankAnimation = null!;

    /// <summary>The words around <see cref="expToNext"/>, which go at the top level.</summary>
    public Node toNextCaption = null!;

    /// <summary>The menu's mark of unread achievements, refreshed after a level's achievement is saved.</summary>
    public AcvBadge acvBadge = null!;

    int shownLevel;

    public bool isInvokingAdd { get; private set; }

    static QLMData Data => DataManger.Instance.GAMEDATA;

    static ExpGain PendingGain => ExpGain.Split(Data.playerLevel, Data.expOnLevel, DataManger.Instance.GetExp());

    public static int GetAmari(int now, int max, int add) => now + add > max ? now + add - max : now + add;

    public void SetDatas(int rank, int curretExp, int expToNext, int wins)
    {
        toNextCaption.Active = rank < Params.maxLevel;
        if (rank < Params.maxLevel)
        {
            rankLb.Text = $"{rank}";
            SetProgress(curretExp, expToNext);
        }
        else
        {
            ShowMax();
        }
        totalWins.Text = $"×{wins}";
        winsBG.SpriteName = World.Ui.Texts.IsJapanese ? "his_bg_jp" : "his_bg_eng";
    }

    public void SetProgress(int exp, int expToNext) =>
        (progress.Fill, this.expToNext.Text) = ((float)exp / expToNext, $"{expToNext - exp}");

    public void SetPlayerTex(string picture) => playerIcon.SpriteName = picture;

    public void StartProgressAnimations()
    {
        if (!isInvokingAdd)
            StartRoutine(InvokeAddRank());
    }

    // Leaving the page ends the routine. The experience is still pending then, and is shown from the start next time.
    protected override void OnDisable()
    {
        if (isInvokingAdd)
            AudioManager.Optional?.LoopScore(false);
        isInvokingAdd = false;
    }

    IEnumerable<Wait> InvokeAddRank()
    {
        (isInvokingAdd, shownLevel) = (true, Data.playerLevel);
        foreach (var (start, end, expToRankUp) in PendingGain.Segments)
            yield return StartRoutine(InvokeAdd(start, end, expToRankUp));
        yield return Wait.NextFrame;
        isInvokingAdd = false;
        Finish(PendingGain);
    }

    IEnumerable<Wait> InvokeAdd(int start, int end, int ExpToRankUp)
    {
        AudioManager.Instance.LoopScore(true);
        for (var timer = 0f; timer < 1f;)
        {
            timer += Time.Delta / SegmentSeconds;
            SetProgress((int)Num.Lerp(start, end, timer), ExpToRankUp);
            yield return Wait.NextFrame;
        }
        AudioManager.Instance.LoopScore(false);
        if (end < ExpToRankUp)
            yield break;

        if (shownLevel >= Params.maxLevel)
            ShowMax();
        else
            CelebrateLevel(++shownLevel);
        yield return Wait.Seconds(CelebrationSeconds);
        ranklable.SetToDefault();
    }

    void CelebrateLevel(int level)
    {
        rankAnimation.Replay();
        World.Audio.Play("levelup");
        World.Audio.Play("vlevelup");
        ranklable.Invoke();
        WaitAndCover.Instance.ShowInfoList($"{World.Ui.Text("Rank_Up")}{level}");
        (rankLb.Text, expToNext.Text) = ($"{level}", $"{Params.expToNext(level)}");
    }

    void Finish(ExpGain gain)
    {
        Log.LogInformation("expOnLevel=={Exp}", gain.FinalAmari);
        (Data.playerLevel, Data.expOnLevel) = (gain.Level, gain.FinalAmari);
        DataManger.Instance.ClearExp();
        DataManger.Instance.SaveData();
        SetDatas(gain.Level, gain.FinalAmari, Params.expToNext(gain.Level), Data.trophyHistory.Count);
        WaitAndCover.Instance.ShowCoverNoneTween(false);
        foreach (var (_, achievement) in LevelAchievements.Where(row => gain.Level >= row.Level))
            Achievements.AwardAndSave(achievement, acvBadge);
    }

    void ShowMax() => (rankLb.Text, expToNext.Text, progress.Fill) = ("MAX", "", 1f);
}
