namespace BassFishing.Game.Angler;

/// <summary>Keeps a reel's crank, which turns about its x axis, pointing at the knob that circles it.</summary>
public sealed class ReelCrank : Component
{
    /// <summary>A sibling of the crank.</summary>
    public required Node knob;

    protected override void OnLateFrame()
    {
        var arm = knob.LocalPosition - Node.LocalPosition;
        Node.LocalEulerAngles = new(MathF.Atan2(-arm.Y, arm.Z) * Num.RadToDeg, 0f, 0f);
    }
}
