/*
 * Composes small SVG flags from bands, crosses, stars and free paths, and registers each under its
 * bare code. The helpers return markup strings, which Table joins with +, and since SVG paints in
 * document order, whatever is joined later lies on top. The drawings are built once, when Table is
 * initialised; AddTo only wraps them in a cloth with rounded corners.
 */
using BassFishing.Engine.Ui;
using static System.FormattableString;
using static BassFishing.Content.Screens.Menu.Art.MenuArt;

namespace BassFishing.Content.Screens.Menu.Art;

/// <summary>The name plate's flags, simplified to 60 by 40. Each is that of the language its code stands for.</summary>
static class Flags
{
    /// <summary>
    /// The paths in Table are written for this size, so changing it would rescale the bands but not
    /// the emblems.
    /// </summary>
    const int Width = 60, Height = 40;
    const string Red = "#D8232F", White = "#FFF", Blue = "#1B4AA0", Sky = "#2B7FD0";
    const string Green = "#12874A", Yellow = "#FFCE1F", Black = "#181818";

    /// <summary>
    /// Repeating a colour widens its band: red, yellow, yellow, red gives heights of 10, 20 and 10.
    /// A crescent is a white disc with a smaller one in the field's colour laid over it, 3 to the
    /// right. In the grid of twenty stars, i % 5 is the column and i / 5, a whole division, the
    /// row.
    /// </summary>
    static readonly (string Code, string Drawing)[] Table =
    [
        ("be", Rows(Red, White, Blue)),
        ("bj", Rows(White, Green, Red)),
        ("by", Rows(Red, Red, Green) + Shape("M0 0H8V40H0Z", White) + Line("M2 0l4 5-4 5 4 5-4 5 4 5-4 5 4 5-4 5", Red, 2)),
        ("cn", Rows(Red) + Star(11, 11, 7, Yellow) + Star(21, 4, 2, Yellow)
            + Star(25, 9, 2, Yellow) + Star(25, 15, 2, Yellow) + Star(21, 19, 2, Yellow)),
        ("de", Rows(Black, Red, Yellow)),
        ("dk", Cross(Red, White, White)),
        ("ee", Rows(Sky, Black, White)),
        ("es", Rows(Red, Yellow, Yellow, Red) + Shape("M14 15h8v7a4 4 0 0 1-8 0Z", Red)),
        ("fi", Cross(White, Blue, Blue)),
        ("fr", Columns(Blue, White, Red)),
        ("fu", Cross(White, Sky, Red)),
        ("hk", Rows(White, Red) + Shape("M0 0 30 20 0 40Z", Blue)),
        ("hu", Rows(Red, White, Green)),
        ("id", Rows(Red, White)),
        ("il", Rows(White) + Line("M0 6H60M0 34H60", Blue, 5) + Line("M30 12l7 12H23ZM30 28l7-12H23Z", Blue, 2)),
        ("is", Cross(Blue, White, Red)),
        ("it", Columns(Green, White, Red)),
        ("jp", Rows(White) + Disc(30, 20, 12, Red)),
        ("jr", Stripes(9, Sky, White) + Shape("M0 0H22V22H0Z", Sky) + Line("M11 0V22M0 11H22", White, 4)),
        ("kr", Rows(White) + Disc(30, 20, 10, Blue) + Shape("M20 20a10 10 0 0 1 20 0a5 5 0 0 0-10 0a5 5 0 0 1-10 0Z", Red)
            + Line("M10 13l6-8M50 13l-6-8M10 27l6 8M50 27l-6 8", Black, 6)),
        ("lt", Rows(Yellow, Green, Red)),
        ("lv", Rows("#9E3039", "#9E3039", White, "#9E3039", "#9E3039")),
        ("no", Cross(Red, White, Blue)),
        ("pl", Rows(White, Red)),
        ("pt", Columns(Green, Green, Red, Red, Red) + Disc(24, 20, 9, Yellow) + Disc(24, 20, 6, Red) + Disc(24, 20, 3, White)),
        ("ro", Columns(Blue, Yellow, Red)),
        ("ru", Rows(White, Blue, Red)),
        ("sa", Rows(Green) + Line("M16 28H46M14 12v7h6v-7m4 0v7h7v-7m4 0v7h6v-7m4 0v7", White, 2)),
        ("se", Cross(Sky, Yellow, Yellow)),
        ("si", Rows(White, Blue, Red) + Shape("M10 7h10v9l-5 5-5-5Z", Sky) + Shape("M11 15l4-5 4 5-4 4Z", White)),
        ("sk", Rows(White, Blue, Red) + Shape("M11 10h16v14l-8 7-8-7Z", Red) + Line("M19 12V27M15 16h8M14 20H24", White, 2)),
        ("sp", Rows(Red, Blue, White)),
        ("th", Rows(Red, White, Blue, Blue, White, Red)),
        ("tr", Rows(Red) + Disc(22, 20, 10, White) + Disc(25, 20, 8, Red) + Star(35, 20, 5, White)),
        ("ua", Rows(Sky, Yellow)),
        ("us", Stripes(13, Red, White) + Shape("M0 0H26V21.5H0Z", Blue)
            + string.Concat(Enumerable.Range(0, 20).Select(i => Star(4 + i % 5 * 4.5f, 4 + i / 5 * 4.6f, 1.7f, White)))),
        ("vn", Rows(Red) + Star(30, 21, 12, Yellow)),
        ("za", Rows(Red, Blue) + Line("M0 0 28 20 0 40M28 20H60", White, 13) + Line("M0 0 28 20 0 40M28 20H60", Green, 8)
            + Shape("M0 5 21 20 0 35Z", Yellow) + Shape("M0 8 17 20 0 32Z", Black)),
    ];

    public static void AddTo(SpriteLibrary sprites)
    {
        foreach (var (code, drawing) in Table)
            sprites.Add(code, () => MenuArt.Svg(Width, Height,
                $"""<clipPath id="cloth"><rect width="{Width}" height="{Height}" rx="5"/></clipPath><g clip-path="url(#cloth)">{drawing}</g>"""));
    }

    /// <summary>
    /// Each band runs from its own top down to the flag's foot and the next covers the rest, so no
    /// gaps show between them. Three colours start at 0, 13.33 and 26.67. Invariant keeps the
    /// decimal point, as a comma would split the number in two in path data.
    /// </summary>
    static string Rows(params string[] colors) =>
        string.Concat(colors.Select((color, i) => Shape(Invariant($"M0 {(float)Height * i / colors.Length}H{Width}V{Height}H0Z"), color)));

    /// <summary>
    /// Like Rows, but each band runs to the right edge. The division is in whole numbers, which is
    /// exact for the 3 and 5 columns used here; 7 would be rounded down.
    /// </summary>
    static string Columns(params string[] colors) =>
        string.Concat(colors.Select((color, i) => Shape($"M{Width} 0V{Height}H{Width * i / colors.Length}V0Z", color)));

    /// <summary>
    /// Even stripes take the outer colour, so an odd count begins and ends with it: 13 gives 7
    /// outer and 6 inner.
    /// </summary>
    static string Stripes(int count, string outer, string inner) =>
        Rows([.. Enumerable.Range(0, count).Select(i => i % 2 == 0 ? outer : inner)]);

    /// <summary>
    /// The upright stands at x 21, left of the middle. With two different colours, the edge shows
    /// 2.5 on each side of the middle line; with the same colour twice, the result is a plain cross
    /// 7 wide.
    /// </summary>
    static string Cross(string field, string edge, string middle) =>
        Rows(field) + Line("M21 0V40M0 20H60", edge, edge == middle ? 7 : 10) + Line("M21 0V40M0 20H60", middle, 5);

    static string Shape(string path, string color) => $"""<path d="{path}" fill="{color}"/>""";

    /// <summary>
    /// The fill is switched off because SVG would otherwise fill the path with black.
    /// </summary>
    static string Line(string path, string color, int width) => $"""<path d="{path}" fill="none" stroke="{color}" stroke-width="{width}"/>""";

    static string Disc(int x, int y, int radius, string color) => $"""<circle cx="{x}" cy="{y}" r="{radius}" fill="{color}"/>""";
}
