/*
 * Holds the table of tips and the rules that choose among them. OfSeason maps season and month to
 * one tip, while For filters the situational rows and keeps their order, so LureCM can take the
 * first unseen one. Entry is the index into the saved record, so renumbering a tip would mix up
 * what players have already seen.
 */
using BassFishing.Game.Lake;
using BassFishing.Game.Lake.Spots;

namespace BassFishing.Game.Outing.Tutorials;

/// <summary>A piece of fishing advice: its entry in the save record, the key of its text and the lure that it recommends.</summary>
public sealed record Tip(int Entry, string Key, int Lure = LureCM.NoLure, bool IsSoft = false)
{
    // Clearness counts up from 0, the clearest.
    const float ClearUpTo = 0.3f, MuddyFrom = 0.7f;
    /// <summary>
    /// Kion is whole, so the three temperature rows meet without a gap: up to 17, 18 to 33, and
    /// from 34.
    /// </summary>
    const int ColdUpTo = 17, HotFrom = 34;

    /// <summary>In order of precedence.</summary>
    static readonly (Tip Tip, Func<Situation, bool> Applies)[] Situational =
    [
        (new(14, "CMWaterClear",      2,  IsSoft: true), now => now.Clearness <= ClearUpTo),
        (new(15, "CMWaterMuddy",      18),               now => now.Clearness >= MuddyFrom),
        (new(8,  "CMArealily",        23),               now => now.Spot == PointType.Wand),
        (new(7,  "CMAreaAshi",        46),               now => now.Spot == PointType.Ashi),
        (new(9,  "CMBassKOnchu",      27),               now => now.Spot == PointType.Overhang),
        (new(6,  "CMAreaWeed",        43),               now => now.Spot == PointType.Deep),
        (new(10, "CMWeatherRain",     35),               now => now.Weather is WeatherType.Rain or WeatherType.HeavyRain),
        (new(16, "CMBassOnWater",     35),               now => now.Weather is WeatherType.Rain or WeatherType.HeavyRain),
        (new(11, "CMWeatherLowTemp",  2,  IsSoft: true), now => now.Kion <= ColdUpTo),
        (new(12, "CMWeatherMidTemp",  46),               now => now.Kion is > ColdUpTo and < HotFrom),
        (new(13, "CMWeatherHighTemp", 9,  IsSoft: true), now => now.Kion >= HotFrom),
        (new(18, "CMBassZari",        13, IsSoft: true), now => now.Season is Seasons.Summer or Seasons.Autumn),
        (new(19, "CMBassSmallBait",   21),               now => now.Season == Seasons.Winter),
        (new(17, "CMBassBig",         46),               _ => true),
    ];

    /// <summary>
    /// The month counts only in spring, where any month but 3 and 4 gets entry 2. Entries 0 to 5
    /// belong here and 6 to 19 to the table above.
    /// </summary>
    public static Tip OfSeason(Seasons season, int month) => (season, month) switch
    {
        (Seasons.Spring, 3) => new(0, "CMEnvPS"),
        (Seasons.Spring, 4) => new(1, "CMEnvS"),
        (Seasons.Spring, _) => new(2, "CMEnvAS"),
        (Seasons.Summer, _) => new(3, "CMEnvSummer"),
        (Seasons.Autumn, _) => new(4, "CMEnvAutumn"),
        _ => new(5, "CMEnvWinter"),
    };

    /// <summary>The tips that suit a situation, the most pressing first.</summary>
    public static IEnumerable<Tip> For(Situation now) => Situational.Where(row => row.Applies(now)).Select(row => row.Tip);

    /// <summary>
    /// In rain with Clearness 0.5, no Spot, Kion 20 and spring, the matching entries are 10, 16, 12
    /// and 17, in that order.
    /// </summary>
    public sealed record Situation(float Clearness, PointType? Spot, WeatherType Weather, int Kion, Seasons Season);
}
