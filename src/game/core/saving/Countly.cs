namespace BassFishing.Game.Core.Saving;

/// <summary>The flag that goes with a device's language. The codes name sprites and are saved, so they stay as they are.</summary>
public static class Countly
{
    const string Fallback = "jp";

    static readonly (string Language, string Code)[] Flags =
    [
        ("af", "za"), ("ar", "sa"), ("eu", "us"), ("be", "by"), ("bg", "bj"), ("ca", "es"), ("zh", "cn"), ("cs", "hk"),
        ("da", "dk"), ("nl", "be"), ("en", "us"), ("et", "ee"), ("fo", "fu"), ("fi", "fi"), ("fr", "fr"), ("de", "de"),
        ("el", "jr"), ("he", "il"), ("hu", "hu"), ("is", "is"), ("id", "id"), ("it", "it"), ("ja", "jp"), ("ko", "kr"),
        ("lv", "lv"), ("lt", "lt"), ("no", "no"), ("nb", "no"), ("nn", "no"), ("pl", "pl"), ("pt", "pt"), ("ro", "ro"),
        ("ru", "ru"), ("sr", "sp"), ("hr", "sp"), ("bs", "sp"), ("sk", "sk"), ("sl", "si"), ("es", "es"), ("sv", "se"),
        ("th", "th"), ("tr", "tr"), ("uk", "ua"), ("vi", "vn"),
    ];

    /// <summary>Every code that a flag is needed for.</summary>
    public static IEnumerable<string> Codes => Flags.Select(flag => flag.Code).Distinct();

    /// <param name="language">A two-letter language code.</param>
    public static string ToCountryCode(string language) => Array.Find(Flags, flag => flag.Language == language).Code ?? Fallback;
}
