namespace BassFishing.Game.Devtools.Movers;

/// <summary>Turns a reel without anyone winding it.</summary>
public sealed class TestReel : Component
{
    /// <summary>Degrees a second at speed 0, and more for each unit of speed.</summary>
    const float BaseRate = 500f, RatePerSpeed = 200f;

    public required Node rotater;
    public float speed;

    protected override void OnLateFrame() => rotater.Rotate(0f, 0f, -(speed * RatePerSpeed + BaseRate) * Time.Delta);
}
