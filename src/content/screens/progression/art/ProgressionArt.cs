/*
 * Registers the trophies, the coins, the wins plaque and the shop's ribbons with the sprite
 * library, all through AddTo. A name that depends on the language is added once for each language
 * with the same drawing.
 */
using BassFishing.Content.Screens.Menu.Art;
using BassFishing.Engine.Ui;
using BassFishing.Game.Progression.Shop;

namespace BassFishing.Content.Screens.Progression.Art;

/// <summary>The families of pictures for levels, the tournament and the shop.</summary>
static class ProgressionArt
{
    /// <summary>
    /// One colour for each free offer, in the order of the shop's offer pictures.
    /// </summary>
    static readonly string[] TagColors = ["#D8425F", "#2F7FD0", "#8A55D0", "#2E9460"];

    public static void AddTo(SpriteLibrary sprites)
    {
        Trophies.AddTo(sprites);
        Coins.AddTo(sprites);

        // Words are labels laid over these, so the pictures of the two languages are alike.
        foreach (var isJapanese in (bool[])[false, true])
        {
            sprites.Add(isJapanese ? "his_bg_jp" : "his_bg_eng", WinsPlaque);
            foreach (var (row, color) in TagColors.Index())
                sprites.Add(Menu_Shop.TagSprite(row, isJapanese), () => Ribbon(color));
        }
    }

    /// <summary>
    /// Figure draws on 240 by 260, so at .22 the cup takes about 53 by 57 and, set down at 42, ends
    /// near 99 of the 108.
    /// </summary>
    static string WinsPlaque() => MenuArt.Svg(156, 108, $"""
        <rect x="1" y="1" width="154" height="106" rx="18" fill="#06161F" fill-opacity=".6" stroke="#FFC83D"
          stroke-opacity=".55" stroke-width="2"/>
        <g transform="translate(10 42) scale(.22)">{Trophies.Figure(Trophies.Grandest)}</g>
        """);

    /// <summary>
    /// The tails are painted twice, the second time in SVG's default black at .3, which darkens
    /// them so that the band seems to lie in front.
    /// </summary>
    static string Ribbon(string color) => MenuArt.Svg(336, 48, $"""
        <path d="M0 10H40V48H0l14-19ZM336 10H296V48h40l-14-19Z" fill="{color}"/>
        <path d="M0 10H40V48H0l14-19ZM336 10H296V48h40l-14-19Z" opacity=".3"/>
        <rect x="26" width="284" height="42" rx="5" fill="{color}"/>
        """);
}
