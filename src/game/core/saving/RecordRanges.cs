using BassFishing.Game.Core.Constants;

namespace BassFishing.Game.Core.Saving;

/// <summary>
/// The values a record may hold, whether it comes from the save file or from the cloud: every item a title of the catalogue,
/// every number within what the game can reach. A value outside them would throw, or be shown, somewhere far from here.
/// </summary>
public static class RecordRanges
{
    /// <summary>
    /// The first value of the record that is out of range, or null. Below the top level the experience stays under what the next
    /// level needs, since reaching it raises the level; at the top it has no bound.
    /// </summary>
    public static string? FlawIn(QLMData data)
    {
        (bool IsInRange, string What)[] checks =
        [
            (data.playerLevel is >= 1 and <= Params.maxLevel, "level"),
            (data.expOnLevel >= 0 && (data.playerLevel is < 1 or >= Params.maxLevel || data.expOnLevel < Params.expToNext(data.playerLevel)),
                "experience"),
            (data.dayFromInstall is >= 1 and <= TimeManager.LastCountedDay, "day count"),
            (IsRow(data.currentCategory, Params.shoukin), "division"),
            (data.Doller >= 0 && data.Gold >= 0 && data.gettedGolds >= 0, "amount"),
            (data.achievementData.Length == QLMData.AchievementCount, "number of achievements"),
            (AreCounts(data.lureHas_Hard, LureDatas.itemTittles, LureDatas.itemNumsMax), "hard lures"),
            (AreCounts(data.lureHas_Soft, SoftLureDatas.itemTittles, SoftLureDatas.itemNumsMax), "soft lures"),
            (AreCounts(data.lureHas_Line, LineDatas.itemTittles, LineDatas.itemNumsMax), "lines"),
            (AreCounts(data.lureHas_Rods, RodsDatas.itemTittles, RodsDatas.itemNumsMax), "rods"),
            (data.RigHas.Keys.Concat(data.RigHasForPool.Keys).All(RigDatas.itemTittles.Contains), "rigs"),
            (data.SettedRig.Keys.Concat(data.SettedRigForPool.Keys).All(SoftLureDatas.itemTittles.Contains), "fitted rigs"),
            (AreSlots(data.tackleSlots) && AreSlots(data.tackleSlotsForPool), "tackle"),
        ];
        return checks.FirstOrDefault(check => !check.IsInRange).What;
    }

    static bool AreCounts(Dictionary<string, int> owned, string[] titles, int[] most) =>
        owned.All(entry => Array.IndexOf(titles, entry.Key) is var row and >= 0 && entry.Value >= 0 && entry.Value <= most[row]);

    /// <summary>
    /// Whether a soft lure's stored rig is one of its own. One that is not counts as the first where it is used, so only a record
    /// from outside is refused for it.
    /// </summary>
    public static bool IsRigPosition(KeyValuePair<string, int> fitted) =>
        Array.IndexOf(SoftLureDatas.itemTittles, fitted.Key) is var row and >= 0 && IsRow(fitted.Value, SoftLureDatas.RigsOf(row));

    /// <summary>One slot to a rod, in the order of the rod table. A slot beyond it, from a later version, has no rod to hold it.</summary>
    static bool AreSlots(List<CurrentTackle> slots) => slots.Index().All(entry =>
        entry.Item.name == RodsDatas.itemTittles.ElementAtOrDefault(entry.Index)
        && (entry.Item.lineNum == CurrentTackle.None || IsRow(entry.Item.lineNum, LineDatas.itemTittles))
        && (entry.Item.lureNum == CurrentTackle.None
            || IsRow(entry.Item.lureNum, entry.Item.isSoft ? SoftLureDatas.itemTittles : LureDatas.itemTittles)));

    static bool IsRow(int row, Array table) => row >= 0 && row < table.Length;
}
