namespace BassFishing.Game.Lake.Fish.Body;

/// <summary>The bridge between a fish and its animator.</summary>
public sealed class BassAnimeEvenet : Component
{
    public Bass bass = null!;
    public required BassAnimator animator;

    /// <summary>Metres per frame; it sets the beat of the tail.</summary>
    public float speed { get => animator.Speed; set => animator.Speed = value; }

    public void OneShotAnime(BassMove move) => animator.Play(move);

    public void OnJumped() => bass.OnJumped();

    protected override void OnCreate() => animator.Landed += OnJumped;
}
