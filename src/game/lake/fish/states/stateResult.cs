using BassFishing.Game.Lure;
using BassFishing.Game.Outing;

namespace BassFishing.Game.Lake.Fish.States;

/// <summary>Landed. The outing measures the fish and takes it out of the water.</summary>
sealed class stateResult(Bass fish) : FishState(fish)
{
    public override void Enter()
    {
        Outing.ChangeStateTo(GameMode.Result);
        LureController.Instance.OnFishResult();
    }
}
