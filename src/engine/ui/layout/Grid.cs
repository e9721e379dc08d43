/*
 * Sizes the node and places its children by the same test, Stack.ItemOf, so a child that is
 * switched off or anchored takes no cell in either pass.
 */
namespace BassFishing.Engine.Ui;

/// <summary>Puts the active child widgets in equal cells, row by row, and sizes its node's widget to hold them.</summary>
public sealed class Grid : Component, ILayout
{
    public int Columns { get; set; } = 1;
    public Vector2 Cell { get; set; }
    public Vector2 Spacing { get; set; }

    void ILayout.Measure()
    {
        var count = 0;
        for (var i = 0; i < Node.Children.Count; i++)
            count += Stack.ItemOf(Node.Children[i]) is null ? 0 : 1;

        // Rows round up: 7 items in 3 columns give (7 + 2) / 3 = 3. Columns must be at least 1.
        var cells = new Vector2(Columns, (count + Columns - 1) / Columns);
        // The last cell has no gap after it. Without items the height would come to -Spacing.Y,
        // hence the floor.
        Node.Require<Widget>().Size = Vector2.Max(cells * (Cell + Spacing) - Spacing, Vector2.Zero);
    }

    void ILayout.Arrange()
    {
        var corner = Node.Require<Widget>().Rect.At(Edge.TopLeft);
        for (int i = 0, cell = 0; i < Node.Children.Count; i++)
        {
            if (Stack.ItemOf(Node.Children[i]) is not { } item)
                continue;

            var (row, column) = Math.DivRem(cell++, Columns);
            item.PlaceEdge(Edge.Centre, corner + (new Vector2(column, row) * (Cell + Spacing) + Cell / 2f) * Edge.BottomRight);
        }
    }
}
