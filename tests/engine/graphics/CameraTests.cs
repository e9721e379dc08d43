/*
 * Checks the camera's projection, its frustum, the lists of what is offered for drawing, and the
 * bending of points by BendDeformer. The camera cases share a camera at (0, 2, 0) that looks along
 * +x with a 90 degree view, so that at 10 m the view reaches 10 m up and down.
 */
using BassFishing.Engine.Graphics;

namespace BassFishing.Engine.Tests.Graphics;

public sealed class CameraTests : IDisposable
{
    readonly World world = Probe.NewWorld();
    readonly Camera camera;

    /// <summary>At (0, 2, 0), looking along +x: the world's -z is to its right.</summary>
    public CameraTests() => camera = world.Scene
        .AddChild(new Node("Camera") { LocalPosition = new(0f, 2f, 0f), LocalEulerAngles = new(0f, 90f, 0f) })
        .Add(new Camera { FieldOfView = 90f, Far = 100f });

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(16f / 9f, 540f)]
    [InlineData(21f / 9f, 540f)]
    [InlineData(4f / 3f, 720f)]
    public void A_point_up_and_to_the_right_shows_there_on_a_canvas_of_any_shape(float aspect, float halfHeight)
    {
        // The canvas is 1920 wide at 4:3, so 1440 tall, and 1080 tall at the wider shapes. The
        // point lies 10 m ahead, 10 up and 5 to the right: at the top edge, half that far across,
        // with its depth as Z.
        world.Ui.FitTo(new(900f * aspect, 900f));

        var shown = camera.WorldToCanvas(new(10f, 12f, -5f));

        Assert.Equal(0f, Vector3.Distance(new(halfHeight / 2f, halfHeight, 10f), shown), 0.01f);
    }

    [Fact]
    public void An_inset_camera_projects_into_its_own_part_of_the_screen()
    {
        camera.Viewport = new(0.5f, 0.5f, 0.5f, 0.5f);

        // Straight ahead is the centre of the upper right quarter, a quarter of 1920 by 1080 from
        // the middle.
        Assert.Equal(0f, Vector3.Distance(new(480f, 270f, 10f), camera.WorldToCanvas(new(10f, 2f, 0f))), 0.01f);
        Assert.True(camera.WorldToCanvas(new(-10f, 2f, 0f)).Z < 0f);
    }

    /// <summary>
    /// At 10 m the view ends at y = 12. A point at 12.5 is out, but a box reaching down to 11.5 is
    /// in. The last two lie wholly behind the camera and beyond Far.
    /// </summary>
    [Theory]
    [InlineData(10f, 11.9f, 0f, true)]
    [InlineData(10f, 12.5f, 0f, false)]
    [InlineData(10f, 12.5f, 1f, true)]
    [InlineData(-3f, 2f, 1f, false)]
    [InlineData(102f, 2f, 1f, false)]
    public void A_box_is_seen_when_any_of_it_is_in_view(float x, float y, float halfSize, bool isSeen)
    {
        var center = new Vector3(x, y, 0f);

        Assert.Equal(isSeen, camera.Frustum.Touches(new(center - new Vector3(halfSize), center + new Vector3(halfSize))));
    }

    [Fact]
    public void Only_what_is_switched_on_is_offered_for_drawing()
    {
        var lines = Enumerable.Range(0, 4).Select(_ => world.Scene.AddChild("Line").Add(new Polyline())).ToArray();

        (lines[0].Enabled, lines[3].Node.Active, camera.Enabled) = (false, false, false);
        lines[1].Node.Destroy();
        world.Step();
        // Switched on again, the line joins at the end of the list, behind lines[2], without
        // another step.
        lines[0].Enabled = true;

        Assert.Equal([lines[2], lines[0]], world.View.Drawables);
        Assert.Empty(world.View.Cameras);
    }

    [Theory]
    [InlineData(2f, 1f)]
    [InlineData(-2f, -1f)]
    public void A_quarter_bend_keeps_the_length_and_leaves_the_rest_straight(float end, float sense)
    {
        // A quarter circle of arc length 2 has radius 2 / (pi / 2) = 4 / pi. Points before the
        // bend stay put, and a point 1 m past it lies 1 m straight below its end, for either
        // direction of the bend.
        var (bend, radius) = (new BendDeformer(0f, end) { Angle = 90f }, 4f / MathF.PI);

        Assert.Equal(new(0f, 0.1f, -sense), bend.Apply(new(0f, 0.1f, -sense)));
        Assert.Equal(0f, Vector3.Distance(new(0f, -radius, radius * sense), bend.Apply(new(0f, 0f, end))), 1e-4f);
        Assert.Equal(0f, Vector3.Distance(new(0f, -radius - 1f, radius * sense), bend.Apply(new(0f, 0f, end + sense))), 1e-4f);
    }
}
