/*
 * Builds the canvas of progression popups and hands each window to the menu objects that use it.
 * WithUnreadBadge has to run before Popups, because it creates the badge that Popups then copies
 * from the frame to the announcer and the home statistics. Popups also wires a ranking manager to
 * the home page's board, so the home page must have been built by then.
 */
using BassFishing.Content.Screens.Progression.Tournament;
using BassFishing.Engine.Ui;
using BassFishing.Game.MainMenu;
using BassFishing.Game.MainMenu.Pages;
using BassFishing.Game.Progression.Leaderboards;

namespace BassFishing.Content.Screens.Progression;

/// <summary>Joins the windows of levels, the tournament and the cloud to the main menu.</summary>
static class ProgressionScreens
{
    public static Node WithUnreadBadge(MenuManager frame, Node achievementButton) =>
        achievementButton.Holding(
            Kit.Plate((40f, 40f), Palette.Danger, Box.Round, Kit.Text(null, Kit.SmallSize, Palette.Text, bold: true).Says("!"))
                .Named("UnreadBadge").Rimmed(3f, Palette.Text).Anchored(Edge.TopRight, -6f, -10f).With(frame.acvBadge = new())
                .Hidden());

    public static Node Popups(MenuManager frame, Menu_Home home, Node bonusCard)
    {
        // Built first because the ceremony needs the announcer, yet placed last among the children
        // so that the outcomes are drawn above the other windows.
        var outcomes = OutcomePopups.Build(out var announcer);
        var canvas = Kit.Canvas("Progression", CanvasOrder.Popup,
            bonusCard,
            ListWindows.Achievements(out frame.achievementMenu),
            ListWindows.Trophies(out home.trophyPopUp),
            BackupWindow.Build(out frame.configPopUp),
            TournamentGuide.Build(out frame.tournamentInfo),
            Ceremony.Build(out frame.settlement.resultTournament, announcer),
            outcomes);
        home.tournamentInfo = frame.tournamentInfo;
        (announcer.acvBadge, home.stats.acvBadge) = (frame.acvBadge, frame.acvBadge);
        frame.achievementMenu.Listed += frame.ClearAchievementNums;
        frame.tournamentInfo.Closed += frame.OnTournamnetInfoShowed;
        home.Node.Out(out ReaderBoadAffecter board);
        var ranking = frame.rankingManager = new RankingManager { boadAffecter = board };
        ranking.HeaderDue += home.UpdateMenuTopContents;
        home.ranking = ranking;
        // The player's own line is kept apart from lines, so it is appended here to get the same
        // manager.
        foreach (var line in board.lines.Append(board.playerLine))
            line.ranking = ranking;
        frame.settlement.resultTournament.ranking = ranking;
        return canvas.With(ranking);
    }
}
