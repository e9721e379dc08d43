using BassFishing.Content.Scenes.Lake;
using BassFishing.Engine.Ui;

namespace BassFishing.Content.Screens.Menu.Art;

/// <summary>The chart's pins: each spot's landmark as a small drawing on a disc.</summary>
static class SpotPins
{
    const string Buoy = "M24 45 29 23H35L40 45ZM27 34H37M32 23V15M14 47q4.5-4 9 0t9 0 9 0 9 0";

    static readonly (SpotId Spot, string Color, string Drawing)[] Table =
    [
        (SpotId.Sanbashi,      "#9A6232", "M13 40H51M19 40v9M32 40v9M45 40v9M21 27 33 16 45 27ZM25 27V40M41 27V40"),
        (SpotId.Ashi,          "#8A8A2A", "M32 49V15M23 49Q23 34 17 23M41 49Q41 34 47 23M30 17v9h4v-9ZM17 49H47"),
        (SpotId.Wand,          "#2E8B57", "M32 41C24 35 26 24 32 17C38 24 40 35 32 41C22 42 16 36 15 28Q22 28 26 32M32 41C42 42 48 36 49 28Q42 28 38 32M19 47H45"),
        (SpotId.WandKakeagari, "#6B7480", "M14 24H24L29 31 31 42 38 48H47M34 24q4-4 8 0t8 0M44 31V40M40 37l4 4 4-4"),
        (SpotId.WaterFall,     "#1F8FC4", "M18 18H28Q25 24 25 39M28 18H36Q32 24 32 37M36 18H45Q39 24 39 39M15 46q4-5 8.5 0t8.5 0 8.5 0 8.5 0"),
        (SpotId.Overhang,      "#2F6B3A", "M18 47Q18 34 28 29M26 30a7 7 0 0 1 2-13a9 9 0 0 1 16 2a7 7 0 0 1 1 13ZM37 33v6M44 33v6M26 47q3-3 6 0t6 0 6 0"),
        (SpotId.DeadTree,      "#6E5A4C", "M32 46V15M32 35 21 26V19M32 29 42 22 44 16M38 25l8 4M14 47q4.5-4 9 0t9 0 9 0 9 0"),
        (SpotId.Deep1,         "#D8423A", Buoy),
        (SpotId.Deep2,         "#D8423A", Buoy),
        (SpotId.Deep3,         "#D8423A", Buoy),
    ];

    public static string SpriteOf(SpotId spot) => $"pin_{spot}";

    public static void AddTo(SpriteLibrary sprites)
    {
        foreach (var (spot, color, drawing) in Table)
            sprites.Add(SpriteOf(spot), () => MenuArt.Svg(64, 64, $"""
                <circle cx="32" cy="33.5" r="30.5" opacity=".3"/><circle cx="32" cy="31" r="28" fill="{color}" stroke="#F4FAFC" stroke-width="4"/>
                <path d="{drawing}" transform="translate(0 -1)" fill="none" stroke="#F4FAFC" stroke-width="3.2" stroke-linecap="round" stroke-linejoin="round"/>
                """));
    }
}
