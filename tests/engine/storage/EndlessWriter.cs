using BassFishing.Engine.Storage;
using Microsoft.Extensions.Logging.Abstractions;

namespace BassFishing.Engine.Tests.Storage;

/// <summary>The test assembly run as a program: saves one generation after another, printing each once the disk has it.</summary>
static class EndlessWriter
{
    public static readonly string[] Keys = [.. Enumerable.Range(0, 48).Select(i => $"key{i}")];

    static void Main(string[] args)
    {
        using var folderLock = new FolderLock(args[0]);
        using var store = new SaveStore(SaveFolder.FileIn(args[0]), NullLogger.Instance);

        // Were the test to die first, its end of the pipe would close, and this must not run on.
        var parentGone = Task.Run(Console.In.ReadToEnd);
        for (var generation = int.Parse(args[1]); !parentGone.IsCompleted; generation++)
        {
            foreach (var key in Keys)
                store.Values.Save(key, generation);
            store.Flush();
            Console.WriteLine(generation);
        }
    }
}
