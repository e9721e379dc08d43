using BassFishing.Game.Lure;

namespace BassFishing.Game.Lake.Fish;

/// <summary>Tells a fish that the lure has come near it or run into it.</summary>
public sealed class LureWatch : Component
{
    public required LureController lure;

    protected override void OnCreate()
    {
        lure.appeal.FishEntered += OnFishEntered;
        lure.TouchedFish += fish => fish.GetInParents<Bass>()?.AwayFromLure();
    }

    static void OnFishEntered(Node fish, bool isFrightened)
    {
        if (fish.GetInParents<Bass>() is not { } bass)
            return;

        if (isFrightened)
            bass.AwayFromLure();
        else
            bass.OnEnterLureTrigger();
    }
}
