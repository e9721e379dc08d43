namespace BassFishing.Game.Outing.Results;

/// <summary>Why an outing ends.</summary>
public enum FinalResultMode
{
    EndByUser,
    TimeUp,
    LureLost,
}
