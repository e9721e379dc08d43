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
    RenderTexture nextPicture = new("Next picture", 1, 1);
    (Camera? Camera, RenderTexture? Picture, long Frame) drawn;
    MeshRenderer? water;
    Spread? spread;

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
        var (frame, isWhole) = (world.Time.Frame, gpu.LeftOut == Task.CompletedTask);
        var isFresh = IsPictureFresh(frame);
        if (isWhole && !waitsForTextures && (isFresh || spread is not null) && CanSpread())
            DrawAhead(frame, finishes: !isFresh);
        else if (!isWhole || !isFresh)
            RenderAll(frame);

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
        gpu.Free(nextPicture);
        (picture, nextPicture) = (new(picture.Name, width, height), new(nextPicture.Name, width, height));
        spread = null;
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

    /// <summary>Whether the view is one window camera redrawn every few frames, whose pictures can be drawn in parts.</summary>
    bool IsSpreadable => cameras is [{ Target: null, FramesPerRedraw: > 1 }];

    bool CanSpread() => IsSpreadable && (cameras[0], picture) == (drawn.Camera, drawn.Picture);

    void RenderAll(long frame)
    {
        if (spread is not null)
            spareQueues.Push(spread.Queue);
        spread = null;

        // Only a camera whose pictures are spread over frames needs a second one.
        if (!IsSpreadable)
            gpu.Free(nextPicture);
        cameras.ForEach(render);
        drawn = (cameras.FirstOrDefault(), picture, frame);
        NoteWhatLeftTheView();
    }

    /// <summary>
    /// A lone camera that is redrawn every few frames has its next picture drawn a part in each picture meanwhile, into a
    /// picture of its own, which takes the place of the one shown once it is whole: no frame waits for all of it. Once the
    /// shown picture is due, what is left of the next one is drawn at once.
    /// </summary>
    void DrawAhead(long frame, bool finishes)
    {
        var camera = cameras[0];
        if (spread is null)
        {
            var (queue, outlook) = See(camera);
            spread = new(queue, outlook, (queue.Entries.Length + camera.FramesPerRedraw - 1) / camera.FramesPerRedraw);
        }

        var entries = spread.Queue.Entries.Length;
        var end = finishes ? entries : Math.Min(spread.Drawn + spread.PerPart, entries);
        painter.Paint(spread.Queue, spread.Outlook, nextPicture, [], spread.Drawn, end);
        spread.Drawn = end;
        if (end < entries)
            return;

        spareQueues.Push(spread.Queue);
        spread = null;
        (picture, nextPicture) = (nextPicture, picture);
        drawn = (camera, picture, frame);
        NoteWhatLeftTheView();
    }

    void Render(Camera camera)
    {
        var (queue, outlook) = See(camera);
        NotePaintedOver(camera);
        painter.Paint(queue, outlook, camera.Target ?? picture, CollectionsMarshal.AsSpan(paintedOver));
        spareQueues.Push(queue);
    }

    /// <summary>What the camera sees, whose own pictures, such as those of the water, are drawn meanwhile.</summary>
    (DrawQueue Queue, Outlook Outlook) See(Camera camera)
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
        return (queue, outlook);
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

    sealed class Spread(DrawQueue queue, Outlook outlook, int perPart)
    {
        public DrawQueue Queue { get; } = queue;
        public Outlook Outlook { get; } = outlook;
        public int PerPart { get; } = perPart;
        public int Drawn { get; set; }
    }

    void NoteWhatLeftTheView()
    {
        foreach (var mesh in seenBefore)
            mesh.IsVisible = seen.Contains(mesh);
        (seenBefore, seen) = (seen, seenBefore);
        seen.Clear();
    }
}
