using BassFishing.Engine.Graphics;
using static BassFishing.Content.Effects.WaterParticles;

namespace BassFishing.Content.Effects;

/// <summary>
/// A part of a boat's wake: it stays on the surface, shows while the boat is under way, and grows with its node's scale.
/// </summary>
public sealed class BoatWake : Component
{
    const float LeastSpeed = 0.8f;

    static readonly ParticleStyle Wash = Foam with
    {
        Color = Color.White.WithAlpha(0.6f),
        Rate = 42f,
        Area = new(0.2f, 0f, 0.4f),
        Drag = 0.5f,
        Lifetime = (1f, 1.4f),
        Size = (1.5f, 2.1f),
        AlphaOverLife = Curve.Linear((0f, 0.9f), (0.4f, 0.55f), (1f, 0f)),
    };

    static readonly ParticleStyle Churn =
        Wash with { Rate = 34f, Lifetime = (1.4f, 1.8f), Size = (2.6f, 3.4f), Velocity = -Vector3.Forward };

    static readonly ParticleStyle Thrown = Drops with { Rate = 70f, Scatter = new(0.9f), Gravity = 9.8f, Size = (0.025f, 0.05f) };

    ParticleEmitter[] emitters = [];
    Vector3 lastPosition;

    /// <summary>The churned water behind the propeller.</summary>
    public static Node Stern(Vector3 localPosition) =>
        Build("SternWake", localPosition, Churn, Thrown with { Velocity = new(0f, 2.2f, -1f) });

    /// <summary>The wash that one side of the bow throws outward; the side is that of the position.</summary>
    public static Node Bow(Vector3 localPosition)
    {
        var outward = Vector3.Right * MathF.Sign(localPosition.X);
        return Build("BowWake", localPosition,
            Wash with { Velocity = outward * 1.8f }, Thrown with { Velocity = outward * 2.2f + Vector3.Up * 1.8f });
    }

    protected override void OnEnable() => lastPosition = Node.Position;

    protected override void OnFrame()
    {
        var isUnderWay = (Node.Position - lastPosition).Flat.Length() > LeastSpeed * Time.Delta;
        lastPosition = Node.Position;
        foreach (var emitter in emitters)
        {
            (emitter.Node.Position, emitter.Node.Rotation) = (Node.Position.Flat, Quaternion.LookRotation(Node.Forward.Flat));
            if (isUnderWay)
                emitter.Play();
            else
                emitter.Stop();
        }
    }

    static Node Build(string name, Vector3 localPosition, params ParticleStyle[] styles)
    {
        var node = new Node(name) { LocalPosition = localPosition };
        var emitters = styles.Select(style => new ParticleEmitter(style) { PlayOnEnable = false, ScalesWithNode = true });
        node.Add(new BoatWake { emitters = [.. emitters.Select(emitter => node.AddChild("Particles").Add(emitter))] });
        return node;
    }
}
