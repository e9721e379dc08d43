/*
 * Works the lure on solid ground, marking it as on land and out of the water at each entry.
 * Camera, stick and buttons are set only after a throw; coming from the water they are already in
 * place.
 */
using BassFishing.Game.Outing.Cameras;
using BassFishing.Game.Outing.Controls;

namespace BassFishing.Game.Outing.Modes;

/// <summary>The lure is worked over a pier or a bank.</summary>
sealed class modeReelingOnLand(FishingStateManger owner) : OutingMode(owner)
{
    protected override void EnterFrom(GameMode previous)
    {
        EaseRodUnlessCovered();
        Lure.appeal.SetToDefaultState(true);
        Lure.isOnLand = true;
        Lure.OnWater(false);
        Line.InvokeFuke(isOn: true, isTimeMode: true, isInWaterAdding: false);
        Angler.bassEnabler.AbleAllBass();

        if (previous == GameMode.Throwing)
        {
            ZoomCamera.Instance.BackCamera();
            JoystickFloat.Instance.guiMode = GUIMODE.ROD;
            SetButtonsAndJoystickControlers(Hud.Stick | Hud.Reel | Hud.ReadOuts);
        }
        owner.currentMode = GameMode.ReelingOnLand;
    }
}
