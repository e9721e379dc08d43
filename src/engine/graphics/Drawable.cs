namespace BassFishing.Engine.Graphics;

/// <summary>A component that cameras draw for as long as it is running.</summary>
public abstract class Drawable : Component
{
    public abstract Material Material { get; set; }

    /// <summary>The box that holds it, in the world.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>Metres from the camera to its bounds beyond which it is left out.</summary>
    public float DrawDistance { get; set; } = float.PositiveInfinity;

    internal int Slot { get; set; }

    protected override void OnEnable() => World.View.Add(this);

    protected override void OnDisable() => World.View.Remove(this);
}
