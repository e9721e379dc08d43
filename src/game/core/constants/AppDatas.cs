namespace BassFishing.Game.Core.Constants;

/// <summary>The running year and the tournament's tables.</summary>
public static class AppDatas
{
    /// <summary>By month number.</summary>
    public static readonly string[] monthString =
        ["--", "Jan.", "Feb.", "Mar.", "Apr.", "May", "June", "July", "Aug.", "Sept.", "Oct.", "Nov.", "Dec."];

    /// <summary>By division: a final rank at or below this promotes; -1 for never.</summary>
    public static readonly int[] TournamentShoukakuRank = [9000, 3000, 1000, -1];

    /// <summary>By division: a final rank at or above this demotes; -1 for never.</summary>
    public static readonly int[] TournamentKoukakuRank = [-1, 9000, 5000, 1000];

    /// <summary>The calendar year in which the game runs: whichever it is, unless the settings name one.</summary>
    public static int year => GameSettings.Current.Year ?? World.Current.Time.LocalNow.Year;

    public static string supportMailAddress => GameSettings.Current.SupportMail;
}
