using BassFishing.Engine.Graphics;
using Raylib_cs;
using Material = BassFishing.Engine.Graphics.Material;
using Mesh = BassFishing.Engine.Graphics.Meshes.Mesh;

namespace BassFishing.Desktop.Rendering;

/// <summary>The shaders, meshes and textures that the 3D view has in graphics memory.</summary>
sealed class GpuResources : IDisposable
{
    const int PicturesKept = 600;

    /// <summary>Painting a texture again would make a picture late, so they are kept for longer.</summary>
    const int PicturesPaintingsKept = 12_000;

    readonly Dictionary<(string Name, string? Variant, bool IsSubmerged), ShaderProgram> programs = [];
    readonly GpuCache<Mesh, GpuMesh> meshes = new(PicturesKept, mesh => new(mesh), mesh => mesh.Dispose());
    readonly GpuCache<PaintedTexture, Texture2D> paintings;
    readonly Dictionary<PaintedTexture, Task<byte[]>> painting = [];
    readonly List<Task> leftOut = [];
    readonly GpuCache<RenderTexture, RenderTexture2D> targets;

    public GpuResources() =>
        (paintings, targets) = (new(PicturesPaintingsKept, Upload, Raylib.UnloadTexture), new(PicturesKept, CreateTarget, Raylib.UnloadRenderTexture));

    /// <summary>Holds for the render targets that are made from now on.</summary>
    public Quality Quality { get; set; } = Quality.Plain;

    /// <summary>
    /// The picture is hidden, so a texture that is not in graphics memory yet is painted on another thread, leaving the
    /// others to draw the pictures meanwhile, and plain white stands in for it until it is done. Otherwise a texture is
    /// painted when first drawn, as the picture must show it.
    /// </summary>
    public bool IsHidden { get; set; }

    /// <summary>Ends when the textures that the last picture stood in for are painted.</summary>
    public Task LeftOut { get; private set; } = Task.CompletedTask;

    public GpuMesh Of(Mesh mesh) => meshes[mesh];

    public RenderTexture2D TargetOf(RenderTexture texture) => targets[texture];

    public void Free(RenderTexture texture) => targets.Free(texture);

    /// <summary>Plain white stands in for no texture.</summary>
    public Texture2D Of(Texture? texture) => texture switch
    {
        PaintedTexture painted => PaintingOf(painted),
        RenderTexture rendered => targets[rendered].Texture,
        _ => new() { Id = Rlgl.GetTextureIdDefault() },
    };

    /// <summary>Variants are compiled on first use.</summary>
    public ShaderProgram ProgramFor(Material material, bool hasTexture, bool isSubmerged)
    {
        (string Name, string? Variant, bool IsSubmerged) key = material.Shading switch
        {
            _ when material.Shader is { } own => (own, null, false),
            Shading.Sky => ("sky", null, false),
            Shading.Water => ("water", null, isSubmerged),
            Shading.Repainted => ("surface", hasTexture && !isSubmerged ? "REPAINTED" : null, isSubmerged),
            _ => ("surface", hasTexture ? "TEXTURED" : null, isSubmerged),
        };
        return programs.TryGetValue(key, out var program)
            ? program
            : programs[key] = new(key.Name, key.Variant ?? "PLAIN", key.IsSubmerged ? "SUBMERGED" : "DRY");
    }

    public void EndPicture()
    {
        meshes.EndPicture();
        paintings.EndPicture();
        targets.EndPicture();
        LeftOut = leftOut.Count == 0 ? Task.CompletedTask : Task.WhenAll(leftOut);
        leftOut.Clear();

        // What was painted for a hidden picture and is not drawn once the picture shows is not kept.
        if (!IsHidden)
            foreach (var (texture, work) in painting)
                if (work.IsCompleted)
                    painting.Remove(texture);
    }

    public void Dispose()
    {
        meshes.Dispose();
        paintings.Dispose();
        targets.Dispose();
        foreach (var program in programs.Values)
            program.Dispose();
    }

    Texture2D PaintingOf(PaintedTexture painted)
    {
        if (IsHidden && !paintings.Holds(painted))
        {
            if (!painting.TryGetValue(painted, out var work))
                painting[painted] = work = Task.Run(() => painted.Paint(mostThreads: 1));
            if (!work.IsCompleted)
            {
                leftOut.Add(work);
                return Of((Texture?)null);
            }
        }
        return paintings[painted];
    }

    unsafe Texture2D Upload(PaintedTexture painted)
    {
        const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;
        var texture = new Texture2D { Width = painted.Width, Height = painted.Height, Mipmaps = 1, Format = Format };
        fixed (byte* pixels = painting.Remove(painted, out var work) ? work.Result : painted.Paint())
            texture.Id = Rlgl.LoadTexture(pixels, texture.Width, texture.Height, Format, texture.Mipmaps);

        if (painted.HasMipmaps)
            Raylib.GenTextureMipmaps(ref texture);
        SetSampling(texture, painted.RepeatsAcross, painted.RepeatsDown);
        return texture;
    }

    RenderTexture2D CreateTarget(RenderTexture texture)
    {
        // A target can be asked for in the middle of drawing to another.
        var current = Rlgl.GetActiveFramebuffer();
        var target = Raylib.LoadRenderTexture(texture.Width * Quality.Oversampling, texture.Height * Quality.Oversampling);
        SetSampling(target.Texture, texture.Repeats, texture.Repeats);
        Rlgl.EnableFramebuffer(current);
        return target;
    }

    static void SetSampling(Texture2D texture, bool repeatsAcross, bool repeatsDown)
    {
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Rlgl.TextureParameters(texture.Id, Rlgl.TEXTURE_WRAP_S, Wrap(repeatsAcross));
        Rlgl.TextureParameters(texture.Id, Rlgl.TEXTURE_WRAP_T, Wrap(repeatsDown));

        static int Wrap(bool repeats) => repeats ? Rlgl.TEXTURE_WRAP_REPEAT : Rlgl.TEXTURE_WRAP_CLAMP;
    }
}
