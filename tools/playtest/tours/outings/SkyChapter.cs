/*
 * Photographs the lake once for each row of a table that sets the date, hour, weather, wind, spot
 * and view. Play starts a new game for each row from a save made for it, so no weather or position
 * carries over from the row before. The row's name becomes the shot's name, so names must stay
 * distinct to tell the shots apart. Month and hour go straight into a DateTime, which throws if
 * the month is outside 1 to 12 or the hour outside 0 to 23.
 */
using BassFishing.Content.Scenes.Lake;
using BassFishing.Game.Core;
using BassFishing.Game.Core.Constants;
using BassFishing.Game.Lake;

namespace BassFishing.Playtest.Tours;

/// <summary>The lake from the casting deck at each time of day, in each weather and in each season.</summary>
sealed class SkyChapter : Chapter
{
    /// <summary>The heading is the way to look, in degrees from north; without one, at the spot's landmark.</summary>
    static readonly (string Name, int Month, int Hour, WeatherType Weather, float Wind, Spot Spot, float? Heading)[] Days =
    [
        ("dawn",           4,  7,  WeatherType.Sunny,     0f, LakeLayout.Deep1,     85f),
        ("dawn-cloudy",    4,  7,  WeatherType.Cloudy,    0f, LakeLayout.Deep1,     85f),
        ("dawn-fog",       10, 7,  WeatherType.Sunny,     0f, LakeLayout.Wand,      100f),
        ("morning",        4,  10, WeatherType.Sunny,     0f, LakeLayout.Sanbashi,  20f),
        ("morning-cloudy", 4,  10, WeatherType.Cloudy,    4f, LakeLayout.Deep1,     null),
        ("day",            5,  13, WeatherType.Sunny,     4f, LakeLayout.Deep3,     null),
        ("day-cloudy",     5,  13, WeatherType.Cloudy,    0f, LakeLayout.WaterFall, null),
        ("evening",        6,  19, WeatherType.Sunny,     2f, LakeLayout.Deep2,     245f),
        ("evening-cloudy", 9,  19, WeatherType.Cloudy,    0f, LakeLayout.Deep2,     275f),
        ("night",          6,  1,  WeatherType.Sunny,     0f, LakeLayout.Deep3,     198f),
        ("night-cloudy",   6,  1,  WeatherType.Cloudy,    0f, LakeLayout.Sanbashi,  null),
        ("rain",           6,  13, WeatherType.Rain,      2f, LakeLayout.Sanbashi,  null),
        ("heavy-rain",     6,  16, WeatherType.HeavyRain, 4f, LakeLayout.Deep2,     null),
        ("spring",         4,  10, WeatherType.Sunny,     0f, LakeLayout.Sanbashi,  null),
        ("summer",         6,  13, WeatherType.Sunny,     0f, LakeLayout.Sanbashi,  null),
        ("summer-heat",    8,  12, WeatherType.Sunny,     0f, LakeLayout.Ashi,      null),
        ("autumn",         11, 19, WeatherType.Sunny,     0f, LakeLayout.Sanbashi,  null),
        ("winter",         1,  13, WeatherType.Sunny,     0f, LakeLayout.Sanbashi,  null),
    ];

    public override bool ShowsText => false;

    public override void Play(Tour tour)
    {
        foreach (var (name, month, hour, weather, wind, spot, heading) in Days)
        {
            // The table of start values is indexed from zero, so April, month 4, reads entry 3.
            // One is taken off, which keeps the start value just under that month's maximum.
            var (now, warmest) = (new DateTime(2027, month, 10, hour, 0, 0), Params.MaxStartKion[month - 1] - 1);
            // The wind figure goes into both x and z, so it is not the speed itself: 4 gives (4,
            // 0, 4), a length of about 5.7.
            var save = new PreparedSave { Weather = weather, Wind = new(wind, 0f, wind), StartKion = warmest };
            var game = tour.Start(new() { Scene = SceneNames.Fishing, Now = now, Prepare = save.WriteTo });
            game.Angler.AwaitStart();
            game.Angler.DriveTo(spot);
            // A null heading skips this and keeps the aim DriveTo left. Otherwise Forward is
            // turned about the vertical axis and a point 100 units from the berth is aimed at; a
            // heading of 0 would leave Forward unturned.
            if (heading is { } degrees)
                game.Angler.AimAt(spot.Berth + Quaternion.Euler(0f, degrees, 0f) * Vector3.Forward * 100f);
            game.Run(1.Seconds());
            tour.Shot(name);
        }
    }
}
