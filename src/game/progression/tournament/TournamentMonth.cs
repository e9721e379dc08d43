using BassFishing.Game.Core;

namespace BassFishing.Game.Progression.Tournament;

/// <summary>Which tournament month is waiting to be settled.</summary>
public enum Settlement { None, LastMonth, Older }

/// <summary>Compares the record's tournament month with the calendar, by year and month.</summary>
public static class TournamentMonth
{
    public static Settlement Due(QLMData data, DateTime now)
    {
        var entry = (data.currentEntryYear, data.currentEntryMonth);
        if (entry == MonthOf(now))
            return Settlement.None;
        if (entry != MonthOf(now.AddMonths(-1)))
            return Settlement.Older;

        var isPrizePaid = MonthOf(KVGameUtils.StringToDateTime(data.lastEarnedTournamentTime)) == MonthOf(now);
        return isPrizePaid ? Settlement.None : Settlement.LastMonth;
    }

    static (int Year, int Month) MonthOf(DateTime time) => (time.Year, time.Month);
}
