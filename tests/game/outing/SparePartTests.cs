/*
 * Puts components that the shipped scenes do not use into a running game and checks that they work
 * with the live camera, rod, arms and modes. A test builds the part, usually on a node of its own
 * through Add, sets its fields, and then steps the game or taps a control. The parts act on shared
 * objects such as ZoomCamera.Instance and Player.Instance.playerIK, so the checks read those
 * rather than the part alone.
 */
using BassFishing.Content.Screens;
using BassFishing.Content.Screens.Outing;
using BassFishing.Engine.Animation;
using BassFishing.Engine.Ui;
using BassFishing.Game.Angler;
using BassFishing.Game.Core;
using BassFishing.Game.Core.Constants;
using BassFishing.Game.Lure;
using BassFishing.Game.Outing;
using BassFishing.Game.Outing.Cameras;
using BassFishing.Game.Outing.Controls;
using BassFishing.Game.Spare.Angler;
using BassFishing.Game.Spare.Lakeside;
using BassFishing.Playtest;

namespace BassFishing.Game.Tests.Outing;

/// <summary>The parts that the shipped scenes leave out, each put into a running outing.</summary>
public class SparePartTests
{
    [Theory]
    [InlineData("crank cl", false, "Hard/crank cl")]
    [InlineData("S-tail w", true, "Soft/S-tail w_JH")]
    [InlineData("", false, null)]
    public void The_development_tackle_is_one_of_everything_with_the_chosen_lure_on_the_rod(string title, bool isSoft, string? model)
    {
        using var game = TestGame.AtTheWheel();
        DebugTackle.Grant(title, isSoft, rig: 1);
        // The scene is loaded after the grant so that the outing starts with the new tackle; the
        // record and the lure are read once it is under way.
        game.World.LoadScene(SceneNames.Fishing);
        game.Step();
        game.Angler.AwaitStart();

        var record = DataManger.Instance.GAMEDATA;
        Assert.All(record.lureHas_Hard.Concat(record.lureHas_Soft).Concat(record.lureHas_Rods), item => Assert.Equal(1, item.Value));
        Assert.All(RigDatas.itemTittles, rig => Assert.True(record.RigHas[rig]));
        // A soft lure with rig 1 takes a model ending in _JH, while a hard lure's model has no
        // such ending. An empty title leaves no lure on the rod, hence the null.
        Assert.Equal(model, LureController.Instance.lureOBJ?.Name);
    }

    [Fact]
    public void A_shake_goes_on_through_a_pause_is_not_doubled_and_always_leaves_the_camera_in_its_place()
    {
        using var game = TestGame.InThePool();
        var (camera, first, second) = (ZoomCamera.Instance.Node, Add(game, new ShakeCam()), Add(game, new ShakeCam()));
        var home = camera.LocalPosition;
        // Time stays stopped from here to the end, so the shake has to run and finish without the
        // game's clock.
        game.World.Time.Scale = 0f;
        first.Shake();
        game.Step(3);
        second.Shake();
        // A second shaker must not start while the first is at work: it would take the displaced
        // camera position for the one to go back to.
        Assert.False(second.shaking);
        // The lower bound proves that the camera has really moved, and the upper one limits how
        // far.
        Assert.InRange(Vector3.Distance(home, camera.LocalPosition), 0.01f, 0.3f);
        game.RunUntil(() => !first.shaking, 1.Seconds());
        Assert.Equal(home, camera.LocalPosition);

        second.Shake();
        // Switching the node off in mid-shake has to put the camera back at once, as no step comes
        // before the check.
        second.Node.Active = false;
        Assert.Equal(home, camera.LocalPosition);
    }

    [Fact]
    public void The_second_mode_button_goes_between_the_wheel_and_standing_with_the_rod_out()
    {
        using var game = TestGame.AtTheWheel();
        var button = new MoveToBoatButton { cols = [Color.White, Color.Black] };
        game.World.Scene.AddChild(Kit.Canvas("Spare", CanvasOrder.Popup, ControlsScreen.SideButton(button, Key.T, row: 2)));
        button.SetState(isMove: false);

        // Tapping finds the button by its caption, so this checks the text as well: the button
        // reads Fishing at the wheel, and must read Boat after the first tap for the second to
        // find it.
        foreach (var (caption, mode) in new[] { ("Fishing", GameMode.Move), ("Boat", GameMode.Boat) })
        {
            game.Player.Tap(caption);
            Assert.Equal(mode, game.Angler.Mode);
        }
    }

    [Fact]
    public void A_rod_of_bones_turns_to_the_lure_and_bends_alike_at_every_joint()
    {
        using var game = TestGame.InThePool();
        // The target is 3 across and 3 up from the rod's place at the origin, which makes the
        // expected turn about Z 45 degrees.
        RodController.Instance.AimAt(game.World.Scene.AddChild("Target", new(3f, 3f, 0f)));
        var rod = new Node("Rod");
        Node[] bones = [rod.AddChild("Butt"), rod.AddChild("Middle"), rod.AddChild("Tip")];
        rod.Add(new RodControllerBone { Bones = bones, angleOffSet = 10f });
        game.World.Scene.AddChild(rod);
        game.Step(3);

        Assert.Equal(45f, rod.EulerAngles.Z, 0.1f);
        // The three bones are siblings under the rod, so their local angles are independent and
        // one bone's bend does not add to the next.
        Assert.All(bones, bone => Assert.Equal(7f, bone.LocalEulerAngles.X, 1f));
    }

    [Fact]
    public void A_set_of_targets_takes_over_the_hands_elbows_and_feet()
    {
        using var game = TestGame.InThePool();
        var ik = Player.Instance.playerIK;
        var controller = Add(game, new IKController { ik = ik, effecters_boat = Targets(), effecters_cast = Targets() });

        foreach (var (isBoat, targets) in new[] { (true, controller.effecters_boat), (false, controller.effecters_cast) })
        {
            controller.SwitchIKTarget(isBoat);
            game.Step();
            Node?[] taken =
                [ik.leftArm.Target, ik.leftArm.BendGoal, ik.rightArm.Target, ik.rightArm.BendGoal, ik.leftLeg.Target, ik.rightLeg.Target];
            // The order within a set matters: left hand, left elbow, right hand, right elbow, left
            // foot, right foot. Trying both sets, one after the other, shows that the second
            // replaces the first completely.
            Assert.Equal(targets, taken);
        }

        Node[] Targets() => [.. Enumerable.Range(0, 6).Select(_ => game.World.Scene.AddChild("Target"))];
    }

    [Fact]
    public void A_rod_that_plays_its_own_cast_when_shown_throws_the_lure()
    {
        using var game = TestGame.InThePool();
        // The blank starts inactive so that its cast does not play before ShowRod is called.
        var blank = new Node("Blank") { Active = false };
        var events = blank.Add(new RodCastAnimationController { animation = blank.Add(new Animator()) });
        // The clip is made after the component because its events call that component's methods:
        // the throw comes halfway, at 0.1 seconds, and the end of the cast at 0.2.
        events.animation.Default = new AnimationClip(0.2f).Event(0.1f, events.InvokeCastAnimation).Event(0.2f, events.OnCastAnimationEnd);
        blank.Add(new OnEnableAnimation());
        var rod = Add(game, new Rod { rodObjcts = [game.World.Scene.AddChild(blank)] });

        // The second round shows that hiding the rod and showing it again plays the cast anew; the
        // lure has to be reeled in between before it can be thrown again.
        for (var cast = 0; cast < 2; cast++)
        {
            rod.ShowRod();
            game.RunUntil(() => game.Angler.IsFishing, 5.Seconds());
            rod.HideRod();
            game.Angler.Retrieve();
        }
        Assert.Empty(game.Log.Errors);
    }

    /// <summary>
    /// Each part gets its own node, so switching one off, as the shake test does, leaves the others
    /// alone.
    /// </summary>
    static T Add<T>(Playthrough game, T part) where T : Component => game.World.Scene.AddChild(typeof(T).Name).Add(part);
}
