/*
 * Checks the week of weather and what follows from it: season, time of day, air temperature and
 * the mood of the fish. BareGame sets the clock and, where needed, the weather and starting
 * temperature, and the results are read from game.Lake. Restart brings the game up again from its
 * save, optionally after the file has been altered.
 */
using BassFishing.Game.Core.Saving;
using BassFishing.Game.Lake;
using BassFishing.Game.Tests.Core;

namespace BassFishing.Game.Tests.Lake;

public sealed class WeatherTests
{
    [Fact]
    public void The_week_holds_through_a_restart_and_moves_by_one_on_a_new_day()
    {
        using var game = new BareGame("2027-06-10T08:00:00");
        var temperatures = new HashSet<int>();
        for (var day = 0; day < 60; day++)
        {
            var before = game.Lake.weather;
            game.Lake.InitWeather(isNewUser: false, isNewDay: true);

            // A new day drops the oldest entry and adds one at the end, so old entries 1 to 6
            // become 0 to 5. Today sits at index 3, which is why the next check expects the old
            // entry 4.
            Assert.Equal(before.weatherRireki[1..], game.Lake.weather.weatherRireki[..^1]);
            Assert.Equal(before.weatherRireki[4], game.Lake.weather.GetTodayWeather());
            Assert.Equal(0f, game.Lake.weather.WindDirection.Y);
            temperatures.Add(game.Lake.weather.startKionAt);
        }
        // All five starting temperatures must turn up within the 60 days, and no others.
        Assert.Equal([22, 23, 24, 25, 26], temperatures.Order());

        var drawn = game.Lake.weather;
        game.Restart();
        Assert.Equal(drawn.weatherRireki, game.Lake.weather.weatherRireki);
        Assert.Equal((drawn.startKionAt, drawn.WindDirection), (game.Lake.weather.startKionAt, game.Lake.weather.WindDirection));
        Assert.Empty(game.Log.Errors);
    }

    /// <summary>
    /// The first row is too short and holds undefined values; the second has the right length but a
    /// single undefined 9. Either one is enough to discard the week, with one error logged.
    /// </summary>
    [Theory]
    [InlineData(new[] { -1, -1, -1 })]
    [InlineData(new[] { 0, 0, 0, 9, 0, 0, 0 })]
    public void A_broken_week_is_drawn_anew(int[] stored)
    {
        using var game = new BareGame();

        game.Restart(file => file.Save(SaveKeys.WeatherWindow, stored));

        Assert.Equal(7, game.Lake.weather.weatherRireki.Count(Enum.IsDefined));
        Assert.Single(game.Log.Errors);
    }

    /// <summary>
    /// The rows sit on the edges: one minute parts Night from EMorning at 08:00. The hours shift
    /// with the season, so 17:00 is AfterNoon on 30 November and Evening on 1 December.
    /// </summary>
    [Theory]
    [InlineData("01-15T07:59", Seasons.Winter, FieldTime.Night)]
    [InlineData("01-15T08:00", Seasons.Winter, FieldTime.EMorning)]
    [InlineData("02-28T11:00", Seasons.Winter, FieldTime.Morning)]
    [InlineData("03-01T12:00", Seasons.Spring, FieldTime.Noon)]
    [InlineData("06-01T23:59", Seasons.Summer, FieldTime.Evening)]
    [InlineData("11-30T17:00", Seasons.Autumn, FieldTime.AfterNoon)]
    [InlineData("12-01T17:00", Seasons.Winter, FieldTime.Evening)]
    [InlineData("12-01T21:00", Seasons.Winter, FieldTime.Night)]
    public void Season_and_time_of_day_follow_the_clock(string now, Seasons season, FieldTime time)
    {
        using var game = new BareGame($"2027-{now}");

        Assert.Equal((season, time), (game.Lake.season, game.Lake.weather.fieldTime));
    }

    /// <summary>
    /// Under sun the air gains a degree an hour until noon and then cools: 5 + 6 = 11 at six, 5 +
    /// 12 = 17 at noon, 21 + 6 = 27 at eighteen. At noon cloud adds only 3 and rain 2. The fish
    /// dislike both ends, so 38 is as bad as 5.
    /// </summary>
    [Theory]
    [InlineData(0, WeatherType.Sunny, 5, 5, FieldConditions.TooBad)]
    [InlineData(6, WeatherType.Sunny, 5, 11, FieldConditions.TooBad)]
    [InlineData(12, WeatherType.Sunny, 5, 17, FieldConditions.Bad)]
    [InlineData(12, WeatherType.Cloudy, 5, 8, FieldConditions.TooBad)]
    [InlineData(18, WeatherType.Sunny, 21, 27, FieldConditions.TooGood)]
    [InlineData(12, WeatherType.Rain, 26, 28, FieldConditions.Good)]
    [InlineData(12, WeatherType.Sunny, 26, 38, FieldConditions.TooBad)]
    public void A_January_day_warms_until_noon_and_the_fish_follow(int hour, WeatherType sky, int start, int air, FieldConditions fish)
    {
        using var game = new BareGame($"2027-01-15T{hour:00}:00", new() { Weather = sky, StartKion = start });

        Assert.Equal((air, fish), (game.Lake.weather.Kion, game.Lake.weather.conditions));
    }
}
