/*
 * Lists the game's cues and holds the recipes for those that no other class makes. Once and Loop
 * both go through Make, which gives the cue a Render function: a fresh Track, the recipe's sounds
 * mixed onto it, then Track.Master for the final loudness. Levels within a recipe therefore only
 * balance its parts against each other. Track seeds its Chance from the length, so changing a
 * cue's seconds also changes its random details.
 */
using BassFishing.Engine.Audio;
using static BassFishing.Content.Sounds.Instruments;

namespace BassFishing.Content.Sounds;

/// <summary>Every cue of the game: its length, its loudness in decibels, and how it is made.</summary>
public static class SoundBank
{
    /// <summary>
    /// A one-shot drops whatever runs past its seconds, while a loop carries it round to the start.
    /// The length of a rhythmic loop must therefore fit its pattern: "loop" has 8 notes of 0.06 s
    /// in 0.48 s, "alert" 4 steps of 0.125 s in 0.5 s.
    /// </summary>
    public static readonly IReadOnlyList<Cue> Cues =
    [
        // Interface
        Once("tab", 0.15f, -26, track => track.Glide(0f, 0.06f, 1f, 880f, 1040f)),
        Once("selectItem", 0.3f, -24, Jingle(Marimba, 0.05f, "A5")),
        Once("btn", 0.5f, -21, Jingle(Marimba, 0.06f, "G5 D6")),
        Once("cancel", 0.5f, -22, Jingle(Marimba, 0.07f, "D5 G4")),
        Once("showWindow", 0.6f, -23, Jingle(Marimba, 0.045f, "D5 G5 B5")),
        Once("warning", 0.7f, -20, Jingle(Marimba, 0.15f, "A#4+E5 A#4+E5")),
        Once("shutter", 0.2f, -23, TackleSounds.Bail),
        Once("equiplure", 0.3f, -24, TackleSounds.Clip),
        Loop("loop", 0.48f, -27, track => track.Play(Marimba, 0.06f, "G5 B5 D6 B5 G5 B5 D6 G6")),
        Loop("alert", 0.5f, -23, track => track.Play(Brass, 0.125f, "A5 - F5 -")),

        // Fanfares and stings
        Once("levelup", 1.2f, -20, Jingle(Bell, 0.07f, "G5 B5 D6 G6")),
        Once("rankup", 1.8f, -18, Jingle(Brass, 0.11f, "G4 C5 E5 G5+E5:2 E5 C5+E5+G5+C6:6")),
        Once("rankDown", 2.1f, -20, Jingle(Brass, 0.28f, "G4+D#4 F#4+D4 F4+C#4 E4+C4:3")),
        Once("result", 2.4f, -18, Jingle(Brass, 0.12f, "D5 D5 D5 G5+B4:3 F#5+A4:1.5 G5+B4:1.5 G4+D5+G5+B5:8")),
        Once("vfishon", 0.9f, -18, Jingle(Brass, 0.1f, "B4+E5:1.5 E5+G5+B5:5")),
        Once("vausome", 1.4f, -21, Jingle(Bell, 0.08f, "D6 E6 G6:2 B6+D6")),
        Once("vlevelup", 1.5f, -20, Jingle(Flute, 0.1f, "-:2 D5 G5 B5 D6+B5:6")),
        Once("awardIntro", 3.2f, -20, DrumRoll),
        Once("awardApplause", 4.5f, -20, Applause),

        // Tackle and boat
        Once("throwingLure", 1.1f, -21, TackleSounds.Cast),
        Once("cover", 0.2f, -24, TackleSounds.Bail),
        Once("contact_wood", 0.2f, -22, TackleSounds.Knock),
        Once("bite", 1f, -15, TackleSounds.Bite),
        Once("linebreak", 0.6f, -17, TackleSounds.Snap),
        Loop("reel", 1f, -28, TackleSounds.Reel),
        Loop("drag", 1.4f, -23, TackleSounds.Drag),
        Loop("outboard", 1.6f, -24, TackleSounds.Outboard),

        // Water
        Once("chapun", 0.5f, -21, track => track.Splash(0f, size: 0.1f)),
        Once("bassjump", 1.2f, -18, track => track.Splash(0f, size: 0.85f)),
        Once("popwater", 0.35f, -21, WaterSounds.Pop),
        Once("jabajaba", 1.1f, -19, WaterSounds.Thrash),
        Once("zabun", 1.6f, -18, WaterSounds.Landing),
        Loop("rain", 6f, -29, WaterSounds.Rain),
        Loop("waterFall", 6f, -22, WaterSounds.Waterfall),
        Loop("lake", 17f, -32, WaterSounds.LakeByDay),
        Loop("lakeNight", 17f, -32, WaterSounds.LakeByNight),

        // Music
        Loop("music1", Tunes.MenuSeconds, -22, Tunes.Menu),
        Loop("fight", Tunes.FightSeconds, -21, Tunes.Fight),
    ];

    static Cue Once(string name, float seconds, float decibels, Action<Track> make) => Make(name, seconds, decibels, make, loops: false);

    static Cue Loop(string name, float seconds, float decibels, Action<Track> make) => Make(name, seconds, decibels, make, loops: true);

    static Cue Make(string name, float seconds, float decibels, Action<Track> make, bool loops)
    {
        return new(name, seconds, Render) { Loops = loops };

        // Each call starts from an empty track with the same seed, so a second rendering comes out
        // the same.
        float[] Render()
        {
            var track = new Track(seconds, loops);
            make(track);
            return track.Master(decibels);
        }
    }

    static Action<Track> Jingle(Instrument instrument, float beat, string notes) => track =>
    {
        track.Play(instrument, beat, notes);
        // The echo is worked out from what is on the track by now, so it has to come after the
        // notes.
        track.Reverberate(0.35f);
    };

    static void DrumRoll(Track track)
    {
        const float Roll = 2.2f;

        // The 49 strokes last 0.12 s each, so each one blurs into the next two while they grow
        // from 0.15 towards 0.8.
        for (var at = 0f; at < Roll; at += 0.045f)
            track.Burst(at, 0.12f, Num.Lerp(0.15f, 0.8f, at / Roll) * track.Chance.Range(0.8f, 1f), 1900f, sharpness: 0.5f);
        track.Glide(Roll, 0.5f, 0.7f, 110f, 55f);
        // This hiss ends at 3.2 s, the length of the cue, so a longer roll would cut it short.
        track.Burst(Roll, 1f, 0.7f, 6500f, sharpness: 0.4f);
    }

    static void Applause(Track track)
    {
        for (var clap = 0; clap < 520; clap++)
        {
            var at = track.Chance.Range(0f, track.Seconds);
            // At 0 s the first ease is already a third of its way along, so the clapping does not
            // start from silence; the second holds until half time, 2.25 s, and falls to nothing
            // at the end.
            var crowd = Num.Ease(-0.2f, 0.4f, at) * Num.Ease(track.Seconds, track.Seconds / 2f, at);
            track.Burst(at, 0.04f, crowd * track.Chance.Range(0.4f, 1f), track.Chance.Range(900f, 2600f), sharpness: 1.6f);
        }
        track.Reverberate(0.5f);
    }
}
