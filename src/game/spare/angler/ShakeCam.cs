using BassFishing.Game.Outing.Cameras;

namespace BassFishing.Game.Spare.Angler;

/// <summary>Shakes a camera for a moment of real time.</summary>
public sealed class ShakeCam : Component
{
    const int Jolts = 20;
    const float JoltSeconds = 0.01f;
    const float Amplitude = 0.2f;

    /// <summary>Radians a second sideways; upward it is twice as fast.</summary>
    const float Rate = 40f;

    /// <summary>The main camera when unset.</summary>
    public Node? target;

    Routine? jolts;
    Vector3 home;

    public bool shaking { get; private set; }

    Node Shaken => target ??= ZoomCamera.Instance.Node;

    /// <summary>Refused while any camera is being shaken.</summary>
    public void Shake()
    {
        if (!World.FindAll<ShakeCam>().Exists(shaker => shaker.shaking))
            jolts = StartRoutine(Jolt());
    }

    protected override void OnDisable()
    {
        jolts?.Stop();
        if (shaking)
            Settle();
    }

    IEnumerable<Wait> Jolt()
    {
        (shaking, home) = (true, Shaken.LocalPosition);
        for (var jolt = 0; jolt < Jolts; jolt++)
        {
            var phase = Rate * Time.RealNow;
            Shaken.LocalPosition = home + new Vector3(MathF.Cos(phase), MathF.Sin(2f * phase), 0f) * Amplitude;
            yield return Wait.RealSeconds(JoltSeconds);
        }
        Settle();
    }

    void Settle() => (shaking, Shaken.LocalPosition) = (false, home);
}
