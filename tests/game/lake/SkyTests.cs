/*
 * Checks how the sky, rain, fog and seasonal materials follow the day's conditions. Tests of the
 * sky go through Show, which hands weather and sky parameters to EnvManager and returns the
 * SkyController that displays them; the tree test calls EnvManager directly. Waterside.Start has
 * to come first, because both are reached through static instances that its scene provides.
 */
using BassFishing.Content.Scenes.Ambience;
using BassFishing.Engine.Graphics;
using BassFishing.Game.Lake;
using BassFishing.Game.Lake.Ambience;

namespace BassFishing.Game.Tests.Lake;

public sealed class SkyTests
{
    /// <summary>
    /// Day 1 overrides part of the choice: a cloudy DAY shows Sky/M with colour 0, where day 5
    /// shows Sky/D_C with colour 3. A cloudy NIGHT on day 1 still gets its own Sky/N_C.
    /// </summary>
    [Theory]
    [InlineData(5, TimeOfDay.EMORNING, WeatherType.Cloudy, "Sky/M_C", 1)]
    [InlineData(5, TimeOfDay.MORNIG, WeatherType.Sunny, "Sky/M2", 0)]
    [InlineData(5, TimeOfDay.DAY, WeatherType.Cloudy, "Sky/D_C", 3)]
    [InlineData(5, TimeOfDay.YU, WeatherType.Rain, "Sky/Y", 4)]
    [InlineData(1, TimeOfDay.DAY, WeatherType.Cloudy, "Sky/M", 0)]
    [InlineData(1, TimeOfDay.NIGHT, WeatherType.Cloudy, "Sky/N_C", 7)]
    public void Time_and_cloud_choose_the_sky_except_on_a_new_players_days(
        int day, TimeOfDay time, WeatherType weather, string path, int colour)
    {
        using var game = Waterside.Start(day);

        var sky = Show(new() { time = time }, weather);

        Assert.Equal(path, sky.Node.Require<MeshRenderer>().Material.MainTexture?.Name);
        Assert.Equal(sky.skyColours[colour], sky.sun.Color);
    }

    [Fact]
    public void Rain_and_fog_come_and_go_with_the_sky()
    {
        using var game = Waterside.Start();
        (bool Rain, bool Sound, bool Sun, float? Fog) Seen(SkyController sky) =>
            (sky.rainObj.Active, game.World.Audio.IsPlaying("rain"), sky.sun.Glare > 0f,
                sky.fog.Enabled ? sky.fog.NoiseStrength : null);

        Assert.Equal((true, true, false, 0.717f), Seen(Show(new() { fogDensity = FogDensity.LIGHT }, WeatherType.HeavyRain)));
        // The same game goes on from heavy rain, so this also proves that the rain and its sound
        // are stopped and the glare returns.
        Assert.Equal((false, false, true, 0f), Seen(Show(new() { fogDensity = FogDensity.HEAVY }, WeatherType.Sunny)));
        Assert.Equal((false, false, true, null), Seen(Show(new(), WeatherType.Sunny)));
    }

    /// <summary>
    /// The parts change in different months: October alters the tree and the reeds but leaves the
    /// roof, and January alters the roof too while the reeds keep their October texture.
    /// </summary>
    [Theory]
    [InlineData(7, "Tree/Tree_01_Dif", "Tree/Wall_Roof_Dif", "Plants/flowerplant2_color")]
    [InlineData(10, "Tree/Tree_01_Dif_Autumn", "Tree/Wall_Roof_Dif", "Plants/flowerplant2_color_a")]
    [InlineData(1, "Tree/Tree_01_Dif_Snow", "Tree/Wall_Roof_Dif_Snow", "Plants/flowerplant2_color_a")]
    public void Trees_roof_and_plants_follow_the_month(int month, string tree, string roof, string reeds)
    {
        using var game = Waterside.Start(month: month);
        var trees = game.World.Scene.Add(new SeasonalMaterials().Manager());
        // UpdateTree works on the manager held by EnvManager, so the fresh one must be put there
        // before the call.
        EnvManager.Instance.trees = trees;

        EnvManager.Instance.UpdateTree();

        Assert.Equal([tree, roof, reeds], new[] { trees.Tree1, trees.Sanbashi, trees.ashi }.Select(part => part.MainTexture?.Name));
    }

    static SkyController Show(PARAMS_SKY sky, WeatherType weather)
    {
        // BeginDay stores the conditions and UpdateSky shows them, so the order matters.
        EnvManager.Instance.BeginDay(weather, sky);
        EnvManager.Instance.UpdateSky();
        return SkyController.Instance;
    }
}
