namespace BassFishing.Engine.Graphics;

/// <summary>A part of the screen, in fractions of it from the bottom left.</summary>
public readonly record struct Viewport(float X, float Y, float Width, float Height)
{
    public static readonly Viewport Whole = new(0f, 0f, 1f, 1f);
}
