/*
 * Builds a random GameStart from one Chance: a clock, a seed and a language, and for three starts
 * in four a prepared save behind a leaderboard. Draw picks the clock and division first, because
 * both the board and the save depend on them. Each value comes from the same Chance in a fixed
 * order, so adding or moving a draw changes what a given seed produces.
 */
using BassFishing.Game.Core.Constants;
using BassFishing.Game.Lake;

namespace BassFishing.Playtest.Monkey;

/// <summary>The devices that the monkey starts on: new players, poor and rich ones, at any hour of any season.</summary>
static class Beginnings
{
    const float NewPlayerShare = 0.25f;
    const int Divisions = 4;

    public static GameStart Draw(Chance chance)
    {
        // 365 * 24 * 60 is 525,600 minutes, so the clock can fall on any minute of the year.
        var now = new DateTime(2027, 1, 1).AddMinutes(chance.Range(0, 365 * 24 * 60));
        var start = new GameStart { Seed = chance.Range(0, int.MaxValue / 2), Now = now, Language = chance.OneOf(["en", "ja"]) };
        if (chance.Value() < NewPlayerShare)
            return start;

        // A rival on this month's board gives the ceremony a champion once the clock has moved on.
        var division = chance.Range(0, Divisions);
        var board = new PreparedBoard(now, division, chance.OneOf<long?>([null, 40, 900]), ("Rival", 300));
        return start with { Prepare = board.With(Save(chance, division)) };
    }

    static PreparedSave Save(Chance chance, int division)
    {
        var (entries, hasReviewed) = (chance.OneOf([0, 0, 1, 3, 5]), chance.OneOf([true, false]));
        // With 1, the edit below cuts each hard lure's count to at most one; with int.MaxValue it
        // leaves the counts alone.
        var mostOfEach = chance.OneOf([1, int.MaxValue]);
        return new()
        {
            Level = chance.OneOf([1, 4, 20, 60, Params.maxLevel - 1, Params.maxLevel]),
            Silver = chance.OneOf([0L, 3_000L, 90_000L, 20_000_000L]),
            Gold = chance.OneOf([0L, 60L, 50_000L]),
            PendingExp = chance.OneOf([0, 0, 5_000]),
            DayFromInstall = chance.OneOf([1, 2, 7, 8]),
            DaysSinceLastLogin = chance.OneOf([0, 1, 3]),
            TutorialsSeen = chance.OneOf([true, true, false]),
            OwnsEverything = chance.OneOf([true, false]),
            Tackle = chance.OneOf<PreparedTackle?>([null, Tackle(chance), Tackle(chance)]),
            Weather = chance.OneOf([.. Enum.GetValues<WeatherType>()]),
            Edit = data =>
            {
                (data.currentCategory, data.entryNum, data.isReviewd, data.isTutored) = (division, entries, hasReviewed, true);
                data.lureHas_Hard = data.lureHas_Hard.ToDictionary(lure => lure.Key, lure => Math.Min(lure.Value, mostOfEach));
            },
        };
    }

    static PreparedTackle Tackle(Chance chance)
    {
        var (rod, line, softLure) = (RowOf(RodsDatas.itemTittles), RowOf(LineDatas.itemTittles), RowOf(SoftLureDatas.itemTittles));
        PreparedTackle hard = new(rod, line, RowOf(LureDatas.itemTittles));
        // Two picks in three take the hard lure. The soft set is built and its rig drawn even when
        // it is not picked.
        return chance.OneOf([hard, hard, new(rod, line, softLure, chance.OneOf([.. SoftLureDatas.RigsOf(softLure)]))]);

        int RowOf(string[] titles) => chance.Range(0, titles.Length);
    }
}
