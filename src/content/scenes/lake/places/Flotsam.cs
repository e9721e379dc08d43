/*
 * Builds one node holding the floating objects of the lake, each a child placed in the frame of
 * its spot. Build goes through the spots and tables, and Buoy, Log and Duck each take a body,
 * mooring and rocking model from Floater, then add a collider and the script that makes that kind
 * float. Nothing is drawn at random: the variation comes from positions and yaw.
 */
using BassFishing.Content.Models.Nature;
using BassFishing.Content.Models.Structures;
using BassFishing.Engine.Animation;
using BassFishing.Engine.Graphics;
using BassFishing.Engine.Graphics.Meshes;
using BassFishing.Engine.Physics;
using BassFishing.Game.Core;
using BassFishing.Game.Lake.Decoration;
using BassFishing.Game.Lure;

namespace BassFishing.Content.Scenes.Lake.Places;

/// <summary>What floats on the lake: a flag beside each berth, a beacon over each deep spot, driftwood and ducks.</summary>
static class Flotsam
{
    /// <summary>
    /// Paired by position with Floats.Beacons: the first spot gets the first beacon, and Zip drops
    /// whatever has no partner.
    /// </summary>
    static readonly Spot[] DeepSpots = [LakeLayout.Deep1, LakeLayout.Deep2, LakeLayout.Deep3];

    static readonly (Spot Spot, float Right, float Ahead)[] Ducks =
    [
        (LakeLayout.Sanbashi, -16f, 15f), (LakeLayout.Sanbashi, -17.2f, 15.9f),
        (LakeLayout.Ashi, 14f, 13.5f), (LakeLayout.Ashi, 15.3f, 13f),
    ];

    static readonly BuoyancyParams Light = new() { buoyancyFactor = 0.8f, underwaterMass = 20f, underwaterDrag = 5f };
    /// <summary>
    /// Used twice for a log: Floater gives it to the body at the start, and FloatingSubstance
    /// receives it as orig. A change here reaches both.
    /// </summary>
    static readonly Heft Dry = new(20f, 5f, 1f);

    public static Node Build()
    {
        var flotsam = new Node("Flotsam");
        foreach (var spot in LakeLayout.Spots)
        {
            flotsam.AddChild(Buoy("Flag", Floats.Flag, spot.At(8f, 0f), spot.Heading + 25f, radius: 0.35f));
            foreach (var patch in spot.PatchesOf(Cover.FloatingLogs))
            {
                // The two logs of a patch are turned 18 and -14 degrees from the heading, 32
                // degrees apart, so they don't lie parallel.
                flotsam.AddChild(Log(spot.At(patch.Right - 1.4f, patch.Ahead - 0.4f), spot.Heading + 18f));
                flotsam.AddChild(Log(spot.At(patch.Right + 2f, patch.Ahead + 1.6f), spot.Heading - 14f));
            }
        }

        foreach (var (spot, beacon) in DeepSpots.Zip(Floats.Beacons))
            flotsam.AddChild(Buoy("Beacon", beacon, spot.At(-4f, 21f), spot.Heading, radius: 0.95f));
        // The distance ahead also turns the duck: 15 m gives 245 degrees past the heading and 15.9
        // m gives 253.1, so a pair doesn't face quite the same way.
        foreach (var (spot, right, ahead) in Ducks)
            flotsam.AddChild(Duck(spot.At(right, ahead), spot.Heading + 110f + 9f * ahead));
        return flotsam;
    }

    static Node Buoy(string name, Mesh mesh, Vector3 place, float yaw, float radius)
    {
        var buoy = Floater(name, mesh, place, yaw, rocking: 3f, glow: 0.85f);
        buoy.Add(new CapsuleCollider { Radius = radius, Height = 3f, Center = Vector3.Up * 0.5f, Friction = 0f });
        return buoy.Add(new FloatObjectScript { downForce = 0f, floatTreshold = 0.6f }).Node;
    }

    static Node Log(Vector3 place, float yaw)
    {
        var log = Floater("Log", Floats.Log, place, yaw, rocking: 0.6f);
        // The capsule's axis is set to the right, so that it lies along the log, where the buoys
        // keep the default axis.
        log.Add(new CapsuleCollider { Radius = Floats.LogRadius, Height = Floats.LogLength, Axis = Vector3.Right, Friction = 0f });
        // Require relies on the body that Floater has already added.
        return log.Add(new FloatingSubstance { body = log.Require<Body>(), buoyancy = Light, orig = Dry }).Node;
    }

    static Node Duck(Vector3 place, float yaw)
    {
        var duck = Floater("Duck", Wildlife.Duck, place, yaw, rocking: 5f);
        duck.Add(new SphereCollider { Radius = 0.2f, Friction = 0f });
        return duck.Add(new KV_Buoy_Obj { buoParams = Light }).Node;
    }

    /// <summary>A moored body that stays upright, whose model rocks by so many degrees.</summary>
    static Node Floater(string name, Mesh mesh, Vector3 place, float yaw, float rocking, float glow = 0f)
    {
        var floater = new Node(name) { Layer = Layers.ReflectSubstance, LocalPosition = place, LocalEulerAngles = new(0f, yaw, 0f) };
        Dry.GiveTo(floater.Add(new Body { LocksRotation = true }));
        floater.Add(new Mooring());

        // The model is a child so that the animation can tilt it while the body, its rotation
        // locked, and the collider on the parent stay upright.
        var model = floater.AddChild("Model");
        model.Add(new MeshRenderer { Mesh = mesh, Material = new() { Glow = glow }, WaterPasses = WaterPasses.Reflection });
        // The yaw sets the period, between 3 and 4 seconds, so that neighbours fall out of step: a
        // yaw of 25 repeats to 5 and gives 3.5 seconds. The tilt about X is 0.6 of that about Z.
        var (period, tilt) = (3f + Num.Repeat(yaw, 10f) / 10f, new Vector3(0.6f, 0f, 1f) * rocking);
        // The first and last keys are equal, so the loop closes without a jump.
        var rock = new AnimationClip(period) { Loops = true }.Turn(model, (0f, tilt), (period / 2f, -tilt), (period, tilt));
        model.Add(new Animator { Default = rock });
        return floater;
    }
}
