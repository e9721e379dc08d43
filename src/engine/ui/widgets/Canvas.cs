namespace BassFishing.Engine.Ui;

/// <summary>The top of a tree of widgets, as large as the window.</summary>
public sealed class Canvas : Widget
{
    /// <summary>Higher is drawn, and touched, in front.</summary>
    public int Order { get; init; }

    protected override void OnEnable()
    {
        Size = World.Ui.Size;
        World.Ui.Composition.Add(this);
    }

    protected override void OnDisable() => World.Ui.Composition.Remove(this);
}
