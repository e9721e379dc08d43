/*
 * Starts a cast: clears the chase and hooking state left over, puts the lure at its start
 * position, and leaves only the read-outs on screen.
 */
using BassFishing.Game.Outing.Controls;

namespace BassFishing.Game.Outing.Modes;

/// <summary>The lure leaves the rod and flies.</summary>
sealed class modeThrowing(FishingStateManger owner) : OutingMode(owner)
{
    protected override void EnterFrom(GameMode previous)
    {
        Angler.ActiveBassEnabler(false);
        Angler.SetPlayerStateOnCastMode(isDefault: false);
        owner.isNegakariORFoockingState = false;
        owner.BassIsChasing(false, null);
        Lure.SetToDefaultPosition(Angler.lureDefaultPos);

        Angler.playerAnimate.Animate_Look(false);
        Lure.ShowLure();
        JoystickFloat.Instance.guiMode = GUIMODE.NONE;
        SetButtonsAndJoystickControlers(Hud.ReadOuts);
        // Cleared for the new cast, or a cover left from the last one would keep the rod from
        // easing back when the lure lands.
        Button_Float.Instance.isCovered = false;
        owner.currentMode = GameMode.Throwing;
    }
}
