/*
 * Plays the snag gauge in a running game. Snagged casts, puts a trigger that is certain to catch
 * around the lure, reels until the meter shows and hands the game over; the tests then end the
 * snag by shaking the rod, by waiting until the lure is lost, or by a bite. The caller owns the
 * returned game and disposes it.
 */
using BassFishing.Engine.Physics;
using BassFishing.Game.Angler;
using BassFishing.Game.Core;
using BassFishing.Game.Core.Constants;
using BassFishing.Game.Lure;
using BassFishing.Game.Outing;
using BassFishing.Game.Outing.Gauges;
using BassFishing.Playtest;

namespace BassFishing.Game.Tests.Outing.Gauges;

public class SnagTests
{
    static QLMData Record => DataManger.Instance.GAMEDATA;

    [Fact]
    public void Shaking_the_rod_on_a_taut_line_frees_the_lure()
    {
        using var game = Snagged();
        // The sign of side flips on each pass, so the rod swings between x 0.5 and -0.5, two
        // frames a side, with y held at 0.4. The title going away is what ends the loop.
        for (var side = 1f; game.Player.Sees("SnagTitle"); side = -side)
            game.Angler.MoveRod(new(0.5f * side, 0.4f), frames: 2);
        game.Angler.ReleaseRod();
        Assert.True(Record.achievementData[10]);
        Assert.False(game.World.Audio.IsPlaying("alert"));

        game.Angler.Retrieve();
        Assert.Equal((GameMode.Cast, 0), (game.Angler.Mode, TackleParams.Instance.currentTackle.lureNum));
    }

    [Fact]
    public void A_lure_left_snagged_is_lost_and_losing_the_last_ends_the_outing()
    {
        // A stock of one makes the lure on the line the last of its kind, so its loss must end the
        // outing.
        using var game = Snagged(new() { Edit = data => data.lureHas_Hard[LureDatas.itemTittles[0]] = 1 });
        game.Run(0.6.Seconds());
        Assert.Contains(game.Player.VisibleTexts, text => text.StartsWith("4:3"));
        game.RunUntil(() => game.Player.Sees("WarningLostLure"), 5.Seconds());
        game.Player.Tap("Notice");

        game.RunUntil(() => game.Player.Sees("ResultTittleLureLost") && game.Player.CanTap("ResultFinish"), 3.Seconds());
        Assert.False(game.Player.Sees("ResultKeepFishing"));
        Assert.Equal(CurrentTackle.None, TackleParams.Instance.currentTackle.lureNum);
    }

    [Fact]
    public void A_bite_ends_the_snag()
    {
        using var game = Snagged(new() { Tackle = new(Rod: 3, Line: 24) }).WithBite(60f);
        Assert.False(game.Player.Sees("SnagTitle") || game.World.Audio.IsPlaying("alert"));
        // Five seconds is as long as the test above allows for the loss, so no warning by then
        // shows that the bite stopped the countdown.
        game.Run(5.Seconds());
        Assert.False(game.Player.Sees("WarningLostLure"));
        Assert.True(game.FightItOut());
    }

    /// <summary>The lure has been reeled into a snag that never fails, and the meter has just appeared.</summary>
    static Playthrough Snagged(PreparedSave? save = null)
    {
        // Empty water keeps a fish from biting first, since a bite would end the snag.
        var game = TestGame.AtTheLake(save: save).WithEmptyWater();
        game.Angler.Cast(power: 0.6f);

        var certain = game.World.Scene.AddChild("Snag", LureController.Instance.Node.Position);
        certain.LocalScale = new(6f);
        // The tackle's negakariKaihi is added on top of 100, so the chance still comes to 100 once
        // that much is taken off.
        certain.Add(new NegakariTrigger
        {
            negakarikakuritsu = 100f + TackleParams.Instance.tParams.negakariKaihi,
            outing = game.Angler.Outing,
            player = Player.Instance,
            lureController = LureController.Instance,
            tackle = TackleParams.Instance,
        });
        certain.Add(new BoxCollider { IsTrigger = true, Detects = LayerMask.Of(Layers.Rure) });
        game.Angler.Reel();
        game.RunUntil(() => game.Player.Sees("SnagTitle"), 10.Seconds());
        game.Angler.StopReeling();
        return game;
    }
}
