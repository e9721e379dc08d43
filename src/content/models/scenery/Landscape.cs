using BassFishing.Content.Effects;
using BassFishing.Engine.Graphics;
using BassFishing.Engine.Graphics.Meshes;

namespace BassFishing.Content.Models.Scenery;

/// <summary>Gathers all that never moves into few meshes, each small enough to be left out when it is out of sight.</summary>
public sealed class Landscape
{
    readonly Dictionary<(Batch Batch, int X, int Z), MeshBuilder> chunks = [];
    readonly List<Solid> solids = [];

    /// <summary>The point of the ground under any other; by default it is level with each prop's foot.</summary>
    public Func<Vector3, Vector3> Ground { get; init; } = point => point;

    /// <summary>The mesh into which things at that place go.</summary>
    public MeshBuilder At(Batch batch, Vector3 place)
    {
        var key = (batch, (int)MathF.Round(place.X / batch.ChunkSize), (int)MathF.Round(place.Z / batch.ChunkSize));
        return chunks.GetValueOrDefault(key) ?? (chunks[key] = new());
    }

    /// <summary>A prop that stands behind others need not be <paramref name="mirrored"/> in the water.</summary>
    public void Place(Prop prop, Placement at, Color? tint = null, bool mirrored = true)
    {
        foreach (var (batch, mesh) in prop.Parts)
            At(mirrored ? batch : batch.Unmirrored, at.Position).Append(mesh, at.Position, at.Rotation, new(at.Scale), tint);
        solids.AddRange(prop.Solids.Select(solid => solid.Placed(at)));
        if (prop.ShadowRadius > 0f && Ground(at.Position).Y >= 0f)
            At(Batch.Shadows, at.Position).Shadow(at.Position, prop.ShadowRadius * at.Scale, Ground);
    }

    public MergedLandscape Merge() =>
        new([.. chunks.Select(chunk => (chunk.Key.Batch, Trimmed(chunk.Key.Batch, chunk.Value.Build())))], [.. solids]);

    // A mesh that is wholly on one side of the surface is far cheaper to draw than one that dips through it.
    static Mesh Trimmed(Batch batch, Mesh mesh)
    {
        const float JustUnder = -0.005f;
        var lowest = batch.Passes.HasFlag(WaterPasses.Refraction) ? float.MinValue : 0f;
        var highest = batch.Passes == WaterPasses.Refraction ? JustUnder : float.MaxValue;
        foreach (ref var position in mesh.Positions.AsSpan())
            position.Y = Num.Clamp(position.Y, lowest, highest);
        mesh.MarkChanged();
        return mesh;
    }
}

/// <summary>A finished <see cref="Landscape"/>, which any number of games can share.</summary>
public sealed record MergedLandscape((Batch Batch, Mesh Mesh)[] Chunks, Solid[] Solids);
