/*
 * Makes cloud records from prepared saves and loads them into other games, to check what is
 * carried over, what is refused whole and what stays local. RecordOf produces a record from one
 * BareGame, and AffectCloudDataToLocal applies it to a second one, whose own record is then
 * compared. The takeover test at the end asks only whether the date allows one.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using BassFishing.Game.Core.Cloud;
using BassFishing.Playtest;

namespace BassFishing.Game.Tests.Core;

public sealed class CloudRecordTests
{
    /// <summary>
    /// The records keep their values in public fields, which System.Text.Json leaves out by
    /// default. Without this option the snapshots below would miss them and prove nothing.
    /// </summary>
    static readonly JsonSerializerOptions Fields = new() { IncludeFields = true };

    /// <summary>
    /// The silver is larger than a 32-bit integer can hold, so a narrowing anywhere on the way
    /// shows up.
    /// </summary>
    static readonly PreparedSave Veteran = new()
    {
        Level = 42,
        Silver = 5_000_000_000,
        OwnsEverything = true,
        Tackle = new(Rod: 3, Line: 60, Lure: 4, Rig: 5),
        Edit = data =>
            (data.currentCategory, data.trophyHistory, data.achievementData[39], data.Liked) = (2, ["a;1", "b;2"], true, true),
    };

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_record_carries_the_progress_and_only_a_takeover_brings_trophies_and_division(bool isRecover)
    {
        var record = RecordOf(Veteran);
        using var game = new BareGame();

        Assert.True(game.Data.AffectCloudDataToLocal(record, isRecover));

        // A slot reads name, main or not, line row, soft or not, lure row; "}" ends it and -1
        // stands for nothing fitted.
        Assert.StartsWith("MS-UL;False;0;False;0}MB-MH;False;-1;False;-1}", record.tackleSlots);
        Assert.StartsWith("viba g:2}viba p:2}", record.lureHas_Hard);
        // The rig was prepared as 5 but is stored as 3, because the record keeps its place in the
        // lure's own list of rigs.
        Assert.Equal((5_000_000_000, 3), (game.Record.Doller, game.Record.SettedRig["S-tail mb"]));
        // Without a takeover the new player's empty history and category 0 stay, so the expected
        // record is adjusted before the round trip is compared.
        if (!isRecover)
            (record.trophyHistory, record.currentCategory) = ("", 0);
        Assert.Equivalent(record, game.Data.CreateDataHolderForCloud());
    }

    /// <summary>
    /// Each row spoils one value of an otherwise good record. Several sit just past a limit: level
    /// 0 and 100, line row 84 when 83 is the last, rig place 4 when 3 is valid, and lure -2 when -1
    /// means none. Others hide one bad entry behind a good one, so checking only the first entry is
    /// not enough.
    /// </summary>
    [Theory]
    [InlineData("Gold", "\"lots\"")]
    [InlineData("Gold", "\"-1\"")]
    [InlineData("Doller", "null")]
    [InlineData("lureHas_Hard", "\"viba g:-1\"")]
    [InlineData("playerLevel", "0")]
    [InlineData("playerLevel", "100")]
    [InlineData("currentCategory", "4")]
    [InlineData("expOnLevel", "2147483647")]
    [InlineData("dayFromInstall", "-5")]
    [InlineData("dayFromInstall", "10000")]
    [InlineData("lureHas_Hard", "\"viba g:99\"")]
    [InlineData("lureHas_Hard", "\"viba g:1}bogus:5\"")]
    [InlineData("lureHas_Soft", "\"Curly y:1}Curly y2:1\"")]
    [InlineData("RigHas", "\"Gold:True\"")]
    [InlineData("SettedRig", "\"bogus:0\"")]
    [InlineData("achievement", "\"true,false\"")]
    [InlineData("achievement", "\"yes\"")]
    [InlineData("lureHas_Rods", "\"MS-UL\"")]
    [InlineData("lureHas_Line", "null")]
    [InlineData("RigHas", "\"Jig-N:1\"")]
    [InlineData("SettedRig", "\"S-tail mb:4\"")]
    [InlineData("tackleSlots", "\"MS-UL;True;84;False;0\"")]
    [InlineData("tackleSlots", "\"MS-UL;True;0;True;15\"")]
    [InlineData("tackleSlots", "\"MS-UL;True;0;False;-2\"")]
    [InlineData("tackleSlots", "\"Broomstick;True;0;False;0\"")]
    public void A_broken_record_is_refused_and_changes_nothing(string key, string json)
    {
        // Editing the JSON tree lets a row put null where a typed field would hold text.
        var tree = JsonSerializer.SerializeToNode(RecordOf(Veteran), Fields)!;
        tree[key] = JsonNode.Parse(json);
        using var game = new BareGame();
        // The whole record is compared, so values applied before the bad one was found would be
        // noticed.
        var before = JsonSerializer.Serialize(game.Record, Fields);

        Assert.False(game.Data.AffectCloudDataToLocal(tree.Deserialize<DataHolderForCloudSave>(Fields)!, isRecover: true));
        Assert.Equal(before, JsonSerializer.Serialize(game.Record, Fields));
    }

    [Fact]
    public void What_a_record_lacks_stays_local_and_an_unreadable_slot_keeps_its_place()
    {
        var record = RecordOf(new());
        // The second entry cannot be read, so the local MB-MH slot stays, and the third entry must
        // still land on MS-L. The two rods that the record does not name keep the veteran's
        // tackle.
        record.tackleSlots = "MS-UL;True;1;False;0}garbled}MS-L;False;2;False;-1";
        record.lureHas_Hard = "viba g:1";
        using var game = new BareGame(save: Veteran);

        Assert.True(game.Data.AffectCloudDataToLocal(record, isRecover: false));

        Assert.Equal(
            [
                "MS-UL;True;1;False;0", "MB-MH;False;-1;False;-1", "MS-L;False;2;False;-1",
                "MS-PRO;False;60;True;4", "MT-PRO;False;-1;False;-1",
            ],
            game.Record.tackleSlots.Select(slot => slot.ToStringData()));
        // A title in the record replaces the local count, even with a lower one (2 becomes 1); a
        // title missing from it keeps its 2.
        Assert.Equal((1, 2), (game.Record.lureHas_Hard["viba g"], game.Record.lureHas_Hard["viba p"]));
    }

    [Fact]
    public void Gold_at_the_most_a_record_can_hold_grows_no_further_and_never_wraps_into_debt()
    {
        var record = RecordOf(Veteran);
        record.Gold = $"{long.MaxValue}";
        using var game = new BareGame();
        Assert.True(game.Data.AffectCloudDataToLocal(record, isRecover: false));

        // Five more would overflow the 64-bit sum to a negative number, so the total has to stop
        // at the maximum.
        game.Record.gettedGolds = 5;
        game.Data.AffectGettedGold();

        Assert.Equal(long.MaxValue, game.Record.Gold);
    }

    /// <summary>
    /// The calendar month and year decide: 1 March blocks a takeover on 31 March, while 28 February
    /// and March of the year before do not. An empty time means none has happened.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData("2027-02-28T10:00:00", true)]
    [InlineData("2027-03-01T10:00:00", false)]
    [InlineData("2026-03-15T10:00:00", true)]
    public void A_record_is_not_taken_over_twice_in_the_same_month(string lastTaken, bool isAllowed)
    {
        using var game = new BareGame("2027-03-31T12:00:00");
        var record = game.Data.CreateDataHolderForCloud();
        record.lastLoadedTime = lastTaken;

        Assert.Equal(isAllowed, game.Data.IsAffectableOnRecover(record));
    }

    /// <summary>
    /// The game is closed and its folder deleted before the caller uses the record, so the record
    /// must stand on its own.
    /// </summary>
    static DataHolderForCloudSave RecordOf(PreparedSave save)
    {
        using var game = new BareGame(save: save);
        return game.Data.CreateDataHolderForCloud();
    }
}
