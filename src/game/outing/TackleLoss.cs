using BassFishing.Game.Core;
using BassFishing.Game.Core.Constants;
using BassFishing.Game.Lure;

namespace BassFishing.Game.Outing;

/// <summary>The two ways to lose the lure. The changes reach the save file with the next save.</summary>
static class TackleLoss
{
    /// <summary>The line broke: the lure is off the rod, but stays in the trip stock. Its model leaves the line.</summary>
    public static void BreakOff(CurrentTackle tackle, List<CurrentTackle> slots, LureController lure)
    {
        if (tackle.lureNum != CurrentTackle.None && Array.IndexOf(RodsDatas.itemTittles, tackle.name) is >= 0 and var rod)
            slots[rod].lureNum = CurrentTackle.None;
        tackle.lureNum = CurrentTackle.None;
        lure.lureParams?.Node.Destroy();
    }

    /// <summary>A snag was not freed: the lure is off the rod and out of the trip stock.</summary>
    public static void GiveUp(CurrentTackle tackle, QLMData record, LureController lure)
    {
        if (tackle.lureNum != CurrentTackle.None && tackle.name != "")
        {
            var stock = tackle.isSoft ? record.lureHas_Soft_Temp : record.lureHas_Hard_Temp;
            var title = (tackle.isSoft ? SoftLureDatas.itemTittles : LureDatas.itemTittles)[tackle.lureNum];
            stock[title] = stock.GetValueOrDefault(title) - 1;
        }
        BreakOff(tackle, record.tackleSlots, lure);
    }
}
