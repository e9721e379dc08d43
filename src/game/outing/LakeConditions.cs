using BassFishing.Game.Core;
using BassFishing.Game.Lake;
using BassFishing.Game.Lake.Spots;
namespace BassFishing.Game.Outing;

/// <summary>What the week's weather and the fishing spot make of the water, and the routines that show it.</summary>
/// <param name="Clearness">0 is the clearest.</param>
public readonly record struct LakeConditions(WAVETYPE Waves, float Clearness, WAVETYPE_COLOR Colour)
{
    const float ClearWater = 0.1f;
    const float PoolVisibleDepth = -5f;
    const int BloomTemperature = 30;

    static readonly LakeConditions Pool = new(WAVETYPE.STILL, ClearWater, WAVETYPE_COLOR.CLEAR);

    /// <summary>The height above which fish can be seen: 4 m down in the clearest water, the surface in the muddiest.</summary>
    public float VisibleDepth => Clearness * 4f - 4f;

    /// <summary>Today's water at a spot of the lake, or the pool's where there is no spot.</summary>
    public static LakeConditions Today(PointParameters? spot)
    {
        var lake = LakeEnvironmentalParamas.Instance;
        return spot is null ? Pool : Of(spot, lake.weather, lake.season, TimeManager.Instance.IsSkeltonMode());
    }

    /// <summary>A new player's first day always has clear water.</summary>
    public static LakeConditions Of(PointParameters spot, FieldWeather weather, Seasons season, bool isFirstDay)
    {
        var wind = (int)Vector3.Dot(weather.WindDirection.Flat, spot.WindMiness);
        var waves = spot.IsWaterFall ? WAVETYPE.TALL : WaveType(wind);
        return isFirstDay ? Pool with { Waves = waves } : new(waves, ClearnessOf(spot, weather), ColourOf(weather, season));
    }

    public static WAVETYPE WaveType(int wind) => wind switch
    {
        < 3 => WAVETYPE.STILL,
        < 6 => WAVETYPE.NORMAL,
        _ => WAVETYPE.TALL,
    };

    /// <summary>Brings a new scene into the day's conditions, one step a frame.</summary>
    internal static IEnumerable<Wait> InitTimeAndEnvironment(EnvManager scenery, PointParameters? spot)
    {
        var lake = LakeEnvironmentalParamas.Instance;
        lake.UpdateFieldTime();
        yield return Wait.NextFrame;

        scenery.UpdateTree();
        yield return Wait.NextFrame;

        scenery.BeginDay(spot is null ? WeatherType.Sunny : lake.weather.GetTodayWeather());
        ShowSky(scenery, spot);
        yield return Wait.NextFrame;

        scenery.waveParams.waveType_color = Today(spot).Colour;
        ShowWater(scenery, spot);
        yield return Wait.NextFrame;
    }

    /// <summary>Follows the boat into another spot. The water keeps its colour.</summary>
    internal static IEnumerable<Wait> UpdateEnvironment(EnvManager scenery, PointParameters spot)
    {
        ShowSky(scenery, spot);
        yield return Wait.NextFrame;
        ShowWater(scenery, spot);
    }

    static void ShowSky(EnvManager scenery, PointParameters? spot)
    {
        var time = spot is null ? FieldTime.Noon : LakeEnvironmentalParamas.Instance.weather.fieldTime;
        scenery.skyParams.SetTimeOfDay(time, spot?.FogOnMorning ?? FogDensity.NONE);
        scenery.UpdateSky();
    }

    static void ShowWater(EnvManager scenery, PointParameters? spot)
    {
        var water = Today(spot);
        (scenery.waveParams.waveType, scenery.waveParams.waveClearness) = (water.Waves, water.Clearness);
        scenery.HideFishBelow(spot is null ? PoolVisibleDepth : water.VisibleDepth);
        scenery.UpdateWater();
    }

    // Rain of the last days washes in silt: more where the water flows, less over a hard bottom.
    static float ClearnessOf(PointParameters spot, FieldWeather weather)
    {
        var silt = weather.weatherRireki.Take(FieldWeather.Today + 1).Sum(day => day switch
        {
            WeatherType.Rain => 0.02f,
            WeatherType.HeavyRain => 0.08f,
            _ => -0.015f,
        });
        return spot.waterCleaness + MathF.Max(silt, 0f) * (int)spot.waterFlow / ((int)spot.bottomType + 1);
    }

    static WAVETYPE_COLOR ColourOf(FieldWeather weather, Seasons season)
    {
        var lastTwoDays = weather.weatherRireki.Skip(FieldWeather.Today - 1).Take(2).ToList();
        if (season == Seasons.Summer && weather.Kion >= BloomTemperature)
            return lastTwoDays is [WeatherType.Sunny, WeatherType.Sunny] ? WAVETYPE_COLOR.GREEN : WAVETYPE_COLOR.CLEAR;
        return lastTwoDays.Contains(WeatherType.Rain) ? WAVETYPE_COLOR.SAND : WAVETYPE_COLOR.CLEAR;
    }
}
