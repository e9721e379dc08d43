/*
 * Tests the table editors by playing them: a scripted player taps, types and slides, and the tests
 * check the widgets, the JSON file on disk, the printed source and the log. Every test starts in
 * the hard lure editor with a new playthrough, and some restart into another editor or with a
 * prepared file. An edit reaches the disk through EditorSave and the output through EditorPrint.
 * The helpers at the end do the typing, choosing, printing and reading that the tests share.
 */
using System.Text.Json.Nodes;
using BassFishing.Content.Scenes.Development;
using BassFishing.Engine.Ui;
using BassFishing.Game.Core.Constants;
using BassFishing.Game.Devtools.Editors;
using BassFishing.Playtest;

namespace BassFishing.Game.Tests.Devtools;

public sealed class EditorTests : IDisposable
{
    readonly Playthrough game = TestGame.InScene(EditorScenes.HardLures);

    ScriptedPlayer Player => game.Player;
    /// <summary>
    /// Looked up on each use, because a restart builds a new world with a new editor.
    /// </summary>
    KV_DataEditor Editor => game.World.FindFirst<KV_DataEditor>()!;
    string DataFile => Path.Combine(game.DataFolder, "Dat.txt");

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_edited_row_is_there_after_a_restart_and_prints_as_source()
    {
        Player.Tap("NextRow");
        Retype("EditorNameField", "say \"hi\"");
        Player.Tap("PreviousPicture");
        Retype("EditorMostHeldField", "7");
        Retype("EditorLevelField", "12");
        Retype("EditorPriceField", "345");
        Choose("EditorPowerField", "エクストラヘビー");
        Choose("EditorRangeField", "MID");
        // Opens the list again and leaves it with Escape, which must keep MID.
        Player.Tap("EditorRangeField");
        Player.Strike(Key.Escape);
        Player.Slide("RangeSize", 0.2f);
        // The slider runs from 0 to 1 and is stored as 0 to 100, so this becomes 37.5. The colour
        // slider spans -1 to 1, so 0.25 becomes -0.5.
        Player.Slide("Graph1", 0.375f);
        Player.Slide("Colour", 0.25f);
        Player.Tap("Ability1");
        // This ability was on, so the tap turns it off, and the printed mask is 100000.
        Player.Tap("Ability3");
        // MID is pivot 1 of 0 to 2, which puts the slider at half its way, while the range size
        // sets the length of its bar.
        Assert.Equal((0.5f, 0.2f), (Editor.rangeSlider.Value, Editor.rangeSlider.BarSize));
        Player.Tap("EditorSave");

        game.Restart(EditorScenes.HardLures);
        // The editor reopens on the first row, which must still have its own values; the edit was
        // made in the second.
        Assert.Equal(("BTM", 1f, 0.73f), (Editor.popUpRange.Value, Editor.rangeSlider.Value, Editor.rangeSlider2.Value));
        Player.Tap("NextRow");
        Assert.All(["No.2", "say \"hi\"", "345", "37.5", "-0.5", "エクストラヘビー", "MID"], text => Assert.Contains(text, Player.VisibleTexts));

        var lines = AssertPrinted(EditedColumns("\"say \\\"hi\\\"\"", pivot: 1), LureDatas.itemTittles.Length);
        // The log grows with each column: its first entry holds one line, the next two, and the
        // last the whole print. Earlier entries are passed over by taking from the end.
        Assert.Equal(lines.Select((_, i) => string.Join(Environment.NewLine, lines[..(i + 1)])), game.Log.Lines.TakeLast(lines.Length));
    }

    [Fact]
    public void A_kept_data_file_shows_and_prints_its_rows()
    {
        // The file is put in place while the editor is closed. It has 48 rows, a count that
        // differs from the built-in table's, and its second row has pivot 0, shown as TOP.
        game.Restart(EditorScenes.HardLures, () => File.Copy(KeptFiles.PathOf("Dat.txt"), DataFile, overwrite: true));
        Player.Tap("NextRow");
        Assert.All(["No.2", "test crank", "7", "12", "345", "37.5", "-0.5", "エクストラヘビー", "TOP"],
            text => Assert.Contains(text, Player.VisibleTexts));
        Assert.Equal([true, false, false, false, false, false], Editor.avilTs.Select(toggle => toggle.IsOn));

        AssertPrinted(EditedColumns("\"test crank\"", pivot: 0), rows: 48);
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void A_number_that_does_not_parse_is_marked_and_nothing_is_written()
    {
        var before = File.ReadAllText(DataFile);
        // A valid change made beside the bad ones, to show that a refused save writes no part of
        // the row.
        Player.Slide("Graph2", 0f);
        // A fraction is no whole number, and the price below is too large for an int. Both fields
        // are marked, but the untouched count is not.
        Retype("EditorLevelField", "1.5");
        Retype("EditorPriceField", "99999999999");
        Player.Tap("EditorSave");

        Assert.Equal((false, true, true), (Editor.maxHas.mark.Active, Editor.unlockAt.mark.Active, Editor.price.mark.Active));
        Assert.True(Player.Sees("EditorNotANumber"));
        game.Restart(EditorScenes.HardLures);
        Assert.Equal(before, File.ReadAllText(DataFile));
    }

    [Fact]
    public void A_title_that_another_row_has_is_not_taken()
    {
        // The first row asks for the second row's title, and saving puts its own title back in the
        // field.
        Retype("EditorNameField", LureDatas.itemTittles[1]);
        Player.Tap("EditorSave");

        Assert.Equal(LureDatas.itemTittles[0], Editor.input.Text);
    }

    [Fact]
    public void The_soft_table_stores_twelve_columns_prints_ten_and_its_row_buttons_stop_at_the_ends()
    {
        game.Restart(EditorScenes.SoftLures);
        Assert.False(Player.CanTap("PreviousRow"));
        // One tap fewer than there are rows ends on the last one, where NextRow can no longer be
        // tapped.
        for (var row = 1; row < SoftLureDatas.itemTittles.Length; row++)
            Player.Tap("NextRow");
        Assert.Equal((true, false, true), (Player.CanTap("PreviousRow"), Player.CanTap("NextRow"), Player.Sees("No.15")));
        for (var row = 1; row < SoftLureDatas.itemTittles.Length; row++)
            Player.Tap("PreviousRow");
        Assert.Equal((false, true), (Player.CanTap("PreviousRow"), Player.CanTap("NextRow")));

        Assert.Equal(12, Stored("SoftDat.txt").Count);
        Assert.Equal(
            "itemTittles itemSprites itemNumsMax itemUnlockAt itemPrices graph_2 graph_3 graph_5 avility colorRange",
            string.Join(' ', Print().Select(line => line.Split(' ')[4])));
    }

    [Fact]
    public void A_numbered_table_starts_as_48_empty_rows_and_prints_them_in_their_order()
    {
        game.Restart(EditorScenes.Numbered);
        // Every column is filled to 48 rows from the start, so a later edit changes a cell and not
        // the length.
        Assert.All(Stored("NumberedDat.txt"), column => Assert.Equal(48, column.Value!.AsArray().Count));

        Player.Tap("NextRow");
        Retype("EditorNameField", "B");
        Player.Tap("EditorSave");

        Assert.Contains("new string[48]{\"\",\"B\",\"\",", Print()[0]);
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void Deleting_removes_the_file_and_the_next_save_writes_the_table_again()
    {
        Player.Tap("EditorDelete");
        // The pattern also covers files named after the table with a suffix, so no earlier version
        // may stay behind.
        Assert.Empty(Directory.GetFiles(game.DataFolder, "Dat.txt*"));

        Player.Tap("EditorSave");
        Assert.Equal(LureDatas.itemTittles.Length, Stored("Dat.txt")["itemPrices"]!.AsArray().Count);
    }

    [Fact]
    public void Odd_values_and_missing_columns_are_reported_and_mended_by_a_save()
    {
        // One row with a mask of two flags instead of six, a category of 9 that does not exist,
        // and twelve columns missing. Saving writes a blank mask, Heavy.m and all fifteen columns.
        game.Restart(EditorScenes.HardLures, () =>
            File.WriteAllText(DataFile, """{ "itemTittles": ["A"], "avility": ["11"], "heavyCategory": [9] }"""));
        Player.Tap("EditorSave");

        Assert.Equal(["not match", "Heavy not setted"], game.Log.Errors);
        var file = Stored("Dat.txt");
        Assert.Equal(("000000", (int)Heavy.m, 15), ((string)file["avility"]![0]!, (int)file["heavyCategory"]![0]!, file.Count));
    }

    [Theory]
    [InlineData(true, "EditorRestored")]
    [InlineData(false, "EditorUnreadable")]
    public void A_damaged_file_is_set_aside_and_never_overwritten(bool hasEarlierVersion, string status)
    {
        // This is valid JSON, but a column holding text instead of a list makes the table
        // unreadable.
        const string Damaged = """{ "itemTittles": ["A"], "itemPrices": "cheap" }""";
        // Saving an edit moves the file written at the start into the place of the previous
        // version, which can then be restored. Without it the editor shows the built-in table; the
        // titles are the same either way.
        if (hasEarlierVersion)
        {
            Player.Tap("Ability1");
            Player.Tap("EditorSave");
        }
        game.Restart(EditorScenes.HardLures, () => File.WriteAllText(DataFile, Damaged));

        Assert.True(Player.Sees(status));
        Assert.Equal(Damaged, File.ReadAllText($"{DataFile}.damaged-1"));
        Assert.Equal(LureDatas.itemTittles, Editor.itemTittles);
    }

    [Fact]
    public void A_write_that_fails_is_not_reported_as_saved()
    {
        // The folder takes the draft's name, so the save cannot write there.
        Directory.CreateDirectory($"{DataFile}.draft");
        Player.Tap("Ability1");
        Player.Tap("EditorSave");

        Assert.True(Player.Sees("EditorWriteFailed"));
    }

    [Fact]
    public void The_printers_follow_the_numbering_and_leave_an_empty_column_open()
    {
        // The numbering lists which row comes first: with [1, 0] the second value, 20.5, is
        // printed ahead of 10.
        Assert.Equal("public static readonly float[] g = new float[2]{20.50f,10.00f};", new SourcePrinter([1, 0]).GeneratorFloat("g", [10f, 20.5f]));
        Assert.Equal("public static readonly string[] t = new string[1]{\"A\"};", new SourcePrinter([0]).Generator("t", ["A"]));
        // A column without rows keeps its length of 1 but gets neither braces nor a semicolon.
        Assert.Equal("public static readonly int[] p = new int[1]", new SourcePrinter().GeneratorInt("p", []));
    }

    /// <summary>The type, name and first two cells of each printed column, after the edit that these tests make.</summary>
    static (string Type, string Name, string FirstTwo)[] EditedColumns(string title, int pivot) =>
    [
        ("string", "itemTittles", $"\"viba g\",{title}"), ("string", "itemSprites", "\"Bive1\",\"Bive1\""),
        ("Heavy", "heavyCategory", "Heavy.m,Heavy.xh"), ("int", "rangePivot", $"2,{pivot}"), ("float", "rangeSize", "0.73f,0.20f"),
        ("int", "itemNumsMax", "2,7"), ("int", "itemUnlockAt", "0,12"), ("int", "itemPrices", "10000,345"),
        ("float", "graph_1", "10.00f,37.50f"), ("float", "graph_2", "65.00f,65.00f"), ("float", "graph_3", "0.00f,0.00f"),
        ("float", "graph_4", "60.00f,60.00f"), ("float", "graph_5", "40.00f,40.00f"),
        ("string", "avility", "\"001000\",\"100000\""), ("float", "colorRange", "0.55f,-0.50f"),
    ];

    /// <summary>Prints the table and expects these columns, each with so many rows.</summary>
    string[] AssertPrinted((string Type, string Name, string FirstTwo)[] expected, int rows)
    {
        var lines = Print();
        Assert.Equal(expected.Length, lines.Length);
        // Pairs expected and printed columns by position, so their order counts too. The row count
        // and the first two cells are checked, and the rest of the line is left free.
        foreach (var ((type, name, firstTwo), line) in expected.Zip(lines))
            Assert.StartsWith($"public static readonly {type}[] {name} = new {type}[{rows}]{{{firstTwo},", line);
        return lines;
    }

    /// <summary>
    /// Typing adds to the text already there, so the field is emptied first, with one backspace for
    /// each character it held when tapped.
    /// </summary>
    void Retype(string field, string text)
    {
        Player.Tap(field);
        for (var left = game.World.Find(field)!.Require<TextInput>().Text.Length; left > 0; left--)
            Player.Strike(Key.Backspace);
        Player.Type(text);
    }

    void Choose(string list, string entry)
    {
        Player.Tap(list);
        Player.Tap(entry);
    }

    /// <summary>
    /// Returns all non-empty output lines of the game, not just the latest, so a caller that counts
    /// lines needs to be the first to print.
    /// </summary>
    string[] Print()
    {
        Player.Tap("EditorPrint");
        return game.Output.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
    }

    /// <summary>
    /// Reads the table from disk, so callers see what was saved and not what the editor shows.
    /// </summary>
    JsonObject Stored(string name) => JsonNode.Parse(File.ReadAllText(Path.Combine(game.DataFolder, name)))!.AsObject();
}
