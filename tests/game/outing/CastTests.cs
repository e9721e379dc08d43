/*
 * Checks casting from the first drag or key press to the lure's landing and return, and the ways a
 * cast comes to nothing. Tests start in the pool or at the lake and act on two levels: Player
 * gives single touches and keys, while Angler carries out whole moves such as DrawBack, Cast and
 * Retrieve. Progress is read from the angler's mode: Cast when ready, Throwing in flight, then
 * Reeling or ReelingOnLand.
 */
using BassFishing.Content.Scenes.Lake;
using BassFishing.Engine.Ui;
using BassFishing.Game.Core;
using BassFishing.Game.Core.Constants;
using BassFishing.Game.Lure;
using BassFishing.Game.Outing;
using BassFishing.Game.Angler;
using BassFishing.Game.Outing.Cameras;
using BassFishing.Game.Outing.Controls;
using BassFishing.Playtest;

namespace BassFishing.Game.Tests.Outing;

public class CastTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_full_cast_flies_the_range_of_the_weakest_and_the_strongest_tackle(bool isStrongest)
    {
        // ByRange sorts upwards, so its first entry is the weakest tackle and its last the
        // strongest.
        using var game = TestGame.InThePool(save: new() { Tackle = isStrongest ? ByRange().Last() : ByRange().First() });
        var range = TackleParams.Instance.tParams.Cast_Range;

        game.Angler.Cast();

        Assert.Equal(GameMode.Reeling, game.Angler.Mode);
        // Measured along the player's own forward axis, so the result does not depend on which way
        // the player faces. Ten per cent either way is allowed.
        Assert.InRange(Player.Instance.Node.InverseTransformPoint(LureController.Instance.Node.Position).Z, range * 0.9f, range * 1.1f);
    }

    [Fact]
    public void The_camera_follows_the_lure_out_and_comes_back()
    {
        using var game = TestGame.InThePool();
        var camera = ZoomCamera.Instance;
        var home = camera.Node.LocalPosition;

        game.Angler.Cast();
        // Cast has returned with the lure already down, so the camera is still out here and needs
        // the wait below to come home.
        Assert.True(camera.Node.LocalPosition.Z > home.Z + 5f);
        Assert.True(camera.isSeenByCamera(LureController.Instance.Node));

        game.RunUntil(() => camera.isDeaultPosition, 6.Seconds());
        Assert.True(camera.Node.LocalPosition.Approximately(home));
        Assert.True(camera.isSeenByCamera(LureController.Instance.Node));
    }

    [Theory]
    [InlineData(0f, "↓DRAG↓", false)]
    [InlineData(0.40f, "CANCEL", false)]
    [InlineData(0.41f, "1%", true)]
    [InlineData(1.38f, "99%", true)]
    [InlineData(1.6f, "MAX", true)]
    public void The_length_of_the_drag_sets_the_power(float power, string label, bool casts)
    {
        using var game = TestGame.InThePool();
        game.Player.Press(Vector2.Zero);
        // A power of 1 is a drag over a third of the screen's height. Up to 0.40 letting go
        // cancels, 0.41 already casts, and drags as long as 1.6 are shown as MAX.
        game.Player.DragTo(new(0f, -power / 3f * game.World.Ui.Size.Y));
        Assert.Contains(label, game.Player.VisibleTexts);

        game.Player.Release();

        Assert.Equal(casts, game.TryRunUntil(() => game.Angler.Mode == GameMode.Throwing, 1.Seconds()));
        Assert.Equal(!casts, CastBtn.Instance.IsReady);
    }

    [Fact]
    public void Space_casts_and_reels_but_held_on_does_not_cast_again()
    {
        using var game = TestGame.InThePool();
        game.Player.Hold(Key.Space);
        game.RunUntil(() => game.Player.Sees("MAX"), 2.Seconds());
        game.Player.LetGo(Key.Space);
        game.RunUntil(() => game.Angler.Mode == GameMode.Throwing, 1.Seconds());

        // The key is pressed in flight and kept down through the whole retrieve. A new draw would
        // show as a pressed control, so one more second is run to give it time to start.
        game.Player.Hold(Key.Space, Key.Shift);
        game.RunUntil(() => game.Angler.Mode == GameMode.Cast, 20.Seconds());
        game.Run(1.Seconds());

        Assert.False(game.Angler.Outing.isPressingAnyHUD());
    }

    [Fact]
    public void Losing_the_window_while_drawing_back_casts_nothing()
    {
        using var game = TestGame.InThePool();
        game.Angler.DrawBack();
        // All input is dropped with no release at the end of the drag, which must not be taken for
        // letting go to cast.
        game.World.Ui.Input.ReleaseAll();
        game.Run(1.Seconds());

        Assert.Equal(GameMode.Cast, game.Angler.Mode);
        Assert.False(game.Angler.Outing.isPressingAnyHUD());
    }

    [Fact]
    public void Going_to_the_wheel_during_the_wind_up_calls_the_cast_off()
    {
        using var game = TestGame.AtTheLake();
        game.Angler.DrawBack();
        game.Player.Release();
        // Comes directly after the release, before the throw has begun. The two seconds that
        // follow would bring out a throw that was merely delayed.
        game.Angler.ChangeMode();
        game.Run(2.Seconds());
        Assert.Equal(GameMode.Boat, game.Angler.Mode);
        Assert.False(ZoomCamera.Instance.isZoom);

        game.Angler.ChangeMode();
        // A short cast after returning shows that the one called off has left nothing stuck.
        game.Angler.Cast(0.2f);
        Assert.True(game.Angler.IsFishing);
    }

    [Fact]
    public void Every_cast_round_the_pier_ends_ready_for_the_next_whatever_it_hits()
    {
        using var game = TestGame.AtTheLake(save: new() { Tackle = ByRange().Last() }).WithEmptyWater();
        var outcomes = new HashSet<GameMode>();
        foreach (var (right, power) in from right in new[] { -8f, -4f, 0f, 4f }
                                       from power in new[] { 1f, 0.3f, 0.4f }
                                       select (right, power))
        {
            game.Angler.AimAt(LakeLayout.StartSpot.At(right, 20f));
            game.Angler.Cast(power);
            // Still Cast straight after a cast means that it missed, and the notice has to be
            // tapped away before the next one.
            outcomes.Add(game.Angler.Mode);
            if (game.Angler.IsFishing)
                game.Angler.Retrieve();
            else
            {
                game.RunUntil(() => game.Player.Sees("MissCast"), 1.Seconds());
                game.Player.Tap("Notice");
            }
            Assert.Equal(GameMode.Cast, game.Angler.Mode);
        }

        // The twelve casts together must produce all three outcomes and no other; otherwise the
        // loop would not have covered every branch.
        Assert.Equal([GameMode.Cast, GameMode.ReelingOnLand, GameMode.Reeling], outcomes.Order());
    }

    /// <summary>
    /// Index 0 is a real lure or line, so each case lacks just one of the two, and both lead to the
    /// same notice.
    /// </summary>
    [Theory]
    [InlineData(CurrentTackle.None, 0)]
    [InlineData(0, CurrentTackle.None)]
    public void Without_a_lure_or_a_line_the_outing_runs_and_the_pad_says_so(int lure, int line)
    {
        using var game = TestGame.AtTheLake(
            save: new() { Edit = data => (data.tackleSlots[0].lureNum, data.tackleSlots[0].lineNum) = (lure, line) });
        game.Angler.DrawBack();
        game.Player.Release();
        game.Run(2.Seconds());

        Assert.True(game.Player.Sees("NoLureEquipped"));
        Assert.Equal(GameMode.Cast, game.Angler.Mode);
    }

    /// <summary>
    /// Ranks every combination of rod, line and lure by the weighted sum of their graph_2 values,
    /// reduced by how far the weight classes of rod and lure lie apart. Equal classes keep the
    /// whole sum; two classes apart, a sum of 50 becomes 40. The table covers differences from 0 to
    /// 6, and a larger one would run past its end.
    /// </summary>
    static IEnumerable<PreparedTackle> ByRange()
    {
        float[] affinity = [1f, 0.9f, 0.8f, 0.75f, 0.7f, 0.65f, 0.6f];
        return
            from rod in Enumerable.Range(0, RodsDatas.itemTittles.Length)
            from line in Enumerable.Range(0, LineDatas.itemTittles.Length)
            from lure in Enumerable.Range(0, LureDatas.itemTittles.Length)
            let sum = RodsDatas.graph_2[rod] * 0.3f + LineDatas.graph_2[line] * 0.2f + LureDatas.graph_2[lure] * 0.5f
            orderby sum * affinity[Math.Abs(RodsDatas.heavyCategory[rod] - LureDatas.heavyCategory[lure])]
            select new PreparedTackle(rod, line, lure);
    }
}
