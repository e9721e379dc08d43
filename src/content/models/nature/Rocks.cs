using BassFishing.Content.Models.Scenery;

namespace BassFishing.Content.Models.Nature;

/// <summary>Stone, from pebbles on the bed to crags.</summary>
public static class Rocks
{
    public static readonly Color Granite = Color.Hex(0x95989A);

    /// <summary>About two metres across, and only to be looked at.</summary>
    public static Prop Stone(Chance chance, Batch batch) =>
        Prop.Of(batch, mesh => mesh.Lump(Vector3.Up * 0.15f, new(1.1f, 0.7f, 0.85f), Tone(chance), chance));

    /// <summary>A rock of the given half-size that a lure strikes.</summary>
    public static Prop Crag(Chance chance, float radius, float halfHeight)
    {
        var crag = Prop.Of(Batch.Wading(Surface.Roof), mesh => mesh.Lump(Vector3.Zero, new(radius, halfHeight, radius), Tone(chance), chance, 6, 3));
        var (core, reach) = (MathF.Min(radius, halfHeight) * 0.85f, MathF.Max(halfHeight - radius, 0.01f) * 0.85f);
        var solid = Solid.Pole(Vector3.Down * reach, Vector3.Up * reach, core);
        crag.Solids.AddRange(solid, solid.Fender());
        return crag;
    }

    static Color Tone(Chance chance) => Granite.LerpTo(Color.Hex(0xA3978A), chance.Value()).Shaded(chance.Range(0.85f, 1.1f));
}
