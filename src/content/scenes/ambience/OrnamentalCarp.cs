/*
 * Builds a small school of carp under one node, with a cruiser and a smaller fry for each carp
 * mesh. Both kinds get their body, animator and wave from the same helper, and their clips bend
 * the body by driving the wave's phase. Cruisers are moved by a BassController, while fry are
 * moved by a RandedBassMover that their resting clip calls at set times.
 */
using BassFishing.Content.Models.Nature;
using BassFishing.Engine.Animation;
using BassFishing.Engine.Graphics;
using BassFishing.Engine.Graphics.Meshes;
using BassFishing.Game.Lake.Decoration;

namespace BassFishing.Content.Scenes.Ambience;

/// <summary>Bright carp that keep just under the surface beside a pier or stage, for the pleasure of looking at them.</summary>
public static class OrnamentalCarp
{
    const float Depth = 0.4f;
    const float SeenFrom = 40f;
    const float FrySize = 0.4f;

    /// <summary>Three that cruise round a place and three fry that dart about in it.</summary>
    public static Node Build(Vector3 place)
    {
        // The height of the given place is dropped: the school lies at -0.4 whatever its Y.
        var school = new Node("Carp") { LocalPosition = place with { Y = -Depth } };
        var haunt = school.AddChild(new Node("Haunt") { LocalScale = new(1.4f, 0.15f, 1.4f) });
        foreach (var (index, mesh) in Wildlife.Carp.Index())
        {
            school.AddChild(Cruiser(mesh));
            // With three meshes the fry start at x = -1, 0 and 1 and rest 2.5, 3.5 and 4.5
            // seconds, so they don't all dart at once.
            school.AddChild(Fry(mesh, haunt, restSeconds: 2.5f + index)).LocalPosition = Vector3.Right * (index - 1f);
        }

        return school;
    }

    static Node Cruiser(Mesh mesh)
    {
        var (fish, animator, wave) = Fish(mesh);
        animator.Default = Beating(new(1f) { Loops = true, SpeedParameter = BassController.SpeedParameter }, wave, beats: 1f);
        var swimmer = fish.Add(new BassController
        {
            _spawnSphere = 2.2f,
            _spawnSphereDepth = 2.2f,
            _spawnSphereHeight = 0.1f,
            _minSpeed = 0.25f,
            _maxSpeed = 0.4f,
            _minScale = 0.9f,
            _maxScale = 1.2f,
            _minDamping = 0.6f,
            _maxDamping = 1f,
            _waypointDistance = 0.7f,
        });
        return fish.Add(new SchoolTether { fish = swimmer }).Node;
    }

    static Node Fry(Mesh mesh, Node haunt, float restSeconds)
    {
        var (fish, animator, wave) = Fish(mesh);
        fish.LocalScale = new(FrySize);
        var mover = fish.Add(new RandedBassMover { anim = animator, haunt = haunt, damping = 22f });
        animator.Triggers[RandedBassMover.SwimClip] = Beating(new(0.2f) { Loops = true }, wave, beats: 1f);
        // The mover has to exist before this clip, whose events call it: for a rest of 2.5
        // seconds, at 2.0 and 2.5. A rest under half a second would put the first event before the
        // clip's start.
        animator.Triggers[RandedBassMover.StayClip] = animator.Default = Beating(new(restSeconds), wave, beats: 3f)
            .Event(restSeconds - 0.5f, mover.SwimRandom)
            .Event(restSeconds, mover.AfterLook);
        return fish;
    }

    /// <summary>
    /// The phase climbs from 0 to beats over the clip's length, so a fry's wave runs at 1 / 0.2 = 5
    /// beats a second when swimming and 3 / 2.5 = 1.2 when resting.
    /// </summary>
    static AnimationClip Beating(AnimationClip clip, WaveDeformer wave, float beats) =>
        clip.Drive(phase => wave.Phase = phase, (0f, 0f), (clip.Length, beats));

    /// <summary>
    /// Each fish needs its own wave, since cruiser and fry share a mesh but beat at different
    /// rates.
    /// </summary>
    static (Node Fish, Animator Animator, WaveDeformer Wave) Fish(Mesh mesh)
    {
        var (fish, wave) =
            (new Node("Carp"), new WaveDeformer(Wildlife.CarpLength / 2f, -Wildlife.CarpLength / 2f) { Amplitude = 0.06f });
        var model = fish.AddChild("Model");
        model.Add(new MeshRenderer { Mesh = mesh, Deformers = [wave], WaterPasses = WaterPasses.None, DrawDistance = SeenFrom });
        return (fish, model.Add(new Animator()), wave);
    }
}
