using BassFishing.Content.Scenes.Lake;
using BassFishing.Game.Angler;
using BassFishing.Game.Angler.Controls;
using BassFishing.Game.AppShell.Modal;
using BassFishing.Game.Outing;
using BassFishing.Game.Outing.Controls;

namespace BassFishing.Playtest;

/// <summary>Drives and fishes with one finger on the rod stick and another on the reel, as on a phone.</summary>
public sealed class ScriptedAngler(Playthrough game)
{
    const int RodFinger = 1, ReelFinger = 2;

    static readonly Vector2 CastFrom = new(400f, 150f), RodFrom = new(-720f, -270f), ReelFrom = new(720f, -270f);

    public FishingStateManger Outing =>
        game.World.Singleton<FishingStateManger>() ?? throw new InvalidOperationException("No outing.");
    public GameMode Mode => Outing.currentMode;

    /// <summary>The lure is out, and the stick and the reel are on the screen.</summary>
    public bool IsFishing => Outing.isRodEnabled();

    ScriptedPlayer Hands => game.Player;

    public void AwaitStart() => game.RunUntil(() => Mode != GameMode.Menu && !WaitAndCover.Instance.isCovering, 5.Seconds());

    /// <summary>Taps the mode button: from the wheel to the casting deck, or back.</summary>
    public void ChangeMode() => Hands.Tap("ModeButton");

    /// <summary>Drives over open water to a spot's berth, stops there and turns to face its landmark.</summary>
    public void DriveTo(Spot spot)
    {
        if (Mode != GameMode.Boat)
            ChangeMode();

        new ScriptedHelmsman(game).DriveTo(spot);
        ChangeMode();
        AimAt(spot.Landmark);
    }

    /// <summary>Turns the boat on the spot until a cast would fly toward a place.</summary>
    public void AimAt(Vector3 place)
    {
        var side = MathF.Sign(ScriptedHelmsman.BearingOf(place));
        Hands.Press(Hands.Reach(side < 0 ? "TurnLeft" : "TurnRight"));
        game.RunUntil(() => ScriptedHelmsman.BearingOf(place) * side <= 0.5f, 15.Seconds());
        Hands.Release();
    }

    /// <summary>Drags back on the cast pad to a power in 0..1 and keeps the finger down.</summary>
    public void DrawBack(float power = 1f)
    {
        game.RunUntil(() => CastBtn.Instance.IsReady && !Player.Instance.playerAnimate.casting, 5.Seconds());
        var reach = (Num.Lerp(0.42f, 1.41f, power) / CastBtn.Instance.controlls.distMultipler) * game.World.Ui.Size.Y;
        Hands.Press(CastFrom);
        Hands.DragTo(CastFrom - Vector2.UnitY * reach, frames: 4);
    }

    /// <summary>Casts, and waits until the lure is down or the cast has missed.</summary>
    public void Cast(float power = 1f)
    {
        DrawBack(power);
        Hands.Release();
        game.RunUntil(() => Mode == GameMode.Throwing, 2.Seconds());
        game.RunUntil(() => Mode != GameMode.Throwing, 15.Seconds());
    }

    /// <summary>Keeps winding at a speed in 0..1 until told otherwise.</summary>
    public void Reel(float speed = 0.5f) => Push(Button_Float.Instance, ReelFinger, ReelFrom, new(0f, speed * 2f - 1f), frames: 1);

    public void StopReeling() => Hands.Release(ReelFinger);

    /// <summary>Moves the rod stick to a value, y up, and holds it there.</summary>
    public void MoveRod(Vector2 stick, int frames) => Push(JoystickFloat.Instance, RodFinger, RodFrom, stick, frames);

    public void ReleaseRod() => Hands.Release(RodFinger);

    /// <summary>Raises the rod steadily and holds it up.</summary>
    public void Lift(float height = 0.7f) => MoveRod(new(0f, height), frames: 30);

    /// <summary>A short flick of the rod's tip.</summary>
    public void Twitch()
    {
        MoveRod(new(0f, 0.5f), frames: 3);
        game.Step(2);
        ReleaseRod();
    }

    /// <summary>Sweeps the rod up hard enough to set a hook, and holds it up.</summary>
    public void Jerk() => MoveRod(new(0f, 0.9f), frames: 6);

    /// <summary>Winds until the lure is back or a fish has taken it.</summary>
    public void Retrieve(float speed = 1f)
    {
        Reel(speed);
        game.RunUntil(() => Mode is not (GameMode.Reeling or GameMode.ReelingOnLand), 120.Seconds());
        StopReeling();
    }

    void Push<T>(T control, int finger, Vector2 from, Vector2 value, int frames) where T : FloatingControl<T>
    {
        if (!IsFishing)
            return;

        if (!control.isPressed || !Hands.IsDown(finger))
            Hands.Press(from, finger);
        Hands.DragTo(from + value * control.radius, frames, finger);
    }
}
