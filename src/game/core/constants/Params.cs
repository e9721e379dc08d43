namespace BassFishing.Game.Core.Constants;

/// <summary>Game-wide balance values and addresses.</summary>
public static class Params
{
    public const int maxLevel = 99;

    /// <summary>Silver per gold in prices.</summary>
    public const int DoltoGold = 100;

    /// <summary>Gold for liking the social page.</summary>
    public const int LikeBonus = 500;

    /// <summary>Metres from the angler within which the lure counts as retrieved.</summary>
    public const float kaishuDistance = 4f;

    public const int PVBonus = 100;
    public const int lureEarlyAccess = 4;
    public const int rodEarlyAccess = 10;
    public const float bassVisibleInDepth = -4f;
    public const string StoreURLShareLink = "";
    public const string FeedBackURL = "";

    /// <summary>Whether the lure's distance and depth are shown.</summary>
    public static readonly bool isShowDepth = true;

    public static readonly string[] HeavyString = Enum.GetNames<Heavy>();
    public static readonly string[] Tab_SHOP = ["ROD", "LINE", "SOFT", "HARD"];
    public static readonly string[] Tab_MAIN = ["TACKLE", "FISHNG", "SHOP"];

    public static readonly long[] purchaseGold = [100, 1100, 6000, 13000];
    public static readonly string[] skus =
        ["io.brenix.kmr.gold100", "io.brenix.kmr.gold1100", "io.brenix.kmr.gold6000", "io.brenix.kmr.gold13000"];

    /// <summary>The tournament's prize in silver, by division.</summary>
    public static readonly int[] shoukin = [5000, 8000, 80000, 500000];

    /// <summary>By weather: how often it is drawn.</summary>
    public static readonly int[] WeightsOfWeather = [65, 15, 15, 5];

    /// <summary>By weather: how much of the day's rise in temperature is left.</summary>
    public static readonly float[] KionFactor = [1f, 0.3f, 0.2f, 0.2f];

    public static readonly float[] MaxWindPower = [0f, 0.5f, 1f, 1.5f, 2f, 2.5f, 3f, 3.5f, 4f];
    public static readonly int[] WeightsOfMaxWindPower = [40, 17, 10, 10, 10, 7, 3, 2, 1];

    static readonly Month[] Months =
    [
        //  start °C rise last hour of night, dawn, morning, noon and afternoon; first hour of night
        new(5,  7,  12, [7, 8, 11, 14, 17, 21]),
        new(6,  11, 11, [6, 8, 11, 14, 17, 22]),
        new(10, 15, 10, [5, 8, 11, 14, 18, 23]),
        new(16, 20, 9,  [5, 8, 11, 14, 19, 24]),
        new(18, 23, 8,  [4, 8, 11, 14, 19, 24]),
        new(22, 27, 7,  [4, 8, 11, 14, 18, 24]),
        new(20, 24, 6,  [5, 8, 11, 14, 19, 24]),
        new(18, 23, 7,  [5, 8, 11, 14, 18, 23]),
        new(15, 20, 8,  [5, 8, 11, 14, 17, 22]),
        new(10, 15, 9,  [6, 8, 11, 14, 17, 22]),
        new(6,  11, 10, [7, 8, 11, 14, 17, 22]),
        new(5,  7,  12, [7, 8, 11, 14, 16, 21]),
    ];

    // From January. The day's start temperature is drawn from the minimum up to, not including, the maximum.
    public static readonly int[] MinStartKion = Months.Column(month => month.MinStart);
    public static readonly int[] MaxStartKion = Months.Column(month => month.MaxStart);
    public static readonly int[] KionSa = Months.Column(month => month.RiseToNoon);

    /// <summary>The experience needed to pass each level from 1, ten levels to a line.</summary>
    public static readonly int[] ExpToNext =
    [
        100, 110, 120, 130, 140, 150, 160, 170, 180, 190,
        200, 220, 240, 260, 280, 300, 320, 340, 360, 380,
        400, 430, 460, 490, 520, 550, 600, 650, 700, 750,
        800, 900, 1000, 1000, 1000, 1000, 1000, 1000, 1000, 1000,
        1500, 1500, 1500, 1500, 1500, 1500, 1500, 1500, 1500, 1500,
        2000, 2000, 2000, 2000, 2000, 2000, 2000, 2000, 2000, 2000,
        3000, 3000, 3000, 3000, 3000, 3000, 3000, 3000, 3000, 3000,
        4000, 4000, 4000, 4000, 4000, 4000, 4000, 4000, 4000, 4000,
        5000, 5000, 5000, 5000, 5000, 5000, 5000, 5000, 5000, 5000,
        5000, 6000, 7000, 8000, 8000, 8000, 8000, 8000, 8000, 10000,
    ];

    public static string socialPageURL => GameSettings.Current.SocialPage;
    public static string tokushouPageURL => GameSettings.Current.Page("tokusho.html");
    public static string poricyPageURL => GameSettings.Current.Page("poricy_jp.html");
    public static string poricyPageURL_en => GameSettings.Current.Page("poricy.html");
    public static string kiyakuPageURL => GameSettings.Current.Page("kiyaku.html");
    public static string kiyakuPageURL_en => GameSettings.Current.Page("kiyaku_eng.html");
    public static string StoreURLAndroid => GameSettings.Current.StorePageAndroid;
    public static string StoreURLiOS => GameSettings.Current.StorePageIos;
    public static string offerwallID => GameSettings.Current.OfferwallKey;
    public static string offerwallID_iOS => GameSettings.Current.OfferwallKeyIos;

    public static int expToNext(int current) => ExpToNext[current - 1];

    /// <summary>The six hours that divide the month's day; January's for a number that is no month.</summary>
    public static int[] GetTimeSpan(int month) => Months[month is >= 1 and <= 12 ? month - 1 : 0].Hours;

    /// <summary>Which introduction a lure has: the hard-lure families come first, then the rigs.</summary>
    public static int GetLureIntroNumber(bool isSoft, int num, int rigNum)
    {
        if (!isSoft)
            return LureDatas.family[Math.Clamp(num, 0, LureDatas.family.Length - 1)];

        var firstRigIntro = LureDatas.family.Max() + 1;
        return rigNum >= 0 && rigNum < RigDatas.itemTittles.Length ? firstRigIntro + rigNum : 0;
    }

    sealed record Month(int MinStart, int MaxStart, int RiseToNoon, int[] Hours);
}
