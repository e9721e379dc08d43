using BassFishing.Engine.Storage;
using BassFishing.Game.Core;
using BassFishing.Game.Core.Constants;
using BassFishing.Game.Core.Saving;
using Microsoft.Extensions.Logging;

namespace BassFishing.Game.Lake;

/// <summary>The lake's weather, wind, temperature, season and time of day. A day's draw is saved, so it holds all day.</summary>
public sealed class LakeEnvironmentalParamas : KeptSingleton<LakeEnvironmentalParamas>
{
    const int Noon = 12;
    const float RisePerHour = 1f / Noon;
    const int WaterColderThanAir = 2;

    /// <summary>The present or coming outing is a tournament's.</summary>
    public bool isTounamentMode;

    public FieldWeather weather = new();
    public Seasons season = Seasons.Autumn;

    static TaggedValues Stored => DataManger.Instance.Stored;

    int Month => Time.LocalNow.Month;

    /// <summary>Draws a new player's week or loads the stored one; a new day moves it on by one, however many have passed.</summary>
    public void InitWeather(bool isNewUser, bool isNewDay)
    {
        var stored = isNewUser ? null : LoadWeather();
        if (stored is null)
            weather = DrawDay([]);
        else
            weather = isNewDay ? DrawDay(stored.weatherRireki[1..]) : stored;

        UpdateFieldTime();
        season = GetSeason(Month);
    }

    public void UpdateFieldTime()
    {
        var hour = Time.LocalNow.Hour;
        weather.fieldTime = GetFieldTime(hour);
        weather.Kion = GetKion(hour);
        weather.conditions = GetCondition(weather.Kion - WaterColderThanAir);
    }

    public TimeOfDay GetTimeOfDayForSky() => weather.fieldTime switch
    {
        FieldTime.EMorning or FieldTime.Morning => TimeOfDay.MORNIG,
        FieldTime.Noon or FieldTime.AfterNoon => TimeOfDay.DAY,
        FieldTime.Evening => TimeOfDay.YU,
        _ => TimeOfDay.NIGHT,
    };

    /// <param name="suion">The water's temperature in °C.</param>
    static FieldConditions GetCondition(int suion) => suion switch
    {
        <= 10 => FieldConditions.TooBad,
        <= 15 => FieldConditions.Bad,
        <= 18 => FieldConditions.Normal,
        <= 22 => FieldConditions.Good,
        <= 25 => FieldConditions.TooGood,
        <= 28 => FieldConditions.Good,
        <= 32 => FieldConditions.Normal,
        <= 35 => FieldConditions.Bad,
        _ => FieldConditions.TooBad,
    };

    static WeatherType GetWeather() => ExtRandom.WeightedChoice(Enum.GetValues<WeatherType>(), Params.WeightsOfWeather);

    FieldWeather? LoadWeather()
    {
        try
        {
            var week = Stored.Load<List<WeatherType>>(SaveKeys.WeatherWindow);
            if (week.Count != FieldWeather.Days || !week.TrueForAll(Enum.IsDefined))
                throw new InvalidDataException("It holds no week of weather.");

            return new()
            {
                weatherRireki = week,
                startKionAt = Stored.Load<int>(SaveKeys.StartKion),
                WindDirection = Stored.Load<Vector3>(SaveKeys.Wind),
            };
        }
        catch (InvalidDataException)
        {
            Log.LogError("newUser==falseなのに天気がおかしい！");
            return null;
        }
    }

    /// <summary>Fills the week up, draws the day's temperature and wind, and saves them.</summary>
    FieldWeather DrawDay(List<WeatherType> week)
    {
        while (week.Count < FieldWeather.Days)
            week.Add(GetWeather());

        var day = new FieldWeather { weatherRireki = week, startKionAt = GetStartKion(), WindDirection = GetStartWind() };
        day.SaveTo(Stored);
        return day;
    }

    int GetStartKion() => Chance.Range(Params.MinStartKion[Month - 1], Params.MaxStartKion[Month - 1]);

    Vector3 GetStartWind()
    {
        var forward = DrawWindComponent();
        return new(DrawWindComponent(), 0f, forward);
    }

    float DrawWindComponent()
    {
        var power = ExtRandom.WeightedChoice(Params.MaxWindPower, Params.WeightsOfMaxWindPower);
        return KVGameUtils.Chusen(0.5f) ? power : -power;
    }

    public static Seasons GetSeason(int month) => month switch
    {
        >= 3 and <= 5 => Seasons.Spring,
        >= 6 and <= 8 => Seasons.Summer,
        >= 9 and <= 11 => Seasons.Autumn,
        _ => Seasons.Winter,
    };

    FieldTime GetFieldTime(int time)
    {
        // The hours are the last of each time of day in turn, and then the first of the night.
        var hours = Params.GetTimeSpan(Month);
        return time >= hours[^1] ? FieldTime.Night : (FieldTime)Array.FindIndex(hours, last => time <= last);
    }

    int GetKion(int hour)
    {
        var hoursFromMidnight = Noon - Math.Abs(Noon - hour);
        var rise = hoursFromMidnight * RisePerHour * Params.KionSa[Month - 1] * Params.KionFactor[(int)weather.GetTodayWeather()];
        return weather.startKionAt + (int)rise;
    }
}
