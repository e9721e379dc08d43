/*
 * Common base of the outing's states. Enter reads the owner's current mode, which still holds the
 * state being left, and hands it to EnterFrom, where each state picks its steps by where the
 * outing comes from and then writes its own mode. The helpers work on shared single instances of
 * the angler, rod, line and lure, so a state inherits whatever the last one left set and must
 * reset what it relies on.
 */
using BassFishing.Game.Core.States;
using BassFishing.Game.Lure;
using BassFishing.Game.Outing.Angler;
using BassFishing.Game.Outing.Boat;
using BassFishing.Game.Outing.Cameras;
using BassFishing.Game.Outing.Controls;
using BassFishing.Game.Outing.Line;
using Microsoft.Extensions.Logging;

namespace BassFishing.Game.Outing.Modes;

/// <summary>A state of the outing, with the steps that the states' entries share.</summary>
abstract class OutingMode(FishingStateManger owner) : Mode<FishingStateManger>(owner)
{
    /// <summary>The on-screen controls; each state shows some and hides the rest.</summary>
    [Flags]
    protected enum Hud
    {
        /// <summary>
        /// Each value is its own bit, so a state passes a sum: Stick | Reel | ReadOuts is 1 + 2 +
        /// 1024 = 1027.
        /// </summary>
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

    protected static Player Angler => Player.Instance;
    protected static RodController Rod => RodController.Instance;
    protected static LineScript Line => LineScript.Instance;
    protected static LureController Lure => LureController.Instance;

    public sealed override void Enter() => EnterFrom(owner.currentMode);

    public sealed override void Exit() => owner.World.Log.LogDebug("Exit {Mode}", owner.currentMode);

    /// <summary>Sets <see cref="FishingStateManger.currentMode"/> itself, at the point its steps need it.</summary>
    protected abstract void EnterFrom(GameMode previous);

    /// <summary>
    /// Sets the whole screen on each call: a control missing from the mask is hidden, not left as
    /// it was. States that want the controls unchanged must not call this.
    /// </summary>
    protected void SetButtonsAndJoystickControlers(Hud shown)
    {
        JoystickFloat.Instance.Show(shown.HasFlag(Hud.Stick));
        Button_Float.Instance.Show(shown.HasFlag(Hud.Reel));
        CastBtn.Instance.ShowCastBtn(shown.HasFlag(Hud.CastPad));
        owner.boatLever?.Show(shown.HasFlag(Hud.Helm));

        Toggle(shown.HasFlag(Hud.TurnButtons), BoatRotateButton.Instance.Show, BoatRotateButton.Instance.Hide);
        Toggle(shown.HasFlag(Hud.BackButton), BackBtn.Instance.Show, BackBtn.Instance.Hide);
        Toggle(shown.HasFlag(Hud.ReadOuts), HUD_LureParams.Instance.Show, HUD_LureParams.Instance.Hide);
        if (owner.steeringWheel is { } wheel)
            Toggle(shown.HasFlag(Hud.Helm), wheel.Show, wheel.Hide);

        // One button has two faces, and its state is true for the way to the boat. With both flags
        // given, the boat face wins.
        if ((shown & (Hud.ButtonToCast | Hud.ButtonToBoat)) != Hud.None)
            owner.castMoveBtn.SetState(shown.HasFlag(Hud.ButtonToBoat));
        else
            owner.castMoveBtn.Hide();

        if ((shown & (Hud.OpenTackle | Hud.CloseTackle)) != Hud.None)
            owner.tackleBtn.SetState(shown.HasFlag(Hud.CloseTackle));
        else
            owner.tackleBtn.Hide();

        // The fish walls survive only a mask with CloseTackle in it.
        if (!shown.HasFlag(Hud.CloseTackle))
            ShipControls.Optional?.HideFishWalls();
    }

    /// <summary>Shows rod, line and lure with the camera behind them, or stows them for driving.</summary>
    protected static void ShowTackle(bool isOut)
    {
        ZoomCamera.Instance.SetCameraPos(isOut ? CameraPosition.Cast : CameraPosition.Boat);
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

    /// <summary>
    /// Leaves the rod where it is while the reel button is covered. Throwing clears that flag, so
    /// it tells only of the current cast.
    /// </summary>
    protected static void EaseRodUnlessCovered()
    {
        if (!Button_Float.Instance.isCovered)
            Rod.RotateRodToDefault(isStartPosition: false);
    }

    /// <summary>
    /// Both methods are bound before one is picked, so the control must exist even when it is only
    /// to be hidden.
    /// </summary>
    static void Toggle(bool isOn, Action on, Action off) => (isOn ? on : off)();
}
