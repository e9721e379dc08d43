using BassFishing.Content.Models.Scenery;
using BassFishing.Engine.Graphics.Meshes;

namespace BassFishing.Content.Models.Nature;

/// <summary>Stone, from pebbles on the bed to cliffs.</summary>
public static class Rocks
{
    public static readonly Color Granite = Color.Hex(0xA9ACAE);

    static readonly Color Sandstone = Color.Hex(0xC0B3A0), Moss = Color.Hex(0x74A64C);

    /// <summary>About two metres across, and only to be looked at.</summary>
    public static Prop Stone(Chance chance, Batch batch) =>
        Prop.Of(batch, mesh => mesh.Lump(Vector3.Up * 0.15f, new(1.1f, 0.7f, 0.85f), Tone(chance), chance));

    /// <summary>A rounded rock that breaks the surface, its origin there.</summary>
    public static Prop Boulder(Chance chance, float radius)
    {
        var center = Vector3.Down * radius * 0.3f;
        var boulder = Prop.Of(Batch.Wading(Surface.Roof), mesh => mesh.Lump(center, new(radius), Tone(chance), chance, 6, 3));
        return Hardened(boulder, Solid.Pole(center, center + Vector3.Up * 0.01f, radius * 0.85f));
    }

    /// <summary>A column of rock with a mossy top, its origin on the surface. Side by side they make a cliff.</summary>
    public static Prop Bluff(Chance chance, float radius, float height, bool wades = true)
    {
        const int Sides = 6;
        var (tone, turn) = (Tone(chance), Quaternion.Euler(90f, chance.Range(0f, 360f), 0f));
        (float Height, float Girth, Color Color)[] courses =
        [
            (-3.5f, 1.2f, tone.Shaded(0.62f)), (0.35f, 1.05f, tone.Shaded(0.9f)), (height * chance.Range(0.4f, 0.6f), 0.96f, tone),
            (height - 0.5f, 0.92f, Moss.Shaded(0.9f)), (height, 0.62f, Moss), (height + 0.15f, 0f, Moss),
        ];
        var plan =
            Solids.Ring(Vector3.Zero, radius, radius, Sides, turn).Select(point => point * chance.Range(0.85f, 1.12f)).ToArray();
        var rings = courses.Select(course => Array.ConvertAll(plan, point =>
            (point + chance.InsideUnitSphere() * radius * 0.09f) * course.Girth + Vector3.Up * course.Height)).ToArray();
        var bluff = Prop.Of(wades ? Batch.Wading(Surface.Ground) : Batch.Outline(Surface.Ground), mesh =>
            mesh.Loft(rings, (course, _) => courses[course].Color.Shaded(chance.Range(0.92f, 1.06f)), caps: false));
        return Hardened(bluff, Solid.Pole(Vector3.Down * 4f, Vector3.Up * (height - radius * 0.7f), radius * 0.9f));
    }

    static Prop Hardened(Prop rock, Solid solid)
    {
        rock.Solids.AddRange(solid, solid.Fender());
        return rock;
    }

    // A touch more red than green, or autumn would repaint it with the moss.
    static Color Tone(Chance chance) => Granite.LerpTo(Sandstone, chance.Range(0.25f, 1f)).Shaded(chance.Range(0.88f, 1.08f));
}
