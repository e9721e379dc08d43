/*
 * Ends outings by the clock or by the player and follows them to the result window and beyond.
 * LeaveSeconds starts a short countdown that calls the outing's own OnTimeUp, so time up is
 * reached quickly. AtTheEndOfATournament returns a tournament outing with ResultFinish within
 * reach; from there the tests count the reports in game.Network.Requests and the entries in the
 * saved entryNum.
 */
using BassFishing.Engine.Ui;
using BassFishing.Game.AppShell.Services;
using BassFishing.Game.Core;
using BassFishing.Game.Lake;
using BassFishing.Game.Outing;
using BassFishing.Game.Outing.Results;
using BassFishing.Playtest;

namespace BassFishing.Game.Tests.Outing.Results;

public class EndOfOutingTests
{
    static QLMData Record => DataManger.Instance.GAMEDATA;

    [Fact]
    public void The_clock_stands_while_a_lure_is_out_and_time_up_shows_the_totals_and_leads_home()
    {
        using var game = TestGame.AtTheLake();
        Assert.Contains("19", game.Player.VisibleTexts);
        LeaveSeconds(game, 5f);

        Assert.True(game.WithHookedFish(25f).FightItOut());
        game.CloseCatchCard();
        // A whole fight and the catch card lie between setting 5 seconds and this line, yet at
        // most 2 of them may be gone, because the clock stands while the lure is out.
        Assert.InRange(TimeHUD.Instance.lastTime, 3f, 5f);

        game.RunUntil(() => game.Player.CanTap("ResultFinish"), 7.Seconds());
        Assert.All(["ResultTittleTimeUp", "Caught: 1 fish", "×500", "×20"], text => Assert.True(game.Player.Sees(text), text));
        // Escape is struck over the result window first; ResultFinish must still be there to take
        // the tap that leads home.
        game.Player.Strike(Key.Escape);
        game.Player.Tap("ResultFinish");
        game.RunUntil(() => game.World.SceneName == SceneNames.Main, 2.Seconds());
        // This was no tournament outing, so no score may have been sent.
        Assert.DoesNotContain(Request.ReportScore, game.Network.Requests);
    }

    [Fact]
    public void An_ending_by_the_player_can_be_taken_back_and_costs_no_time()
    {
        using var game = TestGame.AtTheWheel();
        game.Run(1.Seconds());
        game.Player.Tap("BackButton");
        var left = TimeHUD.Instance.lastTime;
        game.Run(3.Seconds());
        game.Player.Tap("ResultKeepFishing");
        // Compared without tolerance: the 3 seconds spent over the result window must not take
        // even a fraction off the clock.
        Assert.Equal(left, TimeHUD.Instance.lastTime);

        // Keeping on fishing has to set the clock going again and take the window away, and the
        // change of mode below shows that the controls answer too.
        game.RunUntil(() => TimeHUD.Instance.lastTime < left && !game.Player.Sees("ResultTittleEndByUser"), 1.Seconds());
        game.Angler.ChangeMode();
        Assert.Equal(GameMode.Cast, game.Angler.Mode);
    }

    [Fact]
    public void A_tournament_outing_counts_one_entry_however_often_the_button_is_tapped()
    {
        using var game = AtTheEndOfATournament(division: 2);
        Assert.True(Record.achievementData[28]);

        // Holds the answers back, so that the second tap comes while the first report is still
        // unanswered.
        game.Network.Lag(Request.ReportScore);
        game.Player.Tap("ResultFinish");
        game.Player.Tap("ResultFinish");
        // Both taps are expected to send a report. It is the counting of the entry, not the
        // sending, that must happen once.
        Assert.Equal(2, game.Network.Requests.Count(request => request == Request.ReportScore));

        // Both answers arrive in the same frame, before the scene has changed.
        game.Network.Mend();
        game.RunUntil(() => game.World.SceneName == SceneNames.Main, 5.Seconds());

        // A restart makes entryNum come from the save and not from memory.
        game.Restart(SceneNames.Main);
        Assert.Equal(1, Record.entryNum);
    }

    /// <summary>
    /// After 2 failures the third report gets through and counts as one entry. After 6 failures no
    /// seventh is sent, and the outing ends without an entry.
    /// </summary>
    [Theory]
    [InlineData(2, 3, 1)]
    [InlineData(6, 6, 0)]
    public void A_score_that_does_not_get_through_is_sent_again_up_to_six_times(int failures, int sent, int entries)
    {
        using var game = AtTheEndOfATournament();
        game.Network.Fail(Request.ReportScore);
        game.Player.Tap("ResultFinish");
        for (var failure = 1; failure <= failures; failure++)
        {
            game.Run(2.5.Seconds());
            Assert.True(game.Player.Sees(failure < 6 ? "ErrorSubmitTournamentData" : "ErrorSubmitTournamentDataZero"));
            // The network has to be mended before the tap on Guide, because that tap sends the
            // next report. After the sixth failure the tap sends nothing more, so the count stays
            // at 6.
            if (failure == failures)
                game.Network.Mend();
            game.Player.Tap("Guide");
        }

        game.RunUntil(() => game.World.SceneName == SceneNames.Main, 5.Seconds());
        Assert.Equal((sent, entries), (game.Network.Requests.Count(request => request == Request.ReportScore), Record.entryNum));
    }

    static void LeaveSeconds(Playthrough game, float seconds) =>
        TimeHUD.Instance.StartCountDown(seconds, game.Angler.Outing.OnTimeUp);

    static Playthrough AtTheEndOfATournament(int division = 0)
    {
        var game = TestGame.AtTheMenu(new() { Edit = data => data.currentCategory = division });
        // Set by hand in place of a way through the menu, and before the lake is loaded, so that
        // the outing begins as a tournament.
        LakeEnvironmentalParamas.Instance.isTounamentMode = true;
        game.World.LoadScene(SceneNames.Fishing);
        game.Step();
        game.Angler.AwaitStart();
        LeaveSeconds(game, 0.1f);
        game.Player.Reach("ResultFinish");
        return game;
    }
}
