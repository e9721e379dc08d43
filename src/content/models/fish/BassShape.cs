namespace BassFishing.Content.Models.Fish;

/// <summary>The outline of a largemouth bass one metre long: nose toward +z, the middle of its body at the origin.</summary>
static class BassShape
{
    public const float Nose = 0.485f;
    public const float TailRoot = -0.375f;

    /// <summary>The corner of the mouth, which on this fish lies behind the eye.</summary>
    public static readonly Vector3 JawHinge = new(0f, -0.04f, 0.345f);

    public static readonly Vector3 Eye = new(0.0405f, 0.038f, 0.398f);

    static readonly (float Z, float Back, float Belly, float HalfWidth)[] Sections =
    [
        (TailRoot, 0.054f, -0.052f, 0.003f),
        (-0.33f,   0.047f, -0.045f, 0.016f),
        (-0.27f,   0.056f, -0.053f, 0.026f),
        (-0.19f,   0.088f, -0.086f, 0.041f),
        (-0.10f,   0.119f, -0.121f, 0.056f),
        (0f,       0.137f, -0.143f, 0.068f),
        (0.10f,    0.142f, -0.147f, 0.074f),
        (0.20f,    0.133f, -0.135f, 0.074f),
        (0.28f,    0.114f, -0.114f, 0.069f),
        (0.345f,   0.092f, -0.088f, 0.060f),
        (0.39f,    0.072f, -0.036f, 0.050f),
        (0.44f,    0.049f, -0.008f, 0.039f),
        (0.472f,   0.035f,  0.006f, 0.025f),
        (Nose,     0.026f,  0.014f, 0.008f),
    ];

    static readonly Curve Back = Curve.Linear([.. Sections.Select(section => (section.Z, section.Back))]);
    static readonly Curve Belly = Curve.Linear([.. Sections.Select(section => (section.Z, section.Belly))]);
    static readonly Curve HalfWidth = Curve.Linear([.. Sections.Select(section => (section.Z, section.HalfWidth))]);

    public static IEnumerable<float> Stations => Sections.Select(section => section.Z);

    public static float BackAt(float z) => Back.Evaluate(z);

    public static float BellyAt(float z) => Belly.Evaluate(z);

    public static float HalfWidthAt(float z) => HalfWidth.Evaluate(z);

    /// <summary>The height of the upper lip, which slopes from the nose down to the hinge.</summary>
    public static float LipAt(float z) => Num.Lerp(JawHinge.Y, 0.014f, Num.InverseLerp(JawHinge.Z, Nose, z));
}
