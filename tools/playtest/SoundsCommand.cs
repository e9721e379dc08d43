/*
 * Adds a command that walks through SoundBank.Cues, saves each cue under its own name in the
 * chosen folder and prints its loudness.
 */
using System.CommandLine;
using BassFishing.Content.Sounds;
using BassFishing.Engine.Audio;
using NWaves.Audio;
using NWaves.Signals;

namespace BassFishing.Playtest;

/// <summary>Renders every cue to a WAV file, for listening and measuring.</summary>
sealed class SoundsCommand : Command
{
    readonly Option<string> folder = new("--out") { HelpName = "DIR", Description = "Where the files go", Required = true };

    public SoundsCommand() : base("sounds", "Write every cue as a WAV file and print its peak and mean level")
    {
        Add(folder);
        SetAction(Write);
    }

    /// <summary>
    /// Full scale, 1, gives 0 dB and 0.5 about -6 dB; a silent cue gives minus infinity.
    /// </summary>
    static double Decibels(double level) => 20 * Math.Log10(level);

    void Write(ParseResult given)
    {
        var target = Directory.CreateDirectory(given.GetRequiredValue(folder)).FullName;
        foreach (var cue in SoundBank.Cues)
        {
            var signal = new DiscreteSignal(Cue.SampleRate, cue.Samples);
            // Replaces a file left by an earlier run, and closes it before the next cue.
            using var file = File.Create(Path.Combine(target, $"{cue.Name}.wav"));
            new WaveFile(signal).SaveTo(file);
            Console.WriteLine($"{cue.Name}: peak {Decibels(cue.Samples.Max(MathF.Abs)):0.0} dB, mean {Decibels(signal.Rms()):0.0} dB");
        }
    }
}
