namespace BassFishing.Engine.Maths;

/// <summary>A seeded source of chance. The rules draw from the one that belongs to the running game.</summary>
public sealed class Chance(int seed)
{
    const int Steps = 1 << 24;

    readonly Random random = new(seed);

    /// <summary>Uniform in 0..1, both ends included.</summary>
    public float Value() => random.Next(Steps + 1) / (float)Steps;

    /// <summary>Uniform between the bounds, which may be given in either order.</summary>
    public float Range(float from, float to) => from + (to - from) * Value();

    /// <summary>A whole number below <paramref name="upperExcluded"/>; the lower bound when the range is empty.</summary>
    public int Range(int lower, int upperExcluded) => upperExcluded > lower ? random.Next(lower, upperExcluded) : lower;

    public T OneOf<T>(List<T> options) => options[Range(0, options.Count)];

    public Vector3 Inside(Bounds box) => new(Range(box.Min.X, box.Max.X), Range(box.Min.Y, box.Max.Y), Range(box.Min.Z, box.Max.Z));

    public Vector3 InsideUnitSphere()
    {
        while (true)
        {
            var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            if (point.LengthSquared() <= 1f)
                return point;
        }
    }

    public Vector2 InsideUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Range(0f, MathF.Tau));
        return new Vector2(cos, sin) * MathF.Sqrt(Value());
    }
}
