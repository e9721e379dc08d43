namespace BassFishing.Game.Lake.Fish.Body;

/// <summary>The bridge between a fish and whatever animates its model.</summary>
public abstract class BassAnimeEvenet : Component
{
    /// <summary>The moves that interrupt a fish's swimming.</summary>
    public const string BiteTrigger = "Bite", HeadShakeTrigger = "kubifuri", JumpTrigger = "Jump", FreeJumpTrigger = "jump1";

    public Bass bass = null!;

    /// <summary>Metres per frame; it sets the beat of the tail.</summary>
    public float speed;

    public abstract void OneShotAnime(string trigger);

    /// <summary>A jump outside a fight.</summary>
    public void Jump() => OneShotAnime(FreeJumpTrigger);

    public void SetSpeed(float metresPerFrame) => speed = metresPerFrame;

    /// <summary>Whether the fish is after the lure, or on its way back from it.</summary>
    public abstract void ShowInterest(bool isInterested);

    /// <summary>Drops whatever move was under way, for a body that starts a new life.</summary>
    public abstract void Reset();

    /// <summary>To be called when a jump ends in the water.</summary>
    protected void OnJumped() => bass.OnJumped();

    protected void OnJumpTop() => bass.OnJumpTop();
}
