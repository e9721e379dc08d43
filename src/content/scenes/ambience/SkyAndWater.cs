/*
 * Assembles the water, sky, sun, fog, rain and background sounds under one node and links them to
 * an EnvManager. Build creates that manager first, because the sky controller needs a reference to
 * it, and then hands it the finished water and sky. The rain node doubles as the rain flag:
 * SkyLighting reads whether it is active. AddAssets registers the pictures by path, and must have
 * run before a sky is loaded by its path.
 */
using BassFishing.Content.Effects;
using BassFishing.Engine.Audio;
using BassFishing.Engine.Graphics;
using BassFishing.Engine.Graphics.Meshes;
using BassFishing.Engine.Physics;
using BassFishing.Game.Core;
using BassFishing.Game.Lake;
using BassFishing.Game.Lake.Ambience;
using BassFishing.Game.Water;

namespace BassFishing.Content.Scenes.Ambience;

/// <summary>All of a waterside scene that the weather changes: water, sky, light, rain, fog and the sound of the place.</summary>
public static class SkyAndWater
{
    const int WaterSides = 20;

    static readonly Vector3 WaterVolume = new(2000f, 20f, 2000f);
    /// <summary>
    /// Radii in metres. The steps widen from 5 m at the middle to 350 m at the rim, which spends
    /// the vertices near the centre.
    /// </summary>
    static readonly float[] WaterRings = [0f, 5f, 12f, 22f, 38f, 60f, 95f, 150f, 250f, 600f];

    /// <summary>Clear, blue, sandy and green.</summary>
    static readonly uint[] WaterColors = [0x14687A, 0x14549A, 0x7C7A4C, 0x3C7444];

    /// <summary>
    /// The first use creates the textures for all ten looks, and later uses share the array.
    /// AddAssets relies on it keeping the order of SkyLook.All.
    /// </summary>
    static readonly Lazy<Texture[]> Skies = new(() => Array.ConvertAll(SkyLook.All, SkyPainter.Paint));

    static readonly Mesh WaterMesh = new MeshBuilder().Smooth()
        .Lathe([.. WaterRings.Select(radius => (radius, 0f, Color.White))], WaterSides, caps: false).Build();

    public static void AddAssets(Assets assets)
    {
        foreach (var (index, look) in SkyLook.All.Index())
            assets.Add(look.Path, () => Skies.Value[index]);
        WaveTextures.AddTo(assets);
        SeasonTextures.AddTo(assets);
    }

    /// <summary>It shows once the <see cref="EnvManager"/> on it has been filled in and has updated sky and water.</summary>
    /// <param name="isPoolMode">For the practice pool, which has no trees and water of its own colour.</param>
    public static Node Build(bool isPoolMode = false)
    {
        var node = new Node("SkyAndWater");
        var conditions = node.Add(new EnvManager { isPoolMode = isPoolMode });
        conditions.water = AddWater(node.AddChild("Water"), isPoolMode);
        conditions.sky = AddSky(node, conditions);
        return node;
    }

    static WaterPlane AddWater(Node water, bool isPoolMode)
    {
        water.Layer = Layers.Water;
        water.Add(new MeshRenderer { Mesh = WaterMesh, Material = new(Shading.Water) });
        var plane = water.Add(new WaterPlane { col = Array.ConvertAll(WaterColors, rgb => Color.Hex(rgb)), suimenTrans = water, isPoolMode = isPoolMode });
        water.Add(new RenderReflRefr { ClipPlaneOffset = 0.01f });

        // The box is centred 10 m down, half its 20 m height, so its top face lies level with the
        // water node.
        var volume = water.AddChild("WaterSurface", Vector3.Down * (WaterVolume.Y / 2f));
        volume.Layer = Layers.Water;
        volume.Add(new BoxCollider { Size = WaterVolume, IsTrigger = true, Detects = LayerMask.Of(Layers.Boat) });
        volume.Add(new WaterSurface());
        return plane;
    }

    static SkyController AddSky(Node parent, EnvManager conditions)
    {
        var (rain, dome) = (parent.AddChild(Rain.Build()), parent.AddChild("Sky"));
        rain.Active = false;
        var sky = dome.Add(new SkyController
        {
            skyColours = Array.ConvertAll(SkyLook.SunColors, rgb => Color.Hex(rgb)),
            sun = parent.AddChild("Sun").Add(new Sunlight()),
            fog = parent.Add(new Fog { Enabled = false }),
            rainObj = rain,
            conditions = conditions,
        });
        // The cloud dome hangs on the rain node, so it shows only while the rain is active, and
        // its queue of 1 puts it after the sky dome's 0.
        dome.Add(new SkyLighting
        {
            sky = sky,
            dome = AddDome(dome, queue: 0),
            rainClouds = AddDome(rain, queue: 1),
            daySound = AddSound(parent, "lake"),
            nightSound = AddSound(parent, "lakeNight"),
        });
        return sky;
    }

    static Material AddDome(Node node, int queue) =>
        node.Add(new MeshRenderer { Mesh = SkyPainter.Dome, Material = new(Shading.Sky) { RenderQueue = queue } }).Material;

    /// <summary>
    /// Created inactive, so that PlaysWhenEnabled does not start the sound until SkyLighting.Match
    /// activates the node.
    /// </summary>
    static AudioSource AddSound(Node parent, string cue) =>
        parent.AddChild(new Node(cue) { Active = false }).Add(new AudioSource { Clip = cue, PlaysWhenEnabled = true });
}
