namespace BassFishing.Game.Outing.Results;

/// <summary>The ranks of a catch, in the order of <see cref="TotalFishingResult.caughtFishRank"/>.</summary>
public enum SizeRank { D, C, B, A, S, SS, SSS }
