using System.Runtime.InteropServices;
using BassFishing.Content.Shaders;
using BassFishing.Engine.Graphics;
using Raylib_cs;

namespace BassFishing.Desktop.Rendering;

/// <summary>Draws a game's cameras: into their textures, or into one picture that it then scales to the window.</summary>
sealed class SceneRenderer : IDisposable
{
    readonly GpuResources gpu = new();
    readonly bool hasGraphicsCard = Driver.HasGraphicsCard();
    readonly CameraPainter painter;
    readonly Shader present = Raylib.LoadShaderFromMemory(null, ShaderSources.Read("present.frag"));
    readonly int texelLocation;
    readonly List<Camera> cameras = [];
    readonly List<Viewport> paintedOver = [];
    readonly Stack<DrawQueue> spareQueues = [];
    readonly Action<Camera> render;
    HashSet<MeshRenderer> seen = [];
    HashSet<MeshRenderer> seenBefore = [];
    RenderTexture picture = new("Picture", 1, 1);
    (Camera? Camera, RenderTexture? Picture, long Frame) drawn;
    MeshRenderer? water;

    public SceneRenderer() => (painter, render, texelLocation) = (new(gpu), Render, Raylib.GetShaderLocation(present, "texel"));

    /// <summary>Fills the window with the 3D view, displaced by some pixels, or with black when no camera draws to it.</summary>
    /// <remarks>Behind a cover, unless <paramref name="waitsForTextures"/>, a texture being painted is left out.</remarks>
    public void Draw(World world, Vector2 offset, bool waitsForTextures = false)
    {
        var window = new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        gpu.Quality = world.View.IsFine ?? hasGraphicsCard ? Quality.Fine : Quality.Plain;
        gpu.IsHidden = world.View.IsCovered && !waitsForTextures;
        FitPicture(world.View, window);
        Survey(world.View);
        Rlgl.DrawRenderBatchActive();

        // A picture that left something out is not kept, even once that is ready.
        if (gpu.LeftOut != Task.CompletedTask || !IsPictureFresh(world.Time.Frame))
            RenderAll(world.Time.Frame);

        Rlgl.Viewport(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        if (cameras is [.., { Target: null }])
            Present(window, offset);
        else
            Raylib.ClearBackground(Raylib_cs.Color.Black);
        gpu.EndPicture();
        world.View.Preparing = gpu.LeftOut;
    }

    public void Dispose()
    {
        Raylib.UnloadShader(present);
        painter.Dispose();
        gpu.Dispose();
    }

    void FitPicture(View view, Vector2 window)
    {
        window = Vector2.Max(window, Vector2.One);
        var width = Math.Min((int)window.X, view.MaxRenderWidth);
        var height = Math.Max((int)MathF.Round(width * window.Y / window.X), 1);
        if (picture.Width == width && picture.Height == height)
            return;

        gpu.Free(picture);
        picture = new(picture.Name, width, height);
    }

    void Survey(View view)
    {
        cameras.Clear();
        cameras.AddRange(view.Cameras);
        cameras.Sort(static (a, b) => (a.Target is null, a.Depth).CompareTo((b.Target is null, b.Depth)));

        water = null;
        for (var i = 0; i < view.Drawables.Count && water is null; i++)
            if (view.Drawables[i] is MeshRenderer { Material.Shading: Shading.Water } found)
                water = found;
    }

    bool IsPictureFresh(long frame) =>
        cameras is [var only] && (only, picture) == (drawn.Camera, drawn.Picture) && frame - drawn.Frame < only.FramesPerRedraw;

    void RenderAll(long frame)
    {
        cameras.ForEach(render);
        drawn = (cameras.FirstOrDefault(), picture, frame);
        NoteWhatLeftTheView();
    }

    void Render(Camera camera)
    {
        var hasWater = water is not null && (camera.WaterPass != WaterPasses.None || camera.Layers.Contains(water.Node.Layer));
        var outlook = new Outlook(camera, hasWater ? water : null);
        var queue = spareQueues.TryPop(out var spare) ? spare : new();
        queue.Fill(camera.World.View.Drawables, outlook, gpu.Quality.Reach);
        foreach (var entry in queue.Entries)
        {
            if (entry.Drawable is not MeshRenderer mesh)
                continue;

            seen.Add(mesh);
            mesh.IsVisible = true;

            // From below, the water needs no pictures of its own.
            if (!outlook.IsSubmerged)
                mesh.AnnounceDraw(camera, render);
        }

        NotePaintedOver(camera);
        painter.Paint(queue, outlook, camera.Target ?? picture, CollectionsMarshal.AsSpan(paintedOver));
        spareQueues.Push(queue);
    }

    /// <summary>The parts of the picture that cameras after this one clear to their own background.</summary>
    void NotePaintedOver(Camera camera)
    {
        paintedOver.Clear();
        if (camera.Target is not null)
            return;
        for (var i = cameras.IndexOf(camera) + 1; i is > 0 && i < cameras.Count; i++)
            if (cameras[i] is { Target: null, Clear: CameraClear.Background } later)
                paintedOver.Add(later.Viewport);
    }

    void Present(Vector2 window, Vector2 offset)
    {
        var texture = gpu.Of(picture);
        var (size, margin) = (new Vector2(texture.Width, texture.Height), Vector2.Abs(offset));
        Rectangle upsideDown = new(0f, 0f, size.X, -size.Y), covered = new(offset - margin, window + 2f * margin);
        Raylib.SetShaderValue(present, texelLocation, Vector2.One / size, ShaderUniformDataType.Vec2);
        Raylib.BeginShaderMode(present);
        Rlgl.DisableColorBlend();
        Raylib.DrawTexturePro(texture, upsideDown, covered, default, 0f, Raylib_cs.Color.White);
        Raylib.EndShaderMode();
        Rlgl.EnableColorBlend();
    }

    void NoteWhatLeftTheView()
    {
        foreach (var mesh in seenBefore)
            mesh.IsVisible = seen.Contains(mesh);
        (seenBefore, seen) = (seen, seenBefore);
        seen.Clear();
    }
}
