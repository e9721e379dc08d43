using BassFishing.Engine.Ui;
using BassFishing.Game.Core;

namespace BassFishing.Game.TackleMenus.Lists;

/// <summary>A scrolling list of pooled rows, with marks where it goes on. It keeps its rows from one filling to the next.</summary>
public abstract class PooledList : Component
{
    public Node listContainer = null!;
    public ScrollView view = null!;
    public Node topIndecater = null!;
    public Node btmIndecater = null!;
    public Label heading = null!;
    public required Template Row;
    public string poolName = "GUI_Effects";

    readonly List<IListRow> rows = [];

    public IReadOnlyList<IListRow> items => rows;

    /// <summary>The cells of the rows in use, an empty last one included.</summary>
    public int itemCount { get; private set; }

    protected abstract int CellsPerRow { get; }

    /// <summary>How near to an end, as a share of the way, the mark at that end goes out.</summary>
    protected abstract float EndMargin { get; }

    protected abstract bool ShowsMarks { get; }

    public static void ShowIfNot(Node go, bool isShow) => go.Active = isShow;

    public ItemCell CellOf(int item) => rows[item / CellsPerRow].GetItem(item % CellsPerRow);

    /// <summary>Lists items 0 to <paramref name="count"/> - 1, none of them selected, and scrolls to the start.</summary>
    public void Fill(int count, Func<int, CellContents> describe, Callback_OnTappedItem tapEvent)
    {
        rows.ForEach(row => row.isUsed = false);
        itemCount = (count + CellsPerRow - 1) / CellsPerRow * CellsPerRow;
        for (var item = 0; item < itemCount; item++)
        {
            var (index, cell) = Math.DivRem(item, CellsPerRow);
            var row = index < rows.Count ? rows[index] : SpawnRow();
            row.SetActive(cell, item < count);
            if (item < count)
                row.SetItems(cell, describe(item), tapEvent);
        }
        rows.ForEach(row => row.Node.Active = row.isUsed);
        view.ScrollToStart();
    }

    public IListRow SpawnRow()
    {
        var node = World.Pool(poolName).Spawn(Row, listContainer);
        (node.Layer, node.LocalScale) = (Layers.GUI, Vector3.One);
        rows.Add(node.Require<IListRow>());
        return rows[^1];
    }

    /// <summary>Hands a row back to the pool. It keeps its place in <see cref="items"/>.</summary>
    public void DespawnRow(int i)
    {
        if (i >= rows.Count)
            return;

        rows[i].isUsed = false;
        World.Pool(poolName).Despawn(rows[i].Node);
    }

    /// <summary>Takes back all that the pool has handed out, to this list or to anything else.</summary>
    public void DespawAll()
    {
        World.Pool(poolName).DespawnAll();
        rows.Clear();
    }

    protected override void OnCreate() => topIndecater.Active = btmIndecater.Active = false;

    protected override void OnPhysicsStep()
    {
        var isMarked = ShowsMarks && view.Node.IsActiveInScene;
        ShowIfNot(topIndecater, isMarked && view.Progress > EndMargin);
        ShowIfNot(btmIndecater, isMarked && view.Progress < 1f - EndMargin);
    }
}
