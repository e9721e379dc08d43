namespace BassFishing.Engine.Maths;

/// <summary>Scalar maths that <see cref="MathF"/> lacks. Angles are degrees; interpolation factors clamp to 0..1.</summary>
public static class Num
{
    public const float DegToRad = MathF.PI / 180f;
    public const float RadToDeg = 180f / MathF.PI;

    /// <summary>Differences below this count as none.</summary>
    public const float Tolerance = 1e-5f;

    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/>, accepts crossed bounds: the lower is tested first.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    public static float Clamp01(float value) => Clamp(value, 0f, 1f);

    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>Where <paramref name="value"/> lies between the two, in 0..1; 0 when they are equal.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0f : Clamp01((value - from) / (to - from));

    /// <summary>Eases from 0 at <paramref name="from"/> to 1 at <paramref name="to"/>.</summary>
    public static float Ease(float from, float to, float value)
    {
        var t = InverseLerp(from, to, value);
        return t * t * (3f - 2f * t);
    }

    public static float MoveTowards(float current, float target, float maxStep) =>
        MathF.Abs(target - current) <= maxStep ? target : current + MathF.CopySign(1f, target - current) * maxStep;

    /// <summary>Wraps into 0..<paramref name="length"/>, negative values too.</summary>
    public static float Repeat(float value, float length) => Clamp(value - MathF.Floor(value / length) * length, 0f, length);

    /// <summary>The shortest turn from one heading to another, in -180..180.</summary>
    public static float DeltaAngle(float from, float to)
    {
        var turn = Repeat(to - from, 360f);
        return turn > 180f ? turn - 360f : turn;
    }

    public static float LerpAngle(float from, float to, float t) => from + DeltaAngle(from, to) * Clamp01(t);

    /// <summary>Follows a target like a critically damped spring that takes about <paramref name="smoothTime"/> seconds.</summary>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float deltaTime)
    {
        var frequency = 2f / MathF.Max(smoothTime, 1e-4f);
        var offset = current - target;
        var drift = (velocity + frequency * offset) * deltaTime;
        var decay = MathF.Exp(-frequency * deltaTime);
        velocity = (velocity - frequency * drift) * decay;
        return target + (offset + drift) * decay;
    }
}
