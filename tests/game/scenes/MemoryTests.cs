using BassFishing.Playtest;

namespace BassFishing.Game.Tests.Scenes;

/// <summary>Runs on its own, because the heap that it weighs is the whole process's.</summary>
[CollectionDefinition(nameof(MemoryTests), DisableParallelization = true)]
[Collection(nameof(MemoryTests))]
public sealed class MemoryTests
{
    /// <summary>The script's own log grows by a few kilobytes a trip; one outing left behind weighs megabytes.</summary>
    const long Slack = 1_000_000;

    [Fact]
    public void Memory_is_level_over_twenty_trips_between_menu_and_lake()
    {
        using var game = TestGame.AtTheMenu();
        var heaps = Enumerable.Range(0, 20).Select(_ =>
        {
            RoundTrip.Make(game);
            return GC.GetTotalMemory(forceFullCollection: true);
        }).ToList();

        // The first trips fill the caches of models and texts.
        Assert.True(heaps[^1] - heaps[2] < Slack, $"Bytes after each trip: {string.Join(", ", heaps)}");
    }
}
