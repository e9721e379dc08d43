using System.Globalization;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Configuration.EnvironmentVariables;

namespace BassFishing.Engine.Hosting;

/// <summary>
/// The settings file with the environment's overrides, by "section:key". An empty value counts as unset; one that does not
/// parse raises a <see cref="StartupException"/>, so settings are read when the game is put together.
/// </summary>
public sealed class Settings(IConfiguration values)
{
    public static Settings Empty { get; } = new(new ConfigurationBuilder().Build());

    public static Settings Load(string file, string environmentPrefix)
    {
        try
        {
            var values = new ConfigurationBuilder().AddIniFile(file).AddEnvironmentVariables(environmentPrefix).Build();
            return new(values) { sources = (Path.GetFileName(file), environmentPrefix, values) };
        }
        catch (Exception error) when (error is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            throw new StartupException($"The settings file {file} cannot be read: {error.GetBaseException().Message}", error);
        }
    }

    (string File, string EnvironmentPrefix, IConfigurationRoot Values)? sources;

    /// <summary>
    /// One line for each key, of the file or of an environment variable, that is none of the known ones and so does nothing:
    /// most likely a misspelt setting. Empty for settings that were not loaded from a file.
    /// </summary>
    public IEnumerable<string> Unknown(IReadOnlyCollection<string> known)
    {
        if (sources is not var (file, prefix, root))
            yield break;

        foreach (var provider in root.Providers)
        {
            foreach (var key in LeafKeys(provider, null).Where(key => !known.Contains(key, StringComparer.OrdinalIgnoreCase)))
            {
                yield return provider is EnvironmentVariablesConfigurationProvider
                    ? $"{prefix}{key.Replace(":", "__", StringComparison.Ordinal).ToUpperInvariant()} is no setting, so it does nothing."
                    : $"{file}: {InIniForm(key)} is no setting, so it does nothing.";
            }
        }
    }

    /// <summary>These settings with one value replaced.</summary>
    public Settings With(string key, string value) =>
        new(new ConfigurationBuilder().AddConfiguration(values).AddInMemoryCollection([new(key, value)]).Build());

    public string? Text(string key) => string.IsNullOrWhiteSpace(values[key]) ? null : values[key];

    public string RequiredText(string key) => Text(key) ?? throw Malformed(key, "set");

    public int? Integer(string key, int min, int max) => Text(key) switch
    {
        null => null,
        var text when int.TryParse(text, CultureInfo.InvariantCulture, out var value) && value >= min && value <= max => value,
        _ => throw Malformed(key, $"a whole number from {min} to {max}"),
    };

    public bool Switch(string key) => Text(key) switch
    {
        null => false,
        var text when bool.TryParse(text, out var value) => value,
        _ => throw Malformed(key, "true or false"),
    };

    public Uri? WebAddress(string key) => Text(key) switch
    {
        null => null,
        var text when Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" => address,
        _ => throw Malformed(key, "an http or https address"),
    };

    /// <summary>"section:key" as the file writes it.</summary>
    static string InIniForm(string key) => key.LastIndexOf(':') is var colon and > 0 ? $"[{key[..colon]}] {key[(colon + 1)..]}" : key;

    static IEnumerable<string> LeafKeys(IConfigurationProvider provider, string? parent) =>
        provider.GetChildKeys([], parent).Distinct(StringComparer.OrdinalIgnoreCase).SelectMany(child =>
        {
            var key = parent is null ? child : $"{parent}:{child}";
            var below = LeafKeys(provider, key).ToList();
            return below.Count > 0 ? below : [key];
        });

    /// <summary>The error for a value of the wrong form. It leaves the value out, which may be a secret.</summary>
    public static StartupException Malformed(string key, string expected) => new($"The setting {key} must be {expected}.");
}
