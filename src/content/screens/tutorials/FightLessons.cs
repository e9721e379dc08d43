/*
 * Builds two tutorial windows whose illustrations are posed anew on each late frame by a Demo. Hit
 * and Fight hand the tutor its widgets through out arguments while they build, and the pose
 * closures then read the tutor's live state (isRotate, rotateTime, Shown) to decide what to draw.
 * Strike and Timing make their own Demo, while Struggle adds its poses to the one Fight creates.
 * In the pose closures PoseRod comes before Tie, because Tie starts the line at the rod tip that
 * PoseRod has just set.
 */
using BassFishing.Content.Screens.Catching;
using BassFishing.Content.Screens.Outing;
using BassFishing.Engine.Ui;
using BassFishing.Game.Outing.Gauges;
using BassFishing.Game.Outing.Tutorials;
using static BassFishing.Content.Screens.Tutorials.TutorialFrame;
using Topic = BassFishing.Game.Outing.Tutorials.Tutor_Fight.Topic;

namespace BassFishing.Content.Screens.Tutorials;

/// <summary>The windows that teach the hook set and the fight.</summary>
static class FightLessons
{
    const float GaugeHeight = 144f;

    public static Node Hit(Tutor_Hit tutor) => Window(tutor, tutor.OnClickNext, "TutorHowTo",
        Title("TutorHitTitle1").Out(out tutor.titleObj1),
        Title("TutorHitTitle2").Out(out tutor.titleObj2),
        Kit.Page("Strike", Strike(tutor), Text("TutorHit1")).Out(out tutor.descObj1),
        Kit.Page("Timing", Timing(), Text("TutorHit2")).Out(out tutor.descObj2));

    public static Node Fight(Tutor_Fight tutor)
    {
        // Five seconds hold two whole 2.5-second rounds of IsSlack in Struggle, so that cycle
        // meets itself when the loop wraps.
        var demo = new Demo(5f);
        // GaugeFace assigns the tutor's meters and label, so it has to run before the lines below
        // that dress them.
        var gauge = FightScreen.GaugeFace(
            out tutor.tentionMeter, out tutor.warningLeft, out tutor.warningRight,
            out tutor.lineLifeMeter, out tutor.foockPercentLabel);
        tutor.foockPercentLabel.Text = "60%";
        tutor.foockPercentLabel.Node.With(Pulse(1.4f));
        tutor.lineLifeMeter.Node.With(new AlphaTween { From = 1f, To = 0.3f, Duration = 0.4f, Repeat = Repeat.PingPong });
        var track = tutor.tentionMeter.Node.Parent!.Require<Widget>();
        // The frame marks the healthy middle: it is as wide as the track less a SlackZone share
        // for both ends, and Kit.Gap taller so that its border clears the track.
        tutor.tentionAnzen = track.Node.AddChild(
            Kit.Plate((track.Width * (1f - 2f * TentionMeter.SlackZone), track.Height + Kit.Gap), Color.Clear, Kit.Gap)
                .Set<Box>(frame => (frame.Border, frame.BorderColor) = (4f, FightScreen.Healthy)).With(Pulse(1.08f)));
        // On the LineLife page the bar drains from 1 towards 0.2, passing 0.6 at 2.5 seconds.
        // Other pages write 1 on each frame, which refills it after a page change.
        demo.EachFrame(() => tutor.lineLifeMeter.Fill = tutor.Shown == Topic.LineLife ? 1f - 0.8f * demo.Now / demo.Seconds : 1f);

        gauge.Set<Box>(panel => (panel.Color, panel.Border, panel.Shadow) = (Color.Clear, 0f, 0f));
        return Window(tutor, tutor.OnOK, "TutorHowTo",
            Title("TutorFightTitle"),
            Kit.Row(Kit.Gap, Enum.GetValues<Topic>().Select(PageDot)).Anchored(Edge.BottomRight, 36f, 33f),
            Stage(demo, Kit.Column(Kit.Gap, Kit.Card((Inner, GaugeHeight), gauge), Struggle(demo, tutor))),
            Text().Out(out tutor.descLabel));

        // A lit plate lies over a dull one and shows only while its topic is the current page. The
        // dots come from the enum's values, so a new Topic gains a dot by itself.
        Node PageDot(Topic page) => Kit.Plate((18f, 18f), Palette.Control, Box.Round,
            demo.While(() => tutor.Shown == page, Kit.Plate((18f, 18f), Palette.Info, Box.Round)));
    }

    /// <summary>The bass comes up to the lure while the reel turns, and the rod's jerk hooks it.</summary>
    static Node Strike(Tutor_Hit tutor)
    {
        const float Jerk = 110f, BiteSeconds = 0.6f;
        // The loop length has no effect here: the poses follow the tutor's fields, and Wave runs
        // on real time rather than on Now.
        var demo = new Demo(1f);
        var stick = TacklePads.StickFace(out tutor.rodObj);
        var jerk = tutor.tweenPosition_rod = tutor.rodObj.Add(new PositionTween { To = new(0f, Jerk, 0f), Duration = 0.9f });
        // Going back to the start brings the rod's Y, and with it the lift worked out below, back
        // to 0 for the next round.
        jerk.Finished += jerk.ResetToStart;
        bool IsJerking() => !tutor.isRotate;
        tutor.rodObj.AddChild(demo.Pointer(IsJerking, 72f));

        var view = new SideView(Between);
        var (lure, bass) = (view.AddLure(54f), view.AddBass(150f));
        var burst = view.Add(Kit.Image("strike_burst", (240f, 96f)).At(330f, 132f)
            .Holding(Kit.Heading("StrikeTitle").Outlined().Sized(156f, 54f)));
        demo.While(() => tutor.rotateTime < BiteSeconds, burst);
        demo.EachFrame(() =>
        {
            // Lift is read off the stick itself, 0 at rest and 1 at 110 units up, so the drawing
            // keeps step with the tween.
            var lift = tutor.rodObj.LocalPosition.Y / Jerk;
            // This is 1 when rotateTime equals ReelingSeconds and 0 at BiteSeconds. With no lift,
            // the lure goes from x 310 to 260 and the bass from 176 units beyond it to 6, which
            // brings its mouth to the lure.
            var toCome = Num.InverseLerp(BiteSeconds, Tutor_Hit.ReelingSeconds, tutor.rotateTime);
            var place = new Vector2(260f + 50f * toCome - 30f * lift, -120f + 50f * lift);
            view.PoseRod(30f + 65f * lift, bend: 15f + 75f * lift);
            view.Tie(lure, place);
            bass.At(place.X + 6f + 170f * toCome, place.Y - 30f * toCome).Turned(-25f * lift + (3f + 5f * lift) * demo.Wave(3f));
        });

        return Stage(demo,
            Control("ControlRod", stick, ControlLessons.StickZoom, demo.KeyCap("↑", IsJerking), demo.Mouse(IsJerking)),
            view.Node,
            Control("ControlReel", TacklePads.ReelFace(out _, out tutor.reelCenter), ControlLessons.ReelZoom,
                demo.KeyCap("Space", () => tutor.isRotate), demo.Mouse(() => tutor.isRotate)));
    }

    /// <summary>Two bites side by side, with the hook set that runs down until the strike.</summary>
    static Node Timing()
    {
        const float Bite = 0.4f, Width = (Inner - Kit.Gap) / 2f, ViewHeight = 288f;
        // The late strike at 2.6 seconds leaves its outcome 1.8 seconds on the screen before the
        // loop starts over.
        var demo = new Demo(4.4f);
        return Stage(demo,
            Attempt("TutorHitEarly", "TutorHitFirm", strike: 0.9f, FightScreen.Healthy),
            Attempt("TutorHitLate", "TutorHitLoose", strike: 2.6f, Palette.Danger));

        Node Attempt(string when, string outcome, float strike, Color color)
        {
            // The hold falls from 1 at 0.4 seconds to 0 at 3. Capping the time at the strike
            // freezes the bar there, at about 0.81 for the early strike and 0.15 for the late one.
            var left = Curve.Linear((Bite, 1f), (3f, 0f));
            var view = new SideView(Width, ViewHeight);
            var bass = view.AddBass(190f);
            // One curve drives the rod, the fish, the key and the outcome, so they all change
            // together once it leaves 0.
            var lift = demo.Track((strike, 0f), (strike + 0.2f, 1f));
            var bar = Kit.Gauge(out var hold, (336f, 36f), color);
            demo.EachFrame(() =>
            {
                hold.Fill = left.Evaluate(MathF.Min(demo.Now, strike));
                view.PoseRod(30f + 65f * lift(), bend: 20f + 70f * lift());
                view.Tie(bass.Turned(-20f * lift() + 5f * demo.Wave(3f)), new(400f - 30f * lift(), -120f + 40f * lift()));
            });
            view.Node.AddChild(KeyTray(Kit.Small(when).Tinted(Palette.Text), demo.KeyCap("↑", () => lift() > 0f)));
            return Kit.Column(Kit.Gap, view.Node, Kit.Card((Width, StageHeight - ViewHeight - Kit.Gap),
                Kit.Row(Kit.Gap, Kit.Icon("ic_hook", 42f), bar).Anchored(Edge.Top, 0f, 18f),
                demo.While(() => lift() > 0f, Kit.Heading(outcome).Tinted(color).Anchored(Edge.Bottom, 0f, Kit.Gap))));
        }
    }

    /// <summary>The fish does what the page is about, and the keys answer it.</summary>
    static Node Struggle(Demo demo, Tutor_Fight tutor)
    {
        var view = new SideView(Inner, StageHeight - GaugeHeight - Kit.Gap);
        var bass = view.AddBass(240f);
        // The closure keeps these between frames and loops, so a change of page or a wrap eases
        // from the present pose instead of jumping.
        var (distance, facing, sag) = (800f, 1f, 0f);
        bool IsRunning() => tutor.Shown is Topic.Load or Topic.LineLife || (tutor.Shown == Topic.Summary && demo.Now < 2f);
        bool IsSlack() => tutor.Shown == Topic.Slack && demo.Now % 2.5f < 1.4f;
        // Running, slack and reeling exclude one another. On the Summary page the fish runs for 2
        // seconds and is reeled for the other 3.
        bool IsReeling() => !IsRunning() && !IsSlack();
        demo.EachFrame(() =>
        {
            const float Step = GameTime.FrameSeconds;
            distance = Num.Lerp(distance, (IsRunning() ? 1050f : 620f) + 40f * demo.Wave(0.3f), 0.8f * Step);
            // Facing is used as the X scale, so the turn from 1 to -1 takes a quarter of a second
            // and narrows the fish on the way.
            facing = Num.MoveTowards(facing, IsRunning() ? -1f : 1f, 8f * Step);
            sag = Num.Lerp(sag, IsSlack() ? 1f : 0f, 5f * Step);
            bass.Turned((IsRunning() ? 8f : 3f) * demo.Wave(2.5f)).LocalScale = new(facing, 1f, 1f);
            // On a tight line the bend is about 60 degrees with the fish facing the angler and 110
            // with it running; full sag leaves a tenth of that.
            view.PoseRod(85f, bend: (85f - 25f * facing + 4f * demo.Wave(2.5f)) * (1f - 0.9f * sag));
            view.Tie(bass, new(distance, -100f + 10f * demo.Wave(0.5f)), 130f * sag);
        });
        return view.Node.Holding(RodAndReelKeys(demo, isLifting: () => true, IsReeling));
    }

    static ScaleTween Pulse(float size) =>
        new() { To = new(size, size, 1f), Duration = 0.45f, Ease = Ease.InOut, Repeat = Repeat.PingPong };
}
