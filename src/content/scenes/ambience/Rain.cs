using BassFishing.Engine.Graphics;
using static BassFishing.Content.Effects.WaterParticles;

namespace BassFishing.Content.Scenes.Ambience;

/// <summary>Rain and its rings on the water, kept to where the camera looks.</summary>
public sealed class Rain : Component
{
    const float MetresAhead = 7f;
    const float FallHeight = 7.5f;

    static readonly ParticleStyle Streaks = new()
    {
        Color = Color.White.WithAlpha(0.42f),
        Facing = ParticleFacing.Streak,
        StreakSeconds = 0.06f,
        Rate = 620f,
        MaxParticles = 420,
        Area = new(20f, 2f, 20f),
        Velocity = new(1.2f, -12f, 0.4f),
        Scatter = new(0.4f, 1.5f, 0.4f),
        Floor = 0f,
        Size = (0.018f, 0.03f),
        AlphaOverLife = Curve.Linear((0f, 0f), (0.08f, 1f)),
    };

    static readonly ParticleStyle Dimples = Rings with
    {
        Color = Color.White.WithAlpha(0.45f),
        Rate = 230f,
        MaxParticles = 180,
        Area = new(24f, 0f, 24f),
        Lifetime = (0.5f, 0.8f),
        Size = (0.25f, 0.5f),
    };

    public static Node Build()
    {
        var node = new Node("Rain").WithEmitters(Dimples);
        node.AddChild("Cloud", Vector3.Up * FallHeight).WithEmitters(Streaks);
        node.Add(new Rain());
        return node;
    }

    protected override void OnFrame()
    {
        if (Camera.Main(World) is { } camera)
            Node.Position = camera.Node.Position.Flat + camera.Node.Forward.Flat.Normalized * MetresAhead;
    }
}
