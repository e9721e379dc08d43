/*
 * Builds three animated lesson windows, for steering the boat, casting, and working the rod and
 * reel. Each method creates a Demo as its clock, describes the motion as tracks of (seconds,
 * value) pairs, and registers a callback that poses the pictures from those tracks on every frame.
 * The key caps and pointers read the same tracks or times through predicates, so they stay in step
 * with the controls they explain. The result is a window with a title, a text and the stage,
 * closed by the tutor's own method.
 */
using BassFishing.Content.Screens.Outing;
using BassFishing.Engine.Ui;
using BassFishing.Game.Outing.Tutorials;
using static BassFishing.Content.Screens.Tutorials.TutorialFrame;

namespace BassFishing.Content.Screens.Tutorials;

/// <summary>The windows that teach the boat, the cast, and the rod and reel: each control beside what it does.</summary>
static class ControlLessons
{
    public const float StickZoom = 0.66f, ReelZoom = 0.78f;

    public static Node Boat(Tutor_Boat tutor)
    {
        var demo = new Demo(6f);
        var throttle = demo.Track((0.4f, 0f), (0.7f, 1f), (3.5f, 1f), (3.7f, 0f));
        // Positive values steer right. From 1.2 to 1.8 seconds the helm is at 1, so the wheel is
        // turned by -60 degrees and the right key is lit. The keys need more than 0.2 either way,
        // so neither is lit as the helm swings through the middle.
        var helm = demo.Track((0.9f, 0f), (1.2f, 1f), (1.8f, 1f), (2.3f, -1f), (3f, -1f), (3.3f, 0f));
        var wheel = Kit.Image("boat_wheel", (200f, 200f));
        var grip = Kit.Group((0f, 0f), demo.Pointer(() => helm() != 0f, 42f));
        var lever = HelmScreen.Gate(out var knob);
        knob.AddChild(demo.Pointer(() => throttle() > 0f));
        demo.EachFrame(() =>
        {
            wheel.Turned(-60f * helm());
            // The grip's place on the rim is worked out by sine and cosine instead of making it a
            // child of the wheel, which would turn the pointer as well. At full helm it stands at
            // about (73, 42).
            grip.At(84f * MathF.Sin(60f * Num.DegToRad * helm()), 84f * MathF.Cos(60f * Num.DegToRad * helm()));
            knob.At(0f, HelmScreen.Travel * throttle());
        });

        // The throttle track never falls below 0, so the down key is drawn but never lit.
        return Window(tutor, tutor.Close, "TutorHowTo", Title("TutorBoatTitle"), Text("TutorBoat"), Stage(demo,
            Control("HelmSteer", Kit.Group((0f, 0f), wheel, grip), 1f,
                demo.KeyCap("←", () => helm() < -0.2f), demo.KeyCap("→", () => helm() > 0.2f), demo.Mouse(() => helm() != 0f)),
            Voyage(demo, throttle),
            Control("TutorLever", lever, ReelZoom,
                demo.KeyCap("↑", () => throttle() > 0f), demo.KeyCap("↓", () => false), demo.Mouse(() => throttle() > 0f))));
    }

    public static Node Cast(Tutor_Cast tutor)
    {
        const float Press = 0.4f, Release = 2.5f, Landing = 3.7f;

        // A full drag grows with the window's height, and its picture must not.
        const float DragShown = 505f;
        var demo = new Demo(4.8f);
        // The drag is complete half a second before Release and is held until then, so the full
        // stretch can be seen. It springs back within 0.15 seconds.
        var drawn = demo.Track((Press, 0f), (Release - 0.5f, 1f), (Release, 1f), (Release + 0.15f, 0f));
        var raised = demo.Track((Press, 50f), (Release - 0.5f, 108f), (Release, 108f), (Release + 0.2f, 25f), (Landing, 40f));
        // The lure leaves 0.1 seconds after the release, while the rod is still swinging forward.
        var flight = Curve.Linear((Release + 0.1f, 0f), (Landing, 1f));
        bool IsHeld() => demo.IsBetween(Press, Release);

        var display = TacklePads.PowerDisplay(out tutor.controlls).At(0f, 200f);
        var pointer = tutor.controlls.dragPoint.Holding(demo.Pointer(IsHeld, 96f));
        var letGo = Kit.Text("TutorLetGo", 96f, Palette.Gold, bold: true);
        var view = new SideView(Inner - ColumnWidth - Kit.Gap);
        var (lure, splash) = (view.AddLure(54f), demo.While(() => demo.IsBetween(Landing, Landing + 0.5f), view.AddSplash()));
        var target = new Vector2(590f, 0f);
        splash.At(target.X + 20f, -6f);
        demo.EachFrame(() =>
        {
            display.Require<Widget>().Alpha = demo.Now < Release ? 1f : 0f;
            // Scaling by DragShown / FullDrag cancels the window's height: the pointer moves
            // FullDrag in local units, which always shows as 505. FullDrag is read on each frame,
            // so a resized window is followed.
            display.LocalScale = Vector3.One * (DragShown / tutor.controlls.FullDrag);
            pointer.At(0f, -tutor.controlls.FullDrag * drawn());
            view.PoseRod(raised(), bend: 12f - 36f * drawn());
            var flown = flight.Evaluate(demo.Now);
            // The arc is 0 at both ends and highest halfway, at 300 × 0.5 × 0.5 = 75. Max keeps
            // the lure from sinking before it lands.
            var (arc, sunk) = (300f * flown * (1f - flown), MathF.Max(demo.Now - Landing, 0f) * SideView.Metre);
            // The flight starts from the tip's present position, so before the release, when flown
            // is 0, the lure hangs from the moving rod.
            var hanging = view.RodTip - Vector2.UnitY * 24f;
            view.Tie(lure, hanging.LerpTo(target, flown) + Vector2.UnitY * (arc - sunk), sag: -30f * flown);
        });

        return Window(tutor, tutor.Hide, "TutorHowTo", Title("TutorCastTitle"), Text("TutorCast"), Stage(demo,
            view.Node,
            Control("ControlCast", Kit.Group((0f, 0f), display, demo.While(() => demo.Now >= Release, letGo)), 0.43f,
                demo.KeyCap("Space", IsHeld), demo.Mouse(IsHeld))));
    }

    public static Node Rods(Tutor_Rods tutor)
    {
        var demo = new Demo(7f);
        var speed = demo.Track((1f, 0f), (1.3f, 1f), (2.2f, 1f), (2.6f, -1f), (3.5f, -1f), (3.8f, 0f));
        var lift = demo.Track(
            (4f, 0f), (4.1f, 0.6f), (4.3f, 0f), (4.6f, 0f), (4.7f, 0.6f), (4.9f, 0f), // two twitches
            (5.3f, 0f), (6.1f, 1f), (6.5f, 1f), (6.8f, 0f));
        // The distances are keyed by hand to match the speed track: about 61 units a second during
        // the fast stretch and 11 during the slow one. A change to one track needs a matching
        // change to the other.
        var distance = demo.Track((0f, 380f), (1.1f, 350f), (2.4f, 270f), (3.8f, 255f), (7f, 215f));
        bool IsLifting() => lift() > 0f;
        // Reeling is exactly the absence of lifting, so the pointer is on one pad at a time.
        bool IsReeling() => !IsLifting();

        var stick = TacklePads.StickFace(out var stickKnob);
        var reel = TacklePads.ReelFace(out var reelKnob, out tutor.reelCenter);
        reel.Holding(tutor.reelCenter, Kit.Group((0f, 0f), demo.Pointer(IsReeling)).Out(out var reelPointer));
        stickKnob.AddChild(demo.Pointer(IsLifting, 72f));
        var view = new SideView(Between);
        var lure = view.AddLure(72f);
        demo.EachFrame(() =>
        {
            // The knob, the pointer and the centre mark are separate nodes on the reel, and they
            // must be given the same height to move as one.
            var height = Tutor_Rods.ReelTravel * speed();
            reelKnob.At(0f, height);
            reelPointer.At(0f, height);
            tutor.reelCenter.At(0f, height);
            stickKnob.At(0f, 110f * lift());
            view.PoseRod(30f + 55f * lift(), bend: 15f + 30f * lift());
            // A full lift brings the lure 20 nearer and raises it from -110 to -55, so a twitch
            // shows as a hop.
            view.Tie(lure.Turned(4f * demo.Wave(5f) - 25f * lift()), new(distance() - 20f * lift(), -110f + 55f * lift()));
        });

        // Between -0.3 and 0.3 neither key is lit, which leaves Space alone for the ordinary
        // speed.
        var speedKeys = Kit.Row(6f, demo.KeyCap("Shift", () => speed() > 0.3f), demo.KeyCap("Ctrl", () => speed() < -0.3f));
        return Window(tutor, tutor.Hide, "TutorHowTo", Title("TutorRodsTitle"), Text("TutorRods"), Stage(demo,
            Control("ControlRod", stick, StickZoom, demo.KeyCap("↑", IsLifting), demo.Mouse(IsLifting)),
            view.Node,
            Control("ControlReel", Kit.Group((0f, 0f), reel.At(0f, 48f)), 0.64f,
                Kit.Column(6f, speedKeys, Kit.Row(Kit.Gap, demo.KeyCap("Space", IsReeling), demo.Mouse(IsReeling))))));
    }

    /// <summary>From above, the boat runs up to the reeds and the angler gets up to fish.</summary>
    static Node Voyage(Demo demo, Func<float> throttle)
    {
        // x and y share their key times, so each pair is one point on the route, such as (-10,
        // -50) at 2.3 seconds. Move a time in both or the path bends.
        var x = demo.Track((0.6f, -120f), (1.2f, -112f), (2.3f, -10f), (3.2f, 48f), (4.2f, 52f));
        var y = demo.Track((0.6f, -150f), (1.2f, -110f), (2.3f, -50f), (3.2f, 10f), (4.2f, 40f));
        var heading = demo.Track((1f, 0f), (2f, -62f), (3.3f, -5f));
        var boat = Kit.Group((0f, 0f),
            Kit.Image("tutor_wake", (96f, 120f)).At(0f, -84f).Out(out Widget wake), Kit.Image("tutor_boat", (52f, 124f)));
        // The wake follows the lever, so it is gone by 3.7 seconds while the boat glides on until
        // 4.2.
        demo.EachFrame(() => wake.Alpha = throttle());
        demo.EachFrame(() => boat.At(x(), y()).Turned(heading()));

        // The tray appears after 4 seconds, as the boat comes to rest, and its key is pressed from
        // 4.7 to 5.4.
        var toFish = KeyTray(demo.KeyCap("E", () => demo.IsBetween(4.7f, 5.4f)), Kit.Small("TutorStartFishing").Tinted(Palette.Text))
            .Set<Anchor>(anchor => anchor.Side = Edge.BottomRight);
        return Picture((Between, StageHeight),
            Kit.Image("tutor_cove", (Between, StageHeight)), boat, demo.While(() => demo.Now > 4f, toFish));
    }
}
