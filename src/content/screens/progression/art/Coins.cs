/*
 * Draws coins as SVG text and registers two coin prizes and the numbered gold packs with the
 * sprite library. Every heap comes from Piles, which writes one small group of shapes per coin,
 * and the larger packs join such heaps with a sack or a chest. SVG paints in document order, so
 * the order in which the strings are joined decides what covers what.
 */
using BassFishing.Content.Screens.Menu.Art;
using BassFishing.Engine.Ui;

namespace BassFishing.Content.Screens.Progression.Art;

/// <summary>Heaps of coins: the bonus card's prizes and the shop's gold packs.</summary>
static class Coins
{
    const string Shadow = """<ellipse cx="120" cy="150" rx="104" ry="9" opacity=".25"/>""";

    const string Sack = """
        <path d="M104 46C40 90 46 150 120 150S200 90 136 46l16-34q-18 8-32-2-14 10-32 2Z" fill="#C9955A"/>
        <path d="M136 46c64 44 58 104-16 104 48-16 44-66 6-104Z" opacity=".15"/>
        <rect x="98" y="40" width="44" height="12" rx="6" fill="#D8425F"/>
        <circle cx="118" cy="102" r="27" fill="#FFC83D" stroke="#A86A0C" stroke-width="4"/>
        <path d="M127 92a13 13 0 1 0 4 11H119" fill="none" stroke="#A86A0C" stroke-width="6"
          stroke-linecap="round" stroke-linejoin="round"/>
        """;

    const string Lid = """<path d="M58 76 50 26q0-20 22-20h96q22 0 22 20l-8 50Z" fill="#5A3622" stroke="#FFC83D" stroke-width="7"/>""";

    const string Chest = """
        <path d="M54 82H186l-6 66H60Z" fill="#8A5430" stroke="#FFC83D" stroke-width="7" stroke-linejoin="round"/>
        <path d="M60 106H180M62 127H178" stroke="#5A3622" stroke-width="3"/>
        <rect x="106" y="84" width="28" height="34" rx="6" fill="#FFE28A"/>
        <path d="M120 96v10" stroke="#5A3622" stroke-width="7" stroke-linecap="round"/>
        """;

    static readonly Metal Gold = new("#FFE68F", "#FFC83D", "#B87A10");
    static readonly Metal Silver = new("#FFFFFF", "#C9D6DF", "#6F8696");

    /// <summary>
    /// In the fourth pack the lid comes first, then coins, then the body, whose front hides the
    /// lower coins, and last the two piles at its sides.
    /// </summary>
    static readonly Func<string>[] Packs =
    [
        () => Piles(Gold, (96, 138, 4), (146, 144, 2)),
        () => Piles(Gold, (120, 128, 9), (72, 138, 6), (168, 138, 5), (122, 146, 2)),
        () => Sack + Piles(Gold, (46, 142, 4), (194, 142, 5)),
        () => Lid + Piles(Gold, (120, 74, 4), (86, 84, 3), (154, 84, 3), (120, 88, 2)) + Chest
            + Piles(Gold, (32, 144, 4), (208, 144, 6)),
    ];

    /// <summary>
    /// Counts from one, so index 0 gives gold_pack_1. The shop asks here for a name for each entry
    /// of Params.skus, so a fifth entry there would need a fifth heap in Packs.
    /// </summary>
    public static string Pack(int pack) => $"gold_pack_{pack + 1}";

    public static void AddTo(SpriteLibrary sprites)
    {
        sprites.Add("coin_gold", () => Prize(Gold));
        sprites.Add("coin_silver", () => Prize(Silver));
        foreach (var (pack, heap) in Packs.Index())
            sprites.Add(Pack(pack), () => MenuArt.Svg(240, 160, Shadow + heap()));
    }

    /// <summary>
    /// Coins rise by 10 and sway by 0, 2, 1 and round again. The eighth coin of the first pile is
    /// number 7, at x 80 + 35 % 3 = 82 and y 96 - 70 = 26, so its upper edge, at 26 - 8 - 11 = 7,
    /// still fits the picture.
    /// </summary>
    static string Prize(Metal metal) => MenuArt.Svg(160, 130, Piles(metal, (80, 96, 8), (36, 108, 5), (124, 108, 4), (82, 117, 2)));

    /// <summary>Back to front, each by the centre of its lowest coin.</summary>
    static string Piles(Metal metal, params (int X, int Y, int Coins)[] piles) => string.Concat(
        from pile in piles
        from coin in Enumerable.Range(0, pile.Coins)
        select $"""
            <g transform="translate({pile.X + coin * 5 % 3} {pile.Y - 10 * coin})" stroke="{metal.Dark}" stroke-width="2">
              <path d="M-28-8v9a28 11 0 0 0 56 0v-9Z" fill="{metal.Side}"/><ellipse cy="-8" rx="28" ry="11" fill="{metal.Face}"/>
              <ellipse cy="-8" rx="18" ry="6" fill="{metal.Side}" stroke-opacity=".4"/>
            </g>
            """);

    sealed record Metal(string Face, string Side, string Dark);
}
