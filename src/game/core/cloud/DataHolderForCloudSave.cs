/*
 * Flattens a save record into the form the cloud stores. From picks the fields that travel, and
 * DataHolderForLocalSave later turns their texts back into lists, maps and numbers. List pieces
 * are joined by the entry separator, maps also put the value separator between title and value,
 * and achievement flags are joined by commas. From leaves lastLoadedTime empty.
 */
using System.Globalization;

namespace BassFishing.Game.Core.Cloud;

/// <summary>The player's progress as the cloud holds it: flat, with lists and maps as texts. Field names are the JSON keys.</summary>
public sealed class DataHolderForCloudSave
{
    /// <summary>
    /// The reader splits on these same two characters and nothing escapes them, so an item title
    /// may hold neither: "A:B" with count 3 gives three pieces, which the reader refuses.
    /// </summary>
    internal const char EntrySeparator = '}';
    internal const char ValueSeparator = ':';

    public string tackleSlots = "";
    public string lureHas_Hard = "";
    public string lureHas_Soft = "";
    public string lureHas_Line = "";
    public string lureHas_Rods = "";
    public string SettedRig = "";
    public string RigHas = "";
    public string Doller = "";
    public string Gold = "";
    public string achievement = "";

    /// <summary>When another device last took this record over; empty for never.</summary>
    public string lastLoadedTime = "";

    public int playerLevel;
    public int expOnLevel;
    public int dayFromInstall;
    public bool isLiked;
    public int currentCategory;
    public string trophyHistory = "";

    internal static DataHolderForCloudSave From(QLMData data) => new()
    {
        tackleSlots = string.Join(EntrySeparator, data.tackleSlots.Select(slot => slot.ToStringData())),
        lureHas_Hard = Flatten(data.lureHas_Hard),
        lureHas_Soft = Flatten(data.lureHas_Soft),
        lureHas_Line = Flatten(data.lureHas_Line),
        lureHas_Rods = Flatten(data.lureHas_Rods),
        SettedRig = Flatten(data.SettedRig),
        RigHas = Flatten(data.RigHas),
        Doller = data.Doller.ToString(CultureInfo.InvariantCulture),
        Gold = data.Gold.ToString(CultureInfo.InvariantCulture),
        achievement = KVGameUtils.BoolArrayToString(data.achievementData),
        playerLevel = data.playerLevel,
        expOnLevel = data.expOnLevel,
        dayFromInstall = data.dayFromInstall,
        isLiked = data.Liked,
        currentCategory = data.currentCategory,
        trophyHistory = string.Join(EntrySeparator, data.trophyHistory),
    };

    /// <summary>
    /// Two entries become "A:3}B:1". An empty map becomes an empty text, which the reader refuses
    /// as a missing list.
    /// </summary>
    static string Flatten<T>(Dictionary<string, T> map) => string.Join(
        EntrySeparator, map.Select(entry => string.Create(CultureInfo.InvariantCulture, $"{entry.Key}{ValueSeparator}{entry.Value}")));
}
