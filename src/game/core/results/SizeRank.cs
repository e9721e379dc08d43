namespace BassFishing.Game.Core.Results;

/// <summary>The ranks of a catch, in the order of the outing's count of fish by rank.</summary>
public enum SizeRank { D, C, B, A, S, SS, SSS }
