/*
 * Lays out the practice pool and returns it as a scene node. Build puts a landscape and the
 * ornamental carp on a new stage; the landscape comes from Lay, which works out the distance
 * marks, builds the basin, and sets mountains, furniture, boards and trees round it before merging
 * them. One array of marks places both the stripes in the basin and the boards beside it, so the
 * two agree. Steps, Tiling and Surround turn the sizes of PoolLayout into grids and rings.
 */
using BassFishing.Content.Models.Nature;
using BassFishing.Content.Models.Scenery;
using BassFishing.Content.Models.Structures;
using BassFishing.Content.Scenes.Ambience;
using BassFishing.Engine.Graphics;
using BassFishing.Engine.Graphics.Meshes;
using BassFishing.Game.Core;
using BassFishing.Game.Outing.Cameras;
using static BassFishing.Content.Scenes.PracticePool.PoolLayout;

namespace BassFishing.Content.Scenes.PracticePool;

/// <summary>The practice pool as a place: a tiled basin, banded by depth and marked by distance, in a mountain park.</summary>
public static class PoolScenery
{
    const float Tile = 2f, Slab = 1f;
    const float PavingWidth = 4f;
    const float LawnReach = 520f;
    const int MarkSpacing = 10;

    /// <summary>Small enough for the far boards not to hide one another.</summary>
    const float BoardScale = 0.85f;

    /// <summary>The marks count from the rod's tip, this far ahead of the angler, as the read-out does.</summary>
    const float RodReach = 2.3f;

    static readonly Color Aqua = Color.Hex(0x9FDDE6), Navy = Color.Hex(0x1F6E9C);
    static readonly Color White = Color.Hex(0xF4FAFC), Orange = Color.Hex(0xFF8A2B);
    static readonly Color Paving = Color.Hex(0xE2D9C6), Lawn = Color.Hex(0x7FB552);

    static readonly Batch Basin = new(Surface.Plain, float.PositiveInfinity, WaterPasses.Both, 1000f);

    /// <summary>The basin's corners, clockwise from above.</summary>
    static readonly Vector3[] Corners =
        [new(-HalfWidth, 0f, 0f), new(-HalfWidth, 0f, Length), new(HalfWidth, 0f, Length), new(HalfWidth, 0f, 0f)];

    /// <summary>
    /// Tells Surround which way is outwards: the corner at (-12, 0, 0) lies on its negative side in
    /// x and z, so a distance of 4 moves that corner to (-16, 0.45, -4).
    /// </summary>
    static readonly Vector3 Middle = new(0f, 0f, Length / 2f);

    /// <summary>
    /// Each unit's landscape is laid on first use and then shared by later builds, so a scene must
    /// not alter it.
    /// </summary>
    static readonly Lazy<MergedLandscape> InMetres = new(() => Lay(isInYards: false)), InYards = new(() => Lay(isInYards: true));

    /// <param name="isInYards">The unit of the distance marks, which is to be that of the read-out.</param>
    public static Node Build(bool isInYards)
    {
        var stage = new SceneryStage("Pool");
        stage.Add((isInYards ? InYards : InMetres).Value);
        stage.Node.AddChild(OrnamentalCarp.Build(new(-6f, 0f, 7f)));
        return stage.Node;
    }

    static MergedLandscape Lay(bool isInYards)
    {
        // One Chance runs through basin, furniture and trees in this order, so an extra draw in an
        // early step changes what the later ones get.
        var (landscape, chance) = (new Landscape(), new Chance(61));
        // The boards count in tens of the chosen unit, so in yards the marks stand about 9.14 m
        // apart.
        var spacing = MarkSpacing / (isInYards ? HUD_LureParams.YardsPerMetre : 1f);
        // In metres the first mark is at 2 + 2.3 + 10 = 14.3 and the sixth and last at 64.3, since
        // the next would lie past the end at 66.
        float[] marks = [.. Steps(AnglerStand.Z + RodReach + spacing, Length, spacing)];
        landscape.Place(BuildBasin(marks, chance), new(Vector3.Zero));
        Mountains.Raise(landscape);
        Furnish(landscape, chance);
        LineTheSides(landscape, marks, isInYards);
        PlantPark(landscape, chance);
        return landscape.Merge();
    }

    static Prop BuildBasin(float[] marks, Chance chance)
    {
        var basin = new Prop();
        var floor = Tiling(Steps(0f, Length, Tile), Steps(-HalfWidth, HalfWidth, Tile), (z, x) => new(x, -Depth, z));
        basin[Basin].Sheet(floor, (row, column) => Aqua.Shaded((row + column) % 2 == 0 ? 1.1f : 0.8f));
        foreach (var z in marks)
            basin[Basin].Box(new(0f, -Depth, z), new(2f * HalfWidth, 0.04f, 0.3f), Navy)
                .Box(new(-HalfWidth, -Depth / 2f, z), new(0.04f, Depth, 0.2f), Orange)
                .Box(new(HalfWidth, -Depth / 2f, z), new(0.04f, Depth, 0.2f), Orange);
        // The remainder leads from the last corner back to the first, which closes the basin.
        for (var side = 0; side < Corners.Length; side++)
            AddSide(basin, Corners[side], Corners[(side + 1) % Corners.Length], chance);

        // The lawn starts where the paving ends, both at deck height.
        basin[Batch.Outline(Surface.Ground)].Sheet([Surround(PavingWidth), Surround(LawnReach)], (_, _) => Lawn, wrap: true);
        // Two metres thick and centred one metre below the floor, so its top is level with the
        // tiles.
        basin.Solids.Add(Earth(Middle + Vector3.Down * (Depth + 1f), new(2f * LawnReach, 2f, 2f * LawnReach)));
        return basin;
    }

    // A wall with a band of tiles for each metre of depth, and the paving behind it.
    static void AddSide(Prop basin, Vector3 from, Vector3 to, Chance chance)
    {
        var (along, length) = ((to - from).Normalized, Vector3.Distance(from, to));
        // Points away from the water because Corners run clockwise: along +z at x = -12 it gives
        // -x. In the other order paving and earth would lie over the basin.
        var outward = Vector3.Cross(along, Vector3.Up);
        // A depth of 4.5 gives -4.5, -4, -3, -2, -1, 0 and 0.45: half a band at the floor, then
        // whole metres, then the rim.
        float[] levels = [-Depth, .. Steps(MathF.Ceiling(-Depth), 0f, 1f), DeckHeight];
        basin[Basin].Sheet(
            Tiling(levels, Steps(0f, length, Tile), (y, step) => from + along * step + Vector3.Up * y),
            (row, column) => levels[row] >= 0f ? Navy : (row % 2 == 0 ? White : Navy).Shaded(column % 2 == 0 ? 1f : 0.88f));

        var edge = from + Vector3.Up * DeckHeight;
        // Each strip runs 4 m past the side's end but not before its start, so the four fill the
        // corner squares without overlapping.
        basin[Batch.Outline(Surface.Roof)].Sheet(
            Tiling(Steps(0f, PavingWidth, Slab), Steps(0f, length + PavingWidth, Slab), (back, on) => edge + along * on + outward * back),
            (row, _) => row == 0 ? White : Paving.Shaded(chance.Range(0.92f, 1.03f)));

        var size =
            Vector3.Abs(along) * (length + 2f * LawnReach) + Vector3.Abs(outward) * LawnReach + Vector3.Up * (Depth + DeckHeight);
        // Halving the sum puts the centre at y = -2.025, so the block reaches from the floor at
        // -4.5 to the deck at 0.45, with its inner face on the wall.
        basin.Solids.Add(Earth((from + to + outward * LawnReach + Vector3.Up * (DeckHeight - Depth)) / 2f, size));
    }

    static void Furnish(Landscape landscape, Chance chance)
    {
        // Set PierHeight below the deck, so that its top is at the height where AnglerStand puts
        // the feet.
        landscape.Place(Timber.Pier(4f, 3.2f, Depth, chance), new(new(0f, DeckHeight - Timber.PierHeight, 1.6f)));
        var clubhouse = Buildings.House(new(8f, 3f, 17f), Color.Hex(0xF5EBD2), Color.Hex(0xC2402F));
        landscape.Place(clubhouse, new(new(0f, DeckHeight, Length + 12f), 90f, 1.15f));
        landscape.Place(Buildings.Clutter(), new(new(-5f, DeckHeight, -1.5f), 180f));
    }

    static void LineTheSides(Landscape landscape, float[] marks, bool isInYards)
    {
        var (lamp, bench) = (Buildings.LampPost(), Buildings.Bench());
        foreach (var (i, z) in marks.Index())
            foreach (var side in new[] { -1f, 1f })
            {
                // The index starts at 0, so the board at 14.3 m reads 10.
                var board = Signs.Board((i + 1) * MarkSpacing, isInYards);
                landscape.Place(board, new(new(side * (HalfWidth + 1f), DeckHeight, z), 0f, BoardScale));
                landscape.Place(bench, new(new(side * (HalfWidth + 3.2f), DeckHeight, z - 4f), side * 90f));
                landscape.Place(lamp, new(new(side * (HalfWidth + 3.5f), DeckHeight, z - 6f)));
            }
    }

    static void PlantPark(Landscape landscape, Chance chance)
    {
        (Func<Chance, Prop>[] Kinds, float Back, float Spacing, float Scale)[] rows =
        [
            ([Trees.Bush], 6f, 3f, 0.9f),
            ([Trees.Broadleaf, Trees.Cherry], 20f, 10f, 0.9f),
            ([Trees.Conifer, Trees.Broadleaf, Trees.Conifer], 28f, 7f, 1f),
            ([Trees.DistantConifer, Trees.DistantBroadleaf], 42f, 7f, 1.1f),
            ([Trees.DistantConifer], 62f, 8f, 1.4f),
        ];
        foreach (var (kinds, back, spacing, scale) in rows)
        {
            // Pairing the ring with itself moved on by one gives its sides. The steps along a side
            // start at the spacing and not at 0, because its first corner is the end of the side
            // before and would be planted twice.
            var ring = Surround(back);
            foreach (var (from, to) in ring.Zip([.. ring[1..], ring[0]]))
                foreach (var step in Steps(spacing, Vector3.Distance(from, to), spacing))
                {
                    // Strays by up to 12% of the row's distance, 2.4 m for the row at 20, so that
                    // the trees do not stand in line.
                    var place = from.MoveTowards(to, step) + chance.InsideUnitSphere().Flat * back * 0.12f;
                    landscape.Place(
                        kinds[chance.Range(0, kinds.Length)](chance), Placement.Scattered(place, chance, scale * 0.8f, scale * 1.15f));
                }
        }
    }

    /// <summary>The corners of the rectangle that lies so far back from the basin, at the height of the paving.</summary>
    static Vector3[] Surround(float back) =>
        [.. Corners.Select(corner => corner + Vector3.CopySign(new(back, 0f, back), corner - Middle) + Vector3.Up * DeckHeight)];

    static Solid Earth(Vector3 center, Vector3 size) => Solid.Block(center, size) with { Layer = Layers.Terrain };

    static Vector3[][] Tiling(IEnumerable<float> rows, IEnumerable<float> columns, Func<float, float, Vector3> corner) =>
        [.. rows.Select(row => columns.Select(column => corner(row, column)).ToArray())];

    /// <summary>
    /// Includes both ends when the step divides the distance: 0 to 66 by 2 gives 34 values. The
    /// 0.01 keeps a rounding error from dropping the last one; an end that falls between two steps
    /// is left out.
    /// </summary>
    static IEnumerable<float> Steps(float from, float to, float step) =>
        Enumerable.Range(0, (int)((to - from) / step + 0.01f) + 1).Select(i => from + i * step);
}
