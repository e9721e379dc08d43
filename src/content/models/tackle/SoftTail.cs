using BassFishing.Engine.Graphics;

namespace BassFishing.Content.Models.Tackle;

/// <summary>Ripples a soft body behind its hook, the harder the faster it moves.</summary>
sealed class SoftTail : Component
{
    /// <summary>In a design's measures: behind the longest hook, and at the tip of the longest tail.</summary>
    const float Root = 140f, Tip = 340f;

    const float ResponseRate = 8f;

    // Both over the speed in metres a second.
    static readonly Curve BeatsPerSecond = Curve.Linear((0f, 0.5f), (0.5f, 2.5f), (3f, 6f));
    static readonly Curve Swing = Curve.Linear((0f, 10f), (0.5f, 42f), (3f, 58f));

    // Aslant, so that it shows from the boat above and from the pool's side view alike.
    readonly WaveDeformer wave = new(Root, Tip) { Axis = Vector3.Right, Direction = new(0f, 0.7f, 0.7f), Waves = 0.8f };

    Vector3? lastPosition;
    float speed;

    public SoftTail(MeshRenderer body) => body.Deformers = [wave];

    protected override void OnLateFrame()
    {
        if (Time.Delta == 0f)
            return;

        var travel = Vector3.Distance(Node.Position, lastPosition ?? Node.Position);
        (lastPosition, speed) = (Node.Position, Num.Lerp(speed, travel / Time.Delta, ResponseRate * Time.Delta));
        wave.Amplitude = Swing.Evaluate(speed);
        wave.Phase = (wave.Phase + BeatsPerSecond.Evaluate(speed) * Time.Delta) % 1f;
    }
}
