namespace BassFishing.Engine.Audio;

/// <summary>One playing of a cue.</summary>
public sealed class Voice(Cue cue, Node? place)
{
    float played;

    public Cue Cue => cue;
    public float Volume { get; set; } = 1f;

    /// <summary>Speed of playback; 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1f;

    /// <summary>What is left of the volume at the listener's distance.</summary>
    public float Nearness { get; private set; } = place is null ? 1f : 0f;

    /// <summary>From -1, at the listener's left, to 1.</summary>
    public float Pan { get; private set; }

    public bool WasStopped { get; private set; }
    public bool IsPlaying => !WasStopped && (cue.Loops || played < cue.Seconds);

    public void Stop() => WasStopped = true;

    internal void Advance(Node? listener)
    {
        played += GameTime.FrameSeconds * Pitch;
        if (place is null)
            return;

        if (place.IsDestroyed)
        {
            Stop();
        }
        else if (listener.Exists())
        {
            var offset = place.Position - listener.Position;
            Nearness = MathF.Pow(cue.FullVolumeRange / MathF.Max(offset.Length(), cue.FullVolumeRange), 1.5f);
            Pan = Vector3.Dot(offset.Normalized, listener.Right);
        }
    }
}
