
namespace BassFishing.Game.Lake.Fish.States;

/// <summary>Landed. The outing measures the fish and takes it out of the water.</summary>
sealed class stateResult(Bass fish) : FishState(fish)
{
    public override void Enter()
    {
        Outing.OnBassLanded();
        Outing.lure.OnFishResult();
    }
}
