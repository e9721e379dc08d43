/*
 * Checks where widgets end up on the canvas, in what order they are drawn and which picture a
 * sprite gets. A test builds a small tree on the screen, runs a frame or fits the canvas to a
 * window, and then reads rectangles, the draw list or the art. Canvas coordinates have their
 * origin in the centre and Y pointing up, which explains the negative values.
 */
using BassFishing.Engine.Ui;

namespace BassFishing.Engine.Tests.Ui;

public sealed class LayoutTests : IDisposable
{
    readonly Screen screen = new();

    public void Dispose() => screen.Dispose();

    /// <summary>
    /// The canvas grows in one direction so that 1920 by 1080 always fits. For 1024 by 768 the
    /// width decides: the scale is 1024 / 1920, and 768 divided by it gives a height of 1440.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1920, 1080)]
    [InlineData(1024, 768, 1920, 1440)]
    [InlineData(2560, 1080, 2560, 1080)]
    public void The_canvas_is_wholly_visible_and_anchors_follow_the_window(int width, int height, int canvasWidth, int canvasHeight)
    {
        var corner = screen.Add(new Widget());
        corner.Node.Add(new Anchor { Side = Edge.TopRight, Inset = new(24f, 12f) });
        var page = screen.Add(new Widget());
        page.Node.Add(new Anchor { StretchesX = true, StretchesY = true, Inset = new(10f) });

        screen.World.Ui.FitTo(new(width, height));

        var canvas = new Vector2(canvasWidth, canvasHeight);
        Assert.Equal(canvas / 2f - new Vector2(24f, 12f), Vector2.Round(corner.CanvasRect.Max));
        Assert.Equal(canvas - new Vector2(20f), Vector2.Round(page.Size));
        // Pixels count from the top left with Y pointing down, so the window's top right corner
        // lands on the canvas's.
        Assert.Equal(canvas / 2f, Vector2.Round(screen.World.Ui.FromPixels(new(width, 0f))));
    }

    [Fact]
    public void A_row_hugs_its_active_children_and_a_spring_takes_what_a_fixed_row_has_to_spare()
    {
        var row = screen.Add(new Widget());
        var stack = row.Node.Add(new Stack { Spacing = 10f, Padding = new(5f), Alignment = Edge.Top });
        var first = screen.Add(new Widget { Size = new(100f, 40f) }, parent: row.Node);
        screen.Add(new Widget(), parent: row.Node).Node.Active = false;
        row.Node.AddChild("Spring").Add(new Spring());
        var last = screen.Add(new Widget { Size = new(50f, 80f), Pivot = Edge.BottomLeft }, parent: row.Node);

        screen.Step();
        // 100 + 50 for the widgets, two gaps of 10 around the empty spring and 5 of padding at
        // each end make 180. The inactive child takes neither room nor a gap. The height is the
        // tallest child's 80 plus padding.
        Assert.Equal(new(180f, 90f), row.Size);
        // The row is centred, so its left edge is at -90 and its top at 45; padding moves the
        // first child in by 5 from both.
        Assert.Equal(new Rect(new(-85f, 0f), new(15f, 40f)), first.CanvasRect);

        (stack.HugsWidth, row.Width) = (false, 400f);
        screen.Step();
        // At a width of 400 the spring takes the spare 220 and pushes the last child to the right
        // edge, 200 less the padding. Its own pivot has no say in where the row puts it.
        Assert.Equal(new Rect(new(145f, -40f), new(195f, 40f)), last.CanvasRect);
    }

    [Fact]
    public void A_grid_fills_row_by_row()
    {
        var grid = screen.Add(new Widget { Pivot = Edge.TopLeft });
        grid.Node.Add(new Grid { Columns = 2, Cell = new(100f, 50f), Spacing = new(10f) });
        var cells = Enumerable.Range(0, 3).Select(_ => screen.Add(new Widget(), parent: grid.Node)).ToList();

        screen.Step();

        Assert.Equal(new(210f, 110f), grid.Size);
        // The pivot puts the grid's top left corner at the origin. The third cell starts the
        // second row, its centre 50 + 10 + 25 below the top.
        Assert.Equal([new(50f, -25f), new(160f, -25f), new(50f, -85f)], cells.Select(cell => cell.CanvasRect.Centre));
    }

    [Fact]
    public void Drawing_goes_by_canvas_then_depth_then_hierarchy_and_alpha_is_inherited()
    {
        screen.Add(new Box(), parent: screen.Add(new Canvas { Order = 1 }).Node, name: "modal");
        var parent = screen.Add(new Box { Alpha = 0.5f }, name: "parent").Node;
        screen.Add(new Box { Depth = 2 }, parent: parent, name: "raised");
        screen.Add(new Box { Alpha = 0.5f }, parent: parent, name: "child");
        screen.Add(new Box { Depth = -1 }, parent: parent, name: "behind");
        screen.Add(new Box { Enabled = false }, name: "hidden");

        screen.Step();

        // The modal was added first, but its canvas has the higher order and comes last. Depth
        // outranks the tree, so a child at -1 is drawn before its own parent. Alphas multiply down
        // the tree: 0.5 times 0.5 gives the child 0.25. The disabled box is left out.
        Assert.Equal(
            [("behind", 0.5f), ("parent", 0.5f), ("child", 0.25f), ("raised", 0.5f), ("modal", 1f)],
            screen.World.Ui.DrawList.Select(item => (item.Graphic.Node.Name, item.Alpha)));
    }

    [Fact]
    public void A_sprite_looks_in_its_atlas_before_the_common_one_and_a_missing_one_is_a_fault()
    {
        screen.World.Ui.Sprites.Add("frog", () => Square(10), atlas: SpriteLibrary.CommonAtlas);
        screen.World.Ui.Sprites.Add("frog", () => Square(20), atlas: "Soft");
        var soft = screen.Add(new Sprite { SpriteName = "frog", Atlas = "Soft" });
        var hard = screen.Add(new Sprite { SpriteName = "frog", Atlas = "Hard" });

        screen.Step();
        // The widths tell the two pictures apart: Soft has its own frog of 20, while Hard has none
        // and falls back on the common one of 10.
        Assert.Equal((20f, 10f), (WidthOf(soft.Art!), WidthOf(hard.Art!)));

        hard.SpriteName = "toad";
        // The unknown name is noticed only when a frame runs, and the message names it.
        Assert.Contains("toad", Assert.Throws<KeyNotFoundException>(() => screen.Step()).Message);

        static string Square(int size) =>
            $"""<svg xmlns="http://www.w3.org/2000/svg" width="{size}" height="{size}"><rect width="{size}" height="{size}"/></svg>""";

        static float WidthOf(SpriteArt art)
        {
            using var picture = art.Draw();
            return picture.CullRect.Width;
        }
    }
}
