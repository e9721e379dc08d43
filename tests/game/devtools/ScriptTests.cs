/*
 * Plays the development scenes and checks what their scripts leave on screen, in the log and on
 * the nodes. Each test builds its own game from a scene name, fetches the scripts through Find,
 * and moves time on with Step, Run or RunUntil. Most compare a reading taken before some frames
 * with one taken after, so the frame counts are part of the expectations. Input goes through
 * game.Player, by the labels and names a player would touch.
 */
using BassFishing.Content.Scenes.Development;
using BassFishing.Engine.Graphics;
using BassFishing.Engine.Ui;
using BassFishing.Game.Devtools.Demos;
using BassFishing.Game.Devtools.Movers;
using BassFishing.Game.Devtools.Scripts;
using BassFishing.Game.Angler;
using BassFishing.Game.Water;
using BassFishing.Playtest;

namespace BassFishing.Game.Tests.Devtools;

public sealed class ScriptTests
{
    [Fact]
    public void The_frame_rate_counts_the_frames_that_are_drawn_by_the_devices_clock()
    {
        using var game = TestGame.InScene(WorkbenchScene.Name);
        // The counter shows nothing after 25 frames and has its first figure by the 35th, so it
        // writes only once it has gathered a stretch of frames.
        game.Step(25);
        Assert.False(game.Player.Sees("fps"));
        game.Step(10);
        Assert.True(game.Player.Sees("60fps") && game.Player.Sees("60FPS"));

        game.World.View.TargetFrameRate = View.AnyFrameRate;
        // Only frames whose number divides by three are drawn. The steps still come 60 a second,
        // so the counter must show 60 / 3 = 20, which proves that it counts drawn frames and not
        // steps.
        game.Stepped += () => game.World.View.SkipsFrame = game.World.Time.Frame % 3 != 0;
        game.Run(1.5.Seconds());
        Assert.True(game.Player.Sees("20fps") && game.Player.Sees("AUTO"));
    }

    [Fact]
    public void The_movers_turn_circle_and_chase_at_their_rates()
    {
        using var game = TestGame.InScene(WorkbenchScene.Name);
        var (reel, player, chaser) = (Find<TestReel>(game), Find<TestPlayer>(game), Find<TestScript>(game));
        game.Step(30);
        // These readings must be taken before the single step below, since every rate is judged by
        // what one frame of 1/60 s changes.
        var (roll, arm, grip, place) = (reel.rotater.LocalEulerAngles.Z, Arm(), player.reelHand!.LocalRotation, chaser.Node.Position);
        game.Step();

        // One frame turns the reel by -500 / 60, about -8.33 degrees. DeltaAngle keeps the
        // difference right when the angle wraps past a full turn.
        Assert.Equal(-500f / 60f, Num.DeltaAngle(roll, reel.rotater.LocalEulerAngles.Z), 0.01f);
        Assert.Equal(2000f / 60f, arm.AngleTo(Arm()), 0.5f);
        // The hand moves round its circle by about 33.3 degrees a frame, yet its own rotation has
        // to stay as it was.
        Assert.True(grip.Approximately(player.reelHand.LocalRotation));
        // The dot product measures how much of the step went towards the target, so a chaser that
        // moved at the right speed in a wrong direction fails too.
        Assert.Equal(chaser.sped / 60f, Vector3.Dot(chaser.Node.Position - place, (chaser.target.Position - place).Normalized), 1e-4f);
        Assert.StartsWith("GetD", game.Log.Lines.Last());

        // Dropping X leaves the arm in the plane of its circle; a constant sideways offset would
        // make the measured angle too small.
        Vector3 Arm() => player.reelHand!.LocalPosition with { X = 0f };
    }

    [Fact]
    public void The_triggers_open_their_windows_and_the_small_scripts_have_run()
    {
        using var game = TestGame.InScene(WorkbenchScene.Name);
        game.Player.Tap("WorkbenchDialog");
        game.Player.Tap("NoButton");
        game.Player.Tap("Notice");
        game.Run(0.5.Seconds());
        game.Player.Tap("WorkbenchNotice");
        game.RunUntil(() => game.Player.Sees("TutorPool2"), 2.Seconds());

        Assert.False(Find<TestBtn>(game).isShow);
        // The text and the array hold the same pair of flags, so the two checks must change
        // together.
        Assert.Equal("true,false", Find<testB>(game).acvStr);
        Assert.Equal([true, false], Find<testB>(game).acv2);
        Assert.Equal("", Find<TsetDebug>(game).Node.Require<Sprite>().SpriteName);
    }

    [Fact]
    public void The_probes_report_on_a_real_outing()
    {
        using var game = TestGame.InScene(LakeProbesScene.Name);
        game.Angler.AwaitStart();
        // Assert.Subset takes the larger set first: both lines must be in the log, and other lines
        // may stand beside them.
        Assert.Subset(game.Log.Lines.ToHashSet(), new HashSet<string> { "1: 86400", "2: -86400" });
        var depth = WaterPlane.Instance.GetBottomDepthAtThisPosition(game.World.Find("SternSounder")!.Position);
        // Other lines can land among the last four, so each is tried as a number and one within
        // 0.01 of the measured depth is enough.
        Assert.Contains(game.Log.Lines.TakeLast(4), line => float.TryParse(line, out var logged) && MathF.Abs(logged - depth) < 0.01f);

        Assert.True(game.Player.Sees("Input value: 0 Angle value: 0 Pressed: False"));
        game.Player.Hold(Key.Right);
        game.Step(5);
        // After five frames the value must still begin with "0.", which shows that a held key
        // builds up gradually and does not jump to 1 at once.
        Assert.Contains(game.Player.VisibleTexts, text => text.StartsWith("Input value: 0.") && text.EndsWith("Pressed: True"));
        game.Player.LetGo(Key.Right);

        game.Angler.ChangeMode();
        var lure = Find<Tester>(game).lureOBJ;
        // The lure must point at the rod tip to within 5 degrees.
        Assert.InRange(lure.Forward.AngleTo(RodController.Instance.rodTip.Position - lure.Position), 0f, 5f);

        var fish = Find<Test>(game).resultBassManager.bass;
        game.Player.Tap("ProbesShowFish");
        Assert.True(fish.Active);
        game.Player.Tap("ProbesHideFish");
        Assert.False(fish.Active);
    }

    [Fact]
    public void The_raindrop_demo_feeds_its_materials()
    {
        using var game = TestGame.InScene(RaindropScene.Name);
        game.Player.Slide("Wetness", 0.8f);
        // The _RainTime expected below depends on the time that has passed, so the run stops at
        // exactly frame 60.
        game.RunUntil(() => game.World.Time.Frame == 60, 1.Seconds());

        var demo = Find<Demo>(game);
        var wet = demo.m_RaindropObjects[0].Material;
        Assert.True(Vector4.Distance(new(0.5f, 0.575f, 0.07f, 0.745f), demo.m_RaindropMat.Vectors["_RainTime"]) < 1e-3f);
        Assert.True(new Vector3(wet.GetFloat("_WetLevel"), wet.GetFloat("_FloodLevel1"), wet.GetFloat("_FloodLevel2"))
            .Approximately(new(0.56f, 1f, 1.6f)));
        // Without the null check, a missing ripple texture would match a camera that has no
        // target, and the test would pass on null == null.
        Assert.Contains(game.World.View.Cameras, camera => camera.Target is not null && camera.Target == wet.GetTexture("_RippleTex"));
    }

    [Fact]
    public void The_swimmers_pulse_rise_and_stay_in_their_water()
    {
        using var game = TestGame.InScene(SwimmerScene.Name);
        var mover = game.World.FindAll<MoverTest>().MinBy(swimmer => swimmer.Node.Position.Y)!;
        var (start, inflations) = (mover.Node.Position.Y, new List<float>());
        // The pulse swings to both sides of zero, so it is recorded after each step and judged by
        // its extremes; the final value alone would say little.
        game.Stepped += () => inflations.Add(mover.m_bodySensor.Inflate);
        game.Run(11.Seconds());

        Assert.True(inflations.Min() < -0.01f && inflations.Max() > 0.02f);
        Assert.InRange(mover.Node.Position.Y - start, 1f, 8f);
        Assert.InRange(Vector3.Distance(mover.target, Vector3.Up * 5f), 0f, 1f);
        Assert.All(game.World.FindAll<Jellyfish>(), jellyfish => Assert.InRange(jellyfish.Node.Position.Y, Jellyfish.Lowest, Jellyfish.Highest));
    }

    /// <summary>
    /// A script that is missing from the scene gives null here and fails only where the test first
    /// uses it.
    /// </summary>
    static T Find<T>(Playthrough game) where T : class => game.World.FindFirst<T>()!;
}
