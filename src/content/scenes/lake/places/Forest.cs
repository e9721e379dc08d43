/*
 * Scatters trees, shore plants, stones and waterweed over the ground by seeded chance. Plant runs
 * three passes on one Chance: trees in bands by distance inland, then the strip along the
 * waterline, then the bed round each spot. Sites proposes places for trees, DensityAt thins them,
 * and Headroom limits their height so that the view from the berths keeps its sky. Assorted
 * supplies a small stock of models for each kind, and Terrain uses DensityAt as well, to colour
 * the ground.
 */
using BassFishing.Content.Models.Nature;
using BassFishing.Content.Models.Scenery;
using BassFishing.Content.Scenes.Lake.Layout;

namespace BassFishing.Content.Scenes.Lake.Places;

/// <summary>Everything that grows or lies about the lake without being a landmark: woods, the shore's edge and the bed.</summary>
static class Forest
{
    /// <summary>Trees this near the water are whole trees; behind them stand mere crowns.</summary>
    const float FrontRows = 28f;

    /// <summary>
    /// Trees nearer the waterline than this are placed as mirrored; those further inland are not.
    /// </summary>
    const float MirroredRows = 15f;
    const float MiddleRows = 75f;
    const float Treeline = 215f;

    /// <summary>Trees this near a berth are whole too.</summary>
    const float CloseView = 110f;

    /// <summary>
    /// Together they draw a sight line from a berth: at 100 m a treetop may reach 2.7 + 15 = 17.7 m
    /// above the water. Only spots with a bank below HighBank count, and at least one must exist,
    /// since Min throws on an empty sequence.
    /// </summary>
    const float EyeHeight = 2.7f, SkylineSlope = 0.15f, HighBank = 3f;

    /// <summary>Where a hill itself breaks the skyline, trees on it may still rise by this slope.</summary>
    const float RidgeSlope = 0.08f;

    /// <summary>
    /// A share of the front band's deciduous choices, not of its trees: the draw is made for each
    /// site, and IsConiferous may still pick the conifer.
    /// </summary>
    const float CherryShare = 0.22f;
    /// <summary>
    /// The share left in a glade, where the noise is below -0.75. It climbs to a full wood at
    /// -0.35.
    /// </summary>
    const float GladeDensity = 0.14f;

    /// <summary>Where no tree grows, to leave room for a landmark.</summary>
    static readonly (Vector3 Center, float Radius)[] Clearings =
    [
        (LakeLayout.Sanbashi.At(4f, 40f), 21f), (LakeLayout.Sanbashi.At(-22f, 38f), 13f), (LakeLayout.Ashi.At(0f, 38f), 22f),
        (LakeLayout.WaterFall.At(0f, 30f), 7f), (LakeLayout.Overhang.At(0f, 14f), 23f), (LakeLayout.DeadTree.At(0f, 38f), 14f),
    ];

    /// <summary>The share of places about there that hold a tree.</summary>
    public static float DensityAt(Vector3 place, float inland) =>
        Clearings.Any(clearing => Vector3.Distance(clearing.Center, place.Flat) < clearing.Radius)
            ? 0f
            : Num.Ease(3f, 7f, inland) * Num.Lerp(GladeDensity, 1f, Num.Ease(-0.75f, -0.35f, Noise.At(place, 55f)));

    public static void Plant(Landscape landscape)
    {
        // The passes share this sequence, so an extra draw in one of them rearranges all that
        // follows it.
        var chance = new Chance(31);
        PlantTrees(landscape, chance);
        DressShore(landscape, chance);
        DressBed(landscape, chance);
    }

    /// <summary>A few versions of a prop, and a way to draw one of them.</summary>
    public static Func<Prop> Assorted(Func<Chance, Prop> model, Chance chance, int versions = 6)
    {
        // The array matters: it builds the models once, where a lazy sequence would build them
        // anew at each use. Building them draws from the chance, so even a call whose result goes
        // unused shifts later draws.
        var props = Enumerable.Range(0, versions).Select(_ => model(chance)).ToArray();
        return () => props[chance.Range(0, versions)];
    }

    static void PlantTrees(Landscape landscape, Chance chance)
    {
        var (conifer, broadleaf) = (Assorted(Trees.Conifer, chance), Assorted(Trees.Broadleaf, chance, 8));
        var (cherry, larch) = (Assorted(Trees.Cherry, chance), Assorted(Trees.DistantLarch, chance));
        var (farConifer, farBroadleaf) = (Assorted(Trees.DistantConifer, chance), Assorted(Trees.DistantBroadleaf, chance));

        // Sites yields lazily, so its draws alternate with those of Plant; collecting the sites
        // into a list first would give a different forest.
        foreach (var place in Sites(7.4f, 0f, FrontRows, chance))
            Plant(place, conifer, chance.Value() < CherryShare ? cherry : broadleaf, 0.6f, 1.05f);
        // Distance inland alone doesn't settle the detail here: a tree 60 m inland can still be
        // close to a berth on a narrow stretch.
        foreach (var place in Sites(11.5f, FrontRows, MiddleRows, chance))
            if (LakeLayout.Spots.Any(spot => Vector3.Distance(spot.Berth, place) < CloseView))
                Plant(place, conifer, broadleaf, 0.85f, 1.25f);
            else
                Plant(place, farConifer, farBroadleaf, 0.8f, 1.15f);
        foreach (var place in Sites(18f, MiddleRows, Treeline, chance))
            Plant(place, farConifer, larch, 1.05f, 1.55f);

        void Plant(Vector3 place, Func<Prop> evergreen, Func<Prop> deciduous, float smallest, float largest)
        {
            var tree = IsConiferous(place, chance) ? evergreen() : deciduous();
            // The scale at which the tree just fills its headroom. With 8 m of room and a model 10
            // m tall it is 0.8, which caps the range at 0.64 to 0.92, so a tree can top the line
            // by 15 percent at most. One that comes out at 0.6 of the band's smallest scale or
            // less is left out rather than planted as a dwarf.
            var fit = Headroom(place) / tree.Parts.Max(part => part.Mesh.Bounds.Max.Y);
            var at = Placement.Scattered(place, chance, MathF.Min(smallest, fit * 0.8f), MathF.Min(largest, fit * 1.15f));
            if (at.Scale > smallest * 0.6f)
                landscape.Place(tree, at, mirrored: LakeLayout.Shore.Inland(place) < MirroredRows);
        }
    }

    /// <summary>How tall a tree may grow there and still leave the sky to an angler at a berth under a low bank.</summary>
    static float Headroom(Vector3 place) => LakeLayout.Spots.Where(spot => spot.Bank < HighBank)
        .Select(spot => Vector3.Distance(spot.Berth, place.Flat))
        .Min(distance => MathF.Max(EyeHeight + distance * SkylineSlope - place.Y, distance * RidgeSlope));

    static void DressShore(Landscape landscape, Chance chance)
    {
        (Func<Prop> Prop, float Share, float From, float To, float Smallest, float Largest)[] kinds =
        [
            (Assorted(Trees.Bush, chance), 0.6f, 3f, 8f, 0.7f, 1.5f),
            (Assorted(Plants.Grass, chance), 1f, 1.8f, 4f, 0.8f, 1.4f),
            (Assorted(Plants.Grass, chance), 1f, 2.5f, 9f, 0.8f, 1.4f),
            (Assorted(stones => Rocks.Stone(stones, Batch.Detail(Surface.Roof)), chance), 0.5f, -0.3f, 2.5f, 0.25f, 1f),
        ];
        var shore = LakeLayout.Shore;
        for (var i = 0; i < shore.Points.Count; i++)
            foreach (var (prop, share, from, to, smallest, largest) in kinds)
            {
                // Each waterline point gives every kind one try, somewhere on the way to the next
                // point; the modulo joins the last point to the first.
                var along = shore.Points[i].LerpTo(shore.Points[(i + 1) % shore.Points.Count], chance.Value());
                // Metres inland by kind: only the stones start below zero, so that some lie in the
                // water.
                var place = along + shore.Landward(i) * chance.Range(from, to);
                if (chance.Value() < share && !Terrain.IsCliff(LakeLayout.Ground.FacetAt(place)))
                    landscape.Place(prop(), Placement.Scattered(LakeLayout.Ground.Under(place), chance, smallest, largest));
            }
    }

    static void DressBed(Landscape landscape, Chance chance)
    {
        var (weed, stone) = (Assorted(Plants.Waterweed, chance), Assorted(stones => Rocks.Stone(stones, Batch.Sunken), chance));
        foreach (var spot in LakeLayout.Spots)
            for (var i = 0; i < 90; i++)
            {
                // Ninety tries cover 48 by 34 m round the berth. A try that fails the depth test
                // is not repeated, so a spot with much land or deep water gets fewer props.
                var place = LakeLayout.Ground.Under(spot.At(chance.Range(-24f, 24f), chance.Range(-6f, 28f)));
                if (place.Y is > -1.2f or < -7f)
                    continue;

                // The noise is about 8 m across, so weed and stone form patches instead of mixing
                // evenly, and the threshold below zero favours weed.
                var isWeed = Noise.At(place, 8f) > -0.2f;
                landscape.Place(
                    isWeed ? weed() : stone(), Placement.Scattered(place, chance, isWeed ? 0.7f : 0.2f, isWeed ? 1.2f : 0.6f));
            }
    }

    /// <summary>
    /// Noise above 0.6 always gives a conifer and below -0.6 never does; at 0.3 the draw must
    /// exceed -0.3, which is a chance of 75 percent. Woods thus change kind gradually.
    /// </summary>
    static bool IsConiferous(Vector3 place, Chance chance) => Noise.At(place, 70f) + chance.Range(-0.6f, 0.6f) > 0f;

    /// <summary>Points on the ground, loosely a grid, where a tree can stand so far inland.</summary>
    static IEnumerable<Vector3> Sites(float spacing, float from, float to, Chance chance)
    {
        // FacetAt throws off the ground, and the survey points in open land end short of
        // Relief.Reach. The 60 m margin leaves room for that and for the jitter of up to half a
        // spacing.
        var reach = Vector2.Min(LakeLayout.HalfSize + new Vector2(to), new(Relief.Reach - 60f));
        for (var x = -reach.X; x < reach.X; x += spacing)
            for (var z = -reach.Y; z < reach.Y; z += spacing)
            {
                var place = new Vector3(x, 0f, z) + chance.InsideUnitSphere().Flat * spacing / 2f;
                var inland = LakeLayout.Shore.Inland(place);
                // The band excludes its lower bound and includes its upper one, so adjoining bands
                // don't overlap. The tests run from left to right: a place outside the band costs
                // no draw, and the facet is looked up only for places that pass.
                if (inland > from && inland <= to && chance.Value() < DensityAt(place, inland)
                    && LakeLayout.Ground.FacetAt(place) is var facet && !Terrain.IsCliff(facet))
                    yield return place with { Y = facet.HeightAt(place) };
            }
    }
}
