using BassFishing.Content.Models.Scenery;
using BassFishing.Engine.Graphics.Meshes;

namespace BassFishing.Content.Models.Structures;

/// <summary>Boards that give a distance in metres.</summary>
public static class Signs
{
    const float LetterWidth = 0.3f, LetterHeight = 0.56f, Pitch = 0.48f, Stroke = 0.085f, BoardHeight = 1.5f;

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

    /// <summary>A board on two legs that faces -z, for up to 60 metres in tens.</summary>
    public static Prop Board(int metres) => Prop.Of(Batch.Outline(Surface.Plain), mesh =>
    {
        var white = Color.Hex(0xF4FAFC);
        mesh.Box(new(0.65f, BoardHeight / 2f, 0.08f), new(0.08f, BoardHeight, 0.08f), white).MirrorX()
            .Box(Vector3.Up * BoardHeight, new(1.8f, 0.95f, 0.08f), Color.Hex(0x17435A));

        var pen = new Vector3(-0.72f, BoardHeight + LetterHeight / 2f, -0.05f);
        foreach (var digit in $"{metres}")
        {
            Write(mesh, Strokes[digit], pen, LetterWidth, white);
            pen.X += Pitch;
        }

        foreach (var arch in new[] { 0f, 0.22f })
            Write(mesh, "4235", pen + Vector3.Right * (arch + 0.04f), 0.22f, Color.Hex(0x35C4E8));
    });

    static void Write(MeshBuilder mesh, string strokes, Vector3 topLeft, float width, Color ink)
    {
        var points = strokes.Select(key => key - '0')
            .Select(key => topLeft + new Vector3(key % 2 * width, key / 2 * -LetterHeight / 2f, 0f)).ToArray();
        foreach (var (from, to) in points.Zip(points.Skip(1)))
            mesh.Box((from + to) / 2f, Vector3.Abs(to - from) + new Vector3(Stroke, Stroke, 0.04f), ink);
    }
}
