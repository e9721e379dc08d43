namespace BassFishing.Game.Lake.Fish.Body;

/// <summary>The moves that interrupt a fish's swimming.</summary>
public enum BassMove { Bite, HeadShake, Jump }

/// <summary>The bridge between a fish and whatever animates its model.</summary>
public abstract class BassAnimeEvenet : Component
{
    public Bass bass = null!;

    /// <summary>Metres per frame; it sets the beat of the tail.</summary>
    public float speed;

    public abstract void OneShotAnime(BassMove move);

    public void Jump() => OneShotAnime(BassMove.Jump);

    /// <summary>Whether the fish is after the lure, or on its way back from it.</summary>
    public abstract void ShowInterest(bool isInterested);

    /// <summary>Drops whatever move was under way, for a body that starts a new life.</summary>
    public abstract void Reset();

    /// <summary>To be called when a jump ends in the water.</summary>
    protected void OnJumped() => bass.OnJumped();
}
