/*
 * Takes a fish home to its spawn point and then hands it over to Stay. MoveToTarget steers there
 * frame by frame; if the time set in Enter runs out first, OnEveryDelayed puts the fish there
 * outright.
 */
using BassFishing.Game.Core.Constants;
using BassFishing.Game.Lake.Fish.Body;

namespace BassFishing.Game.Lake.Fish.States;

/// <summary>Swimming home.</summary>
sealed class stateBack(Bass fish) : FishState(fish)
{
    /// <summary>Seconds after which a fish that has not found its way is put there.</summary>
    const float LostAfter = 50f;

    public override void Enter()
    {
        owner._model.Material = Outing.bassMatInWater;
        // Chase and Bite give up by coming here, so the claim they took on entering is let go
        // here.
        owner.ReleaseClaim();
        (owner.delayEvery, owner.delayReached, owner.delayStill) = (LostAfter, 0f, 0f);
        steering.SetMinMaxSpeed(BassBihaviour.bassSpeed_Back);
        steering.howLongToDetectReached = CloseReach;
        steering.GetNewPoint(owner.parameters.spawnedPosiion, Turn.Free, accelerates: false);
    }

    public override void MoveToTarget()
    {
        if (steering.IsWithinReach)
            owner.ChangeState(BassState.Stay);
        else
            Follow(owner.parameters.spawnedPosiion, Throttle.BrakeAtOnce);
    }

    public override void StillAnimate() => steering.Hold();

    public override void OnEveryDelayed()
    {
        steering.MoveTo(owner.parameters.spawnedPosiion);
        owner.ChangeState(BassState.Stay);
    }
}
