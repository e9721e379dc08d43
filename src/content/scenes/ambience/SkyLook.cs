namespace BassFishing.Content.Scenes.Ambience;

/// <summary>One of the ten skies and the light it gives. Colours are 0xRRGGBB; the sun's place is in degrees.</summary>
public sealed record SkyLook(
    string Path,
    uint Zenith,
    uint Middle,
    uint Horizon,
    uint CloudLight,
    uint CloudShade,
    float Cover,
    uint SkyLight,
    uint GroundLight,
    float SunHeading,
    float SunHeight)
{
    const string CloudySuffix = "_C";

    public static readonly SkyLook[] All =
    [
        //  path        zenith    middle    horizon   cloud light, shade  cover  sky light ground    sun
        new("Sky/M",    0x4C86CC, 0xA3C2E6, 0xF8D6BC, 0xFFE9D6, 0xB9A9C9, 0.40f, 0xA0A2BC, 0x77706E,  95f, 15f),
        new("Sky/M_C",  0x78839F, 0xA9A6BA, 0xDFC5BA, 0xDCC6C2, 0x82829E, 0.80f, 0xAAA6B6, 0x706C6C,  95f, 22f),
        new("Sky/M2",   0x3583DB, 0x84BFF0, 0xD8ECF2, 0xFFFBF0, 0xB5C8E0, 0.36f, 0x9DB0C8, 0x737A70,  80f, 34f),
        new("Sky/M2_C", 0x8299B2, 0xAFC0CF, 0xD5DDDF, 0xE8ECEC, 0x8E9EB2, 0.78f, 0xB2BCC6, 0x747874,  80f, 38f),
        new("Sky/D",    0x1B66D2, 0x56A6F0, 0xB9DFF7, 0xFFFFFF, 0xADC3DE, 0.45f, 0x98ACC4, 0x747C6E, 130f, 62f),
        new("Sky/D_C",  0x7B8FA6, 0xA4B4C3, 0xCBD5DB, 0xE2E7EB, 0x8493A6, 0.82f, 0xB4BEC8, 0x767A76, 130f, 62f),
        new("Sky/Y",    0x35468F, 0xB87F9F, 0xFFA763, 0xFFB57D, 0x7A5585, 0.44f, 0x93809C, 0x66504E, 252f, 12f),
        new("Sky/Y_C",  0x4A4868, 0x86687E, 0xD9926F, 0xD09280, 0x564C6A, 0.78f, 0x9C8592, 0x5E4E50, 252f, 16f),
        new("Sky/N",    0x060D28, 0x102450, 0x27456F, 0x546C98, 0x16264A, 0.30f, 0x43588A, 0x28324A, 208f, 21f),
        new("Sky/N_C",  0x111A2E, 0x1D2B45, 0x2F415C, 0x445674, 0x172238, 0.80f, 0x506290, 0x2C3448, 208f, 30f),
    ];

    /// <summary>Morning, day, evening and night, each clear and then cloudy.</summary>
    public static Color[] SunColors => [.. new uint[] { 0xA88E68, 0x4E463E, 0x948A70, 0x46443E, 0xC87A38, 0x5A3A24, 0x48566A, 0x222A36 }
        .Select(rgb => Color.Hex(rgb))];

    public bool IsCloudy => Path.EndsWith(CloudySuffix, StringComparison.Ordinal);
    public bool IsNight => Path.StartsWith("Sky/N", StringComparison.Ordinal);

    /// <summary>The cloudy sky of the same time.</summary>
    public SkyLook Overcast => IsCloudy ? this : At(Path + CloudySuffix);

    public static SkyLook At(string path) => All.First(look => look.Path == path);
}
