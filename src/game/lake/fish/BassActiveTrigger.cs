using BassFishing.Engine.Physics;
using BassFishing.Game.Core;

namespace BassFishing.Game.Lake.Fish;

/// <summary>A volume that the angler carries: only the fish inside it are switched on.</summary>
public sealed class BassActiveTrigger : Component, ITriggerListener
{
    readonly List<Bass> bassList = [];

    public IReadOnlyList<Bass> Fish => bassList;

    public void OnTriggerEnter(Collider other)
    {
        if (FishOf(other) is not { } fish)
            return;

        // Switching the volume on reports every fish inside it again.
        if (fish.Activator != this)
            bassList.Add(fish);
        fish.Activator = this;
        fish.OnEnterEnableTrigger(true);
    }

    public void OnTriggerExit(Collider other)
    {
        if (FishOf(other) is not { } fish)
            return;

        Forget(fish);
        fish.OnEnterEnableTrigger(false);
    }

    /// <summary>Leaves the water to the fish on the line.</summary>
    public void DisableAllBass()
    {
        foreach (var fish in bassList)
            if (fish != fish.Angling.currentFightingBass())
                fish.SetActiveBass(false);
    }

    public void AbleAllBass()
    {
        foreach (var fish in bassList)
            fish.SetActiveBass(true);
    }

    internal void Forget(Bass fish)
    {
        bassList.Remove(fish);
        fish.Activator = null;
    }

    static Bass? FishOf(Collider collider) => collider.Node.Layer == Layers.Bass ? collider.Node.Get<Bass>() : null;
}
