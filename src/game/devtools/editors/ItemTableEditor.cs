/*
 * Keeps an item table as parallel lists, where one index across the lists is one row, and edits
 * the row at currentData through the widgets. OnStart opens the file, writes a fresh table when
 * none is stored, then loads it and shows a row. From there TurnTo moves between rows, and SaveBtn
 * takes the widgets into the lists, the lists into the file, and shows the row again. Columns ties
 * each list to its tag, and storing, loading, resizing and printing go through it. Subclasses add
 * columns and widgets by overriding OwnColumns, UpdateData and AffectData.
 */
using BassFishing.Engine.Storage;
using BassFishing.Engine.Ui;
using BassFishing.Game.Core;
using Microsoft.Extensions.Logging;

namespace BassFishing.Game.Devtools.Editors;

/// <summary>Edits an item table a row at a time, keeps it in a data file and prints it as source text for the catalogue.</summary>
public abstract class ItemTableEditor : Component
{
    public const int GraphCount = 5;
    public const int AbilityCount = 6;
    public const float GraphMax = 100f;

    /// <summary>
    /// Row r is index r in each of these lists and the two groups below, so they have to stay
    /// equally long; Resize sees to that.
    /// </summary>
    public readonly List<string> itemTittles = [], itemSprites = [], avility = [];
    public readonly List<int> itemNumsMax = [], itemUnlockAt = [], itemPrices = [];
    public readonly List<float> graph_1 = [], graph_2 = [], graph_3 = [], graph_4 = [], graph_5 = [], colorRange = [];

    /// <summary>A file in the data folder.</summary>
    public string dataFile = "Dat.txt";

    /// <summary>A numbered table starts out as <see cref="dataRange"/> empty rows.</summary>
    public bool useNumbering;

    /// <summary>
    /// Counts only when the file holds no table yet; a stored one keeps its own length.
    /// </summary>
    public int dataRange = 48;

    public TextInput input = null!;
    public Sprite sp = null!;
    public IntegerInput maxHas = null!, unlockAt = null!, price = null!;
    /// <summary>
    /// Slot i shows Graphs[i]. The slots start out empty and have to be filled before OnStart shows
    /// a row.
    /// </summary>
    public readonly Slider[] graphVals = new Slider[GraphCount];
    public readonly Toggle[] avilTs = new Toggle[AbilityCount];
    public Slider colorRangeSL = null!;
    public Label numLbl = null!;
    public TouchArea pre = null!, next = null!;

    /// <summary>Says what came of the last command.</summary>
    public Label status = null!;

    SaveStore file = null!;
    /// <summary>
    /// The sort keys for SourcePrinter, rebuilt by LoadData as 0, 1, 2 and so on.
    /// </summary>
    int[] numbering = [];

    public int currentData { get; private set; }

    /// <summary>The columns that only this kind of table has. They follow the pictures.</summary>
    protected virtual EditorColumn[] OwnColumns => [];

    /// <summary>The tags of columns that are edited and stored, but not printed.</summary>
    protected virtual string[] Unprinted => [];

    /// <summary>
    /// Built once, on first use, around the list instances themselves, so lists must be refilled
    /// and not replaced. The order here is the order of printing, and the graph tags must match the
    /// field names that Unprinted gives.
    /// </summary>
    EditorColumn[] Columns => field ??=
    [
        EditorColumn.Of(nameof(itemTittles), itemTittles),
        EditorColumn.Of(nameof(itemSprites), itemSprites),
        .. OwnColumns,
        EditorColumn.Of(nameof(itemNumsMax), itemNumsMax),
        EditorColumn.Of(nameof(itemUnlockAt), itemUnlockAt),
        EditorColumn.Of(nameof(itemPrices), itemPrices),
        .. Graphs.Select((graph, i) => EditorColumn.Of($"graph_{i + 1}", graph)),
        EditorColumn.Of(nameof(avility), avility),
        EditorColumn.Of(nameof(colorRange), colorRange),
    ];

    List<float>[] Graphs => [graph_1, graph_2, graph_3, graph_4, graph_5];
    int LastRow => itemTittles.Count - 1;

    public void NextData() => TurnTo(currentData + 1);

    public void PreData() => TurnTo(currentData - 1);

    public void SaveBtn()
    {
        if (LastRow < 0)
            return;

        if (!AffectData())
        {
            status.Key = "EditorNotANumber";
            return;
        }

        // Set before the write, so that a failure reported during SaveData replaces it instead of
        // being hidden by it.
        status.Key = "EditorSaved";
        SaveData();
        // Puts the stored values back in the widgets, so a title that was turned down as a
        // duplicate gives way to the one kept.
        UpdateData(currentData);
    }

    public void GenData()
    {
        var printer = new SourcePrinter(useNumbering ? numbering : null);
        var lines = new List<string>();
        foreach (var column in Columns.ExceptBy(Unprinted, column => column.Tag))
        {
            lines.Add(column.Print(printer));
            Log.LogInformation("{Source}", string.Join(Environment.NewLine, lines));
        }
        lines.ForEach(World.Options.Output.WriteLine);
        status.Key = "EditorPrinted";
    }

    /// <summary>Deletes the file. The table stays in memory, so a save brings it back.</summary>
    public void clearDatas()
    {
        file.Delete();
        status.Key = "EditorDeleted";
    }

    /// <summary>An empty hook for trying something out.</summary>
    public void Test() { }

    protected override void OnStart()
    {
        OpenFile();
        if (!file.Values.Exists(nameof(itemTittles)))
        {
            // Brings the other columns to the length of the titles, plus the empty rows: with no
            // titles and a dataRange of 48, a numbered table gets 48 rows.
            Resize(itemTittles.Count + (useNumbering ? dataRange : 0));
            SaveData();
        }

        LoadData();
        // An empty table has no row to show. TurnTo is not used here, as it would wipe the message
        // that OpenFile may have left.
        if (LastRow >= 0)
            UpdateData(currentData);
    }

    /// <summary>Shows a row in the widgets.</summary>
    protected virtual void UpdateData(int cur)
    {
        (numLbl.Text, input.Text, sp.SpriteName) = ($"No.{cur + 1}", itemTittles[cur], itemSprites[cur]);
        maxHas.Show(itemNumsMax[cur]);
        unlockAt.Show(itemUnlockAt[cur]);
        price.Show(itemPrices[cur]);
        setCK(avility[cur]);
        colorRangeSL.Value = HenkanColToRange(colorRange[cur]);
        foreach (var (slider, graph) in graphVals.Zip(Graphs))
            slider.Value = graph[cur] / GraphMax;
    }

    /// <summary>Takes the widgets into the current row. False when it stopped at an input that holds no whole number.</summary>
    protected virtual bool AffectData()
    {
        var row = currentData;
        if (ValidateTittle(input.Text))
            itemTittles[row] = input.Text;
        // Title and picture are taken before the numbers are checked, so they stay in memory even
        // when this returns false.
        itemSprites[row] = sp.SpriteName;

        // All three are read, so that each bad one is marked.
        if (!(maxHas.TryRead(out var most) & unlockAt.TryRead(out var level) & price.TryRead(out var silver)))
            return false;

        (itemNumsMax[row], itemUnlockAt[row], itemPrices[row]) = (most, level, silver);
        foreach (var (slider, graph) in graphVals.Zip(Graphs))
            graph[row] = slider.Value * GraphMax;
        (colorRange[row], avility[row]) = (HenkanRangeToCol(colorRangeSL.Value), GetCK());
        return true;
    }

    /// <summary>
    /// Maps -1 to 1 onto the slider's 0 to 1: 0.5 becomes 0.75, and HenkanRangeToCol turns 0.75
    /// back into 0.5. Change the two together.
    /// </summary>
    static float HenkanColToRange(float vals) => (vals + 1f) / 2f;

    static float HenkanRangeToCol(float vals) => vals * 2f - 1f;

    void OpenFile()
    {
        var path = Path.Combine(World.Service<DevelopmentRun>().DataFolder, dataFile);
        file = new(new(path), Log, values => Array.ForEach(Columns, column => column.Check(values)));
        // Hooked up before the flush below, so that a failure there is shown too.
        file.WriteFailed += () => status.Key = "EditorWriteFailed";
        if (file.Condition == SaveCondition.Restored)
        {
            status.Key = "EditorRestored";
            file.Flush();
        }
        else if (file.Condition == SaveCondition.Unreadable)
        {
            status.Key = "EditorUnreadable";
            file.StartAnew();
        }
    }

    void SaveData()
    {
        Array.ForEach(Columns, column => column.Save(file.Values));
        file.Flush();
    }

    void LoadData()
    {
        Array.ForEach(Columns, column => column.Load(file.Values));
        // Fits each column to the titles just loaded, so that UpdateData can index all of them by
        // the same row.
        Resize(itemTittles.Count);
        numbering = [.. Enumerable.Range(0, itemTittles.Count)];
    }

    void Resize(int rows) => Array.ForEach(Columns, column => column.Resize(rows));

    /// <summary>
    /// Shows the row without taking in the widgets, so edits not saved are dropped. A row out of
    /// range moves nothing: in a table of 48, going on from row 47 asks for 48 and stays, with next
    /// disabled.
    /// </summary>
    void TurnTo(int row)
    {
        if (row >= 0 && row <= LastRow)
            UpdateData(currentData = row);
        (pre.Interactable, next.Interactable) = (currentData > 0, currentData < LastRow);
        status.Text = "";
    }

    /// <summary>
    /// The row's own title counts as taken too, which does no harm, since it is already stored.
    /// </summary>
    bool ValidateTittle(string str) => !itemTittles.Contains(str);

    void setCK(string data)
    {
        var flags = KVGameUtils.StringToBoolArray(data);
        var fits = flags.Length == avilTs.Length;
        if (!fits && data != "")
            Log.LogError("not match ");

        // A text with the wrong number of flags turns every toggle off, and the test of fits comes
        // first to keep the index within flags.
        foreach (var (i, toggle) in avilTs.Index())
            toggle.IsOn = fits && flags[i];
    }

    /// <summary>
    /// One digit for each toggle in order, the form setCK reads: only the first and last of six on
    /// gives 100001.
    /// </summary>
    string GetCK() => string.Concat(avilTs.Select(toggle => toggle.IsOn ? '1' : '0'));
}
