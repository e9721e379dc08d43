namespace BassFishing.Game.Lake.Spots.Population;

/// <summary>
/// The occasions that a row of a spot's tables is for. Values of one group are alternatives and the groups must all hold:
/// <c>Winter | Night | EMorning</c> is a winter night or a winter dawn, in any weather.
/// </summary>
[Flags]
public enum When
{
    Always = 0,

    March = 1 << 0,
    April = 1 << 1,
    May = 1 << 2,
    Summer = 1 << 3,
    Autumn = 1 << 4,
    Winter = 1 << 5,
    Spring = March | April | May,
    AnySeason = Spring | Summer | Autumn | Winter,

    Night = 1 << 6,
    EMorning = 1 << 7,
    Morning = 1 << 8,
    Noon = 1 << 9,
    AfterNoon = 1 << 10,
    Evening = 1 << 11,
    Early = Night | EMorning,
    Daytime = Morning | Noon | AfterNoon,
    AnyTime = Early | Daytime | Evening,

    // How many days running the sun has shone, today included.
    NoSun = 1 << 12,
    OneSunnyDay = 1 << 13,
    TwoSunnyDays = 1 << 14,
    ThreeSunnyDays = 1 << 15,
    SomeSun = OneSunnyDay | TwoSunnyDays,
    AnySun = NoSun | SomeSun | ThreeSunnyDays,

    // Whether the water's temperature makes for bad conditions.
    Sluggish = 1 << 16,
    Lively = 1 << 17,

    // The spot's water after the recent rain.
    Clear = 1 << 18,
    Murky = 1 << 19,
}
