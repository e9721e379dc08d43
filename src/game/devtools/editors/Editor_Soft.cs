namespace BassFishing.Game.Devtools.Editors;

/// <summary>The editor of the soft lures, whose first and fourth graphs come from the rig and so are not in their table.</summary>
public sealed class Editor_Soft : ItemTableEditor
{
    protected override string[] Unprinted => [nameof(graph_1), nameof(graph_4)];
}
