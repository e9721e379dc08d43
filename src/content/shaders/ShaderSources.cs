namespace BassFishing.Content.Shaders;

/// <summary>The GLSL files that ship with the game.</summary>
public static class ShaderSources
{
    public static string Read(string file)
    {
        using var stream = typeof(ShaderSources).Assembly.GetManifestResourceStream($"shaders/{file}")
            ?? throw new FileNotFoundException($"There is no shader \"{file}\".");
        return new StreamReader(stream).ReadToEnd();
    }
}
