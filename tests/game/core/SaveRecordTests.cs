/*
 * Tests how the player's record is turned into a save file and back: the new player's values, a
 * full round trip, commits per frame, and the mending or refusal of odd files. Most tests start a
 * BareGame, restart it with a callback that edits the stored values, and then look at the loaded
 * record, the store's condition and the error log. Small gaps such as a missing item are filled in
 * place, while a value of the wrong type or out of range rejects the whole file in favour of the
 * previous one. Changed and InCulture serve the round trip test.
 */
using System.Globalization;
using System.Text.Json;
using BassFishing.Engine.Storage;
using BassFishing.Game.Core;
using BassFishing.Game.Core.Constants;
using BassFishing.Game.Core.Saving;

namespace BassFishing.Game.Tests.Core;

public sealed class SaveRecordTests
{
    /// <summary>
    /// The record keeps its data in public fields, which the serializer skips by default; without
    /// this option the comparison would miss them.
    /// </summary>
    static readonly JsonSerializerOptions Fields = new() { IncludeFields = true };

    [Fact]
    public void A_new_player_starts_with_one_rod_ready_to_fish()
    {
        using var game = new BareGame(language: "ja");
        game.Restart();

        var record = game.Record;
        Assert.Equal((500, 0, 1, 1, "jp"), (record.Gold, record.Doller, record.playerLevel, record.dayFromInstall, record.Countly));
        Assert.Equal(("2027-04-10T08:30:00", 2027, 4), (record.lastLoginTime, record.currentEntryYear, record.currentEntryMonth));
        // Compares the owned entries alone, since the dictionary also lists lures with a count of
        // 0.
        Assert.Equal([new("viba g", 2)], record.lureHas_Hard.Where(item => item.Value > 0));
        Assert.Equal(LineDatas.itemTittles[..8], record.lureHas_Line.Where(item => item.Value > 0).Select(item => item.Key));
        // The third part of a slot's text is its line number, and -1 stands for nothing fitted, so
        // the second rod is neither owned nor rigged.
        Assert.Equal(["MS-UL;True;0;False;0", "MB-MH;False;-1;False;-1"], record.tackleSlots[..2].Select(slot => slot.ToStringData()));
        Assert.Equal(7, record.tackleSlotsForPool[0].lineNum);
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void Every_field_but_the_trip_stock_survives_a_restart_in_another_culture()
    {
        using var game = new BareGame();
        // Reflection brings a field added later into the test by itself. Adding 2 to the index
        // gives each field its own number, so two fields stored under each other's key would be
        // noticed.
        foreach (var (index, field) in typeof(QLMData).GetFields().Where(field => !field.IsStatic).Index())
            field.SetValue(game.Record, Changed(field.GetValue(game.Record)!, index + 2));
        // The load check holds these within range; each is still unlike the new player's.
        (game.Record.playerLevel, game.Record.currentCategory, game.Record.dayFromInstall) = (40, 3, 6);
        var expected = JsonSerializer.Serialize(game.Record, Fields);
        game.Data.AffectLureHasTempData();

        // Swedish writes decimals with a comma and Saudi Arabic uses another calendar, so a number
        // or date formatted by the current culture would not read back the same.
        InCulture("sv-SE", game.Data.SaveData);
        InCulture("ar-SA", () => game.Restart());

        Assert.Equal(expected, JsonSerializer.Serialize(game.Record, Fields));
    }

    [Fact]
    public void What_one_frame_saves_is_committed_at_its_end()
    {
        using var game = new BareGame();
        // Clears out whatever the launch left waiting, so that a write seen later belongs to this
        // frame.
        game.Store.Flush();
        game.Record.Doller = 700;
        game.Data.SaveData();
        game.Data.AddExp(20);
        // Neither call has touched the file yet; both wait for the end of the frame.
        Assert.Equal((0, 0), OnDisk());

        game.World.Step();

        // The write may finish after Step returns, so the test polls. It stops at the first
        // change, which means that two separate commits could be caught here as (700, 0).
        Assert.True(SpinWait.SpinUntil(() => OnDisk() != (0, 0), TimeSpan.FromMinutes(1)));
        Assert.Equal((700, 20), OnDisk());

        (long, int) OnDisk()
        {
            // A new store is opened for every look, so the values come from the file and not from
            // the running game's memory.
            using var reader = new SaveStore(LocalSave.FileOf(game.World.Options), game.Log);
            return (reader.Values.Load<long>("Currency_Doller"), reader.Values.Load<int>("pendingExp"));
        }
    }

    [Fact]
    public void An_unreadable_or_missing_slot_leaves_its_rod_empty_and_the_others_in_place()
    {
        using var game = new BareGame();

        game.Restart(file => file.Save<string[]>(
            "tackleSlots", ["MS-UL;True;0;False;0", "MB-MH;False;3;maybe;1", "MS-L;false;9;TRUE;2"]));

        Assert.Equal(
            [
                "MS-UL;True;0;False;0", "MB-MH;False;-1;False;-1", "MS-L;False;9;True;2",
                "MS-PRO;False;-1;False;-1", "MT-PRO;False;-1;False;-1",
            ],
            game.Record.tackleSlots.Select(slot => slot.ToStringData()));
        Assert.Contains("Error:NO Data FAILURE", game.Log.Errors);
    }

    [Fact]
    public void Items_that_are_newer_than_the_file_are_added_unowned()
    {
        using var game = new BareGame();

        game.Restart(file =>
        {
            // The file knows one lure and no rigs. Missing lures come in with a count of 0 and
            // missing lake rigs as not owned, but pool rigs come in as owned.
            file.Save("lureHas_Hard", new Dictionary<string, int> { ["viba p"] = 1 });
            file.Save("rigHas", new Dictionary<string, bool>());
            file.Save("RigHasForPool", new Dictionary<string, bool>());
        });

        Assert.Equal((1, 0), (game.Record.lureHas_Hard["viba p"], game.Record.lureHas_Hard["sonar w"]));
        Assert.Equal((false, true), (game.Record.RigHas["Rubber"], game.Record.RigHasForPool["Rubber"]));
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void A_file_without_a_usable_required_key_gives_way_to_the_one_before()
    {
        using var game = new BareGame(save: new() { Level = 12 });

        // The key is there but holds text instead of a number, so this newest file is refused and
        // the earlier one with level 12 is loaded.
        game.Restart(file => file.Save("playerLevel", "high"));

        Assert.Equal((SaveCondition.Restored, 12), (game.Store.Condition, game.Record.playerLevel));
    }

    [Theory]
    [InlineData("playerLevel", 0)]
    [InlineData("playerLevel", 2_000_000_000)]
    [InlineData("currentCategory", 99)]
    [InlineData("dayFromInstall", -5)]
    [InlineData("expOnLevel", int.MaxValue)]
    [InlineData("gettedGolds", -1)]
    [InlineData("viba g", 99)]
    [InlineData("bogus", 5)]
    [InlineData("MS-UL line", 84)]
    public void A_file_with_a_value_out_of_range_gives_way_to_the_one_before(string key, int value)
    {
        using var game = new BareGame(save: new() { Level = 12 });

        game.Restart(file =>
        {
            if (key == "MS-UL line")
                file.Save("tackleSlots", new[] { $"MS-UL;True;{value};False;0" });
            else if (key is "viba g" or "bogus")
                file.Save("lureHas_Hard", new Dictionary<string, int>(file.Load<Dictionary<string, int>>("lureHas_Hard")) { [key] = value });
            else
                file.Save(key, value);
        });

        Assert.Equal((SaveCondition.Restored, 12), (game.Store.Condition, game.Record.playerLevel));
    }

    [Fact]
    public void A_second_manager_saves_nothing_and_removes_itself()
    {
        using var game = new BareGame(save: new() { Level = 12 });
        var second = game.World.Scene.AddChild("Second").Add(new DataManger());

        // Had this manager saved, its own record would have replaced level 12, which the restart
        // below would show.
        second.SaveData();
        game.World.Step();

        Assert.False(second.Exists());
        game.Restart();
        Assert.Equal(12, game.Record.playerLevel);
    }

    /// <summary>
    /// Gives back a value of the same type that differs from the one passed in. Longs go beyond the
    /// int range to catch narrowing, floats have a fraction to catch a wrong decimal sign, and
    /// dictionaries keep their keys with counts of 0 or 1. An unknown type throws, so a new kind of
    /// field cannot slip through untested.
    /// </summary>
    static object Changed(object value, int number) => value switch
    {
        bool flag => !flag,
        int => number,
        long => (long)int.MaxValue + number,
        float => number + 0.1f,
        string => $"text {number}",
        bool[] flags => flags.Select((_, i) => i == number % flags.Length).ToArray(),
        List<string> => new List<string> { "first", "second" },
        List<CurrentTackle> slots => slots.ConvertAll(slot => slot with { lineNum = number }),
        Dictionary<string, int> counts => counts.ToDictionary(item => item.Key, item => item.Value == 0 ? 1 : 0),
        Dictionary<string, bool> owned => owned.ToDictionary(item => item.Key, item => !item.Value),
        _ => throw new NotSupportedException(value.GetType().Name),
    };

    /// <summary>
    /// Runs the action under the named culture and puts the previous one back once it returns,
    /// since the setting belongs to the thread and would reach later code.
    /// </summary>
    static void InCulture(string name, Action action)
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new(name);
        action();
        CultureInfo.CurrentCulture = before;
    }
}
