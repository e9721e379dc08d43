namespace BassFishing.Engine.Audio;

/// <summary>A named sound. Its length is known up front, so a game without sound output never renders it.</summary>
public sealed class Cue(string name, float seconds, Func<float[]> render)
{
    public const int SampleRate = 44100;

    readonly Lazy<float[]> samples = new(render);

    public string Name => name;
    public float Seconds => seconds;

    /// <summary>A looping cue plays until it is stopped or its scene ends.</summary>
    public bool Loops { get; init; }

    /// <summary>Metres within which it is at full volume when played at a place; beyond, it fades with distance.</summary>
    public float FullVolumeRange { get; init; } = 12f;

    public bool IsRendered => samples.IsValueCreated;

    /// <summary>Mono samples in -1..1, rendered on first use.</summary>
    public float[] Samples => samples.Value;
}
