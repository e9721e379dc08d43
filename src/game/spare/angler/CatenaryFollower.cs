/*
 * Builds a text board on a canvas of its own, then late in each frame turns its node towards the
 * rope and, while enabled, rewrites the board. The board's position and size are read at each
 * refresh, so changes to those fields show at the next one.
 */
using BassFishing.Engine.Ui;
using BassFishing.Game.Angler.Line;

namespace BassFishing.Game.Spare.Angler;

/// <summary>Keeps its node looking at the middle of a <see cref="Catenary"/>, and shows that rope's figures in a corner.</summary>
public sealed class CatenaryFollower : Component
{
    const float RowHeight = 20f;

    public required Catenary catenary;
    public bool catenaryInfoEnabled = true;

    /// <summary>The board, from the top left corner of the canvas.</summary>
    public float boardX = 10f, boardY = 10f, boardWidth = 200f, boardHeight = 120f;

    readonly Box board = new() { Color = Color.Black.WithAlpha(0.6f) };
    readonly Anchor corner = new() { Side = Edge.TopLeft };
    /// <summary>
    /// One label for each line that DisplayCatenaryInfo writes. The entries are null until OnCreate
    /// has run, so the board cannot be filled earlier.
    /// </summary>
    readonly Label[] rows = new Label[5];

    public void ResetPosition() => (boardX, boardY, boardWidth, boardHeight) = (10f, 10f, 200f, 120f);

    public void ShowAll()
    {
        ResetPosition();
        DisplayCatenaryInfo();
    }

    public void DisplayCatenaryInfo()
    {
        (corner.Inset, board.Size) = (new(boardX, boardY), new(boardWidth, boardHeight));
        rows[0].Text = "Catenary Information";
        rows[1].Text = $"P1: {catenary.P1:F1}";
        rows[2].Text = $"P2: {catenary.P2:F1}";
        rows[3].Text = $"Length: {catenary.L}";
        rows[4].Text = $"Vertices: {catenary.N}";
    }

    protected override void OnCreate()
    {
        var canvas = new Node("CatenaryInfo").Add(new Canvas()).Node;
        // The board and its anchor share a node and the rows are its children, so moving the inset
        // moves them all.
        canvas.AddChild("Board").Add(board).Node.Add(corner);
        for (var i = 0; i < rows.Length; i++)
        {
            var row = board.Node.AddChild("Row");
            rows[i] = row.Add(new Label { FontSize = 14f, Alignment = Edge.Left });
            row.Add(new Anchor { Side = Edge.TopLeft, Inset = new(5f, i * RowHeight) });
        }
        World.Scene.AddChild(canvas);
    }

    protected override void OnLateFrame()
    {
        // This is halfway between the rope's ends, not a point on its sag: ends at heights 2 and 4
        // give 3.
        Node.LookAt((catenary.P1 + catenary.P2) / 2f);
        board.Node.Active = catenaryInfoEnabled;
        if (catenaryInfoEnabled)
            DisplayCatenaryInfo();
    }

    /// <summary>
    /// The canvas hangs from the scene, not from this node, so it has to be destroyed separately;
    /// the board and rows go with it.
    /// </summary>
    protected override void OnDestroy() => board.Node.Parent?.Destroy();
}
