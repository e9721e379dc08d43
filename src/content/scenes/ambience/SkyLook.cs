namespace BassFishing.Content.Scenes.Ambience;

/// <summary>
/// One of the ten skies and the light it gives. Colours are 0xRRGGBB; the sun's place is in degrees, haze in metres.
/// </summary>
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
    float HazeDistance,
    float SunHeading,
    float SunHeight)
{
    const string CloudySuffix = "_C";

    public static readonly SkyLook[] All =
    [
        //  path        zenith    middle    horizon   cloud     its shade cover  sky light ground    haze   sun
        new("Sky/M",    0x3F82D8, 0x9CC4F0, 0xFFD8B0, 0xFFECD4, 0xD0B4CC, 0.38f, 0xA8AECC, 0x80746C, 2000f, 95f, 17f),
        new("Sky/M_C",  0x78839F, 0xB0A6BC, 0xE6C2B4, 0xE2C8C2, 0x86829E, 0.80f, 0xB4A8BC, 0x7C7276, 800f, 95f, 22f),
        new("Sky/M2",   0x3583DB, 0x84BFF0, 0xE6F0EC, 0xFFFBF0, 0xB5C8E0, 0.36f, 0xA0AEC0, 0x807E6E, 1300f, 70f, 28f),
        new("Sky/M2_C", 0x8299B2, 0xB4C2CE, 0xE2E0D6, 0xF0EEE6, 0x8E9EB2, 0.78f, 0xB8BABC, 0x7C7A72, 800f, 70f, 34f),
        new("Sky/D",    0x1B66D2, 0x4C9EEE, 0xACD9F7, 0xFFFFFF, 0xADC3DE, 0.45f, 0x98B0CC, 0x7C8880, 2400f, 130f, 62f),
        new("Sky/D_C",  0x7B8FA6, 0xA4B4C3, 0xCBD5DB, 0xE2E7EB, 0x8493A6, 0.82f, 0xAEBCCC, 0x747C80, 1200f, 130f, 62f),
        new("Sky/Y",    0x3A4A98, 0xCC8496, 0xFFAA58, 0xFFBE80, 0x86588A, 0.44f, 0xB893A4, 0x86645C, 1200f, 252f, 14f),
        new("Sky/Y_C",  0x4A4868, 0x96707E, 0xE2966C, 0xDC9880, 0x5C4E6C, 0.78f, 0xB0929C, 0x745C5C, 900f, 252f, 16f),
        new("Sky/N",    0x081234, 0x142C60, 0x2E5284, 0x6480B0, 0x1A2C56, 0.30f, 0x546CB0, 0x38446C, 900f, 208f, 15f),
        new("Sky/N_C",  0x141E36, 0x243454, 0x3A5070, 0x546888, 0x1C2842, 0.80f, 0x6478B4, 0x404C70, 700f, 208f, 30f),
    ];

    /// <summary>Morning, day, evening and night, each clear and then cloudy.</summary>
    public static readonly uint[] SunColors = [0xAC8C5C, 0x4E463E, 0x908C7C, 0x44443E, 0xD08034, 0x664226, 0x586880, 0x2C3644];

    public bool IsCloudy => Path.EndsWith(CloudySuffix, StringComparison.Ordinal);
    public bool IsNight => Path.StartsWith("Sky/N", StringComparison.Ordinal);

    /// <summary>The cloudy sky of the same time.</summary>
    public SkyLook Overcast => IsCloudy ? this : At(Path + CloudySuffix);

    public static SkyLook At(string path) => All.First(look => look.Path == path);
}
