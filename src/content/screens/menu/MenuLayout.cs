using BassFishing.Engine.Ui;
using BassFishing.Game.AppShell.Menu;

namespace BassFishing.Content.Screens.Menu;

/// <summary>Where things go in the main menu: a header along the top, a tab bar down the left, and the page in the rest.</summary>
static class MenuLayout
{
    public const float HeaderY = 468f;
    public const float HeaderHeight = 96f;

    public const float TabsX = -840f;
    public const float TabsWidth = 192f;

    public const float PageWidth = 1656f;
    public const float PageHeight = 912f;

    public static readonly Vector2 PageCentre = new(108f, -60f);

    /// <summary>The page's part of the screen, with the slide and the fade that the frame plays on it.</summary>
    public static Node PageArea(MenuContents page, params IEnumerable<Node> contents) =>
        Area(contents).SlidesIn(out page.MenuTPs, 144f, 0f).FadesIn(out page.MenuTAs);

    public static Node Area(params IEnumerable<Node> contents) =>
        Kit.Group((PageWidth, PageHeight), contents).Named("PageArea").At(PageCentre.X, PageCentre.Y);

    /// <summary>A page's node, which covers the whole menu and is hidden at first.</summary>
    public static Node Page(MenuContents page, params IEnumerable<Node> parts) =>
        Kit.Page(page.GetType().Name, parts).With(page).Hidden();

    /// <summary>A title and a tip button, for the header of a page that has the name plate on the right.</summary>
    public static Node Heading(string titleKey, Action onTip) =>
        Kit.Panel((1128f, HeaderHeight),
                Kit.Title(titleKey).Anchored(Edge.Left, 36f),
                Kit.Button((216f, Kit.TouchHeight - Kit.Gap), Palette.Control, onTip,
                        Kit.Row(Kit.Gap, Kit.Icon("ic_help", 40f), Kit.Heading("MenuTips")))
                    .Named("TipButton").Anchored(Edge.Right, 10f))
            .At(-262f, HeaderY);
}
