using BassFishing.Engine.Physics;
using BassFishing.Game.Core;
using BassFishing.Game.Lake.Fish;
using BassFishing.Game.Lake.Spots.Areas;
using BassFishing.Game.Lake.Spots.Population;
using BassFishing.Game.Lure;
using BassFishing.Game.Water;

namespace BassFishing.Game.Lake.Spots;

/// <summary>
/// A fishing spot: a volume that the boat enters, with areas under it. It decides its population when the scene loads, and
/// holds fish only while the angler stands in the boat there.
/// </summary>
public abstract class PointParameters : Component, ITriggerListener
{
    public const int bassAmountFactor = 40;

    public PointType pointType;
    public FogDensity FogOnMorning;
    public WaterFlowType waterFlow;
    public BottomType bottomType = BottomType.Sand;

    /// <summary>Higher is murkier.</summary>
    public float waterCleaness = 0.1f;

    /// <summary>How exposed the spot is to wind along x and z.</summary>
    public Vector3 WindMiness;

    public bool IsWaterFall;
    public bool GetAllAreaOnAwake = true;

    /// <summary>As built, the shoals for an hour that no table covers; once created, the number of fish.</summary>
    public int bassAmount = 30;

    /// <summary>The outing, told when the boat comes into the spot; none for a spot built on its own.</summary>
    public Angling? angling;

    /// <summary>Brings its fish and takes them away again; none for a spot built on its own, which never holds fish.</summary>
    public BassSpawner? spawner;

    /// <summary>The water over its areas, whose bed its fish keep above; none for a spot built on its own.</summary>
    public WaterPlane? water;

    public readonly List<PointStructureObject> areas = [];

    readonly List<Bass> spawnedBassInAreas = [];
    FishOdds odds = null!;
    SpotDay day;
    Diet diet = null!;
    int[] groupWeights = [];

    public int sizeLevel { get; private set; }
    public SpawnRange rangeLevel { get; private set; }
    public int kasseiLevel { get; private set; }
    public int sureLevel { get; private set; }

    public IReadOnlyList<Bass> Fish => spawnedBassInAreas;

    protected abstract SpotTables Tables { get; }

    /// <summary>The groups of areas, in the order of the weights in <see cref="SpotTables.Areas"/>.</summary>
    protected abstract List<PointStructureObject>[] AreaGroups { get; }

    public void OnTriggerEnter(Collider other)
    {
        // The boat starts inside the first spot, and may leave a spot and come back with no other between.
        if (other.Node.Tag == "Boat" && angling is { } outing && outing.currentPointArea() != this)
            outing.OnBoatEnterPointArea(this);
    }

    public void OnBoatToCastMode()
    {
        if (spawnedBassInAreas.Count == 0)
            SpawnBasses();
    }

    public void OnCastToBoatMode() => DespawnAllBass();

    public void DespawnAllBass()
    {
        // Each fish takes itself off the list as it goes.
        for (var i = spawnedBassInAreas.Count - 1; i >= 0; i--)
            spawner!.DespawnBass(spawnedBassInAreas[i].Node);
    }

    /// <summary>For a fish that has gone back to the pool.</summary>
    internal void Forget(Bass fish) => spawnedBassInAreas.RemoveAt(spawnedBassInAreas.LastIndexOf(fish));

    protected override void OnCreate()
    {
        foreach (var area in Node.Children.Select(child => child.Get<PointStructureObject>()).OfType<PointStructureObject>())
        {
            if (GetAllAreaOnAwake)
                areas.Add(area);
            area.GetAllPointInArea();
        }

        odds = new(Chance);
        InitPoint();
    }

    protected override void OnStart() => spawner?.ReserveBass(bassAmount);

    void InitPoint()
    {
        var lake = LakeEnvironmentalParamas.Instance;
        day = SpotDay.Of(lake.weather, lake.season, Time.LocalNow.Month);
        waterCleaness = Tables.Clearness ?? waterCleaness;
        Apply(Tables.ByTime);

        var rainsToday = SpotDay.WeatherOf(lake.weather, daysAgo: 0) == WeatherType.Rain;
        if (SpotDay.WeatherOf(lake.weather, daysAgo: 1) == WeatherType.Rain)
            waterCleaness += Tables.RainMurk;
        if (rainsToday)
            waterCleaness += Tables.RainMurk;
        rangeLevel = rainsToday ? SpawnRange.Top : SpawnRange.Random;
        kasseiLevel = (int)lake.weather.conditions;

        day = day.WithClearness(waterCleaness);
        Apply(Tables.BySeason);
        bassAmount *= bassAmountFactor;
        groupWeights = Tables.Areas.First(row => day.Is(row.When)).Weights;
        diet = Tables.Diets.First(row => day.Is(row.When));
    }

    void Apply(Stocking[] table)
    {
        if (Array.Find(table, row => day.Is(row.When)) is not { } row)
            return;

        bassAmount = row.Amount.Draw(Chance);
        sizeLevel = row.Size?.Draw(Chance) ?? sizeLevel;
        rangeLevel = row.Band ?? rangeLevel;
        kasseiLevel = Math.Clamp(kasseiLevel + row.Activity, 0, FishOdds.TopLevel);
        sureLevel = row.Wary ?? sureLevel;
        waterCleaness = row.Clearness ?? waterCleaness;
    }

    void SpawnBasses()
    {
        var groups = AreaGroups;
        for (var i = 0; i < bassAmount; i++)
        {
            var size = odds.getBassSizeToSpawn(sizeLevel);
            var range = FishOdds.GetBasssRange((int)rangeLevel);
            var wary = odds.WarierBySize(FishOdds.GetSure(sureLevel), size);
            var (home, depth) = getBassPosition(groups);
            InstantiateBass(new()
            {
                size = size,
                range = range,
                SURELEVEL = wary,
                spawnedPosiion = home,
                homeDepth = depth,
                KASSEILEVEL = FishOdds.GetKassei(kasseiLevel),
                bate = getBaits(range, isBigBass: size >= FishOdds.BigFrom),
            });
        }
    }

    (Vector3 Point, float? Depth) getBassPosition(List<PointStructureObject>[] groups) =>
        Chance.OneOf(ExtRandom.WeightedChoice(groups, groupWeights)).GetRandomPointInArea(water!);

    Baits[] getBaits(BassRange range, bool isBigBass) => odds.getRandomBaits(diet.Of(range), isBigBass);

    void InstantiateBass(BassParameters parameters)
    {
        if (spawner!.SpawnBassOnPoint(parameters) is not { } fish)
            return;

        fish.Spot = this;
        spawnedBassInAreas.Add(fish);
    }
}
