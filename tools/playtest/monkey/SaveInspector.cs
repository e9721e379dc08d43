using BassFishing.Engine.Storage;
using BassFishing.Game.Core.Saving;

namespace BassFishing.Playtest.Monkey;

/// <summary>Reads back every version of the save, and sees that each start of the game finds the file whole.</summary>
sealed class SaveInspector
{
    SaveStore? lastStore;
    int lastVersion;
    bool hasHeldRecord;

    /// <summary>What is wrong with the save, if it has changed since the last call.</summary>
    public string? Inspect(World world)
    {
        var store = world.Service<SaveStore>();
        if (store == lastStore && store.Values.Version == lastVersion)
            return null;

        var isRestart = store != lastStore;
        (lastStore, lastVersion) = (store, store.Values.Version);
        if (isRestart && hasHeldRecord && store.Condition != SaveCondition.Intact)
            return $"After a restart the file is {store.Condition}";

        hasHeldRecord |= store.Values.Exists(SaveKeys.IsTutored);
        try
        {
            return hasHeldRecord ? FirstNegative(store.Values) : null;
        }
        catch (InvalidDataException flaw)
        {
            return $"It would not load: {flaw.Message}";
        }
    }

    /// <summary>A negative amount is named before the load check, which refuses it too, sums up what is wrong.</summary>
    static string? FirstNegative(TaggedValues values)
    {
        var data = RecordFormat.Read(values);
        var items = data.lureHas_Hard.Concat(data.lureHas_Soft).Concat(data.lureHas_Line).Concat(data.lureHas_Rods);
        (string Name, long Amount)[] amounts =
        [
            ("silver", data.Doller), ("gold", data.Gold), ("pending gold", data.gettedGolds), ("level", data.playerLevel),
            ("experience", data.expOnLevel), ("pending experience", values.Load<int>(SaveKeys.PendingExp)),
            ("division", data.currentCategory), ("entries", data.entryNum),
            ("days", data.dayFromInstall), ("streak", data.RenzokuLogin),
            .. items.Select(item => (item.Key, (long)item.Value)),
        ];
        var negative = amounts.Where(entry => entry.Amount < 0).Select(entry => $"It holds {entry.Amount} for {entry.Name}");
        if (negative.FirstOrDefault() is { } finding)
            return finding;
        RecordFormat.Check(values);
        return null;
    }
}
