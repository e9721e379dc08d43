namespace BassFishing.Engine.Audio;

/// <summary>A sound whose pitch and volume its owner works while it plays. It stops when its node is switched off.</summary>
public sealed class AudioSource : Component
{
    Voice? voice;

    /// <summary>The name of the cue it plays.</summary>
    public string Clip { get; set; } = "";

    public bool PlaysWhenEnabled { get; init; }

    public float Volume { get; set { field = Num.Clamp01(value); Apply(); } } = 1f;
    public float Pitch { get; set { field = MathF.Max(value, 0f); Apply(); } } = 1f;
    public bool IsPlaying => voice is { IsPlaying: true };

    /// <summary>Starts from the beginning.</summary>
    public void Play()
    {
        Stop();
        voice = World.Audio.Start(Clip, at: null);
        Apply();
    }

    public void Stop() => voice?.Stop();

    protected override void OnEnable()
    {
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void OnDisable() => Stop();

    void Apply()
    {
        if (voice is not null)
            (voice.Volume, voice.Pitch) = (Volume, Pitch);
    }
}
