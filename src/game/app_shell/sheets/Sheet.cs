using BassFishing.Engine.Ui;

namespace BassFishing.Game.AppShell.Sheets;

/// <summary>A window of the services, as a phone's system would show it: over every scene and over the modal layer.</summary>
public abstract class Sheet : Component
{
    public Node contents = null!;

    public bool IsOpen => contents.Active;

    public virtual void Close() => contents.Active = false;

    protected void Open()
    {
        contents.Active = true;
        AudioManager.Optional?.ShowWindow();
    }

    /// <summary>Replaces what a list shows.</summary>
    protected static void Refill(ScrollView list, IEnumerable<Node> rows)
    {
        foreach (var row in list.content.Node.Children)
            row.Destroy();
        foreach (var row in rows)
            list.content.Node.AddChild(row);
        list.ScrollToStart();
    }
}
