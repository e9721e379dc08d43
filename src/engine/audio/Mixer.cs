using System.Collections.Concurrent;

namespace BassFishing.Engine.Audio;

/// <summary>
/// Sums voices into stereo samples. <see cref="Add"/> is called by the game and <see cref="Mix"/> by the sound device's thread,
/// which only reads a voice's single-word values and so takes no lock.
/// </summary>
public sealed class Mixer
{
    /// <summary>The share of a change in volume made per sample: about 10 ms in all, so that nothing clicks.</summary>
    const float Glide = 0.004f;

    const float Inaudible = 1e-4f;
    const float MaxPan = 0.7f;

    /// <summary>Above this level the sum is bent towards 1 instead of clipping.</summary>
    const float Knee = 0.75f;

    readonly ConcurrentQueue<Voice> arriving = [];
    readonly List<Channel> channels = [];

    public void Add(Voice voice) => arriving.Enqueue(voice);

    /// <summary>Fills a buffer of left and right samples in turn.</summary>
    public void Mix(Span<float> stereo)
    {
        while (arriving.TryDequeue(out var voice))
            channels.Add(new(voice));

        stereo.Clear();
        for (var i = channels.Count - 1; i >= 0; i--)
            if (!channels[i].AddTo(stereo))
                channels.RemoveAt(i);

        foreach (ref var sample in stereo)
            if (MathF.Abs(sample) > Knee)
                sample = MathF.CopySign(Knee + (1f - Knee) * MathF.Tanh((MathF.Abs(sample) - Knee) / (1f - Knee)), sample);
    }

    sealed class Channel(Voice voice)
    {
        double position;

        // A loop fades in; a one-shot keeps its attack.
        Vector2 gain = voice.Cue.Loops ? Vector2.Zero : WantedGain(voice);

        /// <summary>Adds the next stretch of the voice; false when there is no more of it.</summary>
        public bool AddTo(Span<float> stereo)
        {
            // Cues are rendered in the background. Music can start late; an effect that comes late is better left out.
            if (!voice.Cue.IsRendered)
                return voice.Cue.Loops && !voice.WasStopped;

            var (samples, wanted, pitch) = (voice.Cue.Samples, WantedGain(voice), voice.Pitch);
            for (var i = 0; i < stereo.Length; i += 2)
            {
                if (position >= samples.Length && !voice.Cue.Loops)
                    return false;

                position %= samples.Length;
                var index = (int)position;
                var sample = float.Lerp(samples[index], samples[(index + 1) % samples.Length], (float)(position - index));
                gain += (wanted - gain) * Glide;
                stereo[i] += sample * gain.X;
                stereo[i + 1] += sample * gain.Y;
                position += pitch;
            }
            return !voice.WasStopped || gain.X + gain.Y > Inaudible;
        }

        static Vector2 WantedGain(Voice voice)
        {
            var pan = voice.Pan * MaxPan;
            var level = voice.WasStopped ? 0f : voice.Volume * voice.Nearness;
            return new Vector2(MathF.Min(1f - pan, 1f), MathF.Min(1f + pan, 1f)) * level;
        }
    }
}
