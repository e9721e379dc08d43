using BassFishing.Online.Contracts;

namespace BassFishing.Online.Rivals;

/// <summary>
/// The rival anglers of a division's monthly board, who fish beside the real players so that a board has the population that its
/// rank thresholds speak of. The year, month and division alone decide the field, so every device and every server sees the
/// same one; the day decides how much of it has come in. Each rival enters a few times on days up to the 25th, with bags drawn
/// from the recorded outings of its skill in the month's season, and shows its best.
/// </summary>
public static class RivalField
{
    public const int LastEntryDay = 25;

    /// <summary>The day from which a month's whole field stands.</summary>
    public const int WholeMonth = 31;

    const int Divisions = 4;

    /// <summary>
    /// By division: the rivals of a whole month, how many of each skill in a hundred, and the most entries that a rival of each
    /// skill makes in a month.
    /// </summary>
    static readonly Tuning[] Fields =
    [
        //     rivals  idle  careless  careful   most entries: idle, careless, careful
        new(20_000,   15,    15,        70,      [3, 3, 1]),
        new(12_000,    5,    20,        75,      [3, 3, 1]),
        new( 7_000,    0,     5,        95,      [3, 3, 1]),
        new( 1_800,    0,     5,        95,      [3, 5, 3]),
    ];

    const int MostFieldsKept = 32;

    /// <summary>The places between two neighbouring recorded bags that a rival's bag can take.</summary>
    const int Steps = 1000;

    static readonly Dictionary<(int Year, int Month, int Division), Rival[]> Kept = [];
    static readonly Lock Gate = new();

    public static bool IsWellFormed(RivalDay day) =>
        day is { Year: >= 1 and <= 9999, Month: >= 1 and <= 12, Division: >= 0 and < Divisions, Day: >= 0 and <= WholeMonth };

    /// <summary>The board of the rivals who have entered by the day, best first; of two equal bags the lower number first.</summary>
    public static IReadOnlyList<Score> Standing(RivalDay day, BagTable? table = null)
    {
        var entered = new List<(long Best, int Number)>();
        foreach (var rival in FieldOf(day.Year, day.Month, day.Division, table ?? BagTable.Shipped))
        {
            var best = -1L;
            foreach (var entry in rival.Entries)
                if (entry.Day <= day.Day)
                    best = Math.Max(best, entry.Ounces);
            if (best >= 0)
                entered.Add((best, rival.Number));
        }
        entered.Sort((one, other) => one.Best != other.Best ? other.Best.CompareTo(one.Best) : one.Number.CompareTo(other.Number));
        return [.. entered.Select((rival, place) => new Score(place + 1, rival.Best, PlayerOf(rival.Number)))];
    }

    /// <summary>How a rival shows on a board. The name is for whoever cannot name rivals in the player's language.</summary>
    public static Player PlayerOf(int number) => new(FormattableString.Invariant($"Rival {number}"), number % Player.Pictures, number);

    static Rival[] FieldOf(int year, int month, int division, BagTable table)
    {
        if (!ReferenceEquals(table, BagTable.Shipped))
            return Draw(year, month, division, table);

        lock (Gate)
        {
            if (Kept.TryGetValue((year, month, division), out var kept))
                return kept;
            if (Kept.Count >= MostFieldsKept)
                Kept.Clear();
            return Kept[(year, month, division)] = Draw(year, month, division, table);
        }
    }

    static Rival[] Draw(int year, int month, int division, BagTable table)
    {
        var tuning = Fields[division];
        var chance = new FieldChance((ulong)(((long)year << 16) + (month << 8) + division));
        var bags = Enum.GetValues<RivalSkill>().Select(skill => table.Of(skill, month).Order().ToArray()).ToArray();
        var rivals = new Rival[tuning.Rivals];
        for (var number = 1; number <= rivals.Length; number++)
        {
            var skill = tuning.SkillOf(chance.Below(100));
            var entries = new Entry[1 + chance.Below(tuning.MostEntries[(int)skill])];
            for (var i = 0; i < entries.Length; i++)
            {
                entries[i] = new(1 + chance.Below(LastEntryDay), Bag(bags[(int)skill], chance));
            }
            rivals[number - 1] = new(number, entries);
        }
        return rivals;
    }

    /// <summary>
    /// A bag drawn from the recorded ones, best understood as a place between two neighbours of them in order of weight: so the
    /// field spreads over the whole range that was recorded, and a few hundred rivals do not share one weight.
    /// </summary>
    static long Bag(long[] recorded, FieldChance chance)
    {
        if (recorded.Length == 1)
            return recorded[0];
        var place = chance.Below((recorded.Length - 1) * Steps);
        var (lower, share) = (place / Steps, place % Steps);
        return recorded[lower] + (recorded[lower + 1] - recorded[lower]) * share / Steps;
    }

    sealed record Tuning(int Rivals, int Idle, int Careless, int Careful, int[] MostEntries)
    {
        public RivalSkill SkillOf(int percent) =>
            percent < Idle ? RivalSkill.Idle : percent < Idle + Careless ? RivalSkill.Careless : RivalSkill.Careful;
    }

    readonly record struct Entry(int Day, long Ounces);

    sealed record Rival(int Number, Entry[] Entries);

    /// <summary>A small generator of its own, so that the field never changes with the platform's.</summary>
    sealed class FieldChance(ulong seed)
    {
        ulong state = seed;

        public int Below(int bound) => (int)(Next() % (ulong)bound);

        // SplitMix64.
        ulong Next()
        {
            var z = state += 0x9E3779B97F4A7C15;
            z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9;
            z = (z ^ (z >> 27)) * 0x94D049BB133111EB;
            return z ^ (z >> 31);
        }
    }
}
