using BassFishing.Content.Screens.Tackle;
using BassFishing.Game.MainMenu;
using BassFishing.Game.MainMenu.Pages;

namespace BassFishing.Content.Screens.Menu;

/// <summary>The tackle page: its own tab bar in the main one's place, and the shop's lists.</summary>
static class TacklePage
{
    public static Node Build(MenuManager frame)
    {
        var page = new Menu_Tackle();
        var left = Kit.Page("Left", TabBars.Tackle().Out(out page.tackleTabs), MenuLayout.Heading("TackleTitle", page.OnTapHatena))
            .SlidesIn(out page.MenuTPsB, -144f, 0f).FadesIn(out page.MenuTAsB);
        frame.tacleTab = page.tackleTabs;
        return MenuLayout.Page(page, left, MenuLayout.PageArea(page, TackleShopScreen.Build(page)));
    }
}
