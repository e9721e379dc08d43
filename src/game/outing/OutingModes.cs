using BassFishing.Game.Angler;
using BassFishing.Game.Angler.Controls;
using BassFishing.Game.Angler.Line;
using BassFishing.Game.Core;
using BassFishing.Game.Core.Constants;
using BassFishing.Game.Core.States;
using BassFishing.Game.Lake.Fish;
using BassFishing.Game.Lure;
using BassFishing.Game.Outing.Cameras;
using BassFishing.Game.Outing.Results;
using Microsoft.Extensions.Logging;

namespace BassFishing.Game.Outing;

/// <summary>The outing's modes, one for each <see cref="GameMode"/>, and the changes between them that the outing allows.</summary>
static class OutingModes
{
    const bool Y = true, N = false;

    /// <summary>A row for each mode changed to, a column for each mode left, both in <see cref="GameMode"/> order.</summary>
    static readonly bool[,] Allowed =
    {
        //                   from: Menu Boat Move Cast Throw OnLand Reel Fight Result
        /* to Menu          */   { Y,   Y,   Y,   Y,   N,    N,     N,   N,    N },
        /* to Boat          */   { Y,   Y,   Y,   Y,   Y,    Y,     Y,   Y,    Y },
        /* to Move          */   { Y,   Y,   Y,   Y,   N,    N,     N,   N,    N },
        /* to Cast          */   { Y,   Y,   Y,   Y,   Y,    Y,     Y,   Y,    Y },
        /* to Throwing      */   { N,   N,   N,   Y,   N,    N,     N,   N,    N },
        /* to ReelingOnLand */   { N,   N,   N,   N,   Y,    Y,     Y,   Y,    N },
        /* to Reeling       */   { N,   N,   N,   N,   Y,    Y,     Y,   Y,    N },
        /* to Fight         */   { N,   N,   N,   N,   Y,    Y,     Y,   Y,    N },
        /* to Result        */   { N,   N,   N,   N,   N,    N,     N,   Y,    N },
    };

    public static bool CanChange(GameMode from, GameMode to) => Allowed[(int)to, (int)from];

    /// <summary>The modes in <see cref="GameMode"/> order, as the state machine wants them.</summary>
    public static Mode<FishingStateManger>[] For(FishingStateManger owner) =>
    [
        new modeMenu(owner),
        new modeBoat(owner),
        new modeMove(owner),
        new modeCast(owner),
        new modeThrowing(owner),
        new modeReelingOnLand(owner),
        new modeReeling(owner),
        new modeFight(owner),
        new modeResult(owner),
    ];
}

/// <summary>A mode of the outing, with the steps that the modes' entries share.</summary>
abstract class OutingMode(FishingStateManger owner, GameMode mode) : Mode<FishingStateManger>(owner)
{
    /// <summary>The on-screen controls; each mode shows some and hides the rest.</summary>
    [Flags]
    protected enum Hud
    {
        None = 0,
        Stick = 1,
        Reel = 2,
        CastPad = 4,
        TurnButtons = 8,
        Helm = 16,
        ButtonToCast = 32,
        ButtonToBoat = 64,
        OpenTackle = 128,
        CloseTackle = 256,
        BackButton = 512,
        ReadOuts = 1024,
    }

    protected Player Angler => owner.angler;
    protected RodController Rod => owner.rod;
    protected LineScript Line => owner.line;
    protected LureController Lure => owner.lure;

    public sealed override void Enter() => EnterFrom(owner.currentMode);

    public sealed override void Exit() => owner.World.Log.LogDebug("Exit {Mode}", owner.currentMode);

    /// <summary>Calls <see cref="Arrive"/> at the point its steps need it.</summary>
    protected abstract void EnterFrom(GameMode previous);

    /// <summary>From here on the outing is in this mode.</summary>
    protected void Arrive() => owner.OnModeEntered(mode);

    protected void SetButtonsAndJoystickControlers(Hud shown)
    {
        owner.rodStick.Show(shown.HasFlag(Hud.Stick));
        owner.reelPad.Show(shown.HasFlag(Hud.Reel));
        owner.castPad.ShowCastBtn(shown.HasFlag(Hud.CastPad));
        owner.boatLever?.Show(shown.HasFlag(Hud.Helm));

        Toggle(shown.HasFlag(Hud.TurnButtons), owner.turnButtons.Show, owner.turnButtons.Hide);
        Toggle(shown.HasFlag(Hud.BackButton), owner.backBtn.Show, owner.backBtn.Hide);
        Toggle(shown.HasFlag(Hud.ReadOuts), owner.readOuts.Show, owner.readOuts.Hide);
        if (owner.steeringWheel is { } wheel)
            Toggle(shown.HasFlag(Hud.Helm), wheel.Show, wheel.Hide);

        if ((shown & (Hud.ButtonToCast | Hud.ButtonToBoat)) != Hud.None)
            owner.castMoveBtn.SetState(shown.HasFlag(Hud.ButtonToBoat));
        else
            owner.castMoveBtn.Hide();

        if ((shown & (Hud.OpenTackle | Hud.CloseTackle)) != Hud.None)
            owner.tackleBtn.SetState(shown.HasFlag(Hud.CloseTackle));
        else
            owner.tackleBtn.Hide();

        if (!shown.HasFlag(Hud.CloseTackle))
            owner.ship?.HideFishWalls();
    }

    /// <summary>Shows rod, line and lure with the camera behind them, or stows them for driving.</summary>
    protected void ShowTackle(bool isOut)
    {
        owner.zoomCamera.SetCameraPos(isOut ? CameraPosition.Cast : CameraPosition.Boat);
        Toggle(isOut, Angler.ShowRod, Angler.HideRod);
        Toggle(isOut, Lure.ShowLure, Lure.HideLure);
        Toggle(isOut, Line.ShowLine, Line.HideLine);
        Rod.pendulum.Enabled = isOut;
    }

    /// <summary>Takes the angler from the seat to the casting place, and fills the spot with its fish.</summary>
    protected void LeaveTheHelm()
    {
        Angler.ChangePlayerPositionOnBoatOrMove(isBoat: false);
        owner.currentPointArea?.OnBoatToCastMode();
    }

    protected void EaseRodUnlessCovered()
    {
        if (!owner.reelPad.isCovered)
            Rod.RotateRodToDefault(isStartPosition: false);
    }

    static void Toggle(bool isOn, Action on, Action off) => (isOn ? on : off)();
}

/// <summary>The field tackle menu is open.</summary>
sealed class modeMenu(FishingStateManger owner) : OutingMode(owner, GameMode.Menu)
{
    protected override void EnterFrom(GameMode previous)
    {
        SetButtonsAndJoystickControlers(Hud.CloseTackle);
        Arrive();
    }
}

/// <summary>The angler sits at the wheel and drives.</summary>
sealed class modeBoat(FishingStateManger owner) : OutingMode(owner, GameMode.Boat)
{
    protected override void EnterFrom(GameMode previous)
    {
        if (previous is GameMode.Cast or GameMode.Move)
            owner.currentPointArea?.OnCastToBoatMode();

        Angler.ChangePlayerPositionOnBoatOrMove(isBoat: true);
        Angler.playerAnimate.Animate_Look(true);
        ShowTackle(false);
        SetButtonsAndJoystickControlers(Hud.Helm | Hud.ButtonToCast | Hud.BackButton);
        Arrive();
    }
}

/// <summary>The angler stands with the rod out, and the stick turns the boat.</summary>
sealed class modeMove(FishingStateManger owner) : OutingMode(owner, GameMode.Move)
{
    protected override void EnterFrom(GameMode previous)
    {
        if (previous == GameMode.Boat)
            LeaveTheHelm();

        Angler.SetPlayerStateOnCastMode(isDefault: true);
        Angler.ActiveBassEnabler(true);
        ShowTackle(true);
        SetButtonsAndJoystickControlers(Hud.Stick | Hud.ButtonToCast | Hud.OpenTackle | Hud.BackButton);
        Arrive();
    }
}

/// <summary>The lure hangs from the rod, ready to be cast. Every cast ends back here.</summary>
sealed class modeCast(FishingStateManger owner) : OutingMode(owner, GameMode.Cast)
{
    const float ParkedLineLength = 2.5f;

    protected override void EnterFrom(GameMode previous)
    {
        if (previous == GameMode.Boat)
            LeaveTheHelm();
        ReadyTheRod();

        var isTimeUp = !owner.isPoolMode && owner.timeHUD!.isTimeUp;
        if (isTimeUp)
            owner.finalResultPanel.Show(FinalResultMode.TimeUp);
        else if (previous is GameMode.Reeling or GameMode.ReelingOnLand && !Lure.isLureActive())
            GiveUpTheLure();
        else if (previous == GameMode.Throwing)
        {
            owner.Warn("MissCast");
            owner.zoomCamera.BackCamera();
        }

        ShowControls();
        Arrive();
    }

    void ReadyTheRod()
    {
        Angler.ActiveBassEnabler(true);
        Angler.SetStateToReeling();
        Angler.SetPlayerStateOnCastMode(isDefault: true);
        Rod.InitRod();
        Lure.SetToDefaultPosition(Angler.lureDefaultPos);
        Lure.appeal.SetToDefaultState(false);
        Line.PayOutTo(ParkedLineLength);
        owner.RemoveChasingBass();
        Rod.ShowRod(true);
        owner.OnLureParked();
        Angler.bassEnabler.Require<BassActiveTrigger>().AbleAllBass();
    }

    void GiveUpTheLure()
    {
        TackleLoss.GiveUp(owner.tackle.currentTackle, FishingStateManger.Record, owner.lure);
        if (DataManger.Instance.IsLostAllLure())
            owner.finalResultPanel.Show(FinalResultMode.LureLost);
    }

    void ShowControls()
    {
        Angler.playerAnimate.Animate_Look(true);
        ShowTackle(true);
        owner.poolCamera?.HidePoolCamera();
        owner.rodStick.SwitchTo(GUIMODE.NONE);
        var aim = owner.isPoolMode ? Hud.None : Hud.TurnButtons;
        SetButtonsAndJoystickControlers(Hud.CastPad | Hud.ButtonToBoat | Hud.OpenTackle | aim);
        owner.ship?.ClearForce();
    }

}

/// <summary>The lure leaves the rod and flies.</summary>
sealed class modeThrowing(FishingStateManger owner) : OutingMode(owner, GameMode.Throwing)
{
    protected override void EnterFrom(GameMode previous)
    {
        Angler.ActiveBassEnabler(false);
        Angler.SetPlayerStateOnCastMode(isDefault: false);
        owner.OnLureCast();
        owner.BassIsChasing(false, null);
        Lure.SetToDefaultPosition(Angler.lureDefaultPos);

        Angler.playerAnimate.Animate_Look(false);
        Lure.ShowLure();
        owner.rodStick.SwitchTo(GUIMODE.NONE);
        SetButtonsAndJoystickControlers(Hud.ReadOuts);
        owner.reelPad.Uncover();
        Arrive();
    }
}

/// <summary>The lure is worked over a pier or a bank.</summary>
sealed class modeReelingOnLand(FishingStateManger owner) : OutingMode(owner, GameMode.ReelingOnLand)
{
    protected override void EnterFrom(GameMode previous)
    {
        EaseRodUnlessCovered();
        Lure.appeal.SetToDefaultState(true);
        Lure.LieOnLand();
        Lure.OnWater(false);
        Line.InvokeFuke(isOn: true, isTimeMode: true, isInWaterAdding: false);
        Angler.bassEnabler.Require<BassActiveTrigger>().AbleAllBass();

        if (previous == GameMode.Throwing)
        {
            owner.zoomCamera.BackCamera();
            owner.rodStick.SwitchTo(GUIMODE.ROD);
            SetButtonsAndJoystickControlers(Hud.Stick | Hud.Reel | Hud.ReadOuts);
        }
        Arrive();
    }
}

/// <summary>The lure is worked in the water.</summary>
sealed class modeReeling(FishingStateManger owner) : OutingMode(owner, GameMode.Reeling)
{
    protected override void EnterFrom(GameMode previous)
    {
        if (previous is GameMode.Throwing or GameMode.ReelingOnLand)
        {
            EaseRodUnlessCovered();
            Lure.OnWater(true);
        }

        if (previous == GameMode.Throwing)
        {
            owner.rodStick.SwitchTo(GUIMODE.ROD);
            Lure.appeal.SetToDefaultState(true);
            Line.InvokeFuke(isOn: true, isTimeMode: true, isInWaterAdding: Lure.mover is { SinkingObj: true });
            SetButtonsAndJoystickControlers(Hud.Stick | Hud.Reel | Hud.ReadOuts);
            owner.zoomCamera.BackCamera();
        }

        Angler.bassEnabler.Require<BassActiveTrigger>().AbleAllBass();
        Arrive();
    }
}

/// <summary>A fish has the lure. The controls stay as they were.</summary>
sealed class modeFight(FishingStateManger owner) : OutingMode(owner, GameMode.Fight)
{
    protected override void EnterFrom(GameMode previous)
    {
        owner.poolCamera?.HidePoolCamera();
        owner.OnSnagFreedByBite();
        owner.OnBassBite();
        Angler.bassEnabler.Require<BassActiveTrigger>().DisableAllBass();
        if (previous == GameMode.Throwing)
            owner.zoomCamera.BackCamera();
        Arrive();
    }
}

/// <summary>The fish is landed, and the catch card is shown.</summary>
sealed class modeResult(FishingStateManger owner) : OutingMode(owner, GameMode.Result)
{
    protected override void EnterFrom(GameMode previous)
    {
        Angler.bassEnabler.Require<BassActiveTrigger>().AbleAllBass();
        Arrive();
        Rod.InitRod();
        Rod.RotateRodToDefault(isStartPosition: true);
        SetButtonsAndJoystickControlers(Hud.None);
        owner.OnFishLanding();

        var lineClass = LineDatas.ltBonusNum.ElementAtOrDefault(owner.tackle.TackleInUse.lineNum);
        owner.fishResult.Show(owner.bassSize, LineTestBonus.For(owner.bassSize, lineClass));
    }
}
