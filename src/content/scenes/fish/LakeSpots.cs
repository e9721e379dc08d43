/*
 * Builds the part of the lake that the rules of fishing work with: one node for each place in
 * LakeLayout.Spots, holding a trigger for the boat, snags for lures, homes for fish and a
 * PointParameters of the matching kind. The places are worked through in order, SpotWater turns
 * the patches of each into nodes, and KindOf hands the resulting areas to the fields of its kind.
 * Traits, SpotId and LakeLayout.Spots are matched by position alone, so they must keep the same
 * order. The spots leave here without their angling and spawner, which FishRig sets on every one
 * afterwards.
 */
using BassFishing.Content.Scenes.Lake;
using BassFishing.Engine.Physics;
using BassFishing.Game.Core;
using BassFishing.Game.Lake;
using BassFishing.Game.Lake.Spots;
using BassFishing.Game.Lake.Spots.Areas;
using BassFishing.Game.Lake.Spots.Kinds;
using static BassFishing.Game.Lake.FogDensity;
using static BassFishing.Game.Lake.Spots.BottomType;
using static BassFishing.Game.Lake.Spots.WaterFlowType;

namespace BassFishing.Content.Scenes.Fish;

/// <summary>The ten fishing spots as the rules know them, laid over the places of the <see cref="LakeLayout"/>.</summary>
public static class LakeSpots
{
    /// <summary>In the order of <see cref="SpotId"/>. Wind is how exposed the spot is to it, toward the east and the north.</summary>
    static readonly (PointType Type, FogDensity Fog, WaterFlowType Flow, BottomType Bed, Vector2 Wind)[] Traits =
    [
        (PointType.Sanbashi,  LIGHT, Tikaba, Concrete, new(0.3f, -1f)),
        (PointType.Ashi,      HEAVY, Tikaba, Mud,      new(-0.7f, -0.7f)),
        (PointType.Wand,      HEAVY, Tikaba, Mud,      new(-0.4f, 0f)),
        (PointType.Kakeagari, LIGHT, Tikaba, Rock,     new(-1f, 1f)),
        (PointType.Waterfall, HEAVY, Liver,  Rock,     new(0f, 0.5f)),
        (PointType.Overhang,  LIGHT, Nagare, Sand,     new(0.6f, 0.8f)),
        (PointType.DeadTree,  HEAVY, Nagare, Mud,      new(1.2f, -0.4f)),
        (PointType.Deep,      NONE,  Oki,    Rock,     new(-1.6f, 1.2f)),
        (PointType.Deep,      NONE,  Oki,    Sand,     new(1.6f, -1.4f)),
        (PointType.Deep,      LIGHT, Oki,    Mud,      new(1.6f, 1.6f)),
    ];

    /// <param name="start">The spot in which an outing starts.</param>
    public static Node Build(out PointParameters start)
    {
        var root = new Node("Spots");
        // The spread runs the whole query at once, so all spots hang under the root before one is
        // picked from the array.
        PointParameters[] spots = [.. LakeLayout.Spots.Select(place => Build(place, root))];
        // The id serves as an index, which holds only while LakeLayout.Spots follows the order of
        // SpotId.
        start = spots[(int)LakeLayout.StartSpot.Id];
        return root;
    }

    static PointParameters Build(Spot place, Node parent)
    {
        // The node takes on the spot's own frame, so the local positions of patches can be used
        // under it as they are.
        var node = parent.AddChild(new Node($"{place.Id}Spot") { LocalPosition = place.Berth, LocalRotation = place.Rotation });
        // The centre is brought back into the node's frame, where it comes out as (0, 0, 8): the
        // trigger lies 8 metres ahead of the berth, toward the landmark.
        node.Add(new SphereCollider
        {
            Center = place.ToLocal(place.Center),
            Radius = Spot.Radius,
            IsTrigger = true,
            Detects = LayerMask.Of(Layers.Boat),
        });

        var water = new SpotWater(place, node);
        water.AddSnags();
        var spot = node.Add(KindOf(place.Id, water.AreasOf));
        // Wind is kept as east and north, so its Y goes into z below: Sanbashi's (0.3, -1) becomes
        // (0.3, 0, -1).
        var traits = Traits[(int)place.Id];
        (spot.pointType, spot.FogOnMorning, spot.waterFlow, spot.bottomType) = (traits.Type, traits.Fog, traits.Flow, traits.Bed);
        (spot.WindMiness, spot.IsWaterFall) = (new(traits.Wind.X, 0f, traits.Wind.Y), traits.Type == PointType.Waterfall);
        return spot;
    }

    /// <summary>
    /// Each call of areas adds new nodes and boxes under the spot, so a cover must be asked for
    /// once only. Sanbashi's Pier gives two areas; the first patch, 4 by 12 metres, is widened by 2
    /// on each side to 8 by 16 and split into 2 by 4 boxes, less those in shallow water.
    /// </summary>
    static PointParameters KindOf(SpotId id, Func<Cover, List<PointStructureObject>> areas)
    {
        // These four are fetched for every spot; a cover without patches there gives an empty list
        // and adds nothing.
        var (open, posts, lilies, dropOff) = (areas(Cover.OpenWater), areas(Cover.Posts), areas(Cover.Lilies), areas(Cover.DropOff));
        // The choice goes by id and not by PointType, because the three deep spots share one type
        // but hold different cover.
        return id switch
        {
            SpotId.Sanbashi => new Point_Sanbashi
            {
                areas_sanbashi = areas(Cover.Pier),
                areas_lily = lilies,
                areas_openwater = open,
                areas_kakeagari = dropOff,
            },
            SpotId.Ashi => new Point_Ashi
            {
                areas_kui = posts,
                areas_Ashi = areas(Cover.Reeds),
                areas_openwater = open,
                areas_kakeagari = dropOff,
            },
            SpotId.Wand => new Point_Wand
            {
                areas_kui = posts,
                areas_lily = lilies,
                areas_openwater = open,
                areas_floatingtree = areas(Cover.FloatingLogs),
            },
            SpotId.WandKakeagari => new Point_WandKakeagari
            {
                areas_kui = posts,
                areas_KakeAgariDeep = areas(Cover.DeepDropOff),
                areas_openwater = open,
                areas_kakeagari = dropOff,
            },
            SpotId.Overhang => new Point_Overhang
            {
                areas_deadtree = areas(Cover.DeadTree),
                areas_overhang = areas(Cover.Overhang),
                areas_openwater = open,
                areas_kakeagari = dropOff,
                areas_kakeagariDeep = areas(Cover.DeepDropOff),
            },
            SpotId.WaterFall => new Point_WaterFall
            {
                areas_kui = posts,
                areas_waterfall = areas(Cover.Waterfall),
                areas_openwater = open,
            },
            SpotId.DeadTree => new Point_DeadTree
            {
                areas_deadtree = areas(Cover.DeadTree),
                areas_openwater = open,
                areas_kakeagari = dropOff,
            },
            SpotId.Deep1 => new Point_Deep1 { areas_openwater = open, areas_kakeagari = dropOff },
            SpotId.Deep2 => new Point_Deep2 { areas_openwater = open, areas_weed = areas(Cover.Weed) },
            _ => new Point_Deep3 { areas_openwater = open },
        };
    }
}
