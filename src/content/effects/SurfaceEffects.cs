/*
 * Assembles the particle nodes for water disturbed by lures and fish, from the styles of
 * WaterParticles. Spawner makes the node that holds the templates for one-off splashes and fish
 * trails, the trigger volume that detects lures, and a set of loose emitters. LureRipples and
 * BladeRipples make separate nodes for a lure's own trail. The game components added here control
 * the effects, so the code only wires emitters to them and sets their scales and times.
 */
using BassFishing.Engine.Graphics;
using BassFishing.Engine.Physics;
using BassFishing.Game.AppShell;
using BassFishing.Game.Core;
using BassFishing.Game.Lure;
using BassFishing.Game.Lure.Effects;
using BassFishing.Game.Water;
using static BassFishing.Content.Effects.WaterParticles;

namespace BassFishing.Content.Effects;

/// <summary>The splashes, pops, rings and trails that lures and fish make.</summary>
public static class SurfaceEffects
{
    /// <summary>
    /// The particle styles are sized for a thing a metre long, so a lure's trail needs them much
    /// smaller.
    /// </summary>
    const float LureScale = 0.32f;

    /// <summary>A splash is seen from a cast's length away, so it is made larger than life.</summary>
    const float Exaggeration = 1.4f;

    const float ShortestTrailSeconds = 1f;

    /// <summary>
    /// Very wide, to cover the lake around the spawner, and 20 deep so that a fast lure is still
    /// inside it for some frames.
    /// </summary>
    static readonly Vector3 SplashVolume = new(2000f, 20f, 2000f);
    /// <summary>
    /// At 4.5 a second the rings are about 0.22 s apart, so half a second has room for rings at 0,
    /// 0.22 and 0.44 s.
    /// </summary>
    static readonly ParticleStyle ThreeRings = Rings with { Rate = 4.5f, Duration = 0.5f };
    /// <summary>
    /// Shared by two effects: SplashTrale cuts each style off after 0.5 s, while FishSpray uses
    /// them without setting a duration.
    /// </summary>
    static readonly ParticleStyle[] Spray = [Drops with { Rate = 40f }, Plume with { Rate = 10f }, Foam with { Rate = 7f }];

    /// <summary>The spawner with its templates, and the volume in which a lure splashes.</summary>
    public static LureSpawner Spawner()
    {
        var node = new Node("LureSpawner");
        var spawner = new LureSpawner
        {
            JumpInWater = AtPoint("JumpInWater", LureSpawner.SplashHeight,
                Drops with { Burst = 48 }, Plume with { Burst = 12 }, Foam with { Burst = 3 }, ThreeRings),
            PopWater = AtPoint("PopWater", LureSpawner.SplashHeight,
                Drops with { Burst = 26, Velocity = new(0f, 4f, 0f) }, Plume with { Burst = 5 },
                Foam with { Burst = 2 }, ThreeRings),
            SplashTrale = AtPoint("SplashTrale", LureSpawner.SplashHeight,
                [.. Spray.Select(style => style with { Duration = 0.5f })]),
            LureInWater = AtPoint("LureInWater", 0f, ThreeRings),
            TraleBass = new("TraleBass", FishRipples),
            SplashTraleBass = new("SplashTraleBass", FishSpray),
        };
        // The box is centred on its node, so lowering it by half its height puts its top level
        // with the spawner: it reaches from 0 down to -20.
        var volume = node.AddChild("SplashTrigger", Vector3.Down * (SplashVolume.Y / 2f));
        // Only colliders on the Rure layer set it off, so boats and fish cause no splash here.
        volume.Add(new BoxCollider { Size = SplashVolume, IsTrigger = true, Detects = LayerMask.Of(Layers.Rure) });
        volume.Add(new SplashTrigger { spawner = spawner });
        node.AddChild(LooseSplashes());
        return node.Add(spawner);
    }

    /// <summary>The ripples that a moving lure pushes ahead of it.</summary>
    public static HamonParticle LureRipples() => Hamon("Hamon", Ripples);

    /// <summary>The trail of bubbles of a lure that churns the surface.</summary>
    public static HamonParticle BladeRipples() => Hamon("HamonBlade", Foam with { Rate = 14f });

    /// <summary>
    /// The emitter does not play by itself; HamonParticle holds it in sys and decides when it runs.
    /// </summary>
    static HamonParticle Hamon(string name, ParticleStyle style)
    {
        var node = new Node(name);
        var ripples = node.Add(new ParticleEmitter(style) { PlayOnEnable = false, Scale = LureScale });
        return node.Add(new HamonParticle { sys = ripples });
    }

    /// <summary>
    /// The template holds a function, not a node, so each call builds a separate node with its own
    /// emitters.
    /// </summary>
    static Template AtPoint(string name, float spawnHeight, params ParticleStyle[] styles) => new(name, () =>
    {
        var node = new Node(name);
        // An effect spawned at spawnHeight above the water has its emitters lowered by as much,
        // which brings them back to the surface. The height passed in must therefore match the one
        // the spawner uses.
        foreach (var style in styles)
            node.AddChild("Particles", Vector3.Down * spawnHeight).Add(new ParticleEmitter(style) { Scale = Exaggeration });
        node.Add(new ParticleScaler());
        node.Add(new KV_AutoDestructParticles { poolName = LureSpawner.PoolName });
        return node;
    });

    /// <summary>
    /// The emitter and the scaler are added while the initializer is evaluated, so both are on the
    /// node before the FollowingTargetHamon that refers to them.
    /// </summary>
    static Node FishRipples()
    {
        var node = new Node("TraleBass");
        node.Add(new FollowingTargetHamon
        {
            sys = node.Add(new ParticleEmitter(Ripples)),
            scaler = node.Add(new ParticleScaler()),
            ScaleOffset = 1f,
            yOffset = 0f,
            mintimeToDead = ShortestTrailSeconds,
        });
        return node;
    }

    /// <summary>
    /// Here the three emitters sit on child nodes, and the follower on the parent carries them
    /// along.
    /// </summary>
    static Node FishSpray()
    {
        var node = new Node("SplashTraleBass").WithEmitters(Spray);
        node.Add(new ParticleScaler());
        node.Add(new FollwingTargetFX { yOffset = 0f, mintimeToDead = ShortestTrailSeconds });
        return node;
    }

    /// <summary>
    /// The child names are constants of SplashEffecter, which ties each style to its role. The
    /// children are in place before the component is added.
    /// </summary>
    static Node LooseSplashes()
    {
        (string Name, ParticleStyle Style)[] kinds =
        [
            (SplashEffecter.Rings, Rings),
            (SplashEffecter.RingFoam, Foam),
            (SplashEffecter.Splash, Plume),
            (SplashEffecter.Droplets, Drops),
        ];
        var node = new Node("SplashEffecter");
        foreach (var (name, style) in kinds)
            node.AddChild(name).Add(new ParticleEmitter(style));
        node.Add(new SplashEffecter());
        return node;
    }
}
