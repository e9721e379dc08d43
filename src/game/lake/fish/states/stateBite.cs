using BassFishing.Game.Core.Constants;
using BassFishing.Game.Lake.Fish.Body;

namespace BassFishing.Game.Lake.Fish.States;

/// <summary>Closing in to strike.</summary>
sealed class stateBite(Bass fish) : FishState(fish)
{
    const float GivesUpAfter = 20f;

    /// <summary>A strike less deep than this share of the fish's length breaks the surface.</summary>
    const float SplashDepth = 0.7f;

    public override void Enter()
    {
        owner.Claim();
        (owner.delayEvery, owner.delayReached) = (GivesUpAfter, 0f);
        steering.SetMinMaxSpeed(BassBihaviour.bassSpeed_Bite);
        (steering.isReachedMovePosition, steering.howLongToDetectReached) = (false, steering.posOffset);
    }

    public override void MoveToTarget()
    {
        // A lure that is lost to a snag is out of play, even while its notice is still up.
        if (IsLureNearTheBoat || Outing.isNegakariTimeOver() || !owner.HoldsClaim)
        {
            ExitBite();
            return;
        }

        steering.moveTarget = LurePosition;
        steering.MeasureDistance();
        if (steering.IsWithinReach)
        {
            OnReachedTarget();
            return;
        }

        owner.CheckVisible();
        owner.Node.LookAt(LurePosition);
        steering.Swim(accelerates: false);
    }

    public override void StillAnimate() => steering.Hold();

    public override void OnReachedTarget()
    {
        if (owner.Node.Position.Y > -SplashDepth * owner.Size)
        {
            owner.World.Audio.Play("jabajaba");
            Outing.splash.SplashAt(owner.Node.Position, owner.Size);
        }

        owner.anime.OneShotAnime(BassAnimeEvenet.BiteTrigger);
        owner.ChangeState(Outing.isPoolMode && !Outing.isDebugMode() ? BassState.Back : BassState.Fight);
    }

    public override void OnEveryDelayed() => ExitBite();

    public override void OnLureKaishu() => ExitBite();

    void ExitBite() => owner.ChangeState(BassState.Back);
}
