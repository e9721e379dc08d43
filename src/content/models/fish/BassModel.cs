using BassFishing.Engine.Animation;
using BassFishing.Engine.Graphics;
using BassFishing.Engine.Physics;
using BassFishing.Game.Core;
using BassFishing.Game.Lake.Fish;
using BassFishing.Game.Lake.Fish.Body;

namespace BassFishing.Content.Models.Fish;

/// <summary>The bass as a thing in a scene: the body that swims, and the trophy that hangs on the catch card.</summary>
public static class BassModel
{
    static readonly Vector3 Mouth = new(0f, 0f, 0.47f);

    /// <summary>A fish for the object pool, at the lake and in the practice pool alike. Its set-up gives it its material.</summary>
    public static Template Swimmer { get; } = new("Bass", BuildSwimmer);

    /// <param name="glow">The least light that the fish has.</param>
    public static Material Skin(float glow) => new() { MainTexture = BassSkin.Texture, Gloss = 0.45f, Glow = glow, TwoSided = true };

    /// <summary>A fish that hangs by its open mouth from the origin, showing its side to -z.</summary>
    public static Node Trophy()
    {
        var (skin, spine, upright) = (Skin(glow: 0.75f), Spine(), Quaternion.Euler(0f, -55f, 0f) * Quaternion.Euler(-90f, 0f, 0f));
        var body = new Node("Trophy") { LocalRotation = upright, LocalPosition = upright * -Mouth };
        var jaw = body.AddChild("Jaw");
        body.Add(new MeshRenderer { Mesh = BassMeshes.Trophy, Material = skin, Deformers = [spine], WaterPasses = WaterPasses.None });
        jaw.Add(new MeshRenderer { Mesh = BassMeshes.LowerJaw, Material = skin, WaterPasses = WaterPasses.None });
        body.Add(new BassBoneOvverwrite
        {
            bone_downMouth = jaw,
            downMouthPos = BassShape.JawHinge,
            downMouthRot = new(BassMeshes.Gape, 0f, 0f),
        });
        body.Add(new Animator { Default = Flapping(spine) });
        return body;
    }

    /// <summary>Bends the body behind the gills.</summary>
    internal static WaveDeformer Spine() => new(0.25f, -0.5f);

    /// <summary>A few kicks of the tail, and a rest.</summary>
    static AnimationClip Flapping(WaveDeformer spine) => new AnimationClip(4f) { Loops = true }
        .Drive(phase => spine.Phase = phase, (0f, 0f), (1.2f, 3.2f), (4f, 4f))
        .Drive(swing => spine.Amplitude = swing, (0f, 0.04f), (0.4f, 0.15f), (1.4f, 0.06f), (4f, 0.04f));

    static Node BuildSwimmer()
    {
        var fish = new Node("Bass") { Layer = Layers.Bass };
        fish.Add(new Body { IsKinematic = true });
        fish.Add(new SphereCollider { Radius = 0.4f });

        var pose = fish.AddChild(new Node("Model") { Layer = Layers.Bass });
        var model = pose.Add(new MeshRenderer { Mesh = BassMeshes.Far, WaterPasses = WaterPasses.None });

        // Tilted, so that a lure dangles from the lip.
        var mouth = pose.AddChild(new Node("Mouth") { LocalPosition = Mouth, LocalEulerAngles = new(-55f, 0f, 0f) });
        var puppet = pose.Add(new BassPuppet { model = model, Enabled = false });
        puppet.bass = fish.Add(new Bass { _model = model, anime = puppet, mousePos = mouth });
        puppet.trails = pose.Add(new SurfaceTrails { bass = puppet.bass, Enabled = false });
        return fish;
    }
}
