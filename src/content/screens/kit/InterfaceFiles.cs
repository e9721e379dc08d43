/*
 * Hands the texts and sprites embedded in the assembly to a UiSystem. Under finds resources by the
 * start of their name and Read loads one as text. The text table is parsed once, on first use, and
 * shared by later calls.
 */
using BassFishing.Engine.Ui;

namespace BassFishing.Content.Screens;

/// <summary>The texts and sprites that are built into the program: all of text/*.json and sprites/**/*.svg.</summary>
public static class InterfaceFiles
{
    /// <summary>
    /// The first entry of a repeated key wins; without DistinctBy, ToDictionary would throw on it.
    /// </summary>
    static readonly Lazy<Dictionary<string, Translation>> Table =
        new(() => Texts.DistinctBy(entry => entry.Key).ToDictionary(entry => entry.Key, entry => entry.Text));

    public static IEnumerable<(string Key, Translation Text)> Texts => Under("text/").Select(Read).SelectMany(Localisation.Parse);

    public static IEnumerable<string> SpriteFiles => Under("sprites/");

    public static void AddTo(UiSystem ui)
    {
        ui.Texts.Table = Table.Value;
        // Folders are dropped: "sprites/a/b.svg" is registered as "b", so file names must differ
        // across folders.
        foreach (var file in SpriteFiles)
            ui.Sprites.Add(Path.GetFileNameWithoutExtension(file), () => Read(file));
    }

    static IEnumerable<string> Under(string folder) =>
        typeof(InterfaceFiles).Assembly.GetManifestResourceNames().Where(name => name.StartsWith(folder, StringComparison.Ordinal));

    static string Read(string file)
    {
        using var reader = new StreamReader(typeof(InterfaceFiles).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }
}
