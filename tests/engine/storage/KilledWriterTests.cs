/*
 * Shows that a save survives the death of its process by killing a real writer process again and
 * again and reading what it left. Each of the parallel runs has its own folder and seed, and each
 * round goes on from the generation the last one found. All keys must hold one and the same
 * generation, or a write was torn.
 */
using System.Diagnostics;
using BassFishing.Engine.Storage;
using Xunit.Abstractions;

namespace BassFishing.Engine.Tests.Storage;

public sealed class KilledWriterTests(ITestOutputHelper output)
{
    const int Folders = 4;
    const int KillsEach = 60;

    [Fact]
    public async Task A_writer_killed_at_any_moment_leaves_the_old_state_or_the_new()
    {
        var runs = Enumerable.Range(0, Folders)
            .Select(seed => Task.Factory.StartNew(() => KillRepeatedly(seed), TaskCreationOptions.LongRunning));

        var inMidWrite = (await Task.WhenAll(runs)).Sum();

        output.WriteLine($"{inMidWrite} of {Folders * KillsEach} kills fell within a write.");
        Assert.True(inMidWrite > 0, "No kill fell within a write, so nothing was shown.");
    }

    static int KillRepeatedly(int seed)
    {
        using var folder = new SaveFolder();
        var chance = new Chance(seed);
        var (stored, inMidWrite) = (0, 0);
        for (var kill = 0; kill < KillsEach; kill++)
        {
            var confirmed = RunAndKill(folder.Path, stored + 1, TimeSpan.FromMilliseconds(chance.Range(1f, 20f)));
            // Looked up before a store opens the folder, while it is still as the kill left it: a
            // draft means the kill fell within a write.
            inMidWrite += File.Exists(folder.File.DraftPath) ? 1 : 0;

            // Throws if the dead writer's lock still held. It is released after the store at the
            // end of the round, so the next writer can take it.
            using var released = new FolderLock(folder.Path);
            using var store = folder.Open();
            Assert.Equal(SaveCondition.Intact, store.Condition);
            stored = Assert.Single(EndlessWriter.Keys.Select(store.Values.Load<int>).Distinct());
            // The writer may die between saving and printing: with 17 confirmed, 17 or 18 may be
            // stored.
            Assert.InRange(stored, confirmed, confirmed + 1);
        }
        return inMidWrite;
    }

    /// <summary>Returns the last generation that the writer reported as saved.</summary>
    static int RunAndKill(string folder, int firstGeneration, TimeSpan after)
    {
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        string[] arguments = [typeof(EndlessWriter).Assembly.Location, folder, $"{firstGeneration}"];
        using var writer = Process.Start(new ProcessStartInfo(dotnet, arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            // A killed runtime would leave its diagnostics sockets behind.
            Environment = { ["DOTNET_EnableDiagnostics"] = "0" },
        })!;

        // Waits for the first save, so that the delay does not run out during startup.
        var confirmed = writer.StandardOutput.ReadLine();
        Thread.Sleep(after);
        writer.Kill();
        writer.WaitForExit();

        Assert.NotNull(confirmed);
        // Lines printed before the kill are still in the pipe, and the last one counts.
        while (writer.StandardOutput.ReadLine() is { } later)
            confirmed = later;
        return int.Parse(confirmed);
    }
}
