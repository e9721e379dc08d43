/*
 * Checks which tips a player gets and in what order. Tip.For is tried by itself, from the
 * conditions to a list of entry numbers, while the other tests play an outing and read its pages
 * through game.Reader. Tips already given are flagged in tutorCM, so the playing tests set these
 * flags before the game starts.
 */
using BassFishing.Game.Core;
using BassFishing.Game.Lake;
using BassFishing.Game.Lake.Spots;
using BassFishing.Game.Outing.Tutorials;
using BassFishing.Playtest;

namespace BassFishing.Game.Tests.Outing.Tutorials;

public sealed class TipTests
{
    /// <summary>
    /// The values sit on the edges of their bands. Clearness 0.3 still brings entry 14 and 0.7
    /// brings 15, while 0.31 and 0.69 bring neither. A kion of 17 brings 11, 18 and 33 bring 12,
    /// and 34 brings 13.
    /// </summary>
    [Theory]
    [InlineData(0.3f, PointType.Deep, WeatherType.Sunny, 17, Seasons.Spring, new[] { 14, 6, 11, 17 })]
    [InlineData(0.5f, PointType.Sanbashi, WeatherType.Cloudy, 18, Seasons.Winter, new[] { 12, 19, 17 })]
    [InlineData(0.7f, PointType.Wand, WeatherType.Rain, 33, Seasons.Autumn, new[] { 15, 8, 10, 16, 12, 18, 17 })]
    [InlineData(0.69f, PointType.Ashi, WeatherType.HeavyRain, 34, Seasons.Summer, new[] { 7, 10, 16, 13, 18, 17 })]
    [InlineData(0.31f, PointType.Overhang, WeatherType.Sunny, 20, Seasons.Spring, new[] { 9, 12, 17 })]
    public void Tips_go_from_the_water_to_the_spot_the_weather_and_the_season(
        float clearness, PointType spot, WeatherType weather, int kion, Seasons season, int[] entries) =>
        Assert.Equal(entries, Tip.For(new(clearness, spot, weather, kion, season)).Select(tip => tip.Entry));

    [Theory]
    [InlineData(3, "CMEnvPS")]
    [InlineData(5, "CMEnvAS")]
    [InlineData(1, "CMEnvWinter")]
    public void An_outing_opens_with_the_tip_for_its_month_even_if_Aprils_was_given(int month, string key)
    {
        // Keeps the length of tutorCM and flags entry 1 alone, so that a tip for another month is
        // still due.
        var save = new PreparedSave { Edit = data => data.tutorCM = [.. data.tutorCM.Select((_, entry) => entry == 1)] };
        using var game = new Playthrough(new() { Scene = SceneNames.Fishing, Now = new(2026, month, 10), Prepare = save.WriteTo });
        game.Angler.AwaitStart();

        Assert.Equal(1, game.Reader.ReadAll());
        Assert.True(game.Reader.HasRead(key));
    }

    [Fact]
    public void Each_return_to_the_casting_deck_gives_the_next_tip_until_none_is_left()
    {
        using var game = TestGame.AtTheWheel(save: new()
        {
            Weather = WeatherType.Rain,
            StartKion = 20,
            DayFromInstall = 1,
            Edit = data => Array.Clear(data.tutorCM),
        });
        // Clears away the pages that open the outing, so that the returns below are met with one
        // page each.
        game.Reader.ReadAll();

        foreach (var key in (string[])["CMWaterClear", "CMWeatherRain", "CMBassOnWater", "CMWeatherMidTemp", "CMBassBig"])
        {
            game.Angler.ChangeMode();
            Assert.Equal(1, game.Reader.ReadAll());
            Assert.True(game.Reader.HasRead(key), key);
            // Goes back to the wheel, since it is the change to the casting deck that brings a
            // tip.
            game.Angler.ChangeMode();
        }

        game.Angler.ChangeMode();
        Assert.Equal(0, game.Reader.ReadAll());
    }
}
