using BassFishing.Engine.Graphics;
using Raylib_cs;
using Color = BassFishing.Engine.Maths.Color;
using Material = BassFishing.Engine.Graphics.Material;

namespace BassFishing.Desktop.Rendering;

/// <summary>Draws one camera's queue into a texture.</summary>
sealed class CameraPainter(GpuResources gpu) : IDisposable
{
    /// <summary>Metres of water that the wave texture covers at a texture scale of 1.</summary>
    const float WaveTileMetres = 40f;

    /// <summary>The main texture and the waves have the slots before it.</summary>
    const int FirstFreeSlot = 2;

    const int CullFront = 0;
    const int CullBack = 1;

    readonly QuadBatch quads = new();
    readonly HashSet<ShaderProgram> informed = [];
    ShaderProgram? current;
    DrawStage? stage;
    Vector4 screenFrame;

    /// <param name="paintedOver">Parts of the target that cameras drawn later fill anew, which this one then leaves out.</param>
    public void Paint(DrawQueue queue, in Outlook outlook, RenderTexture target, ReadOnlySpan<Viewport> paintedOver) =>
        Paint(queue, outlook, target, paintedOver, 0, queue.Entries.Length);

    /// <summary>Draws a part of the queue over what the earlier parts drew, as a picture drawn over several frames is.</summary>
    public void Paint(
        DrawQueue queue, in Outlook outlook, RenderTexture target, ReadOnlySpan<Viewport> paintedOver, int start, int end)
    {
        var framebuffer = gpu.TargetOf(target);
        Begin(outlook.Camera.Viewport, framebuffer);
        if (start == 0)
        {
            Clear(outlook, hasSky: queue.Sky is not null);
            if (outlook.Camera.Viewport == Viewport.Whole)
                foreach (var part in paintedOver)
                    LeaveOut(part, framebuffer.Texture);
        }
        foreach (var entry in queue.Entries[start..end])
            Draw(entry, outlook);
        End();
    }

    public void Dispose() => quads.Dispose();

    static void Clear(in Outlook outlook, bool hasSky)
    {
        var color = outlook.IsSubmerged ? outlook.WaterColor : hasSky ? outlook.HazeColor : outlook.Camera.Background;
        var keepsPicture = outlook.Camera.Clear == CameraClear.DepthOnly;
        Rlgl.ColorMask(!keepsPicture, !keepsPicture, !keepsPicture, !keepsPicture);
        Rlgl.ClearColor(Color.ToByte(color.R), Color.ToByte(color.G), Color.ToByte(color.B), Color.ToByte(color.A));
        Rlgl.ClearScreenBuffers();
        Rlgl.ColorMask(true, true, true, true);
    }

    /// <summary>Leaves things as drawing in 2D expects them.</summary>
    public static void End()
    {
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Rlgl.ActiveTextureSlot(0);
        Rlgl.DisableScissorTest();
        Rlgl.DisableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(CullBack);
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.DisableFramebuffer();
    }

    /// <summary>
    /// Makes the part nearer than anything, so that without a graphics card its pixels are not shaded: the test of depth
    /// comes before the shader there.
    /// </summary>
    static void LeaveOut(Viewport part, Texture2D target)
    {
        var (x, y, width, height) = PixelsOf(part, target);
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(x, y, width, height);
        Rlgl.ColorMask(false, false, false, false);
        Driver.ClearDepth(0.0);
        Rlgl.ClearScreenBuffers();
        Driver.ClearDepth(1.0);
        Rlgl.ColorMask(true, true, true, true);
        Rlgl.DisableScissorTest();
    }

    static (int X, int Y, int Width, int Height) PixelsOf(Viewport viewport, Texture2D target) =>
        ((int)(viewport.X * target.Width), (int)(viewport.Y * target.Height),
            (int)(viewport.Width * target.Width), (int)(viewport.Height * target.Height));

    void Begin(Viewport viewport, RenderTexture2D framebuffer)
    {
        var (x, y, width, height) = PixelsOf(viewport, framebuffer.Texture);
        screenFrame = new(1f / width, 1f / height, -x / (float)width, -y / (float)height);
        Rlgl.EnableFramebuffer(framebuffer.Id);
        Rlgl.Viewport(x, y, width, height);
        if (viewport != Viewport.Whole)
        {
            Rlgl.EnableScissorTest();
            Rlgl.Scissor(x, y, width, height);
        }

        Rlgl.EnableDepthTest();
        informed.Clear();
        (current, stage) = (null, null);
    }

    void Draw(DrawQueue.Entry entry, in Outlook outlook)
    {
        var (drawable, material) = (entry.Drawable, entry.Drawable.Material);
        var texture = material.MainTexture ?? (drawable is MeshRenderer ? null : QuadBatch.SoftDot);
        var mesh = drawable as MeshRenderer;
        var model = mesh?.Node.Matrix ?? Matrix4x4.Identity;
        var mainTexture = gpu.Of(texture);

        SetBlending(entry.Stage, material);
        SetCulling(entry.Stage, material, outlook.IsMirrored != model.GetDeterminant() < 0f);
        var program = Use(gpu.ProgramFor(material, texture is not null, outlook.IsSubmerged), outlook);
        program.Set("model", model);
        program.Set("tint", new Vector4(material.Color.R, material.Color.G, material.Color.B, material.Color.A));
        if (texture is not null)
            program.Set("mainTexture", 0, mainTexture);
        if (material.Shader is not null)
            SetOwnParameters(program, material);
        else if (entry.Stage == DrawStage.Water)
            SetWater(program, material, outlook);
        else
            SetSurface(program, material, entry.Stage, outlook);

        if (mesh is not null)
        {
            var seen = IsWhereBuilt(entry) ? outlook.FrustumOf(model) : (Frustum?)null;
            gpu.Of(mesh.Mesh).Draw(entry.IsReshaped ? mesh.Deformers : [], seen);
        }
        else if (drawable is ParticleEmitter emitter)
            quads.Draw(emitter, outlook);
        else if (drawable is Polyline line)
            quads.Draw(line, outlook);
    }

    /// <summary>Whether a mesh's corners show where its node puts them: the water, the sky and own shaders move them.</summary>
    static bool IsWhereBuilt(DrawQueue.Entry entry) =>
        entry.Drawable.Material.Shader is null && entry.Stage is not (DrawStage.Water or DrawStage.Sky);

    void SetBlending(DrawStage next, Material material)
    {
        // Switching the mode makes the library draw its own batch, which leaves no shader in use.
        if (next >= DrawStage.Swimming)
        {
            Rlgl.SetBlendFactorsSeparate(
                Rlgl.SRC_ALPHA, material.Shading == Shading.Additive ? Rlgl.ONE : Rlgl.ONE_MINUS_SRC_ALPHA,
                Rlgl.ONE, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.FUNC_ADD, Rlgl.FUNC_ADD);
            Rlgl.SetBlendMode(BlendMode.CustomSeparate);
            current = null;
        }

        if (next == stage)
            return;

        // Without a graphics card, pixels are filled by other threads, which would else stand idle until the picture ends. So
        // each stage is handed to them as soon as it is issued, while the main thread goes on with the next.
        if (stage is not null)
            Driver.Flush();

        stage = next;
        if (next >= DrawStage.Swimming)
            Rlgl.EnableColorBlend();
        else
            Rlgl.DisableColorBlend();
        if (next == DrawStage.Blended)
            Rlgl.DisableDepthMask();
    }

    // A mesh's front runs clockwise, which OpenGL takes for the back, unless a mirror has turned it round.
    static void SetCulling(DrawStage stage, Material material, bool isMirrored)
    {
        Rlgl.SetCullFace(isMirrored ? CullBack : CullFront);
        if (material.TwoSided || stage is DrawStage.Blended or DrawStage.Water or DrawStage.Sky)
            Rlgl.DisableBackfaceCulling();
        else
            Rlgl.EnableBackfaceCulling();
    }

    ShaderProgram Use(ShaderProgram program, in Outlook outlook)
    {
        if (program != current)
            program.Use();
        if (informed.Add(program))
        {
            outlook.HandTo(program);
            program.Set("waveTexture", 1, gpu.Of(outlook.Water?.Material.GetTexture(WaterParameters.WaveTexture)));
        }
        return current = program;
    }

    static void SetSurface(ShaderProgram program, Material material, DrawStage stage, in Outlook outlook)
    {
        var isOwnLight = material.Shading is Shading.Unlit or Shading.Additive;
        var isEven = isOwnLight || material.Shading == Shading.Transparent;
        var isThroughWater = stage >= DrawStage.Swimming && outlook is { Water: not null, Camera.WaterPass: WaterPasses.None };
        var drift = material.TextureDrift * outlook.Camera.World.Time.Now;
        var glow = isOwnLight ? 1f : material.Glow;
        program.Set("finish", new Vector4(material.Gloss, glow, isEven ? 1f : 0f, material.TwoSided ? 1f : 0f));
        program.Set("airShare", material.Shading == Shading.Additive ? 0f : 1f);
        program.Set("throughWater", isThroughWater ? outlook.DepthTerm : 0f);
        program.Set("textureFrame", new Vector4(material.TextureScale, drift.X % 1f, drift.Y % 1f));
    }

    void SetOwnParameters(ShaderProgram program, Material material)
    {
        program.Set("screenFrame", screenFrame);
        foreach (var (name, number) in material.Numbers)
            program.Set(name, number);
        foreach (var (name, vector) in material.Vectors)
            program.Set(name, vector);

        var slot = FirstFreeSlot;
        foreach (var (name, texture) in material.Textures)
        {
            // Loading a texture empties the active slot, which must not be one that is already filled.
            Rlgl.ActiveTextureSlot(slot);
            program.Set(name, slot++, gpu.Of(texture));
        }
    }

    void SetWater(ShaderProgram program, Material material, in Outlook outlook)
    {
        program.Set("reflectionTexture", 2, gpu.Of(material.GetTexture(WaterParameters.ReflectionTexture)));
        program.Set("refractionTexture", 3, gpu.Of(material.GetTexture(WaterParameters.RefractionTexture)));
        program.Set("waveScale", material.TextureScale.X / WaveTileMetres);
        program.Set("waveTravel", material.GetFloat(WaterParameters.WaveSpeed) * outlook.Camera.World.Time.Now);
        program.Set("screenFrame", screenFrame);
    }
}
