/*
 * Ends a fight with a landed fish: the rod returns to its start, all controls go, the owner is
 * told of the landing, and the card opens with the size and line bonus.
 */
using BassFishing.Game.Core;
using BassFishing.Game.Core.Constants;

namespace BassFishing.Game.Outing.Modes;

/// <summary>The fish is landed, and the catch card is shown.</summary>
sealed class modeResult(FishingStateManger owner) : OutingMode(owner)
{
    protected override void EnterFrom(GameMode previous)
    {
        Angler.bassEnabler.AbleAllBass();
        owner.currentMode = GameMode.Result;
        Rod.InitRod();
        Rod.RotateRodToDefault(isStartPosition: true);
        SetButtonsAndJoystickControlers(Hud.None);
        owner.OnFishLanding();

        // A line number outside the table gives the element type's default instead of throwing.
        var lineClass = LineDatas.ltBonusNum.ElementAtOrDefault(TackleParams.Instance.TackleInUse.lineNum);
        owner.fishResult.Show(owner.bassSize, LineTestBonus.For(owner.bassSize, lineClass));
    }
}
