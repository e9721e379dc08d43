/*
 * Turns a Design into meshes once, in its constructor. Model walks the shapes and adds them to one
 * body mesh, calling itself for groups; a group that moves gets a mesh of its own in Parts
 * instead. Sizes stay in the design's measures, and LureModels does the scaling, placing and
 * animating.
 */
using BassFishing.Content.Models.Tackle.Shapes;
using BassFishing.Engine.Graphics.Meshes;

namespace BassFishing.Content.Models.Tackle;

/// <summary>A design as meshes in the design's own measures: the solid body, and each part that moves by itself.</summary>
sealed class LureMeshes
{
    const int HullSides = 24;
    const int WireSides = 4;
    /// <summary>
    /// In design measures; LureModels scales it to 2 mm.
    /// </summary>
    const float PlateThickness = 2.5f;

    static readonly Color Pupil = Color.Hex(0x0A0C10);

    /// <summary>
    /// Filled by Model while the constructor runs, so it is complete once Body is set.
    /// </summary>
    readonly List<(Group Group, Mesh Mesh)> parts = [];

    public LureMeshes(Design design) => (Tie, Body) = (design.Tie, Model(design.Shapes));

    public Vector2 Tie { get; }
    public Mesh Body { get; }
    public IReadOnlyList<(Group Group, Mesh Mesh)> Parts => parts;

    Mesh Model(Shape[] shapes)
    {
        var mesh = new MeshBuilder().Smooth();
        foreach (var shape in shapes)
        {
            switch (shape)
            {
                // A still group is baked into its parent's mesh with its placement applied.
                case Group { Role: Moving.No } group: mesh.Append(Model(group.Shapes), group.Placement); break;
                // A moving group's mesh keeps its own origin, so whoever shows it must apply the
                // group's X, Y and Angle.
                case Group group: parts.Add((group, Model(group.Shapes))); break;
                case Wire wire: mesh.Tube(wire.Path, wire.RadiusAt, _ => wire.Color, WireSides, caps: false); break;
                case Hull hull: Add(mesh, hull); break;
                case Plate plate: Add(mesh, plate); break;
                case Eyes eyes: Add(mesh, eyes); break;
            }
        }
        return mesh.Build();
    }

    static void Add(MeshBuilder mesh, Hull hull)
    {
        // Cosine serves as height and sine as the sideways direction, so side 0 is the top, side 6
        // halfway down and side 12 the bottom.
        var turns = Enumerable.Range(0, HullSides).Select(side => MathF.SinCos(MathF.Tau * side / HullSides)).ToArray();
        var marks = hull.Coat.Marks.Where(mark => !mark.IsSpeck).ToArray();
        var rings = Hull.Places.Select(along => turns.Select(turn => hull.At(along, turn.Cos, turn.Sin)).ToArray());
        mesh.Loft([.. rings], (ring, side) => ColorAt(Hull.Places[ring], turns[side].Cos), caps: hull.IsBlunt);

        // Marks are laid over the coat in order, so a later one covers an earlier one. Their alpha
        // is set to 1 first, so that mixing changes the colour and not the opacity.
        Color ColorAt(float along, float height) =>
            marks.Aggregate(hull.Coat.At(height), (color, mark) => color.LerpTo(mark.Color.WithAlpha(1f), mark.Cover(along, height)));
    }

    static void Add(MeshBuilder mesh, Plate plate)
    {
        var outline = plate.Outline;
        // The plate's normal, from three points spread round the outline. They must not lie in one
        // line, or there is no direction to extrude in.
        var depth = Vector3.Cross(outline[outline.Length / 3] - outline[0], outline[outline.Length * 2 / 3] - outline[0]).Normalized;
        // Starts half the thickness back, which centres the plate on its outline. Translucent
        // plate colours come out opaque.
        mesh.Extrude([.. outline.Select(point => point - depth * (PlateThickness / 2f))], depth * PlateThickness,
            plate.Color.WithAlpha(1f));
    }

    static void Add(MeshBuilder mesh, Eyes eyes)
    {
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // A design gives one eye; the sign of z makes its twin on the other side.
            var (at, size) = (eyes.At with { Z = eyes.At.Z * side }, new Vector3(1f, 1f, 0.5f) * eyes.Radius);
            // The pupil reaches 0.6 + 0.58 = 1.18 times the iris's depth, so it stands out from
            // it.
            mesh.Ellipsoid(at, size, eyes.Iris, 10).Ellipsoid(at + Vector3.Forward * (side * size.Z * 0.6f), size * 0.58f, Pupil, 10);
        }
    }
}
