/*
 * Turns catalogue rows into changes to a save record: FitTo gives the player the rod, line and
 * lure, with GiveSoftLure seeing to the lure when there is a rig, then equips them for the lake
 * and the pool alike.
 */
using BassFishing.Game.Core;
using BassFishing.Game.Core.Constants;

namespace BassFishing.Playtest;

/// <summary>The tackle of a <see cref="PreparedSave"/>, by catalogue rows. With a rig, the lure is a soft one.</summary>
public sealed record PreparedTackle(int Rod = 0, int Line = 0, int Lure = 0, int? Rig = null)
{
    internal void FitTo(QLMData data)
    {
        data.lureHas_Rods[RodsDatas.itemTittles[Rod]] = 1;
        data.lureHas_Line[LineDatas.itemTittles[Line]] = 1;
        if (Rig is { } rig)
            GiveSoftLure(data, rig);
        else
            data.lureHas_Hard[LureDatas.itemTittles[Lure]] = LureDatas.itemNumsMax[Lure];

        foreach (var slots in new[] { data.tackleSlots, data.tackleSlotsForPool })
        {
            slots.ForEach(slot => slot.isMainTackle = false);
            // Slots are indexed by rod row; clearing every flag first leaves this rod as the only
            // main one.
            slots[Rod] = slots[Rod] with { isMainTackle = true, lineNum = Line, isSoft = Rig is not null, lureNum = Lure };
        }
    }

    void GiveSoftLure(QLMData data, int rig)
    {
        var title = SoftLureDatas.itemTittles[Lure];
        var position = Array.IndexOf(SoftLureDatas.RigsOf(Lure), rig);
        if (position < 0)
            throw new ArgumentException($"Rig {rig} does not fit {title}.", nameof(rig));

        data.lureHas_Soft[title] = SoftLureDatas.itemNumsMax[Lure];
        data.RigHas[RigDatas.itemTittles[rig]] = true;
        // Stores the rig's place among those the lure takes, not its catalogue row: were they 2
        // and 5, rig 5 would be stored as 1.
        data.SettedRig[title] = data.SettedRigForPool[title] = position;
    }
}
