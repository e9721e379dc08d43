using BassFishing.Game.Core.Constants;
using BassFishing.Game.Core.Tackle;
using Microsoft.Extensions.Logging;

namespace BassFishing.Game.Core;

/// <summary>Knows which tackle is in use on an outing and works out what it can do.</summary>
public sealed class TackleParams : KV_SingletonBehaviour<TackleParams>
{
    const int None = CurrentTackle.None;

    public Tackle_Params tParams = new();

    /// <summary>White, blue, green and yellow.</summary>
    public required Color[] lineColors;

    /// <summary>The outing is in the practice pool, which keeps tackle of its own.</summary>
    public bool isPoolMode;

    // Copies of the slots in use; the save record's own are never shared.
    public CurrentTackle currentTackle = new();
    public CurrentTackle currentTackleForPool = new();

    /// <summary>The copy that counts in this scene.</summary>
    public CurrentTackle TackleInUse => Here.InUse;

    static QLMData Data => DataManger.Instance.GAMEDATA;

    /// <summary>The lake's tackle.</summary>
    public Outfit AtLake => new(currentTackle, Data.tackleSlots, Data.SettedRig);

    /// <summary>The practice pool's tackle.</summary>
    public Outfit InPool => new(currentTackleForPool, Data.tackleSlotsForPool, Data.SettedRigForPool);

    Outfit Here => isPoolMode ? InPool : AtLake;

    /// <summary>Takes up a slot, or with -1 the main one, without putting it into the scene yet.</summary>
    public void UpdateCurrentTackle(int ovveride) => TakeUp(AtLake, ovveride);

    public void UpdateCurrentTackleForPool(int ovveride) => TakeUp(InPool, ovveride);

    /// <summary>Leaves the numbers as they are unless there is a rod, a line and a lure.</summary>
    public void SetTackleParams(string rod, bool isSoft, int lure, int line)
    {
        var rodRow = Array.IndexOf(RodsDatas.itemTittles, rod);
        if (rodRow < 0 || lure == None || line == None)
            return;

        var set = new TackleSet(rodRow, line, lure, RigOf(lure, isSoft));
        tParams.Cast_Range = set.CastRange;
        tParams.Params_Kando = set.Sensitivity;
        tParams.Params_FoockingPower = set.HookingPower;
        tParams.Cast_WindFactor = set.WindFactor;
        tParams.negakariKaihi = set.SnagAvoidance;
        tParams.lineToughnes = set.LineToughness;
    }

    public void UpdateLure()
    {
        var lure = TackleInUse.lureNum;
        (tParams.avility, tParams.sizeMatchOver) = RigOf(lure, TackleInUse.isSoft) is { } rig
            ? (KVGameUtils.MergeAvility(RigDatas.avilitys[rig], SoftLureDatas.avilitys[lure]), SoftLureDatas.graph_3[lure])
            : (KVGameUtils.StringToBoolArray(LureDatas.avility[lure]), LureDatas.graph_3[lure]);
    }

    /// <summary>By how many power classes the first is heavier than the second.</summary>
    public static int GetHeavyAishou(Heavy first, Heavy second) => first - second;

    /// <summary>The affinity of a rod and a lure: 1 in the same power class, down to 0.6.</summary>
    public float GetAishouLure(int rod, int lure, bool isSoft) => TackleSet.AffinityOf(rod, lure, RigOf(lure, isSoft));

    /// <summary>The rig row that is fitted to a soft lure.</summary>
    public int GetEquippedRigID(int current) => GetAvaillableAdons(current)[GetEquippedRig(current)];

    /// <summary>The position of a soft lure's fitted rig in its list of rigs.</summary>
    public int GetEquippedRig(int num) => FittedRig.Position(Here.Rigs, num);

    public int[] GetAvaillableAdons(int current) => SoftLureDatas.RigsOf(current);

    public bool isLureHasAvility(int data) => tParams.avility[data];

    public float GetLureColor() => (TackleInUse.isSoft ? SoftLureDatas.colorRange : LureDatas.colorRange)[TackleInUse.lureNum];

    public float GetDarkness() => LureAppeal.Darkness(GetLureColor());

    public float GetBrightness() => LureAppeal.Brightness(GetLureColor());

    public float GetNaturality() => LureAppeal.Naturality(GetLureColor());

    int? RigOf(int lure, bool isSoft) => isSoft ? GetEquippedRigID(lure) : null;

    /// <summary>The colour of a row of the line table.</summary>
    public Color ColourOf(int line) => lineColors[LineDatas.lineColor[line]];

    void TakeUp(Outfit outfit, int slot)
    {
        if (slot == None)
        {
            if (!outfit.TakeUpLast(stored => stored.isMainTackle))
                Log.LogError("no main rods");
            return;
        }

        outfit.InUse.CopyFrom(outfit.Slots[slot]);
        if (outfit.InUse is { name: "" } or { lineNum: None } or { lureNum: None })
            Log.LogError("line lure is null");
    }

    /// <summary>The tackle of one place, the lake or the pool.</summary>
    public readonly record struct Outfit(CurrentTackle InUse, List<CurrentTackle> Slots, Dictionary<string, int> Rigs)
    {
        public bool TakeUpLast(Predicate<CurrentTackle> isWanted)
        {
            if (Slots.FindLast(isWanted) is not { } slot)
                return false;

            InUse.CopyFrom(slot);
            return true;
        }
    }
}
