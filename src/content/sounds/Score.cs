using System.Globalization;

namespace BassFishing.Content.Sounds;

/// <summary>
/// Music as text: "G4 B4:2 - C5+E5:.5" is a G for one beat, a B for two, a beat's rest and half a beat of two notes together.
/// Bar lines are for the reader.
/// </summary>
static class Score
{
    public static void Play(this Track track, Instrument instrument, float beat, string notes, float level = 1f, float at = 0f)
    {
        foreach (var word in notes.Split([' ', '\n', '|'], StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = word.Split(':');
            var length = beat * (parts is [_, var beats] ? float.Parse(beats, CultureInfo.InvariantCulture) : 1f);
            if (parts[0] != "-")
                foreach (var note in parts[0].Split('+'))
                    instrument(track, at, length, Hertz(note), level);
            at += length;
        }
    }

    /// <summary>The pitch of a note such as "A4" or "F#3".</summary>
    public static float Hertz(string note)
    {
        var semitone = "C D EF G A B".IndexOf(note[0]) + (note[1] == '#' ? 1 : 0) + 12 * (note[^1] - '0');
        const int ConcertA = 57;
        return 440f * MathF.Pow(2f, (semitone - ConcertA) / 12f);
    }
}
