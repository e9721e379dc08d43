/*
 * Builds the node tree of the home page and fills the fields of the Menu_Home it is given. The
 * caller makes that object, because it must wire the same one to the frame later. Build lays out
 * two halves that move separately, and Ladder and the ranking board share Head for their top
 * strips.
 */
using BassFishing.Content.Screens.Progression;
using BassFishing.Content.Screens.Progression.Tournament;
using BassFishing.Engine.Ui;
using BassFishing.Game.MainMenu.Pages;

namespace BassFishing.Content.Screens.Menu;

/// <summary>The home page: the level card over the division ladder, and the month's ranking beside them.</summary>
static class HomePage
{
    const float SideWidth = 672f;
    const float BoardWidth = MenuLayout.PageWidth - SideWidth - 2 * Kit.Gap;
    const float LevelHeight = 252f;
    const float HeadHeight = 120f;
    /// <summary>
    /// The panel less 24 on each side, the same inset that Head takes from its width: 672 - 48 =
    /// 624.
    /// </summary>
    const float RungWidth = SideWidth - 48f;

    public static Node Build(Menu_Home home)
    {
        var side = Kit.Column(
            LevelCard.Build(out home.stats, (SideWidth, LevelHeight)),
            Ladder(home, MenuLayout.PageHeight - LevelHeight - 2 * Kit.Gap));
        var board = Kit.Panel((BoardWidth, MenuLayout.PageHeight),
            Head("HomeRanking", BoardWidth, Kit.Button((312f, Kit.TouchHeight), Palette.Control, home.ShowLeaderboadUI,
                Kit.Row(Kit.Gap, Kit.Icon("menu_podium"), Kit.Heading("HomeLeaderboard"))).Named("LeaderboardButton")),
            RankingBoard.Build(home).Anchored(Edge.Bottom, 0f, 24f));
        // The board uses Area with its own tweens, since a second PageArea would overwrite the
        // MenuTPs and MenuTAs that the first one has just filled.
        return MenuLayout.Page(home,
            MenuLayout.PageArea(home, side.Anchored(Edge.Left)),
            MenuLayout.Area(board.Anchored(Edge.Right)).SlidesIn(out home.MenuTPsB, 288f, 0f).FadesIn(out home.MenuTAsB));
    }

    static Node Head(string key, float width, params IEnumerable<Node> buttons) =>
        Kit.Group((width - 48f, HeadHeight), Kit.Heading(key).Anchored(Edge.Left, Kit.Gap), Kit.Row(Kit.Gap, buttons).Anchored(Edge.Right))
            .Anchored(Edge.Top);

    /// <summary>
    /// The rungs start HeadHeight down, so they begin right where the head ends.
    /// </summary>
    static Node Ladder(Menu_Home home, float height) => Kit.Panel((SideWidth, height),
        Head("HomeTournament", SideWidth,
            Kit.IconButton("ic_trophy", home.OnTrophyTapped).Named("TrophyButton"),
            Kit.IconButton("menu_help", home.OnHatena).Named("TournamentInfoButton")),
        DivisionLadder.Rungs(home, RungWidth).Anchored(Edge.Top, 0f, HeadHeight),
        DivisionLadder.Prize(home, RungWidth).Anchored(Edge.Bottom, 0f, 24f));
}
