/*
 * Puts the angler at the wheel, stows the tackle and shows the helm, then gives either the driving
 * lesson or a seasonal tip.
 */
namespace BassFishing.Game.Outing.Modes;

/// <summary>The angler sits at the wheel and drives.</summary>
sealed class modeBoat(FishingStateManger owner) : OutingMode(owner)
{
    protected override void EnterFrom(GameMode previous)
    {
        // Pairs with LeaveTheHelm, which tells the same area of the opposite change. Coming from
        // other modes, the area hears nothing.
        if (previous is GameMode.Cast or GameMode.Move)
            owner.currentPointArea?.OnCastToBoatMode();

        Angler.ChangePlayerPositionOnBoatOrMove(isBoat: true);
        Angler.playerAnimate.Animate_Look(true);
        ShowTackle(false);
        SetButtonsAndJoystickControlers(Hud.Helm | Hud.ButtonToCast | Hud.BackButton);
        owner.currentMode = GameMode.Boat;

        if (FishingStateManger.Record.isTutored_boat)
            owner.lureCM.ShowCMSeason();
        else
            owner.tutor_Boat.Show();
    }
}
