/*
 * Registers a model builder for each hard lure and for each pairing of a soft lure with one of its
 * rigs. Entries pairs a name with a habit and a lazy set of meshes; AddTo hands the builders to
 * the assets, and Build assembles a node tree when one is called. The habit goes on last, because
 * it looks up the moving parts among the model's children.
 */
using BassFishing.Content.Models.Tackle.Designs;
using BassFishing.Content.Models.Tackle.Shapes;
using BassFishing.Engine.Graphics;
using BassFishing.Engine.Graphics.Meshes;
using BassFishing.Game.Core.Constants;
using BassFishing.Game.Lure;
using BassFishing.Game.Lure.Parts;

namespace BassFishing.Content.Models.Tackle;

/// <summary>A model for every hard lure, and for every soft lure on each of its rigs. Its origin is where the line is tied.</summary>
public static class LureModels
{
    /// <summary>About three times life size, so that a lure can be followed from the boat.</summary>
    const float MetresPerPixel = 0.0008f;

    /// <summary>
    /// Names and habits are worked out when the class is first used, but the meshes wait in a Lazy
    /// until a model is built. Later builds of the same entry share them.
    /// </summary>
    static readonly Entry[] Entries =
    [
        .. LureDatas.itemTittles.Select((title, row) =>
            new Entry(LureSpawner.HardName(title), LureHabits.OfHard(row), new(() => new(HardLureDesigns.Of(row))))),
        .. SoftLureDatas.itemTittles.SelectMany((title, row) => SoftLureDatas.RigsOf(row).Select(rig =>
            new Entry(LureSpawner.SoftName(title, rig), LureHabits.OfSoft(row, rig),
                new(() => new(SoftLureDesigns.Rigged(row, rig))), IsSoft: true))),
    ];

    public static void AddTo(Assets assets)
    {
        foreach (var entry in Entries)
            assets.AddModel(LureSpawner.LureFolder + entry.Name, () => Build(entry));
    }

    /// <summary>
    /// The half turn about y flips x, so the shape is shifted by (Tie.X, -Tie.Y) to bring the tie
    /// to the origin. A tie at (-52, 58) turns to (52, 58), and the shift of (-52, -58) cancels it.
    /// </summary>
    static Node Build(Entry entry)
    {
        var (model, meshes) = (new Node(entry.Name), entry.Meshes.Value);
        var lacquer = new Material { Gloss = 0.7f, Glow = 0.6f };

        // A design has its nose towards -x, a model towards +x.
        var shape = model.AddChild("Shape", new Vector3(meshes.Tie.X, -meshes.Tie.Y, 0f) * MetresPerPixel);
        (shape.LocalEulerAngles, shape.LocalScale) = (new(0f, 180f, 0f), new(MetresPerPixel));
        var body = Show(shape, meshes.Body, lacquer);
        if (entry.IsSoft)
            model.Add(new SoftTail(body));
        foreach (var (group, mesh) in meshes.Parts)
        {
            // The mount holds the group's place and angle, and the mesh goes on a child, so the
            // part's own motion doesn't overwrite where it is fixed.
            var mount = shape.AddChild("Mount", new(group.X, group.Y, 0f));
            mount.LocalEulerAngles = new(0f, 0f, group.Angle);
            var part = Show(mount.AddChild($"{group.Role}"), mesh, lacquer);
            if (group.Role == Moving.Blade)
                MakeBlade(part, mount);
            else
                MakeSkirt(part);
        }

        // Must follow the loop above: the habit finds blades and skirts with ElementAt, which
        // throws if they aren't there yet.
        entry.Habit.AddTo(model);
        return model;
    }

    static MeshRenderer Show(Node node, Mesh mesh, Material material) =>
        node.Add(new MeshRenderer { Mesh = mesh, Material = material });

    static void MakeBlade(MeshRenderer blade, Node mount)
    {
        // Turned over, so that it droops downwards.
        mount.Rotate(0f, 180f, 0f);
        // Sits on the blade's own node, below the mount that was just turned, so the spin leaves
        // that turn alone.
        blade.Node.Add(new BradeMover { lookDirection = new(0f, 720f, 50f), bradeSpeed = 5000f, noTensionSpeed = 60f });
    }

    /// <summary>
    /// One deformer is shared: the renderer bends the mesh with it, and SkurfMover drives it.
    /// </summary>
    static void MakeSkirt(MeshRenderer skirt)
    {
        // Spans the same SkirtLength that Fittings gives the strands, so the bend covers the whole
        // skirt.
        var body = new SoftBodyDeformer(Vector3.Right * Fittings.SkirtLength);
        skirt.Deformers = [body];
        skirt.Node.Add(new SkurfMover
        {
            m_bodySensor = body,
            openCurve = Curve.Linear((0f, 0.01f), (1f, 0.08f)),
            affectorTention = 3f,
            isUseKubi = true,
            kubiSpeed = 60f,
            rotMax = 6f,
        });
    }

    sealed record Entry(string Name, LureHabits.Habit Habit, Lazy<LureMeshes> Meshes, bool IsSoft = false);
}
