using BassFishing.Content.Shaders;
using Raylib_cs;
using Color = BassFishing.Engine.Maths.Color;

namespace BassFishing.Desktop.Rendering;

/// <summary>One variant of a pair of shader files, compiled. Setting a value that it does not use is harmless.</summary>
sealed unsafe class ShaderProgram : IDisposable
{
    readonly Shader shader;
    readonly Dictionary<string, int> locations = [];

    public ShaderProgram(string name, params string[] variants)
    {
        var defines = string.Concat(variants.Select(variant => $"#define {variant}\n"));
        string Source(string file) => $"#version 330\n{defines}{ShaderSources.Read("atmosphere.glsl")}{ShaderSources.Read(file)}";

        shader = Raylib.LoadShaderFromMemory(Source($"{name}.vert"), Source($"{name}.frag"));
        if (shader.Id == 0 || shader.Id == Rlgl.GetShaderIdDefault())
            throw new InvalidOperationException($"The shader \"{name}\" does not compile; the log says why.");
    }

    public void Use() => Rlgl.EnableShader(shader.Id);

    public void Set(string name, float value) => Set(name, &value, ShaderUniformDataType.Float);

    public void Set(string name, Vector3 value) => Set(name, &value, ShaderUniformDataType.Vec3);

    public void Set(string name, Vector4 value) => Set(name, &value, ShaderUniformDataType.Vec4);

    /// <summary>Sets a colour without its alpha.</summary>
    public void Set(string name, Color value) => Set(name, new Vector3(value.R, value.G, value.B));

    public void Set(string name, in Matrix4x4 value) => Rlgl.SetUniformMatrix(LocationOf(name), Matrix4x4.Transpose(value));

    public void Set(string name, int slot, Texture2D texture)
    {
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(texture.Id);
        Set(name, &slot, ShaderUniformDataType.Int);

        // Uploading a texture empties the active slot. The first is the one that is filled again for every mesh.
        Rlgl.ActiveTextureSlot(0);
    }

    public void Dispose() => Raylib.UnloadShader(shader);

    void Set(string name, void* value, ShaderUniformDataType type)
    {
        if (LocationOf(name) is >= 0 and var location)
            Rlgl.SetUniform(location, value, (int)type, 1);
    }

    int LocationOf(string name) =>
        locations.TryGetValue(name, out var location) ? location : locations[name] = Raylib.GetShaderLocation(shader, name);
}
