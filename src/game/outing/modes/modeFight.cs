using BassFishing.Game.Outing.Cameras;

namespace BassFishing.Game.Outing.Modes;

/// <summary>A fish has the lure. The controls stay as they were.</summary>
sealed class modeFight(FishingStateManger owner) : OutingMode(owner)
{
    protected override void EnterFrom(GameMode previous)
    {
        PoolCamera.Optional?.HidePoolCamera();
        owner.isNegakariTimeOver = false;
        owner.OnBassBite();
        Angler.bassEnabler.DisableAllBass();
        if (previous == GameMode.Throwing)
            ZoomCamera.Instance.BackCamera();
        owner.currentMode = GameMode.Fight;
    }
}
