using BassFishing.Engine.Storage;
using BassFishing.Game.Core.Saving;

namespace BassFishing.Game.Lake;

public enum WeatherType { Sunny, Cloudy, Rain, HeavyRain }

public enum Seasons { Spring, Summer, Autumn, Winter }

public enum FieldTime { Night, EMorning, Morning, Noon, AfterNoon, Evening }

/// <summary>How well the water's temperature suits the fish.</summary>
public enum FieldConditions { TooBad, Bad, Normal, Good, TooGood }

/// <summary>The lake's weather over a week, and what follows from it at this hour.</summary>
public sealed class FieldWeather
{
    public const int Days = 7;
    public const int Today = 3;

    /// <summary>Three days past, today and three days to come.</summary>
    public List<WeatherType> weatherRireki = [];

    /// <summary>The air temperature at midnight, in °C.</summary>
    public int startKionAt = 20;

    public Vector3 WindDirection;
    public FieldTime fieldTime;
    public FieldConditions conditions;

    /// <summary>The air temperature now, in °C.</summary>
    public int Kion = 20;

    public WeatherType GetTodayWeather() => weatherRireki.Count > Today ? weatherRireki[Today] : WeatherType.Sunny;

    public int[] RirekiToIntArray() => [.. weatherRireki.Select(day => (int)day)];

    /// <summary>Saves what was drawn; the rest follows from the clock.</summary>
    public void SaveTo(TaggedValues values)
    {
        values.Save(SaveKeys.WeatherWindow, RirekiToIntArray());
        values.Save(SaveKeys.StartKion, startKionAt);
        values.Save(SaveKeys.Wind, WindDirection);
    }
}
