using BassFishing.Content.Scenes.Lake;
using BassFishing.Engine.Physics;
using BassFishing.Game.Core;
using BassFishing.Game.Lake.Spots.Areas;
using BassFishing.Game.Outing.Gauges;

namespace BassFishing.Content.Scenes.Fish;

/// <summary>Turns the patches of a place into areas for fish to live in and snags for lures, under the spot's node.</summary>
sealed class SpotWater(Spot place, Node spot)
{
    /// <summary>An area is tiled with boxes of about this many metres, and those too near the shore are left out.</summary>
    const float Tile = 5f;

    const float ShallowestHome = 0.9f;

    /// <summary>Open water goes on thinly all round the berth, so that a cast anywhere at the spot may meet a fish.</summary>
    static readonly Patch Surroundings = new(Cover.OpenWater, Right: 0f, Ahead: 0f, Width: 72f, Length: 72f);

    const float SurroundingsTile = 18f;

    /// <summary>Spread is how many metres beyond its cover the fish are found; a snag rises so far above the bed.</summary>
    static readonly Dictionary<Cover, (StructureType Type, float Spread, float SnagPercent, float SnagHeight)> Covers = new()
    {
        [Cover.OpenWater]    = (StructureType.OpenWater,     4f,  0f, 0f),
        [Cover.DropOff]      = (StructureType.Kakeagari,     4f,  0f, 0f),
        [Cover.DeepDropOff]  = (StructureType.KakeagariDeep, 3f, 16f, 0.3f),
        [Cover.Pier]         = (StructureType.Sanbashi,      2f, 16f, 0.3f),
        [Cover.Lilies]       = (StructureType.Lyry,          2f, 16f, 0.6f),
        [Cover.Posts]        = (StructureType.Kui,           3f, 20f, 0.4f),
        [Cover.Reeds]        = (StructureType.Ashi,          2f, 20f, 0.6f),
        [Cover.FloatingLogs] = (StructureType.FloatingTree,  3f,  0f, 0f),
        [Cover.Waterfall]    = (StructureType.Waterfall,     3f, 16f, 0.3f),
        [Cover.Overhang]     = (StructureType.Overhang,      2f, 16f, 0.3f),
        [Cover.DeadTree]     = (StructureType.DeadTree,      2f, 35f, 1.2f),
        [Cover.Weed]         = (StructureType.Weed,          3f, 20f, 1f),
    };

    public List<PointStructureObject> AreasOf(Cover cover) => [.. place.PatchesOf(cover).Select(AddArea)];

    public void AddSnags()
    {
        foreach (var patch in place.Patches.Where(patch => Covers[patch.Cover].SnagPercent > 0f))
        {
            var (cover, depth) = (Covers[patch.Cover], DepthAt(patch.Center));
            var (top, bottom) = (cover.SnagHeight - depth, -depth - 1.5f);
            var snag = spot.AddChild(new Node("Snag")
            {
                LocalPosition = patch.Center with { Y = (top + bottom) / 2f },
                LocalScale = new(patch.Width, top - bottom, patch.Length),
            });
            snag.Add(new BoxCollider { IsTrigger = true, Detects = LayerMask.Of(Layers.Rure) });
            snag.Add(new NegakariTrigger { negakarikakuritsu = cover.SnagPercent });
        }
    }

    PointStructureObject AddArea(Patch patch)
    {
        var (area, cover) = (spot.AddChild($"{patch.Cover}", patch.Center), Covers[patch.Cover]);
        AddBoxes(area, patch with { Width = patch.Width + 2f * cover.Spread, Length = patch.Length + 2f * cover.Spread }, Tile);
        if (patch.Cover == Cover.OpenWater)
            AddBoxes(area, Surroundings, SurroundingsTile);
        return area.Add(new PointStructureObject { data = new() { type = cover.Type, depth = DepthAt(patch.Center) } });
    }

    void AddBoxes(Node area, Patch patch, float tile)
    {
        var (across, along) = (MathF.Ceiling(patch.Width / tile), MathF.Ceiling(patch.Length / tile));
        var size = new Vector3(patch.Width / across, 0f, patch.Length / along);
        for (var column = 0; column < across; column++)
            for (var row = 0; row < along; row++)
            {
                var center = patch.Center + size * new Vector3(column - (across - 1f) / 2f, 0f, row - (along - 1f) / 2f);
                if (!IsDeepEnough(center, size))
                    continue;

                var depth = DepthAt(center);
                var box = area.AddChild("Box", center with { Y = -depth / 2f } - area.LocalPosition);
                box.Add(new RandomPosition { col = box.Add(new BoxCollider { Size = size with { Y = depth }, Enabled = false }) });
            }
    }

    /// <summary>Sounds the corners, the middles of the sides and the centre.</summary>
    bool IsDeepEnough(Vector3 center, Vector3 size) =>
        Enumerable.Range(0, 9).All(i => DepthAt(center + size * new Vector3(i % 3 - 1, 0f, i / 3 - 1) / 2f) >= ShallowestHome);

    float DepthAt(Vector3 local) => -LakeLayout.Ground.HeightAt(place.ToWorld(local));
}
