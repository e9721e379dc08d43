/*
 * Builds the sounds of tackle and motor from the clicks, glides, bursts and whooshes that Noise
 * adds to Track; SoundBank passes these methods to its cues as recipes. Reel, Drag and Outboard
 * are for looping tracks, so they place their events as shares of track.Seconds and their patterns
 * have to close at the seam. The rest use fixed times in seconds.
 */
namespace BassFishing.Content.Sounds;

/// <summary>Rod, reel, line and boat.</summary>
static class TackleSounds
{
    /// <summary>Gears whirring under a ratchet; the reel plays it faster as it winds faster.</summary>
    public static void Reel(Track track)
    {
        // A multiple of 3, so that the accent on every third click carries on evenly over the
        // seam.
        const int Clicks = 12;

        var whirr = track.Hiss(620f, sharpness: 3f);
        // Two whole wobbles to a track, so that the loudness at the end meets that at the start.
        track.Fill(0.35f, t => whirr(t) * (1f + 0.5f * MathF.Sin(MathF.Tau * 2f * t / track.Seconds)));
        for (var click = 0; click < Clicks; click++)
            track.Click((click + 0.5f) * track.Seconds / Clicks, click % 3 == 0 ? 0.8f : 0.5f, track.Chance.Range(1150f, 1300f));
    }

    /// <summary>The spool slipping: clicks so fast that they sing.</summary>
    public static void Drag(Track track)
    {
        const int Clicks = 96;

        for (var click = 0; click < Clicks; click++)
        {
            var share = click / (float)Clicks;
            // The surge is zero at both ends, so the loop closes. In mid-track the clicks are
            // about 19 % closer than average and highest, at 3100 Hz; at the seam they are as much
            // wider apart and lowest, at 2700 Hz.
            var surge = MathF.Sin(MathF.Tau * share);
            track.Click((share + 0.03f * surge) * track.Seconds, 0.7f, 2900f - 200f * MathF.Cos(MathF.Tau * share));
        }
    }

    public static void Outboard(Track track)
    {
        // Even, so that strong and weak firings still alternate across the seam; in 1.6 s it makes
        // 47.5 firings a second.
        const int Firings = 76;

        track.Fill(0.25f, track.Hiss(500f, sharpness: 0.7f));
        for (var firing = 0; firing < Firings; firing++)
        {
            var (at, level) = (firing * track.Seconds / Firings, track.Chance.Range(0.85f, 1f) * (firing % 2 == 0 ? 1f : 0.75f));
            track.Glide(at, 0.05f, level, 150f, 90f);
            track.Glide(at, 0.03f, level * 0.4f, 380f, 300f);
            track.Burst(at, 0.025f, level * 0.5f, 900f);
        }
    }

    /// <summary>The rod's swish and the line running out after it.</summary>
    public static void Cast(Track track)
    {
        track.Whoosh(0f, 0.26f, 1.6f, 500f, 2200f);
        track.Whoosh(0.12f, 0.95f, 0.3f, 5200f, 2400f);
    }

    /// <summary>The bail closing.</summary>
    public static void Bail(Track track)
    {
        track.Click(0f, 0.6f, 2100f);
        track.Click(0.055f, 1f, 1400f);
        track.Glide(0.055f, 0.07f, 0.4f, 320f, 240f);
    }

    public static void Clip(Track track)
    {
        track.Click(0f, 0.8f, 2600f);
        track.Click(0.07f, 1f, 1900f);
        track.Glide(0.07f, 0.2f, 0.12f, 3520f, 3520f);
    }

    public static void Knock(Track track)
    {
        track.Burst(0f, 0.03f, 0.8f, 1800f);
        track.Glide(0f, 0.11f, 1f, 430f, 400f);
        track.Glide(0f, 0.06f, 0.5f, 1130f, 1080f);
    }

    /// <summary>Two thumps through the rod and a bright alarm.</summary>
    public static void Bite(Track track)
    {
        track.Glide(0f, 0.2f, 1f, 190f, 50f);
        track.Glide(0.12f, 0.25f, 1f, 170f, 45f);
        // The bells ring for 1.2 s, past the end of the 1 s cue, where Track.Master fades them
        // out.
        track.Play(Instruments.Bell, 0.09f, "B5 E6+B6", level: 0.3f);
    }

    public static void Snap(Track track)
    {
        track.Burst(0f, 0.06f, 2f, 3500f, sharpness: 0.5f);
        track.Glide(0.01f, 0.5f, 0.5f, 1500f, 180f);
        track.Whoosh(0.04f, 0.35f, 0.5f, 4000f, 900f);
    }
}
