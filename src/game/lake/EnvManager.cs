using BassFishing.Game.Core;
using BassFishing.Game.Lake.Ambience;
using BassFishing.Game.Lake.Water;
using BassFishing.Game.Water;

namespace BassFishing.Game.Lake;

/// <summary>
/// The conditions of the current place: hands them to sky, water and trees, and says how well a fish sees in them.
/// </summary>
public sealed class EnvManager : KV_SingletonBehaviour<EnvManager>
{
    const float SkyDegreesPerSecond = 0.1f;

    /// <summary>How plainly a line shows in water of each <see cref="WAVETYPE_COLOR"/>, up to a murkiness.</summary>
    static readonly (float UpTo, float[] ByColor)[] LineVisibility =
    [
        (0.2f, [1.0f, 0.9f, 0.8f, 0.9f]),
        (0.4f, [0.8f, 0.7f, 0.6f, 0.7f]),
        (0.6f, [0.6f, 0.5f, 0.4f, 0.5f]),
        (0.8f, [0.3f, 0.2f, 0.1f, 0.2f]),
        (float.PositiveInfinity, [0.2f, 0.1f, 0.0f, 0.1f]),
    ];

    /// <summary>The height, negative under water, below which fish are hidden.</summary>
    public float BassVisibleDepth { get; private set; } = -3f;

    public WaveParames waveParams = new();
    public WeatherType currentWeather { get; private set; }
    public PARAMS_SKY skyParams { get; private set; } = new();

    /// <summary>The practice pool, which has no trees and keeps its own colour of water.</summary>
    public bool isPoolMode;

    // The water and sky that it hands the conditions to.
    public WaterPlane water = null!;
    public SkyController sky = null!;

    /// <summary>The trees, roofs and reeds dressed for the season; none in the pool.</summary>
    public TreeManager? trees;

    /// <summary>A day of this weather begins, under a sky still to be set for the hour, or the one given.</summary>
    public void BeginDay(WeatherType weather, PARAMS_SKY? sky = null) => (skyParams, currentWeather) = (sky ?? new(), weather);

    /// <summary>Fish are hidden below this height, negative under water.</summary>
    public void HideFishBelow(float depth) => BassVisibleDepth = depth;

    public void UpdateTree()
    {
        if (!isPoolMode)
            trees!.UpdateTreeMaterials();
    }

    public void UpdateWater() => water.SetWater(
        waveParams.waveClearness, waveParams.waveType_color, waveParams.waveSpeed, waveParams.waveType);

    public void UpdateSky()
    {
        skyParams.isCloudy |= currentWeather is WeatherType.Cloudy;
        skyParams.isRainy |= currentWeather is WeatherType.Rain or WeatherType.HeavyRain;
        skyParams.windSpeed = SkyDegreesPerSecond;
        sky.UpdateSky();
    }

    /// <summary>How visible the line in use is to a fish, 0 to 1.</summary>
    public float GetEnvFactorForLine()
    {
        var row = 0;
        while (waveParams.waveClearness > LineVisibility[row].UpTo)
            row++;

        var colour = waveParams.waveType_color;
        var visibility = Enum.IsDefined(colour) ? LineVisibility[row].ByColor[(int)colour] : 0f;
        return Num.Clamp01(visibility * TackleParams.Instance.tParams.lineToughnes / 100f);
    }

    /// <summary>The light under water, 0 to 100, against which a lure's colour is rated.</summary>
    public int GetInWaterBrightness()
    {
        var isSunny = currentWeather == WeatherType.Sunny;
        var (basis, reference) = skyParams.time switch
        {
            TimeOfDay.MORNIG => (isSunny ? 55 : 60, 40),
            TimeOfDay.DAY => (50, 50),
            TimeOfDay.YU => (isSunny ? 65 : 70, 30),
            TimeOfDay.NIGHT => (90, 10),
            _ => (50, 0),
        };
        return KVGameUtils.ClampInte(basis + (int)((reference / 100f - waveParams.waveClearness) * 100f), 0, 100);
    }

    /// <summary>The conditions have no bearing on a lure's appeal.</summary>
    public float GetEnvFactorForLure() => 0f;
}
