using BassFishing.Content.Scenes.Lake;
using BassFishing.Game.Core;
using BassFishing.Game.Lake.Spots.Population;
using BassFishing.Game.Outing;

namespace BassFishing.Playtest.Balance;

/// <summary>One fish on the line, from the hook set until it was landed or lost.</summary>
sealed record Fight(float Centimetres, float Seconds, bool IsLanded);

/// <summary>What came of a trip.</summary>
sealed record Logbook(int Casts, IReadOnlyList<Fight> Fights)
{
    public int Landed => Fights.Count(fight => fight.IsLanded);
}

/// <summary>Some casts by an <see cref="AutoAngler"/> at one spot, on a spring morning. A lost lure ends it.</summary>
sealed record Trip(int Seed, Spot Spot)
{
    static readonly TimeSpan Longest = TimeSpan.FromHours(1);

    public int Casts { get; init; } = 20;
    public int EnoughFights { get; init; } = int.MaxValue;
    public bool EndsWithACatch { get; init; }
    public bool WorksTheLure { get; init; } = true;
    public bool HeedsTheGauge { get; init; } = true;
    public PreparedTackle? Tackle { get; init; }

    /// <summary>Smaller fish are taken out of the spot first, so that a sample of big ones takes minutes and not hours.</summary>
    public float LeastCentimetres { get; init; }

    public Logbook Fish()
    {
        var save = new PreparedSave { Tackle = Tackle };
        using var game = new Playthrough(new() { Scene = SceneNames.Fishing, Seed = Seed, Prepare = save.WriteTo });
        game.Angler.AwaitStart();
        game.Angler.DriveTo(Spot);
        var stock = game.Angler.Outing.currentPointArea!.Fish;
        foreach (var fish in stock.Where(fish => fish.parameters.size < LeastCentimetres).ToList())
            BassSpawner.Instance.DespawnBass(fish.Node);

        var fights = new List<Fight>();
        Watch(game, fights);
        var angler = new AutoAngler(game) { WorksTheLure = WorksTheLure, HeedsTheGauge = HeedsTheGauge };
        if (!angler.FishUntil(IsOver, Longest) && !angler.HasLostLure)
            throw new TimeoutException($"{this} is stuck in {game.Angler.Mode}: {string.Join(" | ", game.Player.VisibleTexts)}");
        return new(angler.Casts, fights);

        bool IsOver() => fights.Count >= EnoughFights
            || (EndsWithACatch && fights.Exists(fight => fight.IsLanded))
            || (angler.Casts >= Casts && game.Angler.Mode == GameMode.Cast);
    }

    /// <summary>The one who keeps the book may look at what the angler may not.</summary>
    static void Watch(Playthrough game, List<Fight> fights)
    {
        var (outing, time) = (game.Angler.Outing, game.World.Time);
        (float Centimetres, float Since)? hooked = null;
        game.Stepped += () =>
        {
            if (outing is { currentMode: GameMode.Fight, currentFightingBass: { } fish })
            {
                if (hooked is null || outing.isNegakariORFoockingState)
                    hooked = (fish.parameters.size, time.Now);
            }
            else if (hooked is var (centimetres, since))
            {
                fights.Add(new(centimetres, time.Now - since, outing.currentMode == GameMode.Result));
                hooked = null;
            }
        };
    }
}
