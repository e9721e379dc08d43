using BassFishing.Game.Core;
using BassFishing.Game.Lake.Spots.Areas;
using BassFishing.Game.Lake.Spots.Population;
using BassFishing.Game.Lure;

namespace BassFishing.Game.Lake.Fish;

/// <summary>Stocks the practice pool with a few fish, all alike.</summary>
public sealed class BassPositionForPool : KV_SingletonBehaviour<BassPositionForPool>
{
    public required RandomPosition rp;

    /// <summary>Brings the fish into the pool.</summary>
    public required BassSpawner spawner;
    public SpawnRange range = SpawnRange.Random;
    public int spawnBass = 5;
    public int kassei = 5;
    public int sure = 5;
    public float size = 40f;

    /// <summary>Fish that the scene holds from the start; spawned ones are switched on by their set-up.</summary>
    public List<Bass> bassList = [];

    public void SpawnBass()
    {
        for (var i = 0; i < spawnBass; i++)
            spawner.SpawnBassForPoolOnPoint(new()
            {
                spawnedPosiion = rp.GetRandomPointInArea(),
                range = (BassRange)(range == SpawnRange.Random ? Chance.Range(0, (int)SpawnRange.Random) : (int)range),
                size = size,
                KASSEILEVEL = kassei,
                SURELEVEL = sure,
                bate = [Baits.Bait, Baits.SmallBait],
            });
    }

    public void ActiveBass() => bassList.ForEach(fish => fish.SetActiveBass(true));

    protected override void OnCreate() => rp.GetColliderBounds();
}
