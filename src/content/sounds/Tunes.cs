/*
 * Composes the two looping pieces from note strings, which Score.Play turns into instrument calls.
 * Each piece lays its melody over the whole track, then goes through Bars, which pairs each chord
 * with its bar's start, to add accompaniment and drums, and puts reverberation over it all last.
 * Melody and chords keep time separately, so both must fill the same 64 beats. Notes that ring
 * past the end wrap round to the start.
 */
using static BassFishing.Content.Sounds.Instruments;

namespace BassFishing.Content.Sounds;

/// <summary>The two pieces of music, each sixteen bars of four beats.</summary>
static class Tunes
{
    /// <summary>
    /// SoundBank takes these as the cue lengths, so the loops turn round on the beat: 42.7 s here
    /// and 25.6 s for the fight.
    /// </summary>
    public const float MenuSeconds = 64 * MenuBeat;
    public const float FightSeconds = 64 * FightBeat;

    const float MenuBeat = 60f / 90f;
    const float FightBeat = 60f / 150f;

    /// <summary>
    /// Each bar has to add up to 4 beats, as 1.5 + .5 + 1 + 1 does in the first. Score.Play skips
    /// the bar lines, so a miscounted bar would shift all that follows against the chords.
    /// </summary>
    const string MenuMelody = """
        B4:1.5 D5:.5 G5 D5       | E5:1.5 D5:.5 B4:2       | C5 E5 G5:1.5 E5:.5      | D5:3 -
        B4:1.5 D5:.5 G5 A5       | F#5:1.5 E5:.5 D5:2      | E5 G5 E5:.5 D5:.5 C5    | A4:3 -
        -:.5 A4:.5 C5 E5 G5      | F#5:1.5 E5:.5 D5:2      | -:.5 B4:.5 D5 F#5 A5    | G5:1.5 F#5:.5 E5:2
        E5:1.5 G5:.5 B5 G5       | A5:1.5 G5:.5 E5 C5      | D5 G5 B4:1.5 G4:.5      | A4:3 -
        """;

    const string FightMelody = """
        E5:.75 E5:.75 B4:.5 E5 G5 | F#5:.75 E5:.75 D5:.5 E5:2 | E5:.75 E5:.75 C5:.5 E5 G5 | A5:.75 G5:.75 F#5:.5 D5:2
        E5:.75 E5:.75 B4:.5 E5 G5 | B5:.75 A5:.75 G5:.5 E5:2  | G5:1.5 E5:1.5 C5          | D#5:1.5 F#5:1.5 B4
        A4:1.5 C5:1.5 E5          | G5:3 E5                   | G5:1.5 E5:1.5 G5          | B5:3 -
        C6:1.5 B5:1.5 A5          | B5:1.5 G5:1.5 E5          | E5 G5 A5 C6               | B5:2 F#5 D#5
        """;

    /// <summary>Each chord's bass note and the four strings above it.</summary>
    static readonly Dictionary<string, string[]> Chords = new()
    {
        ["G"] = ["G2", "G3", "B3", "D4", "G4"],
        ["Em"] = ["E2", "E3", "B3", "E4", "G4"],
        ["C"] = ["C2", "E3", "G3", "C4", "E4"],
        ["D"] = ["D2", "D3", "A3", "D4", "F#4"],
        ["Bm"] = ["B1", "F#3", "B3", "D4", "F#4"],
        ["Am"] = ["A1", "E3", "A3", "C4", "E4"],
        ["B"] = ["B1", "F#3", "B3", "D#4", "F#4"],
    };

    /// <summary>A flute over a finger-picked guitar.</summary>
    public static void Menu(Track track)
    {
        track.Play(Flute, MenuBeat, MenuMelody, level: 0.3f);
        foreach (var (bar, chord) in Bars("G Em C D G Bm C D Am D Bm Em C Am G D", MenuBeat))
        {
            var (root, low, second, third, top) = (chord[0], chord[1], chord[2], chord[3], chord[4]);
            track.Play(Bass, MenuBeat, $"{root}:1.5 {root}:.5 {root}:2", level: 0.36f, at: bar);
            // Eight notes of half a beat fill the bar, and each string rings on for 1.6 s under
            // the next ones.
            track.Play(Guitar, MenuBeat / 2f, $"{low} {second} {third} {top} {second} {third} {top} {third}", level: 0.26f, at: bar);
            track.Play(Marimba, MenuBeat, $"- {third}+{top} - {third}+{top}", level: 0.06f, at: bar);
            // Even eighths fall on the beat, so it is the off-beats that sound louder.
            for (var eighth = 0; eighth < 8; eighth++)
                track.Burst(bar + eighth * MenuBeat / 2f, 0.09f, eighth % 2 == 0 ? 0.03f : 0.055f, 7000f);
        }
        track.Reverberate(0.5f);
    }

    /// <summary>Brass over a running bass and drums.</summary>
    public static void Fight(Track track)
    {
        track.Play(Brass, FightBeat, FightMelody, level: 0.2f);
        foreach (var (bar, chord) in Bars("Em Em C D Em Em C B Am Em C G Am Em C B", FightBeat))
        {
            // Leaves out the bass note and the lowest string: Em gives B3+E4+G4.
            var stab = string.Join('+', chord[2..]);
            track.Play(Bass, FightBeat / 2f, string.Join(' ', Enumerable.Repeat(chord[0], 8)), level: 0.42f, at: bar);
            track.Play(Guitar, FightBeat, $"{stab}:1.5 {stab}:1.5 {stab}", level: 0.17f, at: bar);
            for (var beat = 0; beat < 4; beat++)
            {
                var at = bar + beat * FightBeat;
                track.Glide(at, 0.16f, 0.6f, 130f, 35f);
                track.Burst(at + FightBeat / 2f, 0.08f, 0.16f, 8500f);
                if (beat % 2 == 1)
                    track.Burst(at, 0.2f, 0.6f, 2200f, sharpness: 0.5f);
            }
        }
        track.Reverberate(0.25f);
    }

    /// <summary>
    /// A name that is not in Chords throws when its bar is reached. The fourth bar of the menu
    /// tune, a D, starts at 3 * 4 * 0.667 = 8 s.
    /// </summary>
    static IEnumerable<(float At, string[] Chord)> Bars(string chords, float beat) =>
        chords.Split(' ').Select((name, bar) => (bar * 4 * beat, Chords[name]));
}
