using BassFishing.Content.Screens.Progression;
using BassFishing.Engine.Ui;
using BassFishing.Game.AppShell.Menu.Pages;
using BassFishing.Game.Progression.Tournament;

namespace BassFishing.Content.Screens.Menu;

/// <summary>The home page: the level card over the division ladder, and the month's ranking beside them.</summary>
static class HomePage
{
    const float SideWidth = 672f;
    const float BoardWidth = MenuLayout.PageWidth - SideWidth - 2 * Kit.Gap;
    const float LevelHeight = 252f;
    const float HeadHeight = 120f;
    const float RungWidth = SideWidth - 48f;
    const float RungPitch = 102f;
    const float CrestX = 72f - RungWidth / 2f;

    public static Node Build(Menu_Home home)
    {
        var side = Kit.Column(
            ProgressionScreens.LevelCard(home, (SideWidth, LevelHeight)),
            Ladder(home, MenuLayout.PageHeight - LevelHeight - 2 * Kit.Gap));
        var board = Kit.Panel((BoardWidth, MenuLayout.PageHeight),
            Head("HomeRanking", BoardWidth, Kit.Button((312f, Kit.TouchHeight), Palette.Control, home.ShowLeaderboadUI,
                Kit.Row(Kit.Gap, Kit.Icon("menu_podium"), Kit.Heading("HomeLeaderboard"))).Named("LeaderboardButton")),
            ProgressionScreens.RankingRows(home, (BoardWidth - 48f, MenuLayout.PageHeight - HeadHeight - 24f)).Anchored(Edge.Bottom, 0f, 24f));
        return MenuLayout.Page(home,
            MenuLayout.PageArea(home, side.Anchored(Edge.Left)),
            MenuLayout.Area(board.Anchored(Edge.Right)).SlidesIn(out home.MenuTPsB, 288f, 0f).FadesIn(out home.MenuTAsB));
    }

    static Node Head(string key, float width, params IEnumerable<Node> buttons) =>
        Kit.Group((width - 48f, HeadHeight), Kit.Heading(key).Anchored(Edge.Left, Kit.Gap), Kit.Row(Kit.Gap, buttons).Anchored(Edge.Right))
            .Anchored(Edge.Top);

    static Node Ladder(Menu_Home home, float height)
    {
        var marker = Kit.Card((RungWidth, RungPitch - 6f), Kit.Badge("HomeYourDivision", Palette.Accent).Anchored(Edge.Right, 24f))
            .Set<Box>(box => (box.Border, box.BorderColor) = (3f, Palette.Accent)).Out(out home.category);
        var rungs = Kit.Well((RungWidth, Divisions.Count * RungPitch - 6f), marker);
        home.catSPs = new Graphic[Divisions.Count];
        for (var division = 0; division < Divisions.Count; division++)
        {
            var y = (division - (Divisions.Count - 1) / 2f) * RungPitch;
            rungs.Holding(
                Kit.Plate((88f, 88f), Palette.Control, Box.Round).At(CrestX, y),
                Kit.Icon(Divisions.Logo(division), 84f).At(CrestX, y + 2f).Out(out home.catSPs[division]),
                Kit.Heading(Divisions.NameKey(division)).Sized(324f, 52f).Aligned(Edge.Left).At(-6f, y));
        }

        return Kit.Panel((SideWidth, height),
            Head("HomeTournament", SideWidth,
                Kit.IconButton("ic_trophy", home.OnTrophyTapped).Named("TrophyButton"),
                Kit.IconButton("menu_help", home.OnHatena).Named("TournamentInfoButton")),
            rungs.Anchored(Edge.Top, 0f, HeadHeight),
            Kit.Row(Kit.Gap, Kit.Icon("ic_silver"), Kit.Heading(out home.shoukinLb).Tinted(Palette.Gold)).Anchored(Edge.Bottom, 0f, 33f));
    }
}
