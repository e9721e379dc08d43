using System.Runtime.InteropServices;
using BassFishing.Engine.Graphics;

namespace BassFishing.Desktop.Rendering;

/// <summary>The order in which things are drawn.</summary>
enum DrawStage
{
    /// <summary>Solid things near the eye, which hide much of the water.</summary>
    Foreground,

    /// <summary>Few triangles and costly pixels: they are filled in while the next stage's triangles are being set up.</summary>
    Water,

    Solid,

    /// <summary>Late, since most of it is hidden.</summary>
    Sky,

    /// <summary>Solid things in the water that are drawn sharp over its surface.</summary>
    Swimming,

    Blended,
}

/// <summary>The things that a camera sees, in the order to draw them.</summary>
sealed class DrawQueue
{
    /// <summary>Things that cover less than this share of the picture's height are left out.</summary>
    const float LeastSize = 0.001f;

    const float LeastSizeInWaterPass = 0.012f;

    /// <summary>Below this share a swimming fish's beat cannot be made out, and it is drawn as it was built.</summary>
    const float LeastSizeReshaped = 0.045f;

    /// <summary>Metres. Anything larger is scenery, whose foot under the water is not meant to show.</summary>
    const float LargestSwimmer = 3f;

    const float ForegroundReach = 16f;

    readonly List<Entry> entries = [];

    public ReadOnlySpan<Entry> Entries => CollectionsMarshal.AsSpan(entries);

    /// <summary>Of several skies only the one of the highest queue shows.</summary>
    public MeshRenderer? Sky { get; private set; }

    public void Fill(IReadOnlyList<Drawable> drawables, in Outlook outlook, float reach)
    {
        entries.Clear();
        Sky = null;
        for (var i = 0; i < drawables.Count; i++)
        {
            var drawable = drawables[i];
            if (!IsMeantFor(outlook.Camera, drawable))
                continue;

            if (drawable.Material.Shading != Shading.Sky)
                AddIfSeen(drawable, outlook, drawable.DrawDistance * reach);
            else if (!outlook.IsSubmerged && drawable.Material.RenderQueue >= (Sky?.Material.RenderQueue ?? int.MinValue))
                Sky = drawable as MeshRenderer;
        }

        if (Sky is not null)
            entries.Add(new(Sky, DrawStage.Sky, 0, 0f));
        entries.Sort(static (a, b) => (a.Stage - b.Stage, a.Queue - b.Queue) switch
        {
            (not 0 and var stages, _) => stages,
            (_, not 0 and var queues) => queues,
            _ => a.Rank.CompareTo(b.Rank),
        });
    }

    static bool IsMeantFor(Camera camera, Drawable drawable) => camera.Layers.Contains(drawable.Node.Layer) && drawable switch
    {
        MeshRenderer mesh => (mesh.WaterPasses & camera.WaterPass) == camera.WaterPass,
        ParticleEmitter { Count: 0 } => false,
        _ => camera.WaterPass == WaterPasses.None,
    };

    static DrawStage StageOf(Drawable drawable, Bounds bounds, in Outlook outlook)
    {
        if (drawable.Material.Shading == Shading.Water)
            return DrawStage.Water;
        if (drawable.Material.IsBlended || drawable is not MeshRenderer mesh)
            return DrawStage.Blended;

        var isUnderSurface = !outlook.IsSubmerged && !outlook.IsMirrored && bounds.Min.Y < outlook.WaterLevel;
        var isSwimmer = (mesh.WaterPasses & WaterPasses.Refraction) == 0 && bounds.Size.Length() < LargestSwimmer;
        if (isUnderSurface && isSwimmer)
            return DrawStage.Swimming;
        return Vector3.Distance(outlook.Eye, bounds.Center) < ForegroundReach ? DrawStage.Foreground : DrawStage.Solid;
    }

    void AddIfSeen(Drawable drawable, in Outlook outlook, float drawDistance)
    {
        var bounds = drawable.Bounds;
        var size = bounds.Size.Length();
        var swing = new Vector3(drawable is MeshRenderer { Deformers.Count: > 0 } ? size / 2f : 0f);
        var distance = Vector3.Distance(outlook.Eye, Vector3.Clamp(outlook.Eye, bounds.Min, bounds.Max));
        var sizeInPicture = size * outlook.Zoom / (2f * distance);
        var leastSize = outlook.Camera.WaterPass == WaterPasses.None ? LeastSize : LeastSizeInWaterPass;
        if (distance > drawDistance || sizeInPicture < leastSize
            || !outlook.Frustum.Touches(new(bounds.Min - swing, bounds.Max + swing)))
            return;

        var stage = StageOf(drawable, bounds, outlook);
        var isHiddenByWater = outlook.IsSubmerged
            ? bounds.Min.Y > outlook.WaterLevel && stage != DrawStage.Water
            : bounds.Max.Y < outlook.WaterLevel && stage is DrawStage.Foreground or DrawStage.Solid;
        if (isHiddenByWater)
            return;

        var (queue, rank) = stage >= DrawStage.Swimming
            ? (drawable.Material.RenderQueue, -Vector3.Distance(outlook.Eye, bounds.Center))
            : (0, distance);
        var isReshaped = stage != DrawStage.Swimming || sizeInPicture > LeastSizeReshaped;
        entries.Add(new(drawable, stage, queue, rank, isReshaped));
    }

    public readonly record struct Entry(Drawable Drawable, DrawStage Stage, int Queue, float Rank, bool IsReshaped = false);
}
