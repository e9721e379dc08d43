/*
 * Lets a fish idle and wander in its territory until the lure catches its attention, then settles
 * whether it gives chase. OnLureTrigger draws the outcome in advance and keeps it in isUpState;
 * the fish meanwhile follows or watches the lure. OnMeExitTerittory acts on that outcome when the
 * time runs out, the lure gets too far off or the fish leaves its territory. DisableAttention
 * instead enters Stay again, which drops the outcome and the claim with it.
 */
using BassFishing.Game.Core;
using BassFishing.Game.Core.Constants;
using BassFishing.Game.Lake.Fish.Body;
using BassFishing.Game.Lure;

namespace BassFishing.Game.Lake.Fish.States;

/// <summary>Settled in the territory, and perhaps attentive to the lure. Entering it again is how a fish forgets the lure.</summary>
sealed class stateStay(Bass fish) : FishState(fish)
{
    /// <summary>Metres from its target at which an attentive fish makes up its mind.</summary>
    const float AttentionRange = 4f;

    /// <summary>Share of the reach that is added to it each second of a wander.</summary>
    const float Impatience = 0.25f;

    /// <summary>What each point of wariness, and each missing point of activity, takes off the chance of a chase.</summary>
    const float ReluctancePerPoint = 0.02f;

    bool isAttentioned;

    /// <summary>The attention will turn into a chase.</summary>
    bool isUpState;

    public override void Enter()
    {
        // DisableAttention arrives with isUpState still set, so the claim from OnLureTrigger must
        // be released before the flags are cleared.
        if (isUpState)
            owner.ReleaseClaim();
        (isAttentioned, isUpState) = (false, false);
        (owner.delayEvery, owner.delayReached, owner.delayStill) = (0f, 0f, GetDelayStill());
        steering.SetMinMaxSpeed(BassBihaviour.bassSpeed_Stay);
        (steering.isReachedMovePosition, steering.howLongToDetectReached) = (true, CloseReach);
        steering.GetRandomFloatingPosition();
        owner.CheckVisible();
    }

    public override void OnStillDelayed()
    {
        // An attentive fish does not wander off; it only shifts its place around the lure.
        if (!isAttentioned && FeelsLikeMoving())
        {
            var turn = Turn.Easy with { Delay = Chance.Range(0f, 0.1f) };
            steering.GetNewPoint(owner.GetRandomPositionInTerritory(), turn, accelerates: true);
            return;
        }

        owner.delayStill = GetDelayStill();
        if (isAttentioned)
            DriftAroundLure();
        else
            steering.GetRandomFloatingPosition();
    }

    public override void StillAnimate()
    {
        // A lure that starts moving ends the hovering: beyond 4 metres the outcome is settled now,
        // and nearer than that the fish turns sharply after it.
        if (isAttentioned && LureMove != LureAction.still)
        {
            steering.Stop();
            if (steering.distance > AttentionRange)
                OnMeExitTerittory();
            else
                MakeForLure(Turn.Sharp);
            return;
        }

        if (isAttentioned)
            steering.Watch(LurePosition);
        else
            steering.LookAhead();
        steering.Hold();
    }

    public override void MoveToTarget()
    {
        if (steering.IsWithinReach)
        {
            if (HasLingered())
                OnReachedTarget();
        }
        else if (isAttentioned)
        {
            FollowLure();
        }
        else
        {
            // Grows by a quarter of the reach per second, so after 4 seconds it equals one whole
            // reach and a fish that keeps missing its point can still arrive.
            steering._stuckCounter += FrameTime * steering.howLongToDetectReached * Impatience;
            steering.Move(accelerates: true);
        }
    }

    public override void OnReachedTarget()
    {
        if (!isAttentioned)
            steering.GetRandomFloatingPosition();
        steering.isReachedMovePosition = true;
    }

    public override void OnLureTrigger()
    {
        // A second trigger must not draw again, or it would replace an outcome already decided and
        // restart its timer.
        if (isAttentioned)
            return;

        steering.SetMinMaxSpeed(BassBihaviour.bassSpeed_Attention);
        MakeForLure(Turn.Easy);
        isAttentioned = true;
        // The check for another chasing fish comes before this one claims. If there is one, no
        // draw is made and the fish shows attention only, even in debug mode.
        isUpState = !Outing.currentChasingBass().Exists() && (Outing.isDebugMode() || KVGameUtils.Chusen(ChaseChance()));
        if (isUpState)
            owner.Claim();

        (owner.timeEvery, owner.delayEvery) = (0f, isUpState ? Chance.Range(0.1f, 0.5f) : Chance.Range(0.5f, 2.5f));
        (owner.delayReached, owner.delayStill) = (0.5f, GetDelayStill());
    }

    public override void OnEveryDelayed()
    {
        // When the time is up the outcome is settled wherever the fish is; an inattentive fish
        // ignores the call.
        if (isAttentioned)
            OnMeExitTerittory();
    }

    public override void OnLureKaishu() => DisableAttention();

    void DisableAttention() => owner.ChangeState(BassState.Stay);

    float GetDelayStill() => BassParameters.GetDelayStill(Chance);

    /// <summary>
    /// Wariness 3 and activity 8 give 1 - 0.02 * (3 + 11 - 8) = 0.88.
    /// </summary>
    float ChaseChance() => 1f - ReluctancePerPoint * (owner.parameters.SURELEVEL + 11 - owner.parameters.KASSEILEVEL);

    /// <summary>
    /// With a delayReached of zero, as on a plain wander, this is true at once. Otherwise time
    /// within reach adds up frame by frame until it exceeds the delay, and Follow sets it back to
    /// zero when the fish has to swim after the lure again.
    /// </summary>
    bool HasLingered()
    {
        if (owner.delayReached > 0f && (owner.timeReached += FrameTime) <= owner.delayReached)
            return false;

        owner.ResetElapsedTime();
        return true;
    }

    void MakeForLure(Turn turn)
    {
        owner.prevLureMove = LureMove;
        owner.ResetElapsedTime();
        steering.GetNewPoint(LurePosition, turn, accelerates: true);
        steering.howLongToDetectReached = CirclingDistance() * owner.Size;
    }

    void FollowLure()
    {
        // The order matters: a fish that is out of its territory or over 4 metres from its target
        // may still go on to chase, while one near the angler's reach forgets the lure even if a
        // chase was drawn.
        if (!owner.Territory.IsWithinInTerritory(owner.Node.Position) || steering.distance > AttentionRange)
            OnMeExitTerittory();
        else if (IsLureWithin(0.1f))
            DisableAttention();
        else if (LureMove != LureAction.still)
            Follow(LurePosition, Throttle.BrakeAtOnce);
        else
            HoverByLure();
    }

    void HoverByLure()
    {
        (owner.prevLureMove, owner.delayStill) = (LureAction.still, GetDelayStill());
        DriftAroundLure();
        // Counts as arrived although the fish is not yet within reach, so that it hovers where it
        // is while the lure lies still.
        steering.isReachedMovePosition = true;
    }

    /// <summary>The attention is over, one way or the other.</summary>
    void OnMeExitTerittory()
    {
        // The outcome is copied because the flags must be cleared before the state changes: Enter
        // would take a set isUpState as a claim to release.
        var chases = isUpState;
        (isAttentioned, isUpState) = (false, false);
        owner.ChangeState(chases ? BassState.Chase : BassState.Stay);
    }
}
