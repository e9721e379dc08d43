/*
 * Plays the covers, dialogs, notices, spinner and guide of the modal layer in the showcase scene.
 * Each test opens something through Modal or CharaPopUp, acts as the player, and checks what the
 * callbacks wrote into heard and whether the screen underneath can be tapped again. Where a test
 * ends in RunUntil with no Assert after it, that wait is the check.
 */
using BassFishing.Content.Scenes.Development;
using BassFishing.Engine.Ui;
using BassFishing.Game.AppShell.Modal;
using BassFishing.Playtest;

namespace BassFishing.Game.Tests.AppShell;

public sealed class ModalTests : IDisposable
{
    readonly Playthrough game = TestGame.InScene(ShowcaseScene.Name);
    readonly List<string> heard = [];

    WaitAndCover Modal => game.World.Singleton<WaitAndCover>()!;
    ScriptedPlayer Player => game.Player;
    /// <summary>
    /// One button of the showcase stands for the whole screen below: while a cover lies over it, it
    /// cannot be tapped.
    /// </summary>
    bool IsScreenUsable => Player.CanTap("ShowcaseDrop");

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_cover_blocks_from_its_first_frame_and_does_not_nest(bool fades)
    {
        Modal.CoverAll(fades);
        // The second call differs only in its fading. A single UnCoverAll must undo both, so
        // covers are not counted.
        Modal.CoverAll(!fades);
        game.Step();
        Assert.False(IsScreenUsable);

        Modal.UnCoverAll();
        game.Step();
        Assert.True(IsScreenUsable);
    }

    [Theory]
    [InlineData(Key.Enter, "True", "btn")]
    [InlineData(Key.Escape, "False", "cancel")]
    public void A_dialog_answers_once_it_is_open_and_once_only_with_the_cover_gone(Key key, string answer, string cue)
    {
        // Notes the cover's state at the moment of the answer, since the callback must run after
        // the cover is gone.
        Modal.ShowYesNoPopup("Title", "Sure?", "Aye", "Nay", isYes => heard.Add($"{isYes}, covered: {Modal.isCovering}"));
        // Ten frames in, the dialog is still opening, so this key must be ignored. Reach waits
        // until the button can be used, and of the two strikes that follow only the first counts.
        game.Step(10);
        Player.Strike(key);
        Assert.Empty(heard);

        Player.Reach("Aye");
        Player.Strike(key);
        Player.Strike(key);

        Assert.Equal([$"{answer}, covered: False"], heard);
        Assert.True(game.World.Audio.IsPlaying(cue));
        game.RunUntil(() => IsScreenUsable && !Player.Sees("Sure?"), 1.Seconds());
    }

    [Fact]
    public void The_plain_cover_can_still_be_lifted_after_a_dialog_has_closed_over_it()
    {
        Modal.CoverAll(isTween: false);
        Modal.ShowYesNoPopup("", "Sure?", "Aye", "Nay", null);
        Player.Tap("Aye");

        Modal.UnCoverAll();

        game.RunUntil(() => IsScreenUsable, 1.Seconds());
    }

    [Fact]
    public void Nothing_can_be_touched_between_the_tap_on_a_notice_and_its_callback()
    {
        Modal.ShowInfoPopup("Done", Info_IC.Normal, () => heard.Add("closed"));
        Player.Tap("Notice");

        game.RunUntil(() => IsScreenUsable, 1.Seconds());
        // Checked as soon as the screen is usable, so the callback must have run by then and
        // leaves no gap for a stray tap.
        Assert.Equal(["closed"], heard);
    }

    [Fact]
    public void An_answer_may_open_the_next_dialog_which_may_have_one_button()
    {
        // The first answer opens a new dialog from inside its own callback, and closing the first
        // must not take the second's cover away. An empty label leaves the No button out.
        Modal.ShowYesNoPopup("", "First?", "Aye", "Nay", _ => Modal.ShowYesNoPopup("", "Second", "Fine", "", _ => heard.Add("second")));

        Player.Tap("Nay");
        Player.Reach("Fine");
        Assert.True(Modal.isCovering);
        Assert.False(Player.CanTap("NoButton"));

        Player.Tap("Fine");
        Assert.Equal(["second"], heard);
    }

    [Fact]
    public void The_bare_buttons_leave_the_screen_usable()
    {
        Modal.ShowYesNoBtns("Aye", "Nay", isYes => heard.Add($"{isYes}"));
        Player.Reach("Nay");
        Assert.True(Player.CanTap("ShowcaseGuide"));

        Player.Tap("Nay");
        Assert.Equal(["False"], heard);
    }

    [Theory]
    [InlineData(Info_IC.Warning, "warning")]
    [InlineData(Info_IC.Normal, "levelup")]
    public void A_notice_works_in_a_paused_game_waits_for_its_slide_and_drops_a_second(Info_IC icon, string cue)
    {
        game.World.Time.Scale = 0f;
        Modal.ShowInfoPopup("First", icon, () => heard.Add("first"));
        Modal.ShowInfoPopup("Second", icon, () => heard.Add("second"));
        // This tap comes while the notice is still sliding in and must not close it. The later
        // tap, far from the middle, does: the cover goes at once, but the callback waits for the
        // slide out.
        Player.TapAt(Vector2.Zero);
        game.Step(20);
        Assert.True(Player.Sees("First") && game.World.Audio.IsPlaying(cue));

        Player.TapAt(new(800f, 500f));
        Assert.False(Modal.isCovering);
        Assert.Empty(heard);

        game.Step(20);
        Assert.Equal(["first"], heard);
    }

    [Theory]
    [InlineData("plain cover")]
    [InlineData("uncovered")]
    [InlineData("dialog")]
    public void A_notice_can_be_closed_whatever_else_happens_to_the_cover(string meanwhile)
    {
        if (meanwhile == "plain cover")
            Modal.CoverAll(false);
        // The order matters: the plain cover comes before the notice, the other two disturb it
        // while it is open. In each case one tap on the notice's own fader must close it.
        Modal.ShowInfoPopup("News", Info_IC.Normal, () => heard.Add("closed"));
        if (meanwhile == "uncovered")
            Modal.UnCoverAll();
        if (meanwhile == "dialog")
        {
            Modal.ShowYesNoPopup("", "Sure?", "Aye", "", null);
            Player.Tap("Aye");
        }

        Player.Tap(Modal.faderInfo.Node);

        game.RunUntil(() => heard.Count == 1 && IsScreenUsable, 1.Seconds());
    }

    [Fact]
    public void Stacked_notices_fill_their_slots_move_up_and_expire_on_game_time()
    {
        Modal.ShowInfoList("UnlockAchievement");
        game.Run(1.Seconds());
        // The first notice holds one of four slots, so three more fit and the fifth text is lost.
        foreach (var text in new[] { "two", "three", "four", "dropped" })
            Modal.ShowInfoList(text);
        game.World.Time.Scale = 0f;
        game.Run(5.Seconds());
        Assert.Equal(["Achievement unlocked!", "two", "three", "four"], Modal.info.items.Select(item => item.infoLabel.Text));

        game.World.Time.Scale = 1f;
        // The first notice is now 4.5 seconds old in game time and gone, while the other three are
        // at 3.5 and have moved up. The five paused seconds do not count.
        game.Run(3.5.Seconds());
        Assert.Equal(Modal.info.positions[..3], Modal.info.items.Select(item => (int)item.Node.LocalPosition.Y));

        game.Run(1.Seconds());
        Assert.False(Player.Sees("four"));
    }

    [Fact]
    public void The_spinner_turns_clockwise_at_one_speed_however_often_it_is_shown()
    {
        Modal.ShowWait();
        Modal.ShowWait();
        game.Step(6);
        // Six frames turn it by about 55 degrees, and clockwise lowers the angle from 360. A
        // second ShowWait that added its own turn would bring it to about 250.
        Assert.InRange(Modal.waitSprite.Node.LocalEulerAngles.Z, 299f, 311f);

        Modal.StopWait();
        Assert.False(Modal.waitSprite.Node.Active);
    }

    [Theory]
    [InlineData(true, 0f)]
    [InlineData(false, 0.5f)]
    public void The_guide_closes_only_after_two_real_seconds_and_always_restarts_time(bool stopsTime, float scale)
    {
        game.World.Time.Scale = 0.5f;
        CharaPopUp.Instance.ShowAshreyPU("Hello", stopsTime, () => heard.Add("closed"));
        // 110 frames are about 1.8 seconds, so the first tap comes too early; 15 more take it past
        // two. The wait runs even at scale 0, and closing sets the scale to 1, not back to 0.5.
        game.Step(110);
        Player.TapAt(Vector2.Zero);
        Assert.Equal((0, scale), (heard.Count, game.World.Time.Scale));

        game.Step(15);
        Player.TapAt(Vector2.Zero);
        Assert.Equal((1, 1f), (heard.Count, game.World.Time.Scale));
        Assert.True(IsScreenUsable);
    }
}
