using BassFishing.Game.Core;
using BassFishing.Game.Core.Constants;
using BassFishing.Game.Core.States;
using BassFishing.Game.Lake.Fish.Body;
using BassFishing.Game.Lure;

namespace BassFishing.Game.Lake.Fish.States;

/// <summary>What the states of a fish have in common: its body, and its view of the lure.</summary>
abstract class FishState(Bass fish) : State<Bass>(fish)
{
    /// <summary>Metres short of the angler's reach at which a fish dares not follow the lure any further.</summary>
    const float ShyOfTheBoat = 2f;

    protected readonly Steering steering = fish.Steering;

    protected Angling Outing => owner.Angling;
    protected Vector3 LurePosition => Outing.lure.Node.Position;
    protected LureAction LureMove => Outing.lure.appeal.moveState;
    protected bool IsLureNearTheBoat => IsLureWithin(ShyOfTheBoat);

    protected Chance Chance => owner.World.Chance;
    protected float FrameTime => owner.World.Time.Delta;

    /// <summary>The reach of a fish that makes for a place rather than the lure.</summary>
    protected float CloseReach => steering.posOffset / 2f;

    protected bool IsLureWithin(float metresOfReach) => Outing.angler.distanceToLure < Params.kaishuDistance + metresOfReach;

    /// <summary>Drawn: how far from the lure a fish of scale 1 keeps.</summary>
    protected float CirclingDistance() =>
        Chance.Range(BassBihaviour.minDistanceWhenChaseScaleOne, BassBihaviour.maxDistanceWhenChaseScaleOne);

    protected void DriftAroundLure() =>
        steering.positionOffset = KVGameUtils.GetPointAroundPosition(LurePosition, CirclingDistance());

    protected bool FeelsLikeMoving() => KVGameUtils.Chusen(owner.parameters.GetMoveFrequency_Still());

    /// <summary>One frame of making for a target that may move.</summary>
    protected void Follow(Vector3 target, float brake)
    {
        owner.CheckVisible();
        (owner.timeReached, steering._stuckCounter, steering.moveTarget) = (0f, 0f, target);
        steering.Approach(brake);
    }
}
