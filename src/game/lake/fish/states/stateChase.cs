/*
 * Keeps a fish on the lure until a roll turns the chase into a bite, or until the fish breaks off
 * and heads home. Enter takes the claim, makes for the lure and fixes both the length of the chase
 * and the chance of a roll. After that MoveToTarget and StillAnimate share one roll timer through
 * ChasesOn, and must do nothing more once it returns false, because the state has already changed.
 */
using BassFishing.Game.Core;
using BassFishing.Game.Core.Constants;
using BassFishing.Game.Lake.Fish.Body;
using BassFishing.Game.Lure;

namespace BassFishing.Game.Lake.Fish.States;

/// <summary>Following the lure, and rolling ten times a second whether to bite.</summary>
sealed class stateChase(Bass fish) : FishState(fish)
{
    const float chusenFrequency = 0.1f;
    const float LeastChaseSeconds = 20f;
    const float SecondsPerActivity = 2f;

    /// <summary>Metres beyond which a fish that has stopped by the lure may go after it again.</summary>
    const float LeftBehind = 1.5f;

    float chusenTime;

    /// <summary>The chance of each roll.</summary>
    float chusenRitsu;

    public override void Enter()
    {
        owner.Claim();
        (owner.prevLureMove, owner.delayReached, chusenTime) = (LureMove, 0.5f, 0f);
        MakeForLure();
        SetChusenKakuritu();
    }

    public override void MoveToTarget()
    {
        if (IsLureNearTheBoat)
            ExitChase();
        else if (!ChasesOn())
            return;
        else if (steering.IsWithinReach)
            OnReachedTarget();
        else
            Follow(LurePosition, Throttle.BrakeLate);
    }

    public override void OnReachedTarget()
    {
        steering.SetMinMaxSpeed(BassBihaviour.bassSpeed_Stay);
        (owner.delayStill, steering.isReachedMovePosition) = (1f, true);
    }

    public override void StillAnimate()
    {
        if (!ChasesOn())
            return;

        // A stopped fish sets off again only if the lure is over 1.5 metres away, is moving, and a
        // draw succeeds; otherwise it stays and watches.
        if (steering.distance > LeftBehind && LureMove != LureAction.still && FeelsLikeMoving())
        {
            MakeForLure();
            return;
        }

        steering.Watch(LurePosition);
        steering.Hold();
    }

    public override void OnStillDelayed()
    {
        owner.delayStill = Chance.Range(2f, 6f);
        if (FeelsLikeMoving())
            DriftAroundLure();
        else
            steering.GetRandomFloatingPosition();
    }

    public override void OnEveryDelayed() => ExitChase();

    public override void OnLureKaishu() => ExitChase();

    void MakeForLure()
    {
        owner.ResetElapsedTime();
        owner.delayStill = 0f;
        steering.SetMinMaxSpeed(BassBihaviour.bassSpeed_Chase);
        steering.GetNewPoint(LurePosition, Turn.Easy, accelerates: false);
        steering.howLongToDetectReached = CirclingDistance() * owner.Size * BassBihaviour.DistanceWhenChaseScale;
    }

    void SetChusenKakuritu()
    {
        // Without lure data the list is empty, so the bonus for favourite prey is not given.
        var lookLike = Outing.lure.lureParams?.lureParamsData.lookLike ?? [];
        var lineFactor = Outing.lake.GetEnvFactorForLine();
        var percent = BiteOdds.Percent(owner.parameters, Outing.tackle.tParams, lookLike, lineFactor);
        // An activity of 5 gives 20 + 2 * 5 = 30 seconds, hence about 300 rolls; the percentage
        // covers the whole chase and is converted to a chance per roll.
        owner.delayEvery = LeastChaseSeconds + SecondsPerActivity * owner.parameters.KASSEILEVEL;
        chusenRitsu = KVGameUtils.GetChusenRitsuFromKakuritsu(owner.delayEvery / chusenFrequency, percent);
    }

    /// <summary>Rolls when a roll is due, and tells whether the chase goes on.</summary>
    bool ChasesOn()
    {
        // Six frames make a tenth of a second only to within rounding.
        chusenTime += FrameTime;
        if (chusenTime + Num.Tolerance >= chusenFrequency)
        {
            // Starting from zero drops any surplus, so a long frame brings one roll, not several.
            chusenTime = 0f;
            OnChusenBite();
        }
        return owner.bassState == BassState.Chase;
    }

    void OnChusenBite()
    {
        // A lost claim is noticed only when a roll is due. Debug mode bites on the first roll,
        // whatever the odds.
        if (!owner.HoldsClaim)
            ExitChase();
        else if (Outing.isDebugMode() || (chusenRitsu > 0f && KVGameUtils.Chusen(LureActionFactor() * chusenRitsu)))
            owner.ChangeState(BassState.Bite);
    }

    /// <summary>
    /// The remembered move is passed by reference and changes only on NONE: after still, a moving
    /// lure counts as STOP_GO on roll after roll, until a pair outside the table, such as still
    /// then floating, replaces it.
    /// </summary>
    float LureActionFactor() =>
        BassBihaviour.lureApealFactor[(int)BiteOdds.CheckRureMoveGetAppealled(ref owner.prevLureMove, LureMove)];

    void ExitChase() => owner.ChangeState(BassState.Back);
}
