using BassFishing.Content.Models.Scenery;
using BassFishing.Engine.Graphics.Meshes;

namespace BassFishing.Content.Models.Structures;

/// <summary>Boards that give a distance in metres or yards.</summary>
public static class Signs
{
    const float Pitch = 0.48f, Stroke = 0.085f, BoardHeight = 1.5f;

    static readonly Vector2 FigureSize = new(0.3f, 0.56f), UnitSize = new(0.22f, 0.44f);

    /// <summary>A character is a pen line through a keypad of two columns: 0 1 on top, 2 3 in the middle, 4 5 below.</summary>
    static readonly Dictionary<char, string> Strokes = new()
    {
        ['0'] = "01540",
        ['1'] = "15",
        ['2'] = "013245",
        ['3'] = "0132354",
        ['4'] = "02315",
        ['5'] = "102354",
        ['6'] = "104532",
    };

    /// <summary>The small letters of the units: pen lines, each with its offset from where a further figure would stand.</summary>
    static readonly (string Line, Vector3 At)[]
        Metres = [("4235", new(0.04f, 0f, 0f)), ("4235", new(0.04f + UnitSize.X, 0f, 0f))],
        Yards = [("023154", new(-0.02f, -UnitSize.Y / 2f, 0f)), ("15423", new(0.34f, 0f, 0f))];

    /// <summary>A board on two legs that faces -z, for a distance of up to 60 in tens.</summary>
    public static Prop Board(int distance, bool isInYards) => Prop.Of(Batch.Outline(Surface.Plain), mesh =>
    {
        var white = Color.Hex(0xF4FAFC);
        mesh.Box(new(0.65f, BoardHeight / 2f, 0.08f), new(0.08f, BoardHeight, 0.08f), white).MirrorX()
            .Box(Vector3.Up * BoardHeight, new(1.95f, 1.1f, 0.08f), Color.Hex(0x17435A));

        var pen = new Vector3(-0.76f, BoardHeight - 0.22f, -0.05f);
        foreach (var digit in $"{distance}")
        {
            Write(mesh, Strokes[digit], pen, FigureSize, white);
            pen.X += Pitch;
        }

        foreach (var (line, at) in isInYards ? Yards : Metres)
            Write(mesh, line, pen + at, UnitSize, Color.Hex(0x35C4E8));
    });

    static void Write(MeshBuilder mesh, string strokes, Vector3 bottomLeft, Vector2 size, Color ink)
    {
        var points = strokes.Select(key => key - '0')
            .Select(key => bottomLeft + new Vector3(key % 2 * size.X, (2 - key / 2) * size.Y / 2f, 0f)).ToArray();
        foreach (var (from, to) in points.Zip(points.Skip(1)))
            mesh.Box((from + to) / 2f, Vector3.Abs(to - from) + new Vector3(Stroke, Stroke, 0.04f), ink);
    }
}
