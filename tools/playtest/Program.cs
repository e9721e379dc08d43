/*
 * Builds the playtest tool's command line from one subcommand per job and returns the result of
 * running it as the exit code. A command can be called only once it is listed here.
 */
using System.CommandLine;
using BassFishing.Desktop;
using BassFishing.Playtest;
using BassFishing.Playtest.Balance;
using BassFishing.Playtest.Bench;
using BassFishing.Playtest.Fixtures;
using BassFishing.Playtest.Monkey;
using BassFishing.Playtest.Tours;

return CommandLine.Run(new RootCommand("Plays the game by script, through touches alone")
{
    new TourCommand(),
    new BalanceCommand(),
    new BagsCommand(),
    new TournamentCommand(),
    new BenchCommand(),
    new MemoryCommand(),
    new MonkeyCommand(),
    new SoundsCommand(),
    new FixturesCommand(),
}, args);
