/*
 * Brings the outing back to a lure hanging ready, from whichever mode came before. The rod, lure,
 * line and fish are reset first, then the end of time, a lost lure or a missed cast is dealt with,
 * and last come the controls and the lessons. The previous mode decides the middle part, so it is
 * passed in before the current mode is overwritten.
 */
using BassFishing.Game.Core;
using BassFishing.Game.Core.Constants;
using BassFishing.Game.Outing.Boat;
using BassFishing.Game.Outing.Cameras;
using BassFishing.Game.Outing.Controls;
using BassFishing.Game.Outing.Results;

namespace BassFishing.Game.Outing.Modes;

/// <summary>The lure hangs from the rod, ready to be cast. Every cast ends back here.</summary>
sealed class modeCast(FishingStateManger owner) : OutingMode(owner)
{
    const float ParkedLineLength = 2.5f;

    protected override void EnterFrom(GameMode previous)
    {
        if (previous == GameMode.Boat)
            LeaveTheHelm();
        ReadyTheRod();

        // The pool is tested first, so the clock is not touched there. When time is up, that
        // branch wins: a lure lost on the same reel-in is not given up, and no lesson is shown
        // over the panel.
        var isTimeUp = !owner.isPoolMode && TimeHUD.Instance.isTimeUp;
        if (isTimeUp)
            owner.finalResultPanel.Show(FinalResultMode.TimeUp);
        else if (previous is GameMode.Reeling or GameMode.ReelingOnLand && !Lure.isLureActive())
            GiveUpTheLure();
        else if (previous == GameMode.Throwing)
        {
            owner.Warn("MissCast");
            ZoomCamera.Instance.BackCamera();
        }

        ShowControls();
        owner.currentMode = GameMode.Cast;
        if (!isTimeUp)
            Teach();
    }

    void ReadyTheRod()
    {
        Angler.ActiveBassEnabler(true);
        Angler.SetStateToReeling();
        Angler.SetPlayerStateOnCastMode(isDefault: true);
        Rod.InitRod();
        Lure.SetToDefaultPosition(Angler.lureDefaultPos);
        Lure.appeal.SetToDefaultState(false);
        Line.Length = ParkedLineLength;
        owner.RemoveChasingBass();
        Rod.ShowRod(true);
        owner.isNegakariORFoockingState = owner.isNegakariTimeOver = false;
        Angler.bassEnabler.AbleAllBass();
    }

    void GiveUpTheLure()
    {
        TackleLoss.GiveUp(TackleParams.Instance.currentTackle, FishingStateManger.Record);
        // Asked after the loss is booked, so that the lure just given up counts towards having
        // none left.
        if (DataManger.Instance.IsLostAllLure())
            owner.finalResultPanel.Show(FinalResultMode.LureLost);
    }

    void ShowControls()
    {
        Angler.playerAnimate.Animate_Look(true);
        ShowTackle(true);
        PoolCamera.Optional?.HidePoolCamera();
        JoystickFloat.Instance.guiMode = GUIMODE.NONE;
        // The turn buttons are left out in the pool.
        var aim = owner.isPoolMode ? Hud.None : Hud.TurnButtons;
        SetButtonsAndJoystickControlers(Hud.CastPad | Hud.ButtonToBoat | Hud.OpenTackle | aim);
        ShipControls.Optional?.ClearForce();
    }

    // The pool's cast tutorial follows its welcome instead, and the pool gives no tips.
    void Teach()
    {
        var record = FishingStateManger.Record;
        if (!record.isTutored_cast)
        {
            if (!owner.isPoolMode)
                owner.tutor_Cast.Show();
        }
        else if (LureIntroduction(TackleParams.Instance.TackleInUse) is { } introduction && !record.isTutored_Lure[introduction])
            owner.tutor_Lure.Show(introduction);
        else if (!owner.isPoolMode)
            owner.lureCM.ShowCM();
    }

    // A soft lure is introduced by its rig's row, which is not the rig's position in that lure's list.
    static int? LureIntroduction(CurrentTackle tackle) => tackle switch
    {
        { lureNum: CurrentTackle.None } => null,
        { isSoft: true } => Params.GetLureIntroNumber(true, tackle.lureNum, TackleParams.Instance.GetEquippedRigID(tackle.lureNum)),
        _ => Params.GetLureIntroNumber(false, tackle.lureNum, 0),
    };
}
