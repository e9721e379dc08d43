/*
 * Pictures the entry rules in one game and then four ceremonies, each in a game of its own. Settle
 * prepares last month's board as not yet settled, with a chosen division and own score, and the
 * ceremony follows from these when the game starts. The scores are worked out from the same field
 * of rivals that Field returns, so they keep their meaning if the rivals change.
 */
using BassFishing.Game.AppShell.Services;
using BassFishing.Game.Core;
using BassFishing.Game.MainMenu;
using BassFishing.Online.Contracts;
using BassFishing.Online.Rivals;

namespace BassFishing.Playtest.Tours;

/// <summary>The tournament's explanation, its entry rules, and the ceremony with each of its outcomes.</summary>
public sealed class TournamentChapter : Chapter
{
    static readonly GameStart Start = new() { Scene = SceneNames.Main };
    /// <summary>
    /// One month before the games' starting clock, so that the board's month is over.
    /// </summary>
    static readonly DateTime LastMonth = Start.Now.AddMonths(-1);

    public override void Play(Tour tour)
    {
        Rules(tour);

        // Five more than the first score of the field, which puts the player at the top.
        var game = Settle(tour, division: 2, own: Field(2)[0].Value + 5);
        tour.Shot("champion", after: 4.5);
        tour.Shot("award", after: 4);
        game.Player.Tap("OutcomeAward");
        tour.Shot("promoted", after: 2.2);

        // One more than the score at index 400, which lands the player around place 401: neither
        // promoted nor relegated.
        game = Settle(tour, division: 3, own: Field(3)[400].Value + 1);
        // The 8.5 seconds are the 4.5 and 4 of the other ceremonies in one wait.
        tour.Shot("kept", after: 8.5);
        game.Player.Tap("OutcomeEven");
        tour.Shot("result", after: 0.5);

        // No own score at all stands for a month in which the player did not fish.
        Settle(tour, division: 1, own: null);
        tour.Shot("absent", after: 4.5);
        tour.Shot("relegated", after: 4);

        // The failure is set on the game just started, before the time that passes ahead of the
        // picture.
        Settle(tour, division: 1, own: 243).Network.Fail(Request.PlayerScores);
        tour.Shot("not-loaded", after: 3);
    }

    static void Rules(Tour tour)
    {
        // Three entries already used, which leads to the question about a paid one.
        var game = tour.Start(Start with { Prepare = new PreparedSave { Edit = data => data.entryNum = 3 }.WriteTo });
        game.Player.Tap("TournamentInfoButton");
        for (var page = 1; page <= 4; page++)
        {
            tour.Shot($"guide-{page}", after: 2.2);
            game.Player.Tap("TournamentGuide");
        }
        game.Player.Tap($"{MenuManager.Map}Tab");
        game.Player.Tap("MapTournamentButton");
        tour.Shot("paid-entry", after: 0.6);
        game.Player.Tap("NoButton");
        // Seventeen days on from the start, entry is closed; the same button now gives another
        // answer.
        game.SetClock(Start.Now.AddDays(17));
        game.Player.Tap("MapTournamentButton");
        tour.Shot("closed", after: 2.2);
    }

    /// <summary>The whole field of rivals of last month's board of a division.</summary>
    static IReadOnlyList<Score> Field(int division) =>
        RivalField.Standing(new(LastMonth.Year, LastMonth.Month, division, RivalField.WholeMonth));

    static Playthrough Settle(Tour tour, int division, long? own)
    {
        // The same board supplies both the rivals and, through Unsettled, the save that still
        // awaits its result.
        var board = new PreparedBoard(LastMonth, division, own, ProgressChapter.Field);
        return tour.Start(Start with { Prepare = board.With(board.Unsettled) });
    }
}
