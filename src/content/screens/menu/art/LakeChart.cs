/*
 * Draws the lake map as one SVG string. Survey samples the ground on a grid, GroundAbove turns the
 * samples into one filled path for each height band, and the shore, river, trees and compass go on
 * top. The result is held in a Lazy, so it is drawn once however many callers ask. Prepare starts
 * that work in the background and Svg returns the result.
 */
using System.Text;
using BassFishing.Content.Scenes.Lake;
using static System.FormattableString;

namespace BassFishing.Content.Screens.Menu.Art;

/// <summary>The map page's chart, drawn from the lake's own ground. Its unit is the metre, with north up and the origin central.</summary>
static class LakeChart
{
    /// <summary>
    /// MapPage asks for the picture by this name, so the drawing has to be registered under it.
    /// </summary>
    public const string Sprite = "lake_chart";

    /// <summary>Metres between soundings.</summary>
    const float Cell = 4f;

    const float TreePitch = 13f;
    /// <summary>
    /// The background, which stays visible wherever the ground is below the lowest band.
    /// </summary>
    const string DeepestColor = "#14588C";

    /// <summary>
    /// A whole number of cells each way, 164 by 102, so that the grid reaches the edges exactly.
    /// </summary>
    public static readonly Vector2 Size = new(656f, 408f);

    /// <summary>Painted in this order, each wherever the ground is at least so high.</summary>
    static readonly (float Height, string Color)[] Bands =
    [
        (-10f, "#19699E"), (-8f, "#207DB1"), (-6f, "#2C93C3"), (-4f, "#43ABD2"), (-2f, "#69C4DE"),
        (0f, "#EBDDAE"), (0.8f, "#A9CB7C"), (5f, "#93BD6E"), (14f, "#7FAE63"), (26f, "#6C9E5A"), (42f, "#5B8D53"),
    ];

    static readonly string[] TreeColors = ["#3E7A48", "#4C8A4A", "#336B45"];

    /// <summary>
    /// A Lazy made this way lets one thread draw while others wait, so Prepare and Svg may overlap.
    /// </summary>
    static readonly Lazy<string> Drawing = new(Draw);

    /// <summary>Starts drawing on another thread, so that the map page does not stutter as it first slides in.</summary>
    public static void Prepare() => Task.Run(Svg);

    /// <summary>
    /// Blocks until the drawing is done, and does the drawing itself if nobody has started it.
    /// </summary>
    public static string Svg() => Drawing.Value;

    static string Draw()
    {
        var heights = Survey();
        var corner = -Size / 2f;
        return Invariant($"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="{corner.X} {corner.Y} {Size.X} {Size.Y}">
              <clipPath id="sheet"><rect x="{corner.X}" y="{corner.Y}" width="{Size.X}" height="{Size.Y}" rx="8"/></clipPath>
              <g clip-path="url(#sheet)">
                <rect x="{corner.X}" y="{corner.Y}" width="{Size.X}" height="{Size.Y}" fill="{DeepestColor}"/>
                {string.Concat(Bands.Select(band => $"""<path d="{GroundAbove(heights, band.Height)}" fill="{band.Color}"/>"""))}
                <path d="{Outline(LakeLayout.Shore.Points.Select(OnChart))}" fill="none" stroke="#F4FAFC" stroke-width="1.4" stroke-linejoin="round"/>
                {River()}{Forest()}
                {Compass(new(Size.X / 2f - 42f, corner.Y + 52f))}
              </g>
            </svg>
            """);
    }

    /// <summary>
    /// North is positive Z in the lake, but y grows downwards in SVG, hence the sign.
    /// </summary>
    static Vector2 OnChart(Vector3 place) => new(place.X, -place.Z);

    static float[,] Survey()
    {
        // One sample more than there are cells, 165 by 103, as each cell needs both its edges. All
        // the bands reuse these heights.
        var heights = new float[(int)(Size.X / Cell) + 1, (int)(Size.Y / Cell) + 1];
        for (var column = 0; column < heights.GetLength(0); column++)
            for (var row = 0; row < heights.GetLength(1); row++)
                heights[column, row] = LakeLayout.HeightAt(Sounding(column, row).X, -Sounding(column, row).Y);
        return heights;
    }

    /// <summary>
    /// In chart coordinates: column 0, row 0 is (-328, -204), the north-west corner. Survey flips y
    /// back to get Z.
    /// </summary>
    static Vector2 Sounding(int column, int row) => new Vector2(column, row) * Cell - Size / 2f;

    /// <summary>One path of all the ground at or above a height: whole cells joined into strips, the others cut at the contour.</summary>
    static string GroundAbove(float[,] heights, float level)
    {
        var path = new StringBuilder();
        for (var row = 0; row < heights.GetLength(1) - 1; row++)
        {
            // Has no step of its own, because the body moves column on to the end of the strip
            // just written.
            for (var column = 0; column < heights.GetLength(0) - 1;)
            {
                var end = column + 1;
                // Grows the strip while its sides are all above the level. The bound comes first,
                // so that end + 1 stays inside the array. A cell that fails is left one cell wide
                // for Cut to trim.
                while (end < heights.GetLength(0) - 1 && IsAbove(column, row) && IsAbove(end, row) && IsAbove(end + 1, row))
                    end++;
                path.Append(Outline(Cut([(column, row), (end, row), (end, row + 1), (column, row + 1)])));
                column = end;
            }
        }
        return path.ToString();

        bool IsAbove(int column, int row) => heights[column, row] >= level && heights[column, row + 1] >= level;

        IEnumerable<Vector2> Cut((int Column, int Row)[] corners)
        {
            // Pairs each corner with the next and the last with the first, so the walk goes right
            // round the cell.
            foreach (var (from, to) in corners.Zip([.. corners[1..], corners[0]]))
            {
                var (here, next) = (heights[from.Column, from.Row], heights[to.Column, to.Row]);
                if (here >= level)
                    yield return Sounding(from.Column, from.Row);
                // True when the edge crosses the contour. From -1 to 3 at level 0 the cut falls
                // 1/4 of the way along. The two heights lie on different sides of the level, so
                // the divisor cannot be zero.
                if (here >= level != next >= level)
                    yield return Vector2.Lerp(Sounding(from.Column, from.Row), Sounding(to.Column, to.Row), (level - here) / (next - here));
            }
        }
    }

    /// <summary>
    /// No points give an empty string, so cells wholly below the level add nothing to the path.
    /// </summary>
    static string Outline(IEnumerable<Vector2> points) =>
        string.Join(' ', points.Select(point => Invariant($"{point.X:0.#} {point.Y:0.#}"))) is { Length: > 0 } corners
            ? $"M{corners}Z"
            : "";

    static string River()
    {
        var mouth = OnChart(LakeLayout.WaterFall.Landmark);
        return Invariant($"""<path d="M{mouth.X} {mouth.Y}q-3-14 4-24t-2-26" fill="none" stroke="#8FD6E8" stroke-width="6"/>""");
    }

    /// <summary>From north to south, so that each tree stands before those behind it.</summary>
    static string Forest()
    {
        var (chance, trees) = (new Chance(6), new StringBuilder());
        // Goes one pitch beyond the southern edge, because a tree rooted just off the sheet still
        // shows its top.
        for (var z = Size.Y / 2f; z > -Size.Y / 2f - TreePitch; z -= TreePitch)
        {
            for (var x = -Size.X / 2f; x < Size.X / 2f; x += TreePitch)
            {
                // Rows are 13 apart and shift by at most 4 each, so they stay at least 5 apart and
                // keep their order from north to south.
                var place = new Vector3(x + chance.Range(-5f, 5f), 0f, z + chance.Range(-4f, 4f));
                var isByTheRiver = z > 0f && MathF.Abs(place.X - LakeLayout.WaterFall.Landmark.X) < TreePitch;
                // The random threshold thins the trees towards the shore: none stand within 14
                // metres of it, and beyond 70 only the 0.7 chance and the river hold them back.
                if (LakeLayout.Shore.Inland(place) > chance.Range(14f, 70f) && chance.Value() < 0.7f && !isByTheRiver)
                    trees.Append(Tree(OnChart(place), chance.Range(0.8f, 1.25f), TreeColors[chance.Range(0, TreeColors.Length)]));
            }
        }
        return trees.ToString();
    }

    /// <summary>
    /// Drawn upwards from the foot, about 13 units high before scaling. The second path darkens the
    /// right half.
    /// </summary>
    static string Tree(Vector2 foot, float size, string color) => Invariant($"""
        <g transform="translate({foot.X:0.#} {foot.Y:0.#}) scale({size:0.##})">
          <path d="M0-13 3.6-6H2.4L5 0H.8V2H-.8V0H-5L-2.4-6H-3.6Z" fill="{color}"/><path d="M0-13 3.6-6H2.4L5 0H0Z" opacity=".16"/>
        </g>
        """);

    /// <summary>
    /// The N is drawn as a line, so the chart needs no font.
    /// </summary>
    static string Compass(Vector2 centre) => Invariant($"""
        <g transform="translate({centre.X} {centre.Y})">
          <circle r="30" fill="#0E2A38" opacity=".85"/><circle r="26" fill="none" stroke="#9DB8C6"/>
          <path d="M-17 5 0 1 17 5 0 9ZM-5 5 0 22 5 5Z" fill="#C9D6DF"/><path d="M-5 5 0-10 5 5Z" fill="#FF8A2B"/>
          <path d="M-3.5-13V-22L3.5-13V-22" fill="none" stroke="#F4FAFC" stroke-width="1.8" stroke-linejoin="round"/>
        </g>
        """);
}
