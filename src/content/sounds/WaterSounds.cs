/*
 * Layers hisses, glides and bubbles into splashes, weather and lake sounds. Pop, Thrash and
 * Landing are single events at set times. Rain, Waterfall and the two lakes are for looping
 * tracks: Fill cross-fades their steady hiss, and bubbles or laps that run past the end come in at
 * the start.
 */
namespace BassFishing.Content.Sounds;

/// <summary>Splashes, weather and the life of the lake.</summary>
static class WaterSounds
{
    public static void Pop(Track track)
    {
        track.Glide(0f, 0.1f, 1f, 210f, 720f);
        track.Burst(0.02f, 0.2f, 0.3f, 3000f);
        track.Bubbles(0.07f, 0.15f, 4, 0.15f, 700f, 1800f);
    }

    /// <summary>A fish shaking its head at the surface.</summary>
    public static void Thrash(Track track)
    {
        // The jitter is smaller than the 0.12 s step, so the shakes stay in order while their
        // level falls from 1 to 0.52.
        for (var shake = 0; shake < 5; shake++)
            track.Splash(shake * 0.12f + track.Chance.Range(0f, 0.03f), track.Chance.Range(0.2f, 0.5f), 1f - shake * 0.12f);
    }

    /// <summary>A fish lifted out: a heave of water, then the drips.</summary>
    public static void Landing(Track track)
    {
        track.Whoosh(0f, 0.3f, 1.6f, 350f, 1500f);
        track.Splash(0.18f, 1f);
        track.Bubbles(0.7f, 0.7f, 12, 0.1f, 1200f, 2800f);
    }

    public static void Rain(Track track)
    {
        track.Fill(0.5f, track.Hiss(4200f, sharpness: 0.4f));
        track.Fill(0.45f, track.Hiss(700f, sharpness: 0.5f));
        track.Bubbles(0f, track.Seconds, 420, 0.16f, 1500f, 5000f);
    }

    public static void Waterfall(Track track)
    {
        track.Fill(2.2f, track.Hiss(220f, sharpness: 0.6f));
        track.Fill(0.7f, track.Hiss(1400f, sharpness: 0.4f));
        track.Bubbles(0f, track.Seconds, 300, 0.09f, 300f, 1500f);
    }

    public static void LakeByDay(Track track)
    {
        Lapping(track);
        // Each group packs its chirps into 0.7 s, so 6 come about 0.12 s apart and overlap, while
        // 2 come 0.35 s apart and do not.
        foreach (var (at, hertz, chirps) in new[] { (1.2f, 3100f, 3), (5.1f, 2300f, 2), (8.4f, 3700f, 6), (13.3f, 2700f, 4) })
            for (var chirp = 0; chirp < chirps; chirp++)
                track.Glide(at + chirp * 0.7f / chirps, 0.16f, 0.09f, hertz, hertz * (chirp % 2 == 0 ? 1.35f : 0.75f));
    }

    public static void LakeByNight(Track track)
    {
        Lapping(track);
        // A whole number of calls keeps each rhythm even over the seam; 19 and 13 share no factor,
        // so the two voices begin a call together only at the start of the loop.
        foreach (var (hertz, calls, level) in new[] { (4300f, 19, 0.05f), (3800f, 13, 0.03f) })
            for (var call = 0; call < calls; call++)
                for (var pulse = 0; pulse < 4; pulse++)
                    track.Glide(call * track.Seconds / calls + pulse * 0.045f, 0.05f, level, hertz, hertz);
    }

    static void Lapping(Track track)
    {
        track.Fill(0.14f, track.Hiss(380f, sharpness: 0.6f));
        // A lap lasts 1.2 to 2 s and the next starts 1.1 to 2.1 s after it, so laps may overlap or
        // leave a short gap.
        for (var at = 0f; at < track.Seconds; at += track.Chance.Range(1.1f, 2.1f))
        {
            track.Whoosh(at, track.Chance.Range(1.2f, 2f), track.Chance.Range(0.25f, 0.5f), 300f, 850f);
            track.Bubbles(at + 0.6f, 0.5f, 3, 0.05f, 280f, 700f);
        }
    }
}
