/*
 * Builds the save record of a new player from the item tables, the clock and the device language.
 * The public Record gathers the time and flag code, and the private one fills the fields with help
 * from ByRow and Slots.
 */
using BassFishing.Engine.Hosting;
using BassFishing.Game.Core.Constants;

namespace BassFishing.Game.Core.Saving;

/// <summary>What a new player starts with.</summary>
public static class NewPlayer
{
    const int Gold = 500;
    /// <summary>
    /// Debug mode changes the two purses and nothing else in the record.
    /// </summary>
    const int DebugGold = 40000;
    const int DebugSilver = 10000;
    const int FreeLines = 8;
    const int FreeLures = 2;
    /// <summary>
    /// The last of the FreeLines rows, 0 to 7, so lowering FreeLines would leave the pool slot with
    /// a line that is not held.
    /// </summary>
    const int PoolLine = 7;

    public static QLMData Record(WorldOptions options, bool isDebugMode = false) =>
        Record(options.Clock.GetLocalNow().DateTime, Countly.ToCountryCode(options.Device.Language), isDebugMode);

    /// <summary>
    /// Takes the time as one value, so the login time, year and month agree even at midnight on a
    /// month's end.
    /// </summary>
    static QLMData Record(DateTime now, string flagCode, bool isDebugMode) => new()
    {
        Gold = isDebugMode ? DebugGold : Gold,
        Doller = isDebugMode ? DebugSilver : 0,
        playerLevel = 1,
        dayFromInstall = 1,
        Countly = flagCode,
        lastLoginTime = KVGameUtils.DateTimeToString(now),
        currentEntryYear = now.Year,
        currentEntryMonth = now.Month,
        lureHas_Hard = ByRow(LureDatas.itemTittles, row => row == 0 ? FreeLures : 0),
        lureHas_Soft = ByRow(SoftLureDatas.itemTittles, _ => 0),
        lureHas_Line = ByRow(LineDatas.itemTittles, row => row < FreeLines ? 1 : 0),
        lureHas_Rods = ByRow(RodsDatas.itemTittles, row => row == 0 ? 1 : 0),
        RigHas = ByRow(RigDatas.itemTittles, row => row == 0),
        SettedRig = ByRow(SoftLureDatas.itemTittles, _ => 0),
        tackleSlots = Slots(firstLine: 0),
        RigHasForPool = ByRow(RigDatas.itemTittles, _ => true),
        SettedRigForPool = ByRow(SoftLureDatas.itemTittles, _ => 0),
        tackleSlotsForPool = Slots(PoolLine),
    };

    /// <summary>
    /// Gives every title an entry, with zero or false for what is not held.
    /// </summary>
    static Dictionary<string, T> ByRow<T>(string[] titles, Func<int, T> value) =>
        titles.Index().ToDictionary(title => title.Item, title => value(title.Index));

    /// <summary>
    /// Makes new objects on each call, so the normal and the pool slots can change separately.
    /// </summary>
    static List<CurrentTackle> Slots(int firstLine) =>
    [
        new() { name = RodsDatas.itemTittles[0], isMainTackle = true, lineNum = firstLine, lureNum = 0 },
        .. RodsDatas.itemTittles.Skip(1).Select(rod => new CurrentTackle { name = rod }),
    ];
}
