using BassFishing.Playtest;

namespace BassFishing.Game.Tests;

/// <summary>The places from which a test starts playing.</summary>
static class TestGame
{
    public static Playthrough InScene(string scene, int seed = 1) => new(new() { Scene = scene, Seed = seed });
}
