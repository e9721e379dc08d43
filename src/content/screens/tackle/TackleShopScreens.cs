using BassFishing.Game.AppShell.Menu;
using BassFishing.Game.AppShell.Menu.Pages;
using BassFishing.Game.TackleMenus;

namespace BassFishing.Content.Screens.Tackle;

// STANDIN(ui): where the tackle shop plugs into the main menu.
static class TackleShopScreens
{
    /// <summary>The four lists, in the page area.</summary>
    public static Node Lists(Menu_Tackle page)
    {
        var lists = Kit.Page("Lists");
        page.lureMenu = [.. Enumerable.Range(0, 4).Select(_ => lists.Add(new TackeMenuParent()))];
        return lists;
    }

    /// <summary>Brings a canvas of its own. Its component's node is active while it runs.</summary>
    public static Node Walkthrough(MenuManager frame, Menu_Tackle page) =>
        new Node("BuyTutorial").With(frame.buyTutorial = page.buyTutorial = new()).Hidden();
}
