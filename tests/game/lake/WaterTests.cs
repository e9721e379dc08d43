/*
 * Checks the water plane: its level and depth, its look, how it affects line and light, and the
 * cameras it renders with. The tests share one game per instance and reach the plane through the
 * static Water and Surface properties, which look it up at each use. Values that depend on the
 * surroundings are set on EnvManager just before they are read. The camera tests imitate the
 * renderer with Draw, which announces the surface to a viewer and collects the cameras the water
 * answers with.
 */
using BassFishing.Engine.Graphics;
using BassFishing.Engine.Physics;
using BassFishing.Game.Core;
using BassFishing.Game.Lake;
using BassFishing.Game.Water;
using BassFishing.Playtest;

namespace BassFishing.Game.Tests.Lake;

public sealed class WaterTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so no case sees the water
    /// another has changed; Dispose ends the game.
    /// </summary>
    readonly Playthrough game = Waterside.Start();

    static WaterPlane Water => WaterPlane.Instance;
    static MeshRenderer Surface => Water.Node.Require<MeshRenderer>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_surface_lies_at_zero_and_depth_is_measured_from_it_to_the_terrain()
    {
        // The box is centred at -4 and its top lies at -3.5, hence the depth of 3.5 below.
        game.World.Scene.AddChild(new Node("Bed") { Layer = Layers.Terrain, LocalPosition = new(0f, -4f, 0f) })
            .Add(new BoxCollider());
        // The rock lies above the bed but not on the terrain layer. If the measurement counted it,
        // the depth would come out far smaller than 3.5.
        game.World.Scene.AddChild("Rock", new(0f, -1f, 0f)).Add(new BoxCollider());

        // The margin of 0.5 is exclusive: -0.4 still counts as on the surface, -0.5 no longer
        // does.
        Assert.Equal([true, true, false], new[] { 9f, -0.4f, -0.5f }.Select(height => Water.isOnSuime(height, 0.5f)));
        Assert.Equal((false, true), (Water.isUnderWater(0f), Water.isUnderWater(-0.01f)));
        Assert.Equal(0f, game.World.FindFirst<WaterSurface>()!.GetWaterLevel(), 1e-4f);
        // The point is below the bed, yet the answer is 3.5, because depth runs from the surface
        // and only the horizontal place matters.
        Assert.Equal(3.5f, Water.GetBottomDepthAtThisPosition(new(0f, -20f, 0f)), 1e-3f);
        // There is no terrain under x = 5, so the depth is 0 and a line goes to the log, which the
        // next check looks for.
        Assert.Equal(0f, Water.GetBottomDepthAtThisPosition(new(5f, 0f, 0f)));
        Assert.Contains(game.Log.Lines, line => line.Contains("not collide with depth"));
    }

    [Fact]
    public void The_waves_change_only_with_their_height_and_the_colour_every_time()
    {
        (string?, float, float) Set(WAVETYPE waves, WAVETYPE_COLOR colour = WAVETYPE_COLOR.CLEAR)
        {
            Water.SetWater(0.25f, colour, wavePower: 9f, waves);
            var material = Surface.Material;
            // Colour and refraction are checked on each call, even where the waves stay the same.
            // Refraction is what the first argument leaves of one: 1 - 0.25 = 0.75.
            Assert.Equal((Water.col[(int)colour], 0.75f), (material.Color, material.GetFloat("_Refraction")));
            return (material.GetTexture("_WaveTex")?.Name, material.TextureScale.X, material.GetFloat("_WaveSpeed"));
        }

        var normal = Set(WAVETYPE.NORMAL);

        Assert.Equal(normal, Set(WAVETYPE.NORMAL, WAVETYPE_COLOR.SAND));
        // NONE keeps the waves already showing, so this result depends on the call before it.
        Assert.Equal(normal, Set(WAVETYPE.NONE, WAVETYPE_COLOR.GREEN));
        Assert.Equal(("WaterSurface/Water3_N", 8f, 0.013f), Set(WAVETYPE.STILL));
        Assert.Equal(("WaterSurface/Water1_N", 2f, 0.02f), Set(WAVETYPE.TALL));
        // Going back to NORMAL after TALL does not give the first reading again, so the order of
        // the calls above matters.
        Assert.NotEqual(normal, Set(WAVETYPE.NORMAL));
    }

    [Fact]
    public void The_pool_keeps_its_own_colour()
    {
        // The pool starts while the field's game is still open, and Water must now lead to the
        // pool's plane.
        using var pool = TestGame.InThePool();

        Water.SetWater(0.1f, WAVETYPE_COLOR.SAND, wavePower: 0f, WAVETYPE.NONE);

        Assert.Equal("#6799BC", Surface.Material.Color.ToHex());
    }

    /// <summary>
    /// Colour can outweigh clear water: at murk 0.1 the CLEAR row gives 1, while the colour passed
    /// as the number 4 gives 0.
    /// </summary>
    [Theory]
    [InlineData(0.2f, WAVETYPE_COLOR.SAND, 100f, 0.8f)]
    [InlineData(0.21f, WAVETYPE_COLOR.SAND, 50f, 0.3f)]
    [InlineData(0.9f, WAVETYPE_COLOR.BLUE, 100f, 0.1f)]
    [InlineData(0.1f, WAVETYPE_COLOR.CLEAR, 150f, 1f)]
    [InlineData(0.1f, (WAVETYPE_COLOR)4, 100f, 0f)]
    public void A_thick_line_shows_in_clear_water(float murk, WAVETYPE_COLOR colour, float toughness, float expected)
    {
        game.World.Scene.Add(new TackleParams { lineColors = [] }).tParams.lineToughnes = toughness;
        EnvManager.Instance.waveParams = new() { waveClearness = murk, waveType_color = colour };

        Assert.Equal(expected, EnvManager.Instance.GetEnvFactorForLine(), 1e-5f);
    }

    /// <summary>
    /// Murk takes its share of the light: a sunny DAY at 0.1 keeps 90, and at murk 1 nothing is
    /// left. The same murk under the same sun gives 40 at EMORNING, so the hour counts separately.
    /// </summary>
    [Theory]
    [InlineData(TimeOfDay.DAY, WeatherType.Sunny, 0.1f, 90)]
    [InlineData(TimeOfDay.EMORNING, WeatherType.Sunny, 0.1f, 40)]
    [InlineData(TimeOfDay.MORNIG, WeatherType.Rain, 0.625f, 38)]
    [InlineData(TimeOfDay.YU, WeatherType.Sunny, 0.125f, 82)]
    [InlineData(TimeOfDay.EMORNING, WeatherType.Cloudy, 1f, 0)]
    public void Brightness_follows_time_weather_and_murk(TimeOfDay time, WeatherType weather, float murk, int expected)
    {
        var conditions = EnvManager.Instance;
        // BeginDay gets the sky parameters already in use, so only the weather is new; time and
        // murk are written after it.
        conditions.BeginDay(weather, conditions.skyParams);
        (conditions.skyParams.time, conditions.waveParams.waveClearness) = (time, murk);

        Assert.Equal(expected, conditions.GetInWaterBrightness());
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(10f)]
    public void The_reflection_mirrors_what_is_above_the_surface_and_the_refraction_keeps_what_is_below(float tilt)
    {
        Water.Node.EulerAngles = new(0f, 0f, tilt);
        var viewer = game.World.Scene.AddChild("Viewer", new(0f, 3f, 0f)).Add(new Camera());
        // Both points are taken in the plane's own space, one unit to either side of it, so they
        // remain mirror images when the surface is tilted.
        var (above, below) = (Water.Node.TransformPoint(new(2f, 1f, 20f)), Water.Node.TransformPoint(new(2f, -1f, 20f)));

        var cameras = Draw(viewer);

        // The order is fixed: the reflection camera renders first and the refraction camera
        // second.
        var (mirror, lens) = (cameras[0], cameras[1]);
        Assert.Equal((true, false), (mirror.Frustum.Contains(above), mirror.Frustum.Contains(below)));
        Assert.Equal((false, true), (lens.Frustum.Contains(above), lens.Frustum.Contains(below)));
        // A true reflection puts the point above the surface where the viewer sees its mirror
        // image below, here to within 2 canvas units.
        Assert.InRange(Vector3.Distance(mirror.WorldToCanvas(above), viewer.WorldToCanvas(below)), 0f, 2f);
        // Water must be left out of both pictures, or the surface would appear in its own
        // textures.
        Assert.All(cameras, camera => Assert.False(camera.Layers.Contains(Layers.Water)));
        Assert.Equal(mirror.Target, Surface.Material.GetTexture("_ReflectionTex"));
    }

    [Fact]
    public void The_waters_cameras_last_while_it_is_in_view()
    {
        var viewer = game.World.Scene.AddChild("Viewer", Vector3.Up).Add(new Camera());
        var first = Draw(viewer);
        // A second draw must reuse the same two cameras and not build new ones.
        Assert.Equal(first, Draw(viewer));

        Surface.IsVisible = false;
        // The hidden surface needs a frame to pass before its cameras and textures are gone.
        game.Step();

        Assert.DoesNotContain(first, camera => camera.Exists());
        Assert.Null(Surface.Material.GetTexture("_RefractionTex"));
        Assert.Equal(2, Draw(viewer).Count(camera => camera.Exists()));
    }

    /// <summary>The cameras that the water renders with, when each of them in turn sees the water too.</summary>
    static List<Camera> Draw(Camera viewer)
    {
        List<Camera> rendered = [];
        // An earlier step may have hidden the surface, so it is shown again before the draw.
        Surface.IsVisible = true;
        Surface.AnnounceDraw(viewer, Render);
        return rendered;

        void Render(Camera camera)
        {
            rendered.Add(camera);
            // Announcing the surface to the water's own camera tests for recursion: if the water
            // answered that too, the list would grow beyond two cameras.
            Surface.AnnounceDraw(camera, Render);
        }
    }
}
