namespace BassFishing.Game.Progression.Tournament;

/// <summary>How often, until when and at what price a month's tournament can be fished.</summary>
public static class TournamentEntry
{
    public const int Free = 3;
    public const int Paid = 2;
    public const int PriceInGold = 50;
    public const int LastDay = 25;
}
