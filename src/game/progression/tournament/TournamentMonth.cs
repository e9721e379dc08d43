using BassFishing.Game.Core;
using BassFishing.Game.Core.Constants;
using BassFishing.Game.Core.Results;
using BassFishing.Game.Core.Saving;
using BassFishing.Game.Progression.Leaderboards;

namespace BassFishing.Game.Progression.Tournament;

/// <summary>Which tournament month is waiting to be settled.</summary>
public enum Settlement { None, LastMonth, Older }

/// <summary>When the record's tournament month is settled, and with what outcome. Months are compared by year and month.</summary>
public static class TournamentMonth
{
    /// <summary>
    /// The next menu start settles without waiting for a new day. It is kept in the save file, so that a settlement which
    /// the end of the program has cut short is taken up again.
    /// </summary>
    public static bool SettlesAtOnce
    {
        get => DataManger.Instance.Stored.LoadOr(SaveKeys.SettlesAtOnce, false);
        set => DataManger.Instance.Stored.Save(SaveKeys.SettlesAtOnce, value);
    }

    public static bool IsCurrent(QLMData data, DateTime now) => (data.currentEntryYear, data.currentEntryMonth) == MonthOf(now);

    public static Settlement Due(QLMData data, DateTime now)
    {
        if (IsCurrent(data, now))
            return Settlement.None;
        if (!IsCurrent(data, now.AddMonths(-1)))
            return Settlement.Older;
        var isPrizePaid = MonthOf(KVGameUtils.StringToDateTime(data.lastEarnedTournamentTime)) == MonthOf(now);
        return isPrizePaid ? Settlement.None : Settlement.LastMonth;
    }

    public static RankUpdate Outcome(int division, int rank) => rank switch
    {
        LeaderboardScore.NoRank => RankUpdate.NoEntry,
        _ when division < Divisions.Count - 1 && rank <= AppDatas.TournamentShoukakuRank[division] => RankUpdate.Up,
        _ when division > Divisions.Open && rank >= AppDatas.TournamentKoukakuRank[division] => RankUpdate.Down,
        _ => RankUpdate.Even,
    };

    /// <summary>Begins the present month in a division. One frame's saves reach the disk together, a prize included.</summary>
    public static void Close(int nextDivision)
    {
        DataManger.Instance.GAMEDATA.currentCategory = nextDivision;
        SettlesAtOnce = false;
        DataManger.Instance.OnNextMonth();
    }

    static (int Year, int Month) MonthOf(DateTime time) => (time.Year, time.Month);
}
