namespace BassFishing.Content.Models.Tackle.Shapes;

/// <summary>The paint of a <see cref="Hull"/>: three colours from back to belly, and marks on them.</summary>
sealed record Coat(Color Back, Color Flank, Color Belly, params Mark[] Marks)
{
    public static Coat Of(Color color, params Mark[] marks) => new(color, color, color, marks);

    /// <summary>The ground colour at a height across the body, -1 to 1.</summary>
    public Color At(float height) =>
        height > 0f ? Flank.LerpTo(Back, Num.Ease(0.1f, 0.72f, height)) : Flank.LerpTo(Belly, Num.Ease(-0.15f, -0.75f, height));
}

/// <summary>An oval of colour, in shares of the body: along it from 0 to 1, across it from -1 to 1.</summary>
/// <param name="Lean">How far its top lies behind its middle.</param>
sealed record Mark(Color Color, float Along, float Height, float HalfLength, float HalfHeight, float Lean = 0f)
{
    /// <summary>Too small to show on a model.</summary>
    public bool IsSpeck => HalfLength < 0.01f;

    public (float Along, float Height) Edge(float turn)
    {
        var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
        return (Along + cos * HalfLength + sin * Lean, Height + sin * HalfHeight);
    }

    /// <summary>How much of it shows at a place, 0 to 1.</summary>
    public float Cover(float along, float height)
    {
        var up = (height - Height) / HalfHeight;
        return Color.A * Num.Ease(1.2f, 0.8f, new Vector2((along - Along - up * Lean) / HalfLength, up).Length());
    }
}
