using BassFishing.Game.Core;
using BassFishing.Game.Core.Constants;
using BassFishing.Game.Core.Tackle;
using Microsoft.Extensions.Logging;

namespace BassFishing.Game.TackleMenus.Rules;

/// <summary>The tackle that a menu works on: the shop's, the lake's with its trip stock, or the practice pool's own.</summary>
public sealed class TackleBox
{
    public static readonly TackleBox Shop = new(distanceWeights: [60, 30, 10], sensitivityWeights: [60, 40]);
    public static readonly TackleBox Lake = new(distanceWeights: [50, 30, 20], sensitivityWeights: [50, 50]);
    public static readonly TackleBox Pool = new(Lake.DistanceWeights, Lake.SensitivityWeights);

    TackleBox(int[] distanceWeights, int[] sensitivityWeights) =>
        (DistanceWeights, SensitivityWeights) = (distanceWeights, sensitivityWeights);

    /// <summary>The box of an outing: the practice pool's or the lake's.</summary>
    public static TackleBox OfOuting(bool isPoolMode) => isPoolMode ? Pool : Lake;

    /// <summary>Percentages of the lure, the line and the rod.</summary>
    public int[] DistanceWeights { get; }

    /// <summary>Percentages of the line and the rod.</summary>
    public int[] SensitivityWeights { get; }

    public List<CurrentTackle> Slots => this == Pool ? Data.tackleSlotsForPool : Data.tackleSlots;

    static QLMData Data => DataManger.Instance.GAMEDATA;

    Dictionary<string, int> SettedRig => this == Pool ? Data.SettedRigForPool : Data.SettedRig;
    Dictionary<string, bool> RigHas => this == Pool ? Data.RigHasForPool : Data.RigHas;

    /// <summary>The rule for a line, which is not used up: one may be on every rod at once.</summary>
    public static bool isEquippable(int has, bool isEquipped) => !isEquipped && has > 0;

    /// <summary>The rule for a lure: one must be left over after those that rods hold.</summary>
    public static bool isEquippable(int has, int isEquipped) => isEquipped < has && has > 0;

    /// <summary>How many are owned. The pool lends everything in full.</summary>
    public int GetHasNum(Shelf shelf, int i) => this == Pool ? shelf.GetMaxSlots(i) : shelf.Counts[shelf.GetTittle(i)];

    /// <summary>How many of those are at hand: at the lake, the lures not yet lost.</summary>
    public int GetAvaillableNum(Shelf shelf, int i) => this == Lake && shelf.IsLure
        ? (shelf.IsSoft ? Data.lureHas_Soft_Temp : Data.lureHas_Hard_Temp).GetValueOrDefault(shelf.GetTittle(i))
        : GetHasNum(shelf, i);

    public int HowManyEquipped(Shelf shelf, int i) => Slots.Count(slot => shelf.RowIn(slot) == i);

    /// <summary>The first rod that holds the item, or -1.</summary>
    public int FirstHolder(Shelf shelf, int i) => Slots.FindIndex(slot => shelf.RowIn(slot) == i);

    public bool CanFit(int rod, Shelf shelf, int i)
    {
        var (stock, isOnRod) = (GetAvaillableNum(shelf, i), shelf.RowIn(Slots[rod]) == i);
        return shelf.IsLure ? !isOnRod && isEquippable(stock, HowManyEquipped(shelf, i)) : isEquippable(stock, isOnRod);
    }

    public bool IsRodHasTackleEquipped(int rodNum) =>
        Slots[rodNum] is { lureNum: not CurrentTackle.None, lineNum: not CurrentTackle.None };

    /// <summary>A soft lure has the power class of its rig.</summary>
    public Heavy ClassOf(Shelf shelf, int i) => shelf.Kind switch
    {
        ItemType.Hard => LureDatas.heavyCategory[i],
        ItemType.Soft => RigDatas.heavyCategory[GetEquippedRigID(i)],
        ItemType.Line => LineDatas.heavyCategory[i],
        _ => RodsDatas.heavyCategory[i],
    };

    /// <summary>The power class as it is written.</summary>
    public string GetItemMarkSprite(Shelf shelf, int i) => Params.HeavyString[(int)ClassOf(shelf, i)];

    /// <summary>The position of a soft lure's fitted rig in its list of rigs.</summary>
    public int GetEquippedRig(int num) => FittedRig.Position(SettedRig, num);

    /// <summary>The rig row that is fitted to a soft lure.</summary>
    public int GetEquippedRigID(int current) => Rigs.GetAvaillableAdons(current)[GetEquippedRig(current)];

    /// <summary>Saves, since the player sees the rig fitted at once.</summary>
    public void FitRig(int lure, int position)
    {
        SettedRig[SoftLureDatas.itemTittles[lure]] = position;
        DataManger.Instance.SaveData();
    }

    public bool getHasRig(int num)
    {
        if (!RigHas.TryGetValue(Rigs.GetRigTittle(num), out var isOwned))
            World.Current.Log.LogError("Not match {Rig}", Rigs.GetRigTittle(num));
        return isOwned;
    }
}
