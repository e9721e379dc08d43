using static BassFishing.Game.Core.Constants.SoftLureType;


namespace BassFishing.Game.Core.Constants;

/// <summary>The body of a soft lure: curly tail, shad tail, straight worm or crayfish.</summary>
public enum SoftLureType { Curly, Shad, Streight, Zari }

/// <summary>The soft lures. Graphs: 2 cast distance, 3 the smallest fish that bites, 5 shown only; the rig has the rest.</summary>
public static class SoftLureDatas
{
    static readonly Lure[] Rows =
    [
        //  title        sprite       body      rigs           level most price  colour  2   3   5
        new("Curly wm",  "Curly1",    Curly,    "0;1;2;3;4;5", 1,    2,   20000, -0.63f, 20, 0,  35),
        new("Curly y",   "Curly2",    Curly,    "0;1;2;3;4;5", 1,    2,   20000, 0.35f,  20, 0,  35),
        new("Curly g",   "Curly3",    Curly,    "0;1;2;3;4;5", 3,    2,   20000, -0.41f, 20, 0,  35),
        new("Curly w",   "Curly4",    Curly,    "0;1;2;3;4;5", 3,    2,   20000, 1.0f,   20, 0,  35),
        new("S-tail mb", "Shad1",     Shad,     "0;3;4;5",     5,    2,   30000, -1.0f,  5,  0,  25),
        new("S-tail w",  "Shad2",     Shad,     "0;3;4;5",     10,   2,   30000, 1.0f,   5,  0,  25),
        new("S-tail p",  "Shad3",     Shad,     "0;3;4;5",     20,   2,   30000, 0.37f,  5,  0,  25),
        new("S-tail by", "Shad4",     Shad,     "0;3;4;5",     30,   2,   30000, 0.39f,  5,  0,  25),
        new("Worm bg",   "Streight1", Streight, "0;1;2;3",     50,   2,   20000, -0.7f,  10, 10, 25),
        new("Worm pr",   "Streight2", Streight, "0;1;2;3",     60,   3,   20000, 0.26f,  10, 10, 25),
        new("Worm wm",   "Streight3", Streight, "0;1;2;3",     80,   3,   20000, 0,      10, 10, 25),
        new("Worm ns",   "Streight4", Streight, "0;1;2;3",     90,   3,   20000, 0,      10, 10, 25),
        new("Craw n",    "Zari1",     Zari,     "0;1;2;3;5",   99,   2,   30000, 0,      30, 10, 30),
        new("Craw sp",   "Zari2",     Zari,     "0;1;2;3;5",   99,   2,   30000, 0,      30, 10, 30),
        new("Craw ns",   "Zari3",     Zari,     "0;1;2;3;5",   99,   2,   30000, 0,      30, 10, 30),
    ];

    public static readonly string[] itemTittles = Rows.Column(row => row.Title);
    public static readonly string[] itemSprites = Rows.Column(row => row.Sprite);
    public static readonly SoftLureType[] itemType = Rows.Column(row => row.Body);
    public static readonly int[] itemUnlockAt = Rows.Column(row => row.Level);
    public static readonly int[] itemNumsMax = Rows.Column(row => row.Most);
    public static readonly int[] itemPrices = Rows.Column(row => row.Price);
    public static readonly float[] colorRange = Rows.Column(row => row.Colour);
    public static readonly float[] graph_2 = Rows.Column(row => row.G2);
    public static readonly float[] graph_3 = Rows.Column(row => row.G3);
    public static readonly float[] graph_5 = Rows.Column(row => row.G5);
    public static readonly string[] avilitys = Rows.Column(row => "000001");

    /// <summary>The rig rows that fit. The save record holds a position in this list, not a rig row.</summary>
    public static readonly string[] AvaillableRig = Rows.Column(row => row.Rigs);

    /// <summary>The <see cref="AvaillableRig"/> of one soft lure, as numbers.</summary>
    public static int[] RigsOf(int row) => KVGameUtils.StringToIntArray(AvaillableRig[row], ';');

    sealed record Lure(
        string Title, string Sprite, SoftLureType Body, string Rigs, int Level, int Most, int Price, float Colour,
        float G2, float G3, float G5);
}
