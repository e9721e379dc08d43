namespace BassFishing.Game.Core.Results;

public enum TournamentDivision { Open, Challengers, Masters, Champions }

/// <summary>What goes by a division's number: its word in sprite names and board ids, its logo, its trophy and its name.</summary>
public static class Divisions
{
    public const int Open = (int)TournamentDivision.Open;
    public const int Count = (int)TournamentDivision.Champions + 1;

    public static bool Exists(int division) => division is >= 0 and < Count;

    public static string Word(int division) => ((TournamentDivision)division).ToString().ToLowerInvariant();

    public static string Logo(int division) => $"logo_tmt_{Word(division)}";

    public static string Trophy(int division) => $"img_trophy_{Word(division)}";

    public static string NameKey(int division) => $"Division{(TournamentDivision)division}";
}
