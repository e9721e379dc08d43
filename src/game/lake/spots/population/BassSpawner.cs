using BassFishing.Game.Core;
using BassFishing.Game.Lake.Fish;
using BassFishing.Game.Water;

namespace BassFishing.Game.Lake.Spots.Population;

/// <summary>Takes the fish bodies of an outing from the pool and gives them back.</summary>
public sealed class BassSpawner : KV_SingletonBehaviour<BassSpawner>
{
    public required Template bassObj, bassObjForPool;

    /// <summary>The outing, handed to each fish.</summary>
    public required Angling angling;

    Pool Pool => World.Pool(EffectPool.Name);

    public Bass? SpawnBassOnPoint(BassParameters parameters) => SpawnBass(bassObj, parameters);

    public Bass? SpawnBassForPoolOnPoint(BassParameters parameters) => SpawnBass(bassObjForPool, parameters);

    /// <summary>Builds lake fish while the scene loads, so that stocking a spot later is quick.</summary>
    public void ReserveBass(int count) => Pool.Preload(bassObj, count);

    public void DespawnBass(Node fish) => Pool.Despawn(fish);

    Bass? SpawnBass(Template body, BassParameters parameters)
    {
        if (Pool.Spawn(body, parameters.spawnedPosiion, Quaternion.Identity).Get<Bass>() is not { } fish)
            return null;

        fish.Angling = angling;
        fish.Init(parameters);
        return fish;
    }
}
