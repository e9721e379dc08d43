using BassFishing.Engine.Audio;
using NWaves.Filters;
using NWaves.Filters.Base;

namespace BassFishing.Content.Sounds;

/// <summary>A sound being made. On a looping track whatever runs past the end comes in at the start, so it has no seam.</summary>
sealed class Track(float seconds, bool loops)
{
    const int Rate = Cue.SampleRate;
    const float PeakLimit = 0.85f;
    const float LoudnessWindow = 0.2f;
    const float FadeOut = 0.04f;

    readonly float[] samples = new float[(int)(seconds * Rate)];

    public float Seconds => seconds;

    /// <summary>The track's own chance, so that a cue sounds the same in every game.</summary>
    public Chance Chance { get; } = new(seed: (int)(seconds * 1000f));

    /// <summary>Mixes in a wave, given as a function of the seconds since it began and asked for each sample in order.</summary>
    public void Add(float at, float length, float level, Func<float, float> wave)
    {
        const float Attack = 0.001f;
        const float Release = 0.012f;

        var (first, count) = ((int)(at * Rate), (int)(length * Rate));
        for (var i = 0; i < count && (loops || first + i < samples.Length); i++)
        {
            var t = i / (float)Rate;
            var edge = MathF.Min(1f, MathF.Min(t / Attack, (length - t) / Release));
            samples[(first + i) % samples.Length] += wave(t) * level * edge;
        }
    }

    /// <summary>Fills the whole track with an even wave; its overhang is cross-faded into its start.</summary>
    public void Fill(float level, Func<float, float> wave)
    {
        const float Overlap = 0.2f;

        Add(0f, seconds + Overlap, level, t =>
            wave(t) * MathF.Sqrt(Num.Clamp01(MathF.Min(t, seconds + Overlap - t) / Overlap)));
    }

    /// <summary>Puts the sound in a room: four echoing combs, darkened.</summary>
    public void Reverberate(float wet)
    {
        var combs = new[] { 1931, 2239, 2593, 2953 }.Select(delay => new CombFeedbackFilter(delay, 1, -0.7)).ToArray();
        var damping = Noise.LowPass(2800f);
        var dry = samples.ToArray();

        // A loop goes through twice, so that its start already carries the tail of its end.
        for (var pass = loops ? 2 : 1; pass > 0; pass--)
        {
            for (var i = 0; i < dry.Length; i++)
            {
                var echo = 0f;
                foreach (IOnlineFilter comb in combs)
                    echo += comb.Process(dry[i]) - dry[i];
                samples[i] = dry[i] + damping.Process(echo) * wet / combs.Length;
            }
        }
    }

    /// <summary>The finished samples: the loudest stretch at a level in decibels, unless the peaks would clip.</summary>
    public float[] Master(float decibels)
    {
        var offset = loops ? samples.Average() : 0f;
        for (var i = 0; i < samples.Length; i++)
            samples[i] = (samples[i] - offset) * (loops ? 1f : MathF.Min(1f, (samples.Length - 1 - i) / (FadeOut * Rate)));

        var loudest = samples.Chunk((int)(LoudnessWindow * Rate)).Max(window => window.Sum(x => x * x)) / (LoudnessWindow * Rate);
        var gain = MathF.Min(MathF.Pow(10f, decibels / 20f) / MathF.Sqrt(loudest), PeakLimit / samples.Max(MathF.Abs));
        return [.. samples.Select(sample => sample * gain)];
    }
}
