/*
 * Synthesises notes as functions of time. Score.Play calls an instrument once for each note, and
 * the instrument hands Track.Add a wave to mix in sample by sample. Marimba, Bell and Guitar ring
 * for a fixed time and ignore the length, so quick notes overlap; the others shape theirs to the
 * length with Swell. Flute and Guitar keep state between samples, so their waves must be asked for
 * each sample once and in order.
 */
using BassFishing.Engine.Audio;

namespace BassFishing.Content.Sounds;

/// <summary>Plays one note onto a track.</summary>
delegate void Instrument(Track track, float at, float length, float hertz, float level);

/// <summary>The band.</summary>
static class Instruments
{
    public static void Marimba(Track track, float at, float length, float hertz, float level) =>
        track.Add(at, 0.7f, level, t => Partial(hertz, t, decay: 7f) + 0.3f * Partial(hertz * 4f, t, decay: 32f));

    public static void Bell(Track track, float at, float length, float hertz, float level) =>
        track.Add(at, 1.2f, level, t =>
            Partial(hertz, t, decay: 4.5f) + 0.35f * Partial(hertz * 2f, t, decay: 7f) + 0.12f * Partial(hertz * 5.4f, t, decay: 18f));

    public static void Bass(Track track, float at, float length, float hertz, float level) =>
        track.Add(at, length, level, t => Swell(t, length, 0.008f, 0.05f)
            * (Partial(hertz, t, decay: 1.6f) + 0.5f * Partial(hertz * 2f, t, decay: 3f) + 0.2f * Partial(hertz * 3f, t, decay: 6f)));

    public static void Flute(Track track, float at, float length, float hertz, float level)
    {
        // The note runs this far past its written length, so that half of its 0.16 s release lies
        // under the start of the next note.
        const float Tail = 0.08f;

        var breath = track.Hiss(hertz * 2f, sharpness: 4f);
        track.Add(at, length + Tail, level, t =>
        {
            // The wobble in phase scales with the pitch, so it is equally wide for low and high
            // notes: 0.0009 * 5.2 is about 0.5 % of the frequency either way.
            var phase = Vibrato(hertz, t);
            var tone = MathF.Sin(phase) + 0.22f * MathF.Sin(2f * phase) + 0.07f * MathF.Sin(3f * phase) + 0.2f * breath(t);
            return tone * Swell(t, length + Tail, 0.05f, 0.16f) * MathF.Exp(-0.35f * t);
        });
    }

    /// <summary>A tone that modulates itself, and so grows brighter as it grows louder.</summary>
    public static void Brass(Track track, float at, float length, float hertz, float level) =>
        track.Add(at, length, level, t =>
        {
            // The last factor falls from 1 to 0.75, so a held note starts with an accent.
            var (phase, swell) = (Vibrato(hertz, t), Swell(t, length, 0.025f, 0.06f) * (0.75f + 0.25f * MathF.Exp(-6f * t)));
            return MathF.Sin(phase + 2.6f * swell * MathF.Sin(phase)) * swell;
        });

    /// <summary>A plucked string: a burst of noise going round a delay line that dulls it.</summary>
    public static void Guitar(Track track, float at, float length, float hertz, float level)
    {
        const float Ring = 1.6f;

        // Averaging neighbours shortens the loop by half a sample.
        var line = new float[(int)MathF.Round(Cue.SampleRate / hertz + 0.5f)];
        var finger = Noise.LowPass(2200f);
        for (var i = 0; i < line.Length; i++)
            line[i] = finger.Process(track.Chance.Range(-3f, 3f));

        // Averaging cannot wear away a constant offset in the noise, so it is measured once here
        // and taken off each sample.
        var (offset, head) = (line.Average(), 0);
        track.Add(at, Ring, level, t =>
        {
            var (sample, next) = (line[head], (head + 1) % line.Length);
            (line[head], head) = ((sample + line[next]) / 2f, next);
            return (sample - offset) * MathF.Exp(-2.6f * t);
        });
    }

    static float Partial(float hertz, float t, float decay) => MathF.Sin(MathF.Tau * hertz * t) * MathF.Exp(-decay * t);

    /// <summary>
    /// Swapping the edges in the second ease makes it fall, reaching silence at length.
    /// </summary>
    static float Swell(float t, float length, float attack, float release) =>
        Num.Ease(0f, attack, t) * Num.Ease(length, length - release, t);

    /// <summary>The phase of a note whose vibrato sets in once it has been held a moment.</summary>
    static float Vibrato(float hertz, float t) =>
        MathF.Tau * hertz * t + hertz * 0.0009f * Num.Ease(0.15f, 0.5f, t) * MathF.Sin(MathF.Tau * 5.2f * t);
}
