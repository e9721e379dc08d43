/*
 * Parses the options, then plays sprees until the tally holds the requested game time. Each spree
 * gets its own seed and adds to one shared Tally, from which new findings are printed after each
 * spree and the totals at the end. The exit code is 1 if there was any finding, otherwise 0.
 */
using System.CommandLine;

namespace BassFishing.Playtest.Monkey;

/// <summary>Plays one <see cref="Spree"/> after another without a window, and fails if any of them finds a fault.</summary>
sealed class MonkeyCommand : Command
{
    readonly Option<int> seed = new("--seed") { HelpName = "N", Description = "Decides all chance", DefaultValueFactory = _ => 1 };
    readonly Option<double> hours = new("--hours") { HelpName = "H", Description = "Game time to play", DefaultValueFactory = _ => 1 };
    readonly Option<bool> trace = new("--trace") { Description = "Print every act with its frame" };

    public MonkeyCommand() : base("monkey", "Play at random, with clock jumps, restarts and failing services, and print what breaks")
    {
        Add(seed);
        Add(hours);
        Add(trace);
        SetAction(given => Run(given.GetValue(seed), given.GetValue(hours), given.GetValue(trace) ? Console.Out : TextWriter.Null));
    }

    static int Run(int seed, double hours, TextWriter trace)
    {
        // Zero or negative hours give no spree at all: the totals are printed and the result is 0.
        var (tally, frames) = (new Tally(), (long)(hours * Tally.FramesPerHour));
        // The next seed is the first draw from the current one, so --seed fixes the whole chain,
        // and a finding's seed passed as --seed starts with that very spree.
        for (; tally.Frames < frames; seed = new Chance(seed).Range(0, int.MaxValue))
        {
            // Remembering the count lets the loop below print just this spree's findings,
            // including those added while it is disposed.
            var known = tally.Findings.Count;
            using (var spree = new Spree(seed, tally) { Trace = trace })
                spree.Play(Math.Min(Spree.LongestFrames, frames - tally.Frames));
            foreach (var finding in tally.Findings.Skip(known))
                Console.WriteLine($"finding: {finding.Kind} at seed {finding.Seed} frame {finding.Frame}: {finding.Text}");
        }

        Console.WriteLine($"""
            game_hours: {tally.Frames / (double)Tally.FramesPerHour:0.00}
            exceptions: {tally.Count(FindingKind.Exception)}
            dead_ends: {tally.Count(FindingKind.DeadEnd)}
            bad_saves: {tally.Count(FindingKind.BadSave)}
            oddities: {tally.Count(FindingKind.Oddity)}
            scenes: {string.Join(", ", tally.Scenes)}
            outing_states: {string.Join(", ", tally.States)}
            controls_tapped: {tally.Controls.Count}
            """);
        return tally.Findings.Count == 0 ? 0 : 1;
    }
}
