using System.Text.Json;

namespace BassFishing.Engine.Ui;

/// <summary>The game's texts by key, in the language of the interface.</summary>
public sealed class Localisation(Faults faults)
{
    public const string English = "English";
    public const string Japanese = "Japanese";

    /// <summary><see cref="English"/> or <see cref="Japanese"/>; it starts as the device's.</summary>
    public string Language { get; set; } = English;

    public bool IsJapanese => Language == Japanese;
    public IReadOnlyDictionary<string, Translation> Table { get; set; } = new Dictionary<string, Translation>();

    /// <summary>The language for a device's two-letter code.</summary>
    public static string LanguageOf(string code) => code == "ja" ? Japanese : English;

    /// <summary>Reads <c>{ "Key": { "en": "...", "ja": "..." } }</c>.</summary>
    public static List<(string Key, Translation Text)> Parse(string json)
    {
        using var document = JsonDocument.Parse(json);
        return [.. document.RootElement.EnumerateObject().Select(entry => (entry.Name, Read(entry.Value)))];

        static Translation Read(JsonElement texts) => texts.Deserialize<Translation>(JsonSerializerOptions.Web);
    }

    public bool Has(string key) => Table.ContainsKey(key);

    /// <summary>The key's text; the key itself, and a reported fault, when there is none.</summary>
    public string Get(string key)
    {
        if (Table.TryGetValue(key, out var texts) && (IsJapanese ? texts.Ja : texts.En) is { } text)
            return text;

        faults.Missing("text", key);
        return key;
    }
}

/// <summary>One text in both languages.</summary>
public readonly record struct Translation(string? En, string? Ja);
