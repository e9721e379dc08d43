namespace BassFishing.Game.Outing.Cameras;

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

    public bool shaking { get; private set; }

    public void Shake()
    {
        if (!World.FindAll<ShakeCam>().Exists(shaker => shaker.shaking))
            StartRoutine(Jolt(target ?? ZoomCamera.Instance.Node));
    }

    protected override void OnDisable() => shaking = false;

    IEnumerable<Wait> Jolt(Node camera)
    {
        shaking = true;
        var home = camera.LocalPosition;
        for (var jolt = 0; jolt < Jolts; jolt++)
        {
            var phase = Rate * Time.RealNow;
            camera.LocalPosition = home + new Vector3(MathF.Cos(phase), MathF.Sin(2f * phase), 0f) * Amplitude;
            yield return Wait.RealSeconds(JoltSeconds);
        }
        camera.LocalPosition = home;
        shaking = false;
    }
}
