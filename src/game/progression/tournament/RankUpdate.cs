namespace BassFishing.Game.Progression.Tournament;

/// <summary>What a month's result does to the player's division.</summary>
public enum RankUpdate { Up, Down, Even, NoEntry }
