/*
 * Photographs one view for each row of a table, which holds the month, hour, weather, wind and
 * spot. Each row gets a save and a game of its own, since the weather is written to the save
 * before the game starts and the date is set at the start. The boat is then driven to the spot and
 * the picture taken a second later.
 */
using BassFishing.Content.Scenes.Lake;
using BassFishing.Game.Core;
using BassFishing.Game.Lake;

namespace BassFishing.Playtest.Tours;

/// <summary>The lake from the casting deck at each time of day, in each weather and in each season.</summary>
sealed class SkyChapter : Chapter
{
    /// <summary>
    /// The name ends the picture's file name, so it should stay unique for the pictures to be told
    /// apart. Hours are on the 24-hour clock: the night rows are at 1 in the morning.
    /// </summary>
    static readonly (string Name, int Month, int Hour, WeatherType Weather, float Wind, Spot Spot)[] Days =
    [
        ("dawn",           4,  7,  WeatherType.Sunny,     0f, LakeLayout.DeadTree),
        ("dawn-cloudy",    4,  7,  WeatherType.Cloudy,    0f, LakeLayout.Sanbashi),
        ("dawn-fog",       10, 7,  WeatherType.Sunny,     0f, LakeLayout.Wand),
        ("morning",        4,  10, WeatherType.Sunny,     0f, LakeLayout.Sanbashi),
        ("morning-cloudy", 4,  10, WeatherType.Cloudy,    4f, LakeLayout.Deep1),
        ("day",            5,  13, WeatherType.Sunny,     0f, LakeLayout.WaterFall),
        ("day-cloudy",     5,  13, WeatherType.Cloudy,    0f, LakeLayout.Overhang),
        ("evening",        9,  19, WeatherType.Sunny,     2f, LakeLayout.Ashi),
        ("evening-cloudy", 9,  19, WeatherType.Cloudy,    0f, LakeLayout.Sanbashi),
        ("night",          6,  1,  WeatherType.Sunny,     0f, LakeLayout.Sanbashi),
        ("night-cloudy",   6,  1,  WeatherType.Cloudy,    0f, LakeLayout.Ashi),
        ("rain",           6,  13, WeatherType.Rain,      2f, LakeLayout.Sanbashi),
        ("heavy-rain",     6,  16, WeatherType.HeavyRain, 4f, LakeLayout.Deep2),
        ("summer",         6,  12, WeatherType.Sunny,     0f, LakeLayout.Sanbashi),
        ("autumn",         11, 10, WeatherType.Sunny,     0f, LakeLayout.Sanbashi),
        ("winter",         1,  13, WeatherType.Sunny,     0f, LakeLayout.Sanbashi),
    ];

    public override bool ShowsText => false;

    public override void Play(Tour tour)
    {
        foreach (var (name, month, hour, weather, wind, spot) in Days)
        {
            // The wind blows equally along x and z, so its strength is about 1.41 times the
            // table's figure: 4 gives 5.66.
            var save = new PreparedSave { Weather = weather, Wind = new(wind, 0f, wind) };
            // Only month and hour differ between rows; day 10 exists in every month.
            var game = tour.Start(new() { Scene = SceneNames.Fishing, Now = new(2027, month, 10, hour, 0, 0), Prepare = save.WriteTo });
            game.Angler.AwaitStart();
            game.Angler.DriveTo(spot);
            game.Run(1.Seconds());
            tour.Shot(name);
        }
    }
}
