using BassFishing.Content.Screens.Menu;
using BassFishing.Game.AppShell.Menu;
using BassFishing.Game.AppShell.Menu.Pages;
using BassFishing.Game.Progression.Leaderboards;
using BassFishing.Game.Progression.Shop;
using BassFishing.Game.Progression.Tournament;

namespace BassFishing.Content.Screens.Progression;

// STANDIN(core): where levels, the tournament, the shop and the cloud plug into the main menu.
static class ProgressionScreens
{
    public static Node LevelCard(Menu_Home home, (float Width, float Height) size) => Kit.Panel(size).With(home.stats = new());

    public static Node RankingRows(Menu_Home home, (float Width, float Height) size) => Kit.Well(size);

    public static Node ShopPage()
    {
        var shop = new Menu_Shop();
        return MenuLayout.Page(shop, MenuLayout.PageArea(shop, Kit.Panel((MenuLayout.PageWidth, MenuLayout.PageHeight))));
    }

    public static Node LoginBonusButton(MenuManager frame)
    {
        frame.loginBonus = new();
        var face = Kit.Row(Kit.Gap, Kit.Icon("menu_gift", 56f), Kit.Heading(out frame.loginBonus.lbl).Sized(264f, 52f));
        return Kit.Button((384f, MenuLayout.HeaderHeight), Palette.Accent, frame.OnTapLoginBonus, face)
            .Named("LoginBonusButton").With(frame.loginBonus);
    }

    public static Node WithUnreadBadge(MenuManager frame, Node achievementButton) => achievementButton;

    /// <summary>Each brings a canvas of its own.</summary>
    public static Node Popups(MenuManager frame, Menu_Home home)
    {
        var node = new Node("Progression").With(new RankingManager());
        frame.tournamentInfo = home.tournamentInfo = node.Add(new TournamentInfo());
        frame.resultTournament = node.Add(new ResultTournament { tournamentPopUp = node.Add(new TournamentPopUp()) });
        return node.With(frame.configPopUp = new()).With(frame.achievementMenu = new()).With(home.trophyPopUp = new());
    }
}
