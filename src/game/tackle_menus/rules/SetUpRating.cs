using BassFishing.Game.Core;
using BassFishing.Game.Core.Constants;
using BassFishing.Game.Core.Tackle;
using Microsoft.Extensions.Logging;

namespace BassFishing.Game.TackleMenus.Rules;

/// <summary>How the menus rate a rod with a line and a lure. The outing has a formula of its own.</summary>
public static class SetUpRating
{
    const int None = CurrentTackle.None;

    // The radar axes of the catalogue that the totals draw on.
    const int Distance = 2, Strength = 3, Hooking = 4, Sensitivity = 5;

    extension(TackleBox box)
    {
        public float GetAishouLine(int rod, int line) => AffinityOf(box, rod, Shelf.Lines, line);

        public float GetAishouLure(int rod, int lure, bool isSoft) => AffinityOf(box, rod, isSoft ? Shelf.Soft : Shelf.Hard, lure);

        /// <summary>
        /// Distance, sensitivity, fitting size, hooking and strength of a rod's slot, with its item of one kind replaced by
        /// <paramref name="current"/> unless that is -1. All are 0 without both a line and a lure.
        /// </summary>
        public float[] GetTotal(int rod, int current, ItemType itemType, bool isSoftData)
        {
            var slot = box.Slots[rod];
            var line = current != None && itemType == ItemType.Line ? current : slot.lineNum;
            var lure = current != None && itemType != ItemType.Line ? current : slot.lureNum;
            if (line == None || lure == None)
                return new float[Shelf.Axes];

            var factor = 1f + box.GetAishouLure(rod, lure, isSoftData) + box.GetAishouLine(rod, line);
            float[] sums =
            [
                KVGameUtils.WariaiVals([Lure(Distance), Line(Distance), Rod(Distance)], box.DistanceWeights),
                KVGameUtils.WariaiVals([Line(Sensitivity), Rod(Sensitivity)], box.SensitivityWeights),
                KVGameUtils.WariaiVals([Line(Strength), Rod(Strength)], [70, 30]),
                KVGameUtils.WariaiVals([Line(Hooking), Lure(Hooking), Rod(Hooking)], [50, 30, 20]),
                KVGameUtils.WariaiVals([Line(Strength), Rod(Strength)], [20, 80]),
            ];
            return Array.ConvertAll(sums, sum => sum * factor);

            float Rod(int axis) => Shelf.Rods.GetGraph(rod, axis);
            float Line(int axis) => Shelf.Lines.GetGraph(line, axis);
            float Lure(int axis) => isSoftData
                ? Shelf.Soft.GetGraph(lure, axis) + Rigs.GetAddonGraph(box.GetEquippedRigID(lure), axis)
                : Shelf.Hard.GetGraph(lure, axis);
        }
    }

    static float AffinityOf(TackleBox box, int rod, Shelf shelf, int row)
    {
        if (rod != None && row != None)
            return Affinity.Between(RodsDatas.heavyCategory[rod], box.ClassOf(shelf, row));

        World.Current.Log.LogError("No affinity between rod {Rod} and {Kind} {Row}", rod, shelf.Kind, row);
        return Affinity.NotApplicable;
    }
}
