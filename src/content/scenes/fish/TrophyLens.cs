using BassFishing.Engine.Graphics;
using BassFishing.Game.Angler;

namespace BassFishing.Content.Scenes.Fish;

/// <summary>Frames the place where the hanging fish will come to rest, so that even a small one is shown large.</summary>
sealed class TrophyLens : Component
{
    /// <summary>Metres from the fish: far enough that its swing to and fro never takes it out of the picture.</summary>
    const float Distance = 4.5f;

    const float HaloBehind = 1f;

    /// <summary>Canvas units to the left of the middle at which the fish hangs.</summary>
    const float Aside = 400f;

    /// <summary>The share of the picture's height that a fish fills, over its length.</summary>
    static readonly Curve Fill = Curve.Linear((0.1f, 0.46f), (0.4f, 0.7f), (0.8f, 0.82f));

    public required Camera camera;
    public required Pendulum pendulum;
    public required Node halo;

    protected override void OnEnable()
    {
        var length = pendulum.Lure.LocalScale.X;
        var height = length / Fill.Evaluate(length);
        var toFish = new Vector3(-Aside / World.Ui.Size.Y * height, 0f, Distance);
        Node.LocalPosition = pendulum.Node.LocalPosition + Vector3.Down * (pendulum.ropeLength + 0.45f * length) - toFish;
        camera.FieldOfView = 2f * MathF.Atan(height / 2f / Distance) * Num.RadToDeg;
        (halo.LocalPosition, halo.LocalScale) = (toFish * (1f + HaloBehind / Distance), new(height));
    }
}
