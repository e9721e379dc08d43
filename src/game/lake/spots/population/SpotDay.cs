namespace BassFishing.Game.Lake.Spots.Population;

/// <summary>The moment at which a spot is stocked, as its tables see it: one value from each group of <see cref="When"/>.</summary>
public readonly record struct SpotDay(When Facts)
{
    const int SunnyDaysThatCount = 3;
    const float MurkyAbove = 0.4f;

    static readonly When[] Groups = [When.AnySeason, When.AnyTime, When.AnySun, When.Sluggish | When.Lively, When.Clear | When.Murky];

    public static SpotDay Of(FieldWeather weather, Seasons season, int month)
    {
        var sunnyDays = 0;
        while (sunnyDays < SunnyDaysThatCount && WeatherOf(weather, daysAgo: sunnyDays) == WeatherType.Sunny)
            sunnyDays++;

        return new(PartOfYear(season, month)
            | (When)((int)When.Night << (int)weather.fieldTime)
            | (When)((int)When.NoSun << sunnyDays)
            | (weather.conditions <= FieldConditions.Bad ? When.Sluggish : When.Lively));
    }

    public static WeatherType WeatherOf(FieldWeather weather, int daysAgo) =>
        weather.weatherRireki.ElementAtOrDefault(FieldWeather.Today - daysAgo);

    public SpotDay WithClearness(float clearness) => new(Facts | (clearness > MurkyAbove ? When.Murky : When.Clear));

    public bool Is(When occasion)
    {
        foreach (var group in Groups)
            if ((occasion & group) != 0 && (occasion & group & Facts) == 0)
                return false;
        return true;
    }

    // The season is decided once a day, so around midnight the month can have left the spring already.
    static When PartOfYear(Seasons season, int month) => (season, month) switch
    {
        (Seasons.Spring, <= 3) => When.March,
        (Seasons.Spring, 4) => When.April,
        (Seasons.Spring, _) => When.May,
        (Seasons.Summer, _) => When.Summer,
        (Seasons.Autumn, _) => When.Autumn,
        _ => When.Winter,
    };
}
