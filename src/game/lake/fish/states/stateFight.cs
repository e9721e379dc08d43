using BassFishing.Game.Core.Constants;
using BassFishing.Game.Lake.Fish.Fight;
using Microsoft.Extensions.Logging;

namespace BassFishing.Game.Lake.Fish.States;

/// <summary>On the line, from the strike until the fish is landed or lost.</summary>
sealed class stateFight(Bass fish) : FishState(fish)
{
    const float SecondsBetweenTactics = 2f;

    Struggle struggle = null!;

    public HookSet HookSet { get; private set; } = null!;

    bool WaitsForTutorial => !Outing.isPoolMode && Outing.isHitTutorShowing();

    public override void Enter()
    {
        (owner._model.Material, owner._model.Enabled) = (Outing.bassMatFight, true);
        owner.delayEvery = SecondsBetweenTactics;
        steering.SetMinMaxSpeed(BassBihaviour.bassSpeed_Bite);
        (steering.isReachedMovePosition, steering.howLongToDetectReached) = (false, CloseReach);
        Outing.lure.OnBite(owner.mousePos);
        HookSet = new(Outing, owner.parameters.KASSEILEVEL);
        Outing.OnFightBegun();
        struggle = new(owner);
    }

    /// <summary>A drag left slipping would keep the reel from winding after the fish is gone.</summary>
    public override void Exit() => Outing.reel.ReelDrag(false);

    public override void OnUpdate()
    {
        if (WaitsForTutorial)
            return;

        HookSet.Run(FrameTime);
        if (owner.isJumping)
            return;

        Outing.angler.SetDistancePlayer(owner.Node);
        if (Outing.isFoockOffed())
            OnFoockOff();
        else if (Outing.isLineBreaked())
            OnLineBreak();
        else if (IsLureWithin(0f))
            owner.ChangeState(BassState.Result);
        else
            struggle.Act();
    }

    public override void OnEveryDelayed() => struggle.ChangeTactics();

    public override void OnJoystick(Vector2 delta)
    {
        if (WaitsForTutorial || HookSet.isFoocked || !Outing.stick.isRodMoveToTention)
            return;

        HookSet.TryJerk();
        struggle.Startle();
    }

    public override void OnReachedTarget() => steering.isReachedMovePosition = true;

    public override void OnLureKaishu() => owner.World.Log.LogError("The lure was retrieved during a fight");

    void OnFoockOff() => GetAway(Outing.OnFoockOffWhileFight);

    void OnLineBreak() => GetAway(Outing.OnLineBreak);

    void GetAway(Action report)
    {
        // Turning back comes first: the outing must not find the fish still fighting when it takes the lure back.
        owner.ChangeState(BassState.Back);
        report();
    }
}
