using System.Globalization;

namespace BassFishing.Online.Rivals;

/// <summary>How well a recorded angler fished.</summary>
public enum RivalSkill
{
    /// <summary>Left the lure lying and then wound it in flat out.</summary>
    Idle,

    /// <summary>Worked the lure but fought with a straight rod, reeling flat out.</summary>
    Careless,

    /// <summary>Worked the lure and fought by the gauge.</summary>
    Careful,
}

/// <summary>One recorded outing: who fished, in which season and weather, and the ounces landed.</summary>
public sealed record RivalBag(RivalSkill Skill, string Season, string Weather, long Ounces)
{
    public override string ToString() => FormattableString.Invariant($"{Skill},{Season},{Weather},{Ounces}");
}

/// <summary>
/// The bags of whole outings that the scripted angler landed over the game's own rules, recorded by the playtest command
/// <c>bags</c> and shipped in <c>bags.csv</c>. Lines that begin with # are notes.
/// </summary>
public sealed class BagTable
{
    public const string Resource = "rivals/bags.csv";

    /// <summary>The seasons as the game names them, by month number minus 1.</summary>
    static readonly string[] SeasonOfMonth =
    [
        "Winter", "Winter", "Spring", "Spring", "Spring", "Summer", "Summer", "Summer", "Autumn", "Autumn", "Autumn", "Winter",
    ];

    static readonly Lazy<BagTable> ShippedTable = new(Load);

    readonly Dictionary<(RivalSkill, string), long[]> bags;

    public BagTable(IEnumerable<RivalBag> rows)
    {
        bags = rows.GroupBy(row => (row.Skill, row.Season)).ToDictionary(group => group.Key, group => group.Select(row => row.Ounces).ToArray());
        foreach (var skill in Enum.GetValues<RivalSkill>())
            foreach (var season in SeasonOfMonth.Distinct())
                if (!bags.ContainsKey((skill, season)))
                    throw new InvalidDataException($"The bag table has no {skill} outing in {season}.");
    }

    /// <summary>The table that ships with the services.</summary>
    public static BagTable Shipped => ShippedTable.Value;

    /// <summary>The notes at the head of a table.</summary>
    public static string Heading(int seed, int outingsPerCell, int carefulPerCell)
    {
        var careful = carefulPerCell == outingsPerCell ? "" : FormattableString.Invariant($" --careful {carefulPerCell}");
        return FormattableString.Invariant($"""
            # Bags of 20-minute outings, in ounces, landed by the scripted angler over the game's rules. An outing ends when its
            # time is up or when the angler has lost its lure. Each outing starts at a spot drawn by chance, in the morning.
            # Written by: scripts/playtest bags --seed {seed} --outings {outingsPerCell}{careful} --out src/online/rivals/bags.csv
            # skill,season,weather,ounces

            """);
    }

    /// <summary>The recorded bags of one skill in the season of a month; each weather was recorded as often.</summary>
    public IReadOnlyList<long> Of(RivalSkill skill, int month) => bags[(skill, SeasonOfMonth[month - 1])];

    public static IEnumerable<RivalBag> Parse(TextReader reader)
    {
        for (var line = reader.ReadLine(); line is not null; line = reader.ReadLine())
        {
            if (line.Length == 0 || line.StartsWith('#'))
                continue;
            var cells = line.Split(',');
            if (cells.Length != 4 || !Enum.TryParse<RivalSkill>(cells[0], out var skill)
                || !long.TryParse(cells[3], NumberStyles.None, CultureInfo.InvariantCulture, out var ounces))
                throw new InvalidDataException($"The bag table has a line it cannot read: {line}");
            yield return new(skill, cells[1], cells[2], ounces);
        }
    }

    /// <summary>The rows of the shipped table.</summary>
    public static IReadOnlyList<RivalBag> Rows()
    {
        using var stream = typeof(BagTable).Assembly.GetManifestResourceStream(Resource)
            ?? throw new InvalidDataException("The bag table is not in the build.");
        using var reader = new StreamReader(stream);
        return [.. Parse(reader)];
    }

    static BagTable Load() => new(Rows());
}
