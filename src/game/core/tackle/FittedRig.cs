using BassFishing.Game.Core.Constants;
using Microsoft.Extensions.Logging;

namespace BassFishing.Game.Core.Tackle;

/// <summary>Reads the save record's maps of the rigs fitted to soft lures.</summary>
public static class FittedRig
{
    /// <summary>The position of a soft lure's rig in its list of rigs: the first, unless the map names another that exists.</summary>
    public static int Position(Dictionary<string, int> fitted, int lure)
    {
        var (position, count) = (fitted.GetValueOrDefault(SoftLureDatas.itemTittles[lure]), SoftLureDatas.RigsOf(lure).Length);
        if (position >= 0 && position < count)
            return position;

        World.Current.Log.LogError("GetEquippedRig Error length over {Row} {Length} {Position}", lure, count, position);
        return 0;
    }
}
