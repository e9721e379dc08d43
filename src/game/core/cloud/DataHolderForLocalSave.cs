/*
 * Turns a downloaded cloud record back into typed values, then lays them over the local save
 * record. The constructor parses every text and checks the ranges, and throws before an instance
 * exists if anything fails, so ApplyTo only ever works from a complete record. ApplyTo replaces
 * the plain values, merges maps by title and slots by position. It hands its own slots and
 * achievement array to the save record rather than copies, so one instance should be applied to
 * one record only.
 */
using System.Globalization;
using BassFishing.Game.Core.Saving;
using static BassFishing.Game.Core.Cloud.DataHolderForCloudSave;

namespace BassFishing.Game.Core.Cloud;

/// <summary>A downloaded cloud record, read and checked in full before any of it reaches the save record.</summary>
public sealed class DataHolderForLocalSave
{
    public readonly List<CurrentTackle> tackleSlots;
    public readonly Dictionary<string, int> lureHas_Hard;
    public readonly Dictionary<string, int> lureHas_Soft;
    public readonly Dictionary<string, int> lureHas_Line;
    public readonly Dictionary<string, int> lureHas_Rods;
    public readonly Dictionary<string, int> SettedRig;
    public readonly Dictionary<string, bool> RigHas;
    public readonly bool[] achievementData;
    public readonly bool isLiked;
    public readonly long Doller;
    public readonly long Gold;
    public readonly int playerLevel;
    public readonly int expOnLevel;
    public readonly int dayFromInstall;
    public readonly int currentCategory;
    public readonly DateTime lastLoadedTime;
    public readonly List<string> trophyHistory;

    /// <exception cref="FormatException">The record does not read, or holds a value that the game has no place for.</exception>
    internal DataHolderForLocalSave(DataHolderForCloudSave cloud, DateTime now)
    {
        tackleSlots = [.. Entries(cloud.tackleSlots).Select(RecordFormat.ReadSlot)];
        lureHas_Hard = Map<int>(cloud.lureHas_Hard);
        lureHas_Soft = Map<int>(cloud.lureHas_Soft);
        lureHas_Line = Map<int>(cloud.lureHas_Line);
        lureHas_Rods = Map<int>(cloud.lureHas_Rods);
        SettedRig = Map<int>(cloud.SettedRig);
        RigHas = Map<bool>(cloud.RigHas);
        // A missing or empty text still splits into one empty piece, which bool.Parse refuses, so
        // a record without achievements fails here.
        achievementData = KVGameUtils.StringToBoolArray(cloud.achievement ?? "", ',');
        (Doller, Gold) = (Value<long>(cloud.Doller), Value<long>(cloud.Gold));
        (playerLevel, expOnLevel, dayFromInstall) = (cloud.playerLevel, cloud.expOnLevel, cloud.dayFromInstall);
        (isLiked, currentCategory) = (cloud.isLiked, cloud.currentCategory);
        // Empty counts as one month before now. A text that is present but unreadable gives the
        // minimum date instead of an exception.
        lastLoadedTime = string.IsNullOrEmpty(cloud.lastLoadedTime)
            ? now.AddMonths(-1)
            : KVGameUtils.StringToDateTime(cloud.lastLoadedTime);
        trophyHistory = [.. Entries(cloud.trophyHistory)];

        // The values are put into a throwaway save record so that the range check can run on them
        // without touching the real one. Rig positions are tested only when that check finds no
        // flaw; the first flaw found names the exception.
        var flaw = RecordRanges.FlawIn(new()
        {
            tackleSlots = tackleSlots,
            lureHas_Hard = lureHas_Hard,
            lureHas_Soft = lureHas_Soft,
            lureHas_Line = lureHas_Line,
            lureHas_Rods = lureHas_Rods,
            SettedRig = SettedRig,
            RigHas = RigHas,
            achievementData = achievementData,
            Doller = Doller,
            Gold = Gold,
            playerLevel = playerLevel,
            expOnLevel = expOnLevel,
            dayFromInstall = dayFromInstall,
            currentCategory = currentCategory,
        }) ?? (SettedRig.All(RecordRanges.IsRigPosition) ? null : "fitted rig");
        if (flaw is not null)
            throw new FormatException($"Out of range: {flaw}.");
    }

    /// <param name="isRecover">The record is another user's, and brings its trophies and division with it.</param>
    internal void ApplyTo(QLMData data, bool isRecover)
    {
        (data.Doller, data.Gold, data.Liked) = (Doller, Gold, isLiked);
        (data.playerLevel, data.expOnLevel, data.dayFromInstall) = (playerLevel, expOnLevel, dayFromInstall);
        data.achievementData = achievementData;
        // Owned counts are overwritten, not added up: 5 held locally and 3 in the cloud leaves 3.
        // Titles that only the local record has keep their values.
        Merge(lureHas_Hard, data.lureHas_Hard);
        Merge(lureHas_Soft, data.lureHas_Soft);
        Merge(lureHas_Line, data.lureHas_Line);
        Merge(lureHas_Rods, data.lureHas_Rods);
        Merge(RigHas, data.RigHas);
        Merge(SettedRig, data.SettedRig);
        MergeSlots(data.tackleSlots);
        if (isRecover)
            (data.trophyHistory, data.currentCategory) = (trophyHistory, currentCategory);
    }

    /// <summary>Local slots beyond the record's stay, but there is only ever one main rod.</summary>
    void MergeSlots(List<CurrentTackle> local)
    {
        // Slots are matched by position, since their order is that of the rod table. With 2 cloud
        // slots and 3 local ones, the first 2 local slots go, the third stays, and the cloud's 2
        // are put in front of it.
        local.RemoveRange(0, Math.Min(tackleSlots.Count, local.Count));
        // This must run before the insertion, or it would clear the cloud's main rod too. If the
        // cloud names no main rod, the remaining local slots keep their flags.
        if (tackleSlots.Exists(slot => slot.isMainTackle))
            local.ForEach(slot => slot.isMainTackle = false);
        local.InsertRange(0, tackleSlots);
    }

    static void Merge<T>(Dictionary<string, T> from, Dictionary<string, T> into)
    {
        foreach (var (title, value) in from)
            into[title] = value;
    }

    /// <summary>
    /// Splitting an empty text would give one empty piece, which would then be read as a broken
    /// entry; no text therefore means no entries.
    /// </summary>
    static string[] Entries(string? text) =>
        string.IsNullOrEmpty(text) ? [] : KVGameUtils.SplitStringData(text, EntrySeparator);

    static Dictionary<string, T> Map<T>(string? text) where T : struct, IParsable<T>
    {
        var map = new Dictionary<string, T>();
        foreach (var entry in Entries(text))
        {
            // An entry must have exactly two pieces and a title not seen before: "A:3" is read,
            // while "A", "A:3:1" or a second "A" throws. A value that does not parse throws from
            // Value, before TryAdd runs.
            if (entry.Split(ValueSeparator) is not [var title, var value] || !map.TryAdd(title, Value<T>(value)))
                throw new FormatException($"The entry \"{entry}\" does not read.");
        }
        return map.Count > 0 ? map : throw new FormatException("An item list is missing.");
    }

    /// <summary>
    /// Null, malformed and overflowing texts all end in the same FormatException, so callers have
    /// one kind of failure to handle.
    /// </summary>
    static T Value<T>(string? text) where T : struct, IParsable<T> =>
        T.TryParse(text, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new FormatException($"\"{text}\" does not read.");
}
