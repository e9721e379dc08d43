/*
 * Starts or resumes working the lure in water. After a throw everything is set up; from land only
 * the rod and the lure's surface change, and from other modes just the fish are enabled.
 */
using BassFishing.Game.Outing.Cameras;
using BassFishing.Game.Outing.Controls;

namespace BassFishing.Game.Outing.Modes;

/// <summary>The lure is worked in the water.</summary>
sealed class modeReeling(FishingStateManger owner) : OutingMode(owner)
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
            JoystickFloat.Instance.guiMode = GUIMODE.ROD;
            Lure.appeal.SetToDefaultState(true);
            // Counts as adding in water only if the lure has a mover and that mover sinks.
            Line.InvokeFuke(isOn: true, isTimeMode: true, isInWaterAdding: Lure.mover is { SinkingObj: true });
            SetButtonsAndJoystickControlers(Hud.Stick | Hud.Reel | Hud.ReadOuts);
            ZoomCamera.Instance.BackCamera();
        }

        Angler.bassEnabler.AbleAllBass();
        owner.currentMode = GameMode.Reeling;
    }
}
