/*
 * Converts the player's record between a QLMData object and the tagged values of the save file.
 * Check, Read and Write share CopyFields, whose Copier carries the direction, so a key listed
 * there is checked, loaded and stored alike; tackle slots and trophies are converted beside it.
 * Check fills a throwaway record and throws on a value out of range, while Read makes no range
 * check of its own and then enters catalogue items that the file lacks. Read can also change the
 * tagged values, because a later field without a key is given one.
 */
using BassFishing.Engine.Storage;
using BassFishing.Game.Core.Constants;
using Microsoft.Extensions.Logging;

namespace BassFishing.Game.Core.Saving;

/// <summary>How the save record lies in the save file: every field's key, and the repair of what older files lack.</summary>
public static class RecordFormat
{
    const string Slots = "tackleSlots";
    const string PoolSlots = "tackleSlotsForPool";
    const string Trophies = "trophyHistory";

    /// <summary>
    /// Looked up at each use, so messages go to the log of whichever world is current then.
    /// </summary>
    static ILogger Log => World.Current.Log;

    /// <exception cref="InvalidDataException">A required key is missing, holds a value of another type or one out of range.</exception>
    public static void Check(TaggedValues values)
    {
        // This record exists only to be tested and is then dropped. A slot text that does not read
        // is logged and replaced by an empty slot here, so it does not by itself make the check
        // throw.
        var data = new QLMData
        {
            tackleSlots = ReadSlots(values.Load<string[]>(Slots)),
            tackleSlotsForPool = ReadSlots(values.Load<string[]>(PoolSlots)),
            trophyHistory = ReadTrophies(values),
        };
        CopyFields(data, new(values, Direction.Check));
        // Pending experience has its own key and no field in the record, so RecordRanges cannot
        // see it and it is tested here. A null flaw means that everything is in range.
        var flaw = values.Load<int>(SaveKeys.PendingExp) < 0 ? "pending experience" : RecordRanges.FlawIn(data);
        if (flaw is not null)
            throw new InvalidDataException($"Out of range: {flaw}.");
    }

    public static QLMData Read(TaggedValues values)
    {
        var data = new QLMData
        {
            tackleSlots = ReadSlots(values.Load<string[]>(Slots)),
            tackleSlotsForPool = ReadSlots(values.Load<string[]>(PoolSlots)),
            trophyHistory = ReadTrophies(values),
        };
        CopyFields(data, new(values, Direction.Read));
        // Must follow CopyFields, which replaces the dictionaries with the loaded ones; entries
        // added earlier would be lost.
        AddNewItems(data);
        return data;
    }

    public static void Write(QLMData data, TaggedValues values)
    {
        CopyFields(data, new(values, Direction.Write));
        // One text per slot in list order. ReadSlots matches texts to rods by position alone, so
        // the order must stay that of the rod table.
        values.Save(Slots, data.tackleSlots.ConvertAll(slot => slot.ToStringData()));
        values.Save(PoolSlots, data.tackleSlotsForPool.ConvertAll(slot => slot.ToStringData()));
        // An empty history does not create the key, but once the key exists it is overwritten even
        // with an empty list, since otherwise the old trophies would come back at the next read.
        if (data.trophyHistory.Count > 0 || values.Exists(Trophies))
            values.Save(Trophies, data.trophyHistory);
    }

    /// <summary>Writes a whole first file: the record, no pending experience, and no weather yet.</summary>
    public static void WriteNew(QLMData data, TaggedValues values)
    {
        Write(data, values);
        // This key and the three below lie outside the record, so Write does not store them. Check
        // loads the pending experience, so a new file needs it from the start.
        values.Save(SaveKeys.PendingExp, 0);
        // The type argument is spelled out because a collection expression has no type of its own
        // to infer from.
        values.Save<int[]>(SaveKeys.WeatherWindow, [-1, -1, -1]);
        values.Save(SaveKeys.StartKion, 0);
        values.Save(SaveKeys.Wind, Vector3.Zero);
    }

    /// <summary>The slot of a rod row. One that does not read comes back empty, so that the later rods keep their places.</summary>
    internal static CurrentTackle ReadSlot(string text, int row)
    {
        var slot = new CurrentTackle();
        if (slot.SetStringData(text))
            return slot;

        Log.LogError("Error:NO Data FAILURE");
        // The slot that failed to parse is discarded for a fresh one. It takes the rod's title
        // because RecordRanges compares each slot's name with the rod table; a row beyond the
        // table gets an empty name.
        return new() { name = RodsDatas.itemTittles.ElementAtOrDefault(row) ?? "" };
    }

    /// <summary>
    /// The fields are passed by reference, so one call can either load or store them. A field added
    /// to the record later belongs under LaterField: with Field, files written before it would lack
    /// a required key and fail Check.
    /// </summary>
    static void CopyFields(QLMData data, Copier copy)
    {
        copy.Field("lureHas_Hard", ref data.lureHas_Hard);
        copy.Field("lureHas_Soft", ref data.lureHas_Soft);
        copy.Field("lureHas_Line", ref data.lureHas_Line);
        copy.Field("lureHas_Rods", ref data.lureHas_Rods);
        // Several keys differ from their fields in case or wording, as here and with
        // Currency_Doller or isLiked. The key is what existing files hold, so renaming a field
        // must leave its key alone.
        copy.Field("settedRig", ref data.SettedRig);
        copy.Field("rigHas", ref data.RigHas);
        copy.Field("SettedRigForPool", ref data.SettedRigForPool);
        copy.Field("RigHasForPool", ref data.RigHasForPool);
        copy.Field("Currency_Doller", ref data.Doller);
        copy.Field("Currency_Gold", ref data.Gold);
        copy.Field("gettedGolds", ref data.gettedGolds);
        copy.Field("playerLevel", ref data.playerLevel);
        copy.Field("expOnLevel", ref data.expOnLevel);
        copy.Field("bassRecord", ref data.bassRecord);
        copy.Field("achievementData", ref data.achievementData);
        copy.Field("currentCategory", ref data.currentCategory);
        copy.Field("currentEntryYear", ref data.currentEntryYear);
        copy.Field("currentEntryMonth", ref data.currentEntryMonth);
        copy.Field("entryNum", ref data.entryNum);
        copy.Field("lastEarnedTournamentTime", ref data.lastEarnedTournamentTime);
        copy.Field("lastEarnedBonusTime", ref data.lastEarnedBonusTime);
        copy.Field("earnedLoginBonus", ref data.earnedLoginBonus);
        copy.Field("lastLoginTime", ref data.lastLoginTime);
        copy.Field("dayFromInstall", ref data.dayFromInstall);
        copy.Field(SaveKeys.LoginStreak, ref data.RenzokuLogin);
        copy.Field("userID", ref data.userID);
        copy.Field("lastSavedTime", ref data.lastSavedTime);
        copy.Field("Countly", ref data.Countly);
        copy.Field("isReviewd", ref data.isReviewd);
        copy.Field("isLiked", ref data.Liked);
        copy.Field("isAdFree", ref data.isAdFree);
        copy.Field("SPOfferLeft", ref data.SPOfferLeft);
        copy.Field(SaveKeys.IsTutored, ref data.isTutored);
        copy.Field("isTutored_pool", ref data.isTutored_pool);
        copy.Field("isTutored_boat", ref data.isTutored_boat);
        copy.Field("isTutored_cast", ref data.isTutored_cast);
        copy.Field("isTutored_Rods", ref data.isTutored_Rods);
        copy.Field("isTutored_Hit", ref data.isTutored_Hit);
        copy.Field("isTutored_Fight", ref data.isTutored_Fight);
        copy.LaterField("isTutored_Lure", ref data.isTutored_Lure);
        copy.LaterField("achievementRead", ref data.achievementRead);
        copy.LaterField("tutorCM", ref data.tutorCM);
    }

    static List<string> ReadTrophies(TaggedValues values) => values.Exists(Trophies) ? values.Load<List<string>>(Trophies) : [];

    /// <summary>
    /// Gives exactly one slot for each rod title, whatever the length of the array. With 10 rods
    /// and 8 texts, rows 8 and 9 get empty named slots; with 12 texts, the last two are ignored.
    /// </summary>
    static List<CurrentTackle> ReadSlots(string[] texts) =>
        [.. RodsDatas.itemTittles.Select((rod, row) => row < texts.Length ? ReadSlot(texts[row], row) : MissingSlot(rod))];

    static CurrentTackle MissingSlot(string rod)
    {
        Log.LogError("The save file has no slot for the rod {Title}", rod);
        return new() { name = rod };
    }

    /// <summary>Enters the items that joined the catalogue after the file was written.</summary>
    static void AddNewItems(QLMData data)
    {
        AddMissing(data.lureHas_Hard, LureDatas.itemTittles);
        AddMissing(data.lureHas_Line, LineDatas.itemTittles);
        AddMissing(data.lureHas_Rods, RodsDatas.itemTittles);
        // A new soft lure needs an entry in both maps of fitted rigs as well, where 0 is the first
        // position in its list of rigs.
        foreach (var lure in AddMissing(data.lureHas_Soft, SoftLureDatas.itemTittles))
            data.SettedRig[lure] = data.SettedRigForPool[lure] = 0;
        // The two maps differ for a new rig: RigHas gets the default value from AddMissing, while
        // the pool's map gets true.
        foreach (var rig in AddMissing(data.RigHas, RigDatas.itemTittles))
            data.RigHasForPool[rig] = true;
    }

    static List<string> AddMissing<T>(Dictionary<string, T> owned, string[] titles) where T : struct
    {
        // The list has to be built before anything is added. Callers go through the result
        // afterwards, and a lazy query run again by then would find nothing missing. Except also
        // drops repeated titles, so Add cannot meet the same key twice.
        var missing = titles.Except(owned.Keys).ToList();
        foreach (var title in missing)
        {
            Log.LogInformation("The save file has no entry for {Title}, which joined the catalogue after it was written", title);
            owned.Add(title, default);
        }
        return missing;
    }

    /// <summary>
    /// Check loads just as Read does; they part only in LaterField, where Check leaves the values
    /// untouched.
    /// </summary>
    enum Direction { Check, Read, Write }

    /// <summary>Copies a field to or from its key, so that one list of keys serves both ways.</summary>
    readonly struct Copier(TaggedValues values, Direction direction)
    {
        public void Field<T>(string key, ref T field) where T : notnull
        {
            if (direction == Direction.Write)
                values.Save(key, field);
            else
                field = values.Load<T>(key);
        }

        /// <summary>A field that older files lack: reading one of those gives it the key, with the field as it is.</summary>
        public void LaterField<T>(string key, ref T field) where T : notnull
        {
            // When the key is absent, Check passes over it, while Read and Write both store the
            // field's present value, which for Read is the one a new record starts with.
            if (values.Exists(key))
                Field(key, ref field);
            else if (direction != Direction.Check)
                values.Save(key, field);
        }
    }
}
