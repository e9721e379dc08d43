using BassFishing.Game.AppShell.Modal;
using BassFishing.Game.Core;
using BassFishing.Game.Core.Results;
using BassFishing.Game.Progression;
using BassFishing.Game.Progression.Leaderboards;
using BassFishing.Game.Progression.Tournament;

namespace BassFishing.Game.MainMenu;

/// <summary>Settles a past tournament month at the menu start: from last month's board, or by a fall to Open.</summary>
public sealed class MonthSettlement : Component
{
    public ResultTournament resultTournament = null!;

    /// <summary>Raised when the popup of a fall to Open has closed, as the result screen's closing opens the menus.</summary>
    public event Action? FallClosed;

    static QLMData Data => DataManger.Instance.GAMEDATA;

    /// <summary>Begins what is due. False when nothing is: then the menus are the player's at once.</summary>
    public bool Begin(Settlement due)
    {
        switch (due)
        {
            case Settlement.LastMonth:
                StartRoutine(ScoreLoader());
                return true;
            case Settlement.Older:
                FallToOpen();
                return true;
            default:
                // Asked to settle a month whose prize has been paid already: all that is left is to begin the new one.
                if (TournamentMonth.SettlesAtOnce && !TournamentMonth.IsCurrent(Data, Time.LocalNow))
                    TournamentMonth.Close(Data.currentCategory);
                return false;
        }
    }

    /// <summary>Reads last month's board and opens the result, whose closing opens the menus.</summary>
    public IEnumerable<Wait> ScoreLoader()
    {
        TournamentMonth.SettlesAtOnce = true;
        var board = new BoardLoader(KV_Plugin.Instance.readerboadListener.GetPreviousBoadID(Data.currentCategory));
        WaitAndCover.Instance.ShowWait();
        yield return StartRoutine(board.Load());
        WaitAndCover.Instance.StopWait();
        WaitAndCover.Instance.ShowTweenCover(false);

        var isBoardBlank = board.userScore is null && board.topScores is not { Length: > 0 };
        if (Data.entryNum != 0 && (isBoardBlank || board.UserScoreFailed))
        {
            // The player may fish meanwhile: the next new day, or the tournament button, tries again.
            TournamentMonth.SettlesAtOnce = false;
            Prompts.Tell("ErrorLoadingTournamentData", OnClosedInfoLoadingScoresError);
        }
        else if (isBoardBlank)
        {
            FallToOpen();
        }
        else
        {
            resultTournament.Show(
                Data.currentCategory, Data.currentEntryYear, Data.currentEntryMonth, board.userScore, board.topScores);
        }
    }

    /// <summary>Ends a tournament month that has no board to be settled from: the player starts again in Open.</summary>
    public void FallToOpen()
    {
        WaitAndCover.Instance.ShowTweenCover(false);
        resultTournament.tournamentPopUp.ShowFallToOpen(Data.currentCategory, () => FallClosed?.Invoke());
        TournamentMonth.Close(Divisions.Open);
    }

    void OnClosedInfoLoadingScoresError() => World.Quit();
}
