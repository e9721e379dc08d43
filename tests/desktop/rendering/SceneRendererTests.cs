/*
 * Draws small scenes in a GameWindow and checks single pixels of the captured picture. The
 * constructor swaps the showcase for an empty scene whose camera stands at (0, 2, 0) and looks
 * along +z, and the tests place coloured squares before it. Square builds and places one; ColorAt
 * captures a picture and reads the pixel onto which the camera projects a point. The two tests of
 * faults in play start a Playthrough of their own with Strict off, and draw it in the same window.
 */
using BassFishing.Content.Scenes.Ambience;
using BassFishing.Content.Scenes.Development;
using BassFishing.Content.Screens;
using BassFishing.Engine.Graphics;
using BassFishing.Engine.Graphics.Meshes;
using BassFishing.Engine.Ui;
using BassFishing.Game.Core;
using BassFishing.Game.Lake;
using BassFishing.Game.Water;
using BassFishing.Playtest;
using SkiaSharp;

namespace BassFishing.Desktop.Tests.Rendering;

/// <summary>
/// xUnit runs the tests of one collection one after another, so these do not draw side by side with
/// others that share the GameWindow collection.
/// </summary>
[Collection(nameof(GameWindow))]
public sealed class SceneRendererTests : IDisposable
{
    /// <summary>
    /// The pixel lookups below take the captured picture to have just this size, with its centre at
    /// (320, 180).
    /// </summary>
    const int Width = 640, Height = 360;

    static readonly Color Red = new(1f, 0f, 0f), Green = new(0f, 1f, 0f), Blue = new(0f, 0f, 1f);

    readonly GameWindow window = new((Width, Height), new MemoryLog());
    readonly Playthrough game = new(new() { Scene = ShowcaseScene.Name });
    readonly Camera camera = new() { Background = Color.Black };

    public SceneRendererTests()
    {
        // The camera is the shared field, so that ColorAt can project through it. The step lets
        // the load take effect before a test adds squares to World.Scene.
        game.World.AddScene("Empty", _ =>
            new Node("Empty").Holding(new Node("Camera") { LocalPosition = Vector3.Up * 2f }.With(camera)));
        game.World.LoadScene("Empty");
        game.Step();
    }

    public void Dispose()
    {
        // Reverse order of creation: the game goes while the window that drew it still stands.
        game.Dispose();
        window.Dispose();
    }

    /// <summary>
    /// The same picture must come out with no practical limit on the render width, with one well
    /// below the window's 640, and with one nearer to it in fine mode.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue, false)]
    [InlineData(200, false)]
    [InlineData(500, true)]
    public void Things_show_where_the_camera_says_from_their_front_and_blend_from_far_to_near(int renderWidth, bool isFine)
    {
        (game.World.View.MaxRenderWidth, game.World.View.IsFine) = (renderWidth, isFine);
        // Both squares are red and differ only in their side of the picture and the half turn
        // given below, so a black pixel on the left can only mean that backs are not drawn.
        var (right, turnedAway) = (Square(new(3f, 4f, 8f), Red), Square(new(-3f, 4f, 8f), Red));
        var mirrored = Square(new(-3f, 0f, 8f), Green);
        turnedAway.Node.Rotate(0f, 180f, 0f);
        // A scale of -1 reverses the winding of the triangles. The square must still count as
        // facing the camera, or it would vanish like the turned one.
        mirrored.Node.LocalScale = new(-1f, 1f, 1f);
        // The nearer square joins the scene before the farther one, so drawing in order of arrival
        // would lay the opaque green over the blue. Sorted from far to near, green goes first and
        // blue adds 0.8 * 255 = 204 to it, hence the bound of 190.
        var near = Square(new(0f, 2f, 5f), Blue.WithAlpha(0.8f), Shading.Additive);
        Square(new(0f, 2f, 6f), Green, Shading.Transparent);

        Assert.True(ColorAt(right.Node.Position) is { Red: > 240, Green: < 10 });
        Assert.Equal(SKColors.Black, ColorAt(turnedAway.Node.Position));
        Assert.True(ColorAt(mirrored.Node.Position) is { Red: < 10, Green: > 240 });
        Assert.True(ColorAt(near.Node.Position) is { Green: > 200, Blue: > 190 });
    }

    [Fact]
    public void Water_mirrors_what_stands_over_it_and_shows_what_swims_in_it_only_while_it_is_clear()
    {
        game.World.Scene.AddChild(SkyAndWater.Build());
        EnvManager.Instance.UpdateSky();
        var (sign, fish) = (Square(new(-5f, 1.5f, 25f), Red), Square(new(1f, -0.8f, 8f), Red));
        // Three metres tall around y = 1.5, the sign stands from 0 to 3. Its mirror image in water
        // at height 0 then spans 0 to -3, which is why the pixel at y = -1.5 is read.
        sign.Node.LocalScale = new(3f);
        fish.WaterPasses = WaterPasses.None;

        WaterPlane.Instance.SetWater(0f, WAVETYPE_COLOR.BLUE, 0f, WAVETYPE.STILL);
        Assert.True(IsReddish(sign.Node.Position with { Y = -1.5f }));
        Assert.True(IsReddish(fish.Node.Position));

        // Only the first argument changes, from 0 to 0.8, and that is enough to hide the fish 0.8
        // m below the surface.
        WaterPlane.Instance.SetWater(0.8f, WAVETYPE_COLOR.BLUE, 0f, WAVETYPE.STILL);
        Assert.False(IsReddish(fish.Node.Position));

        bool IsReddish(Vector3 point) => ColorAt(point) is var color && color.Red > color.Blue;
    }

    [Fact]
    public void A_later_camera_shows_in_its_part_of_the_picture_and_one_that_keeps_the_picture_lets_the_first_show_through()
    {
        // Forty metres wide at a distance of 8, the square fills the first camera's whole picture,
        // so any pixel that is not red comes from a later camera.
        Square(new(0f, 2f, 8f), Red).Node.LocalScale = new(40f);
        // A viewport counts from the bottom left, pixels from the top left: this quarter is
        // checked at (160, 270), and the one at (0.5, 0.5) at (480, 90).
        AddCamera(new() { Depth = 1, Viewport = new(0f, 0f, 0.5f, 0.5f), Background = Green });
        // Clearing depth alone leaves the colours already drawn. This camera sees nothing itself,
        // so its quarter must stay red.
        AddCamera(new() { Depth = 2, Viewport = new(0.5f, 0.5f, 0.5f, 0.5f), Clear = CameraClear.DepthOnly });

        // Twice: what one picture leaves out must not reach the next.
        for (var picture = 0; picture < 2; picture++)
        {
            using var shown = SKBitmap.Decode(window.Capture(game.World));
            Assert.True(shown.GetPixel(Width / 4, Height * 3 / 4) is { Red: < 10, Green: > 240 });
            Assert.All([(3, 1), (3, 3), (1, 1)], quarter =>
                Assert.True(shown.GetPixel(Width * quarter.Item1 / 4, Height * quarter.Item2 / 4) is { Red: > 240, Green: < 10 }));
        }

        // Turned away from the square, which only the first camera sees.
        void AddCamera(Camera added) =>
            game.World.Scene.AddChild(new Node("Camera") { LocalPosition = Vector3.Up * 2f, LocalEulerAngles = new(0f, 180f, 0f) })
                .Add(added);
    }

    [Fact]
    public void A_mesh_that_reaches_out_of_sight_shows_all_of_it_that_is_in_sight()
    {
        // Enough triangles in sight, then out of sight behind the camera, then in sight again, to be drawn in parts.
        var (left, behind, right) = (new Vector3(-3f, 2f, 8f), new Vector3(0f, 2f, -8f), new Vector3(3f, 2f, 8f));
        // The 48 quads make 96 triangles in one mesh: 16 red quads on the left, 16 blue behind the
        // camera, 16 green on the right. Dropping the mesh at its unseen middle would lose the
        // green.
        var builder = new MeshBuilder();
        for (var quad = 0; quad < 48; quad++)
        {
            var (center, color) = quad switch { < 16 => (left, Red), < 32 => (behind, Blue), _ => (right, Green) };
            builder.Quad(
                center + new Vector3(-0.5f, -0.5f, 0f), center + new Vector3(-0.5f, 0.5f, 0f),
                center + new Vector3(0.5f, 0.5f, 0f), center + new Vector3(0.5f, -0.5f, 0f), color);
        }
        game.World.Scene.AddChild("Strip").Add(new MeshRenderer { Mesh = builder.Build(), Material = new(Shading.Unlit) });

        Assert.True(ColorAt(left) is { Red: > 240, Green: < 10, Blue: < 10 });
        Assert.True(ColorAt(right) is { Red: < 10, Green: > 240, Blue: < 10 });
    }

    [Fact]
    public void Behind_a_cover_a_texture_is_painted_on_other_threads_and_the_view_says_when_it_is_done()
    {
        using var gate = new ManualResetEventSlim();
        var square = Square(new(0f, 2f, 8f), Color.White);
        // The painter waits for the gate. Should the gate stay shut for ten seconds it paints
        // blue, which fails the last assertion instead of hanging the run.
        square.Material.MainTexture = new PaintedTexture("Gated", 4, 4, _ => gate.Wait(TimeSpan.FromSeconds(10)) ? Red : Blue);
        game.World.View.IsCovered = true;

        window.Show(game.World);
        // Show has returned while the painter still waits, so the painting cannot have been done
        // on this thread.
        Assert.False(game.World.View.Preparing.IsCompleted);

        gate.Set();
        Assert.True(SpinWait.SpinUntil(() => game.World.View.Preparing.IsCompleted, TimeSpan.FromSeconds(10)));
        Assert.True(ColorAt(square.Node.Position) is { Red: > 240, Blue: < 10 });
    }

    [Fact]
    public void A_picture_drawn_in_parts_between_redraws_shows_all_that_its_camera_saw_once_it_is_shown()
    {
        var slow = new Camera { Background = Color.Black, FramesPerRedraw = 3 };
        game.World.AddScene("Slow", _ => new Node("Slow").Holding(new Node("Camera") { LocalPosition = Vector3.Up * 2f }.With(slow)));
        game.World.LoadScene("Slow");
        game.Step();
        Square(new(3f, 4f, 8f), Red);
        Square(new(-3f, 4f, 8f), Green);
        Square(new(0f, 2f, 6f), Blue, Shading.Transparent);
        window.Show(game.World);

        // Seen from the next frame on, and shown once the frames between redraws have passed.
        var late = Square(new(0f, 0f, 8f), Color.White);
        // Added after the first Show, the white square is missing from the picture under way.
        // Three frames, one full redraw interval, must pass before a picture that has it is shown.
        for (var frame = 0; frame < slow.FramesPerRedraw; frame++)
        {
            game.Step();
            window.Show(game.World);
        }

        using var picture = SKBitmap.Decode(window.Capture(game.World));
        Assert.True(At(new(3f, 4f, 8f)) is { Red: > 240, Green: < 10, Blue: < 10 });
        Assert.True(At(new(-3f, 4f, 8f)) is { Red: < 10, Green: > 240, Blue: < 10 });
        Assert.True(At(new(0f, 2f, 6f)) is { Red: < 10, Green: < 10, Blue: > 240 });
        Assert.True(At(late.Node.Position) is { Red: > 240, Green: > 240, Blue: > 240 });

        // Reads four points from one capture and projects through the slow camera. ColorAt would
        // capture anew for each point and use the camera of the scene that has been replaced.
        SKColor At(Vector3 point)
        {
            var place = slow.WorldToCanvas(point) * (Height / game.World.Ui.Size.Y);
            return picture.GetPixel(Width / 2 + (int)place.X, Height / 2 - (int)place.Y);
        }
    }

    [Fact]
    public void In_play_a_fault_while_the_scene_is_drawn_is_logged_and_the_interface_still_shows()
    {
        using var played = new Playthrough(new() { Scene = ShowcaseScene.Name, Strict = false });
        // Each mesh of the showcase throws when it is about to be drawn, yet Assert.Single below
        // allows one logged error for the whole picture.
        played.World.FindAll<MeshRenderer>().ForEach(mesh => mesh.WillDraw += (_, _) => throw new FormatException());

        using var picture = SKBitmap.Decode(window.Capture(played.World));

        // Reach gives the button's place in canvas units; CanvasToPixels turns it into a pixel
        // counted from the top left, so no flip of y is needed here.
        var button = Vector2.Transform(played.Player.Reach("ShowcaseDrop"), played.World.Ui.CanvasToPixels);
        Assert.True(picture.GetPixel((int)button.X, (int)button.Y).Red > 128);
        Assert.Contains(nameof(FormatException), Assert.Single(played.Log.Errors));
    }

    [Fact]
    public void In_play_an_interface_item_that_fails_is_logged_once_and_the_rest_of_the_interface_still_shows()
    {
        using var played = new Playthrough(new() { Scene = ShowcaseScene.Name, Strict = false });
        // The supplied text is no image, so the sprite can fail only once its picture is wanted.
        played.World.Ui.Sprites.Add("Unreadable", () => "no picture");
        var canvas = played.World.Scene.AddChild("Broken").Add(new Canvas()).Node;
        canvas.AddChild("Sprite").Add(new Sprite { SpriteName = "Unreadable", Size = new(200f) });
        played.Step();

        // The first capture meets the failure and the second draws the same broken sprite again.
        // Assert.Single then shows that the repeat added no second log entry.
        window.Capture(played.World);
        using var picture = SKBitmap.Decode(window.Capture(played.World));

        var button = Vector2.Transform(played.Player.Reach("ShowcaseDrop"), played.World.Ui.CanvasToPixels);
        Assert.True(picture.GetPixel((int)button.X, (int)button.Y).Red > 128);
        Assert.Contains("Broken/Sprite failed", Assert.Single(played.Log.Errors));
    }

    /// <summary>A metre square that faces the camera.</summary>
    MeshRenderer Square(Vector3 position, Color color, Shading shading = Shading.Unlit) =>
        game.World.Scene.AddChild("Square", position).Add(new MeshRenderer
        {
            Mesh = new MeshBuilder()
                .Quad(new(-0.5f, -0.5f, 0f), new(-0.5f, 0.5f, 0f), new(0.5f, 0.5f, 0f), new(0.5f, -0.5f, 0f), color).Build(),
            Material = new(shading),
        });

    /// <summary>
    /// Captures a new picture on each call, so changes made since the last call show. Canvas units
    /// count from the centre with y up, pixels from the top left with y down. On a canvas 1080
    /// units tall the factor is 1/3, so a point 300 right and 150 up is read at (420, 130).
    /// </summary>
    SKColor ColorAt(Vector3 point)
    {
        using var picture = SKBitmap.Decode(window.Capture(game.World));
        var place = camera.WorldToCanvas(point) * (Height / game.World.Ui.Size.Y);
        return picture.GetPixel(Width / 2 + (int)place.X, Height / 2 - (int)place.Y);
    }
}
