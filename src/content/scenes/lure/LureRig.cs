using BassFishing.Content.Effects;
using BassFishing.Engine.Graphics;
using BassFishing.Engine.Physics;
using BassFishing.Game.Core;
using BassFishing.Game.Lure;

namespace BassFishing.Content.Scenes.Lure;

/// <summary>Builds what an outing needs to fish a lure: its body with the appeal volume, its ripples and the spawner.</summary>
public static class LureRig
{
    /// <summary>With a mass of 1, this makes a full cast fly as many metres as the tackle's cast range.</summary>
    const float AirDrag = 1.9f;

    const float BodyRadius = 0.06f;

    /// <summary>The appeal volume's edge in metres, before the lure's appeal scales it.</summary>
    const float AppealSize = 0.6f;

    static readonly ParticleStyle AppealCloud = new()
    {
        Color = Color.Hex(0xFFC83D, 0.45f),
        Shading = Shading.Additive,
        Rate = 420f,
        MaxParticles = 240,
        Area = new Vector3(1f, 1f / 3f, 1f) * AppealSize,
        Size = (0.012f, 0.045f),
        Lifetime = (0.3f, 0.55f),
        AlphaOverLife = Curve.Smooth((0f, 0f), (0.3f, 1f), (1f, 0f)),
    };

    /// <summary>Returns the controller; its node's parent holds it all, and is what goes into the scene.</summary>
    public static LureController Build(bool isPool)
    {
        var (rig, spawner, ripples, spray) = (new Node("Lure"), SurfaceEffects.Spawner(), SurfaceEffects.LureRipples(), SurfaceEffects.BladeRipples());
        foreach (var part in new[] { spawner.Node, ripples.Node, spray.Node })
            rig.AddChild(part);

        var lure = rig.AddChild(new Node("LureOBJ") { Layer = Layers.Rure });
        lure.Add(new SphereCollider { Radius = BodyRadius, Friction = 0.1f });
        lure.Add(new WedgeWatch { Enabled = !isPool });
        var controller = lure.Add(new LureController
        {
            body = lure.Add(new Body { Mass = 1f, Drag = AirDrag, LocksRotation = true, IsKinematic = true }),
            isPoolMode = isPool,
            spawner = spawner,
            constantF = lure.Add(new ConstantForce()),
            appeal = AppealVolume(lure, isPool),
            dummyTrans = lure.AddChild("Aim"),
            hamonEffect = ripples,
            hamonBladeEffect = spray,
            SinkingCurb = Curve.Smooth((0f, 1f), (0.55f, 0.8f), (1.1f, 0f)),
            m_Dive_Curve = Curve.Linear((5f, 0f), (15f, 1f)),
            m_RodBaseCurve = Curve.Linear((0f, 0.03f), (0.2f, 0.2f), (0.5f, 0.45f), (1f, 1.2f)),
            m_RodMoveCurve = Curve.Linear((0f, 0.25f), (2f, 0.2f), (10f, 0.08f)),
        });
        spawner.lure = controller.appeal.lure = controller;
        return controller;
    }

    static AppealTrigger AppealVolume(Node lure, bool isVisible)
    {
        var volume = lure.AddChild(new Node("Appeal") { Active = false });
        volume.Add(new BoxCollider { Size = new(AppealSize), IsTrigger = true, Detects = LayerMask.Of(Layers.Bass) });

        // A lure that swings in on its line is pulled and sinks by turns, twice a second, and the volume jumps with it.
        var cloud = lure.AddChild(new Node("Cloud") { Active = false });
        cloud.Add(new EasedScale { leader = volume });
        cloud.Add(new ParticleEmitter(AppealCloud) { ScalesWithNode = true });
        return volume.Add(new AppealTrigger { scaler = cloud.Add(new ParticleScaler()), isVisibleAppeal = isVisible, isPoolMode = isVisible });
    }
}
