/*
 * Prepares a test inventory when FishingStateManger is created in debug mode. Grant reloads the
 * save, writes fixed amounts over the owned items, fits the chosen lure to the first slot and to
 * the tackle in use, and saves the result over the player's file.
 */
using BassFishing.Game.Core;
using BassFishing.Game.Core.Constants;
using Microsoft.Extensions.Logging;

namespace BassFishing.Game.Outing;

/// <summary>For development: overwrites the saved inventory with one of everything and fits a chosen lure.</summary>
public static class DebugTackle
{
    const string Rod = "MS-UL";

    /// <summary>
    /// Rows of the line catalogue, which therefore needs at least four entries.
    /// </summary>
    static readonly int[] LineRows = [0, 3];

    public static void Grant(string lure, bool isSoft, int rig)
    {
        var data = DataManger.Instance;
        data.LoadData();
        var record = data.GAMEDATA;

        // Compared before granting, since Own adds missing titles and would hide a shortage. A
        // mismatch is only logged.
        if (record.lureHas_Hard.Count != LureDatas.itemTittles.Length || record.lureHas_Soft.Count != SoftLureDatas.itemTittles.Length)
            data.World.Log.LogError("The saved lures do not match the catalogue");

        Own(record.lureHas_Hard, LureDatas.itemTittles, 1);
        Own(record.lureHas_Soft, SoftLureDatas.itemTittles, 1);
        Own(record.RigHas, RigDatas.itemTittles, true);
        Own(record.lureHas_Rods, RodsDatas.itemTittles, 1);
        Own(record.lureHas_Line, LineRows.Select(row => LineDatas.itemTittles[row]), 1);
        data.AffectLureHasTempData();

        // An unknown lure name gives -1.
        var row = Array.IndexOf(isSoft ? SoftLureDatas.itemTittles : LureDatas.itemTittles, lure);
        var inUse = TackleParams.Instance.currentTackle;
        inUse.name = Rod;
        foreach (var tackle in new[] { record.tackleSlots[0], inUse })
            (tackle.lineNum, tackle.lureNum, tackle.isSoft) = (0, row, isSoft);

        if (row != CurrentTackle.None)
        {
            // Rigs are stored by soft lure name; for a hard lure the rig argument is ignored.
            if (isSoft)
                record.SettedRig[lure] = rig;
            (isSoft ? record.lureHas_Soft_Temp : record.lureHas_Hard_Temp)[lure]--;
        }
        data.SaveData();
    }

    /// <summary>
    /// Sets amounts instead of adding, so repeated runs do not pile up; entries outside the titles
    /// stay.
    /// </summary>
    static void Own<T>(Dictionary<string, T> owned, IEnumerable<string> titles, T amount)
    {
        foreach (var title in titles)
            owned[title] = amount;
    }
}
