using BassFishing.Engine.Graphics;

namespace BassFishing.Content.Scenes.Development;

/// <summary>A development scene in which the registered models turn side by side, each scaled to fill its place.</summary>
public sealed class ModelsScene : Component
{
    public const string Name = "Models";

    const float DegreesPerSecond = 30f;
    const float FieldOfView = 20f;

    readonly List<Node> turntables = [];

    /// <summary>Shows the models whose path begins with the setting's text.</summary>
    public static Node Build(World world)
    {
        var prefix = world.Options.Settings.Text("development:models") ?? "";
        var wanted = world.Assets.Models.Where(model => model.Name.StartsWith(prefix, StringComparison.Ordinal));
        return Build([.. wanted.Select(model => model.Build())]);
    }

    /// <summary>Only the models' meshes are put on show, so their other components need no scene around them.</summary>
    public static Node Build(IReadOnlyList<Node> models)
    {
        var scene = new Node(Name);
        var show = scene.Add(new ModelsScene());
        var rows = Math.Max((int)MathF.Round(MathF.Sqrt(models.Count * 0.56f)), 1);
        var columns = (models.Count + rows - 1) / rows;
        foreach (var (index, model) in models.Index())
        {
            var (row, column) = Math.DivRem(index, columns);
            var place = scene.AddChild(model.Name, new(column - (columns - 1) / 2f, (rows - 1) / 2f - row, 0f));
            place.LocalEulerAngles = new(-15f, 0f, 0f);
            show.turntables.Add(place.AddChild(Exhibit(model)));
        }

        var halfHeight = MathF.Max(rows, columns * 0.57f) / 2f;
        scene.AddChild("Camera", new(0f, 0f, -halfHeight / MathF.Tan(FieldOfView / 2f * Num.DegToRad)))
            .Add(new Camera { FieldOfView = FieldOfView, Background = Color.Hex(0x4A6878) });
        return scene;
    }

    protected override void OnFrame()
    {
        foreach (var turntable in turntables)
            turntable.Rotate(0f, DegreesPerSecond * Time.Delta, 0f);
    }

    /// <summary>A copy of the model's meshes, centred and a metre across.</summary>
    internal static Node Exhibit(Node model)
    {
        var parts = model.GetInChildren<MeshRenderer>().Where(part => part.Enabled && part.Node.Active).ToList();
        var bounds = Bounds.Around([.. parts.SelectMany(part => new[] { part.Bounds.Min, part.Bounds.Max })]);
        var size = MathF.Max(bounds.Size.Length(), Num.Tolerance);
        var turntable = new Node("Turntable") { LocalScale = new(1f / size), LocalEulerAngles = new(0f, 110f, 0f) };
        foreach (var part in parts)
        {
            var copy = turntable.AddChild(part.Node.Name, part.Node.Position - bounds.Center);
            (copy.LocalRotation, copy.LocalScale) = (part.Node.Rotation, part.Node.Scale);
            copy.Add(new MeshRenderer { Mesh = part.Mesh, Material = part.Material, Deformers = part.Deformers });
        }
        return turntable;
    }
}
