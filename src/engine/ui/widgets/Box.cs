namespace BassFishing.Engine.Ui;

/// <summary>A filled rectangle with round corners, an optional border and a soft shadow.</summary>
public sealed class Box : Graphic
{
    /// <summary>A radius that makes a pill or a disc of any box.</summary>
    public const float Round = float.MaxValue;

    public float Radius { get; set; }

    /// <summary>Width of the border, which lies inside the rectangle.</summary>
    public float Border { get; set; }

    public Color BorderColor { get; set; } = Color.White;

    /// <summary>How far the shadow spreads; 0 for none.</summary>
    public float Shadow { get; set; }

    public Color ShadowColor { get; set; } = Color.Black.WithAlpha(0.35f);
}
