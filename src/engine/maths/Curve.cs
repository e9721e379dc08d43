namespace BassFishing.Engine.Maths;

/// <summary>A function drawn through keys; it holds its end values outside them.</summary>
public sealed class Curve
{
    readonly (float At, float Value)[] keys;
    readonly float[]? slopes;

    Curve((float At, float Value)[] keys, bool smooth)
    {
        if (keys.Length == 0 || keys.Zip(keys.Skip(1)).Any(pair => pair.First.At >= pair.Second.At))
            throw new ArgumentException("A curve needs at least one key, in rising order.", nameof(keys));

        this.keys = keys;
        slopes = smooth ? [.. Enumerable.Range(0, keys.Length).Select(SlopeAt)] : null;
    }

    /// <summary>Where the last key lies.</summary>
    public float End => keys[^1].At;

    public static Curve Linear(params (float At, float Value)[] keys) => new(keys, smooth: false);

    /// <summary>Eases out of the first key and into the last, and never overshoots a key.</summary>
    public static Curve Smooth(params (float At, float Value)[] keys) => new(keys, smooth: true);

    public float Evaluate(float at)
    {
        if (at >= End)
            return keys[^1].Value;
        if (!(at > keys[0].At))
            return keys[0].Value;

        var next = 1;
        while (keys[next].At < at)
            next++;

        var (from, to) = (keys[next - 1], keys[next]);
        var (span, rise) = (to.At - from.At, to.Value - from.Value);
        var t = (at - from.At) / span;
        if (slopes is null)
            return from.Value + rise * t;

        var (leave, arrive) = (slopes[next - 1] * span, slopes[next] * span);
        return from.Value + t * (leave + t * (3f * rise - 2f * leave - arrive + t * (leave + arrive - 2f * rise)));
    }

    // The harmonic mean of the neighbouring gradients keeps each stretch monotonic.
    float SlopeAt(int key)
    {
        if (key == 0 || key == keys.Length - 1)
            return 0f;

        var (before, after) = (Gradient(key - 1), Gradient(key));
        return before * after > 0f ? 2f * before * after / (before + after) : 0f;
    }

    float Gradient(int key) => (keys[key + 1].Value - keys[key].Value) / (keys[key + 1].At - keys[key].At);
}
