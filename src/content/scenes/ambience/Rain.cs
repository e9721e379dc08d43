/*
 * Builds a rain node with rings at its own level and a raised child that drops streaks, then
 * carries both along with the main camera frame by frame. The node turns to the camera's heading
 * and sits ahead of it, so the particles are spent where they can be seen. Without a main camera
 * it stays where it was.
 */
using BassFishing.Engine.Graphics;
using static BassFishing.Content.Effects.WaterParticles;

namespace BassFishing.Content.Scenes.Ambience;

/// <summary>Rain and its rings on the water, kept to where the camera looks.</summary>
public sealed class Rain : Component
{
    const float MetresAhead = 12.5f;
    const float FallHeight = 7.5f;

    internal static readonly ParticleStyle Streaks = new()
    {
        Color = Color.White.WithAlpha(0.5f),
        Facing = ParticleFacing.Streak,
        StreakSeconds = 0.06f,
        Rate = 900f,
        MaxParticles = 600,
        Area = new(15f, 2f, 17f),
        Velocity = new(1.2f, -12f, 0.4f),
        Scatter = new(0.4f, 1.5f, 0.4f),
        Floor = 0f,
        Size = (0.02f, 0.032f),
        AlphaOverLife = Curve.Linear((0f, 0f), (0.08f, 1f)),
    };

    /// <summary>
    /// At 330 a second and 0.65 s of life on average, some 215 rings exist at once, under the cap
    /// of 240.
    /// </summary>
    static readonly ParticleStyle Dimples = Rings with
    {
        Color = Color.White.WithAlpha(0.8f),
        Rate = 330f,
        MaxParticles = 240,
        Area = new(16f, 0f, 21f),
        Lifetime = (0.5f, 0.8f),
        Size = (0.3f, 0.6f),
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
        {
            // Turned before it is moved, since the new position uses the node's own Forward.
            Node.Rotation = Quaternion.LookRotation(camera.Node.Forward.Flat);
            Node.Position = camera.Node.Position.Flat + Node.Forward * MetresAhead;
        }
    }
}
