using BassFishing.Game.Core;

namespace BassFishing.Game.AppShell.Modal;

/// <summary>The column of small notices that expire by themselves.</summary>
public sealed class InfoLauncher : Component
{
    const float RowSeconds = 4f;

    public Node grid = null!;
    public string poolName = "GUI_Effects";
    public required Template info;

    /// <summary>The height of each row's slot. A notice that finds no free slot is dropped.</summary>
    public required int[] positions;

    /// <summary>The rows on the screen, oldest first.</summary>
    public List<InfoItem> items { get; } = [];

    /// <summary>The row that was added last.</summary>
    public InfoItem? current { get; private set; }

    public bool HasRoom => items.Count < positions.Length;

    public void AddInfo(string text, string icon = WaitAndCover.InfoSprite)
    {
        if (!HasRoom)
            return;

        var row = World.Pool(poolName).Spawn(info, grid);
        (row.Layer, row.LocalScale) = (Layers.GUI, Vector3.One);
        current = row.Require<InfoItem>();
        current.SetItems(text, icon, this, RowSeconds);
        items.Add(current);
        LayRows();
    }

    public void Despawn(InfoItem item)
    {
        items.Remove(item);
        LayRows();
        item.CancelCalls();
        World.Pool(poolName).Despawn(item.Node);
    }

    public void DespawAll()
    {
        while (items.Count > 0)
            Despawn(items[^1]);
    }

    void LayRows()
    {
        for (var i = 0; i < items.Count; i++)
            items[i].Node.LocalPosition = new(0f, positions[i], 0f);
    }
}
