namespace BassFishing.Engine.Graphics;

/// <summary>What a running game offers to whoever draws it.</summary>
public sealed class View(int seed)
{
    public const int AnyFrameRate = -1;

    readonly List<Drawable> drawables = [];
    readonly List<Camera> cameras = [];
    readonly Chance effectSeeds = new(seed);

    /// <summary>Whether to spend more on smooth edges and distant detail; null leaves it to whoever draws.</summary>
    public bool? IsFine { get; set; }

    /// <summary>The most pixels across that the 3D view is rendered at before it is scaled to the screen.</summary>
    public int MaxRenderWidth { get; set; } = int.MaxValue;

    /// <summary>The most pictures a second that the host is to draw.</summary>
    public int TargetFrameRate { get; set; } = AnyFrameRate;

    /// <summary>The host is catching up, and will draw no picture of this frame.</summary>
    public bool SkipsFrame { get; set; }

    /// <summary>An opaque cover hides the 3D view, so its pictures may leave out what is not ready yet.</summary>
    public bool IsCovered { get; set; }

    /// <summary>Set by whoever draws: ends when what the last picture left out behind the cover can be drawn.</summary>
    public Task Preparing { get; set; } = Task.CompletedTask;

    /// <summary>Everything that is switched on and can be drawn, in no particular order.</summary>
    public IReadOnlyList<Drawable> Drawables => drawables;

    /// <summary>The cameras that are switched on.</summary>
    public IReadOnlyList<Camera> Cameras => cameras;

    internal int NextEffectSeed() => effectSeeds.Range(0, int.MaxValue);

    internal void Add(Camera camera) => cameras.Add(camera);

    internal void Remove(Camera camera) => cameras.Remove(camera);

    internal void Add(Drawable drawable)
    {
        drawable.Slot = drawables.Count;
        drawables.Add(drawable);
    }

    internal void Remove(Drawable drawable)
    {
        var last = drawables[^1];
        (drawables[drawable.Slot], last.Slot) = (last, drawable.Slot);
        drawables.RemoveAt(drawables.Count - 1);
    }
}
