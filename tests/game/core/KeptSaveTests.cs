/*
 * Pins what three kept save files must yield: a new player's, one after a first outing and a
 * veteran's. Load opens a file in a BareGame, where the record and the weather can be read without
 * a scene. AtHome opens it in a full Playthrough at the main scene, to check what the player sees
 * and what happens to pending experience there. The small helpers turn dictionaries, flags and
 * slots into short lists of titles or positions, so that a failed comparison names the entry at
 * fault.
 */
using BassFishing.Engine.Storage;
using BassFishing.Game.Core;
using BassFishing.Game.Core.Constants;
using BassFishing.Game.Lake;
using BassFishing.Game.Tests.Progression;
using BassFishing.Playtest;
using static BassFishing.Game.Lake.WeatherType;

namespace BassFishing.Game.Tests.Core;

/// <summary>Save files written by an earlier version, loaded as the game loads the player's own.</summary>
public sealed class KeptSaveTests
{
    // The catalogue as the files knew it. Later rows join a loaded record unowned.
    const int HardLures = 48, Lines = 84, Rigs = 6;

    /// <summary>
    /// The order matters: the same array is compared with the owned rods and with the order of the
    /// pool's slots.
    /// </summary>
    static readonly string[] Rods = ["MS-UL", "MB-MH", "MS-L", "MS-PRO", "MT-PRO"];
    /// <summary>
    /// The most that can be held of each soft lure, by catalogue row. Its length also sets how many
    /// soft rows are compared, so it must not grow with the catalogue.
    /// </summary>
    static readonly int[] MostSoftLures = [2, 2, 2, 2, 2, 2, 2, 2, 2, 3, 3, 3, 2, 2, 2];

    /// <summary>
    /// These are line rows 0 to 7: the first material in its two lowest strengths, four colours
    /// each.
    /// </summary>
    static readonly string[] FreeLines =
        ["NY-b 4lb:1", "NY-g 4lb:1", "NY-w 4lb:1", "NY-y 4lb:1", "NY-b 7lb:1", "NY-g 7lb:1", "NY-w 7lb:1", "NY-y 7lb:1"];

    [Fact]
    public void A_new_players_save_holds_the_starting_tackle_and_nothing_earned()
    {
        using var game = Load("new-player.sav");
        var record = game.Record;

        Assert.Equal((500L, 0L, 1, 0, 1, "us"),
            (record.Gold, record.Doller, record.playerLevel, record.expOnLevel, record.dayFromInstall, record.Countly));
        Assert.Equal(["viba g:2"], Owned(record.lureHas_Hard));
        Assert.Empty(Owned(record.lureHas_Soft));
        Assert.Equal(FreeLines, Owned(record.lureHas_Line));
        Assert.Equal(["MS-UL:1"], Owned(record.lureHas_Rods));
        Assert.Equal(["Jig-N"], Owned(record.RigHas));
        // Both sides are cut to the rigs that the files knew, so rigs added later cannot fail the
        // test. A new player owns one rig for the lake but all six for the pool.
        Assert.Equal(RigDatas.itemTittles[..Rigs], Owned(record.RigHasForPool)[..Rigs]);
        Assert.Equal(("MS-UL", "NY-b 4lb", "viba g"), MainTackle(record.tackleSlots));
        // The pool has its own slots, and its starting line is row 7, not the lake's row 0.
        Assert.Equal(("MS-UL", "NY-y 7lb", "viba g"), MainTackle(record.tackleSlotsForPool));
        Assert.Equal((2027, 4, 0, 0),
            (record.currentEntryYear, record.currentEntryMonth, record.entryNum, record.currentCategory));
        Assert.Equal(new(2027, 4, 10, 8, 30, 1), Time(record.lastLoginTime));
        // An event that has not happened yet reads back as DateTime.MinValue.
        Assert.Equal((DateTime.MinValue, DateTime.MinValue), (Time(record.lastEarnedBonusTime), Time(record.lastSavedTime)));
        Assert.Equal((false, false, false), (record.isTutored, record.isTutored_pool, record.isTutored_Lure.Any(seen => seen)));
        Assert.Empty(record.trophyHistory);
        Assert.Equal(0, game.Data.GetExp());
        // BareGame starts the weather with isNewDay false, so these days must come from the file
        // and not from a new draw.
        Assert.Equal([Sunny, Sunny, Sunny, Cloudy, Cloudy, Sunny, Sunny], game.Lake.weather.weatherRireki);
        Assert.Equal(19, game.Lake.weather.startKionAt);
    }

    [Fact]
    public void After_a_first_outing_the_save_holds_the_catch_and_its_experience_still_pending()
    {
        using var game = Load("first-outing.sav");
        var record = game.Record;

        // The 750 points are still pending: level and experience on the level remain at their
        // starting values until the player is home.
        Assert.Equal((500L, 15000L, 1, 0, 750),
            (record.Gold, record.Doller, record.playerLevel, record.expOnLevel, game.Data.GetExp()));
        // Compared without tolerance, so the weight must be read back as exactly the same float.
        Assert.Equal(26.338531f, record.bassRecord);
        Assert.Equal([0, 2, 26], Indices(record.achievementData));
        Assert.Equal((true, true, true, false),
            (record.isTutored, record.isTutored_pool, record.isTutored_Fight, record.isTutored_Hit));
        Assert.Equal([0], Indices(record.isTutored_Lure));
        Assert.Equal([1, 14], Indices(record.tutorCM));
        Assert.Equal(["viba g:2"], Owned(record.lureHas_Hard));
        Assert.Equal(("MS-UL", "NY-b 4lb", "viba g"), MainTackle(record.tackleSlots));
        Assert.Equal(new(2027, 4, 10, 8, 30, 1), Time(record.lastLoginTime));
    }

    [Fact]
    public void A_veterans_save_holds_every_kind_of_tackle_the_fitted_rigs_the_trophies_and_the_entry()
    {
        using var game = Load("veteran.sav");
        var record = game.Record;

        // Here the last experience value is the pending one, and it is zero, unlike after the
        // first outing.
        Assert.Equal((1289L, 131556L, 27, 0, 0, 8),
            (record.Gold, record.Doller, record.playerLevel, record.expOnLevel, game.Data.GetExp(), record.dayFromInstall));
        AssertAllTheTackle(record);
        Assert.Equal(RigDatas.itemTittles[..Rigs], Owned(record.RigHasForPool)[..Rigs]);

        // The lake's main rod carries a soft lure and the pool's a hard one, so lure rows that
        // were read from the wrong catalogue would show the wrong title.
        Assert.Equal(("MS-PRO", "PE-b 2lb", "S-tail mb"), MainTackle(record.tackleSlots));
        Assert.Equal(("MB-MH", "NY-b 12lb", "vibo p"), MainTackle(record.tackleSlotsForPool));
        Assert.Equal(["S-tail mb:3"], Owned(record.SettedRig));
        Assert.Equal(["S-tail mb:3"], Owned(record.SettedRigForPool));
        // The stored 3 is a place in this lure's own list, so it is checked by the title it leads
        // to.
        Assert.Equal("Rubber", FittedRig(record, "S-tail mb"));
        // Only the leading slots are compared, since rods added later may follow them.
        Assert.Equal(Rods, record.tackleSlotsForPool[..Rods.Length].Select(slot => slot.name));

        Assert.Equal(["0:Nov. 2026", "1:Feb. 2027"], record.trophyHistory);
        Assert.Equal((2, 2027, 3, 1),
            (record.currentCategory, record.currentEntryYear, record.currentEntryMonth, record.entryNum));
        Assert.Equal([2, 26, 28, 39], Indices(record.achievementData));
        // The times stand in the order login, tournament, bonus, save, and the array below must
        // keep that order.
        Assert.Equal(
            [new(2027, 3, 10, 9, 0, 0), new(2027, 3, 10, 9, 0, 0), new(2027, 3, 10, 9, 0, 15), new(2027, 3, 10, 9, 0, 21)],
            new[] { record.lastLoginTime, record.lastEarnedTournamentTime, record.lastEarnedBonusTime, record.lastSavedTime }
                .Select(Time));
        Assert.Equal(("738930ec804444a3da745d84", true, true), (record.userID, record.Liked, record.earnedLoginBonus));
        // The file is a month older than the clock that Load sets, yet its weather must come back
        // unchanged.
        Assert.Equal(Enumerable.Repeat(Sunny, FieldWeather.Days), game.Lake.weather.weatherRireki);
        Assert.Equal((10, new Vector3(1, 0, -0.5f)), (game.Lake.weather.startKionAt, game.Lake.weather.WindDirection));
    }

    [Fact]
    public void At_home_the_first_outings_pending_experience_raises_the_level()
    {
        // This is the evening of the day of the save's last login, so no new day starts in
        // between.
        using var game = AtHome("first-outing.sav", new(2027, 4, 10, 18, 0, 0));
        // The 750 pending points lift the player from level 1 to 7 without any tap.
        game.Await("now level 7", seconds: 30);
        // Waits for the cover to go before the game is closed and opened again.
        game.RunUntil(() => !game.IsCovered, 10.Seconds());

        // Reopening makes the values below come from the disk and not from memory. Pending
        // experience must be zero there, or it would be paid out again at the next visit.
        game.Reopen();
        Assert.Equal((7, 0, 0), (game.Record.playerLevel, game.Record.expOnLevel, DataManger.Instance.GetExp()));
    }

    [Fact]
    public void At_home_the_veteran_sees_the_trophies_and_the_time_of_the_last_backup()
    {
        using var game = AtHome("veteran.sav", new(2027, 3, 10, 18, 0, 0));
        Assert.Contains("27", game.Player.VisibleTexts);
        game.Player.Tap("TrophyButton");
        // The stored entry is "0:Nov. 2026"; the player sees the part after the colon.
        game.Await("Nov. 2026");
        game.Await("Feb. 2027");
        game.Player.Tap("CloseButton");

        game.Player.Tap("BackupButton");
        // The last saved time, 10 March 2027 at 9:00:21, appears day first and without leading
        // zeros.
        game.Await("10/3/2027 9:0:21");
        game.Await("738930ec804444a3da745d84");
    }

    static Playthrough AtHome(string name, DateTime now)
    {
        var game = new Playthrough(new() { Scene = SceneNames.Main, Now = now, Prepare = KeptFiles.Save(name) });
        // The veteran's test reads the visible texts straight after this without waiting, so the
        // run must be long enough for the level to be on screen.
        game.Run(0.6.Seconds());
        return game;
    }

    /// <summary>What the veteran holds: all the tackle that there was, as many of each as can be held.</summary>
    internal static void AssertAllTheTackle(QLMData record)
    {
        // Array equality checks the order as well as the counts, so the loaded items must follow
        // the catalogue's rows.
        Assert.Equal(Held(LureDatas.itemTittles[..HardLures], [.. Enumerable.Repeat(2, HardLures)]), Owned(record.lureHas_Hard));
        Assert.Equal(Held(SoftLureDatas.itemTittles[..MostSoftLures.Length], MostSoftLures), Owned(record.lureHas_Soft));
        Assert.Equal(Held(LineDatas.itemTittles[..Lines], [.. Enumerable.Repeat(1, Lines)]), Owned(record.lureHas_Line));
        Assert.Equal(Held(Rods, [.. Enumerable.Repeat(1, Rods.Length)]), Owned(record.lureHas_Rods));
        Assert.Equal(RigDatas.itemTittles[..Rigs], Owned(record.RigHas));
    }

    /// <summary>Loads a kept file as the player's own, and expects it to need neither a repair nor a fresh start.</summary>
    static BareGame Load(string name)
    {
        // The file is put in place before the game starts, so the normal start-up reads it. The
        // caller has to dispose the game.
        var game = new BareGame("2027-04-10T12:00:00", prepare: KeptFiles.Save(name));
        // Without this check, a file that was repaired or replaced with a fresh save could still
        // pass tests whose values happen to be defaults.
        Assert.Equal(SaveCondition.Intact, game.Store.Condition);
        return game;
    }

    /// <summary>
    /// Entries with a count of zero are left out, which hides catalogue rows that joined the record
    /// after the file was written. The order is the dictionary's own.
    /// </summary>
    static string[] Owned(Dictionary<string, int> items) =>
        [.. items.Where(item => item.Value > 0).Select(item => $"{item.Key}:{item.Value}")];

    static string[] Owned(Dictionary<string, bool> rigs) => [.. rigs.Where(rig => rig.Value).Select(rig => rig.Key)];

    /// <summary>Each title with so many of it, as <see cref="Owned(Dictionary{string, int})"/> lists them.</summary>
    static string[] Held(string[] titles, int[] counts) => [.. titles.Zip(counts, (title, count) => $"{title}:{count}")];

    /// <summary>
    /// Lists the positions of the set flags: true, false, true gives 0 and 2.
    /// </summary>
    static int[] Indices(bool[] flags) => [.. flags.Index().Where(flag => flag.Item).Select(flag => flag.Index)];

    /// <summary>The main rod, and the titles of the line and lure on it: the slot holds only their rows.</summary>
    internal static (string Rod, string Line, string Lure) MainTackle(List<CurrentTackle> slots)
    {
        // Fails unless exactly one slot is marked as main. That slot needs a line and a lure,
        // because -1 for nothing fitted is no valid row for the lookups below.
        var main = Assert.Single(slots, slot => slot.isMainTackle);
        // Hard and soft lures are numbered separately, so the same row means a different lure in
        // each list and isSoft has to choose.
        var lures = main.isSoft ? SoftLureDatas.itemTittles : LureDatas.itemTittles;
        return (main.name, LineDatas.itemTittles[main.lineNum], lures[main.lureNum]);
    }

    /// <summary>The title of the rig on a soft lure. The record holds the rig's place in that lure's list of rigs.</summary>
    static string FittedRig(QLMData record, string softLure)
    {
        // Goes from the lure's title to its row, then to the catalogue rows of the rigs it takes.
        // The stored place picks one of these, and that row gives the title. An unknown lure would
        // give row -1.
        var rigs = SoftLureDatas.RigsOf(Array.IndexOf(SoftLureDatas.itemTittles, softLure));
        return RigDatas.itemTittles[rigs[record.SettedRig[softLure]]];
    }

    static DateTime Time(string text) => KVGameUtils.StringToDateTime(text);
}
