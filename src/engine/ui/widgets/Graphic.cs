namespace BassFishing.Engine.Ui;

/// <summary>A widget that draws something. Disabling it hides it, but not its children.</summary>
public abstract class Graphic : Widget
{
    /// <summary>Multiplies <see cref="Widget.Color"/> from top to bottom.</summary>
    public Gradient? Gradient { get; set; }

    /// <summary>How much of it is drawn, in 0..1: any graphic can be a gauge.</summary>
    public float Fill { get; set => field = float.IsNaN(value) ? 0f : Num.Clamp01(value); } = 1f;

    public FillDirection FillDirection { get; set; }
}

/// <summary>Two colours blended across a graphic: downwards, or from left to right.</summary>
public readonly record struct Gradient(Color From, Color To, bool IsHorizontal = false);

/// <summary>The way a gauge grows. Clockwise starts at twelve o'clock.</summary>
public enum FillDirection
{
    Rightwards,
    Downwards,
    Clockwise,
}
