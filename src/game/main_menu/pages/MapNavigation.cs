/*
 * Fills the forecast panel from the lake's shared environment object. For each entry of the
 * weather history it sets the picture and the weekday label at the same index, then today's
 * background, the temperature and the season. It does not follow later changes: Menu_Map calls
 * SetMapNavigations again whenever the page starts to show.
 */
using BassFishing.Engine.Ui;
using BassFishing.Game.Lake;

namespace BassFishing.Game.MainMenu.Pages;

/// <summary>The forecast: seven days of weather with today in the middle, the temperature and the season.</summary>
public sealed class MapNavigation : Component
{
    const float IconWidth = 70f;

    /// <summary>By <see cref="WeatherType"/>.</summary>
    static readonly (string Icon, float Height, string Background)[] yohouIcons =
    [
        ("ic_sunny",  70f, "todai_bg_sunny"),
        ("ic_cloudy", 84f, "todai_bg_cloudy"),
        ("ic_rainy",  74f, "todai_bg_rainy"),
        ("ic_rainy",  74f, "todai_bg_rainy"),
    ];

    /// <summary>A picture for each day, the oldest first.</summary>
    public Sprite[] tenkiYouhous = null!;

    /// <summary>The weekday over each picture.</summary>
    public Label[] dayLabels = null!;

    public Label kionLb = null!;
    public Sprite seasonSP = null!;
    public Label seasonLb = null!;
    public Sprite todayBG = null!;

    public void SetMapNavigations()
    {
        var lake = LakeEnvironmentalParamas.Instance;
        foreach (var (day, weather) in lake.weather.weatherRireki.Index())
        {
            // The enum's number picks the row, so a weather type without a row in the table would
            // throw here.
            var look = yohouIcons[(int)weather];
            (tenkiYouhous[day].SpriteName, tenkiYouhous[day].Size) = (look.Icon, new(IconWidth, look.Height));
            // Days count from today's index: on a Sunday, the entry just after Today gets the key
            // ForecastMonday.
            dayLabels[day].Key = day == FieldWeather.Today
                ? "ForecastToday"
                : $"Forecast{Time.LocalNow.AddDays(day - FieldWeather.Today).DayOfWeek}";
        }

        todayBG.SpriteName = yohouIcons[(int)lake.weather.GetTodayWeather()].Background;
        kionLb.Text = $"{lake.weather.Kion}℃";
        seasonSP.SpriteName = lake.season.ToString().ToLowerInvariant();
        seasonLb.Key = $"Forecast{lake.season}";
    }
}
