using BassFishing.Game.AppShell.Modal;
using BassFishing.Game.Core.Constants;
using BassFishing.Game.Core.Tackle;
using BassFishing.Game.Lake;
using BassFishing.Game.Lure;
using BassFishing.Game.Outing;
using BassFishing.Game.Outing.Angler;
using BassFishing.Game.Outing.Line;
using Microsoft.Extensions.Logging;

namespace BassFishing.Game.Core;

/// <summary>Knows which tackle is in use on an outing, puts it into the scene and works out what it can do.</summary>
public sealed class TackleParams : KV_SingletonBehaviour<TackleParams>
{
    const int None = CurrentTackle.None;
    const float SettleSeconds = 0.5f;

    public Tackle_Params tParams = new();

    /// <summary>White, blue, green and yellow.</summary>
    public required Color[] lineColors;

    // Copies of the slots in use; the save record's own are never shared.
    public CurrentTackle currentTackle = new();
    public CurrentTackle currentTackleForPool = new();

    /// <summary>The copy that counts in this scene.</summary>
    public CurrentTackle TackleInUse => Here.InUse;

    static QLMData Data => DataManger.Instance.GAMEDATA;

    Outfit AtLake => new(currentTackle, Data.tackleSlots, Data.SettedRig);
    Outfit InPool => new(currentTackleForPool, Data.tackleSlotsForPool, Data.SettedRigForPool);
    Outfit Here => FishingStateManger.Instance.isPoolMode ? InPool : AtLake;

    /// <summary>Puts the lake's tackle into the scene. At the start of an outing, that is the main slot's.</summary>
    public IEnumerable<Wait> AffectCurrrentTackle(bool isInit) => Apply(AtLake, isInit);

    public IEnumerable<Wait> AffectCurrrentTacklePool(bool isInit) => Apply(InPool, isInit);

    /// <summary>Takes up a slot, or with -1 the main one, without putting it into the scene yet.</summary>
    public void UpdateCurrentTackle(int ovveride) => TakeUp(AtLake, ovveride);

    public void UpdateCurrentTackleForPool(int ovveride) => TakeUp(InPool, ovveride);

    public void OnEquiMenuClosed() =>
        StartRoutine(FishingStateManger.Instance.isPoolMode ? OnEquiMenuClosedInvokePoolMode() : OnEquiMenuClosedInvoke());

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

    public void UpdateScaleFactor()
    {
        var lake = EnvManager.Instance;
        var brightness = tParams.inwaterBrightNess = lake.GetInWaterBrightness();
        tParams.appealFactor = LureAppeal.Factor(brightness, ColorFitess(brightness), tParams.avility, lake.waveParams.waveType);
    }

    public int ColorFitess(int visibility) =>
        tParams.colorVividNess = LureAppeal.ColourFitness(GetLureColor(), visibility, EnvManager.Instance.waveParams.waveType_color);

    public void UpdateLure()
    {
        var lure = TackleInUse.lureNum;
        (tParams.avility, tParams.sizeMatchOver) = RigOf(lure, TackleInUse.isSoft) is { } rig
            ? (KVGameUtils.MergeAvility(RigDatas.avilitys[rig], SoftLureDatas.avilitys[lure]), SoftLureDatas.graph_3[lure])
            : (KVGameUtils.StringToBoolArray(LureDatas.avility[lure]), LureDatas.graph_3[lure]);
    }

    public void UpdateLine()
    {
        var line = TackleInUse.lineNum;
        LineScript.Instance.SetLineWidth(LineDatas.lineWidth[line], ColourOf(line));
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

    Color ColourOf(int line) => lineColors[LineDatas.lineColor[line]];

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

    IEnumerable<Wait> Apply(Outfit outfit, bool isInit)
    {
        var tackle = outfit.InUse;
        if (isInit)
            outfit.TakeUpLast(stored => stored.isMainTackle);
        if (tackle.name == "")
        {
            Log.LogError("タックル装備なし");
            yield break;
        }

        Player.Instance.SpawnRod(tackle.name);
        PutOnLure(outfit);
        PutOnLine(tackle.lineNum, isInit);
        yield return Wait.Seconds(SettleSeconds);

        if (tackle.lureNum == None)
            Log.LogWarning("ルアー装備なし　適切に対処する");
        else
            UpdateScaleFactor();
        SetTackleParams(tackle.name, tackle.isSoft, tackle.lureNum, tackle.lineNum);
    }

    void PutOnLure(Outfit outfit)
    {
        var lure = outfit.InUse.lureNum;
        if (lure == None)
        {
            Log.LogError("ルアー装備なし");
            LureSpawner.Instance.DespawnLure();
            return;
        }

        if (outfit.InUse.isSoft)
            SpawnSoftLure(lure, outfit.Rigs);
        else
            LureSpawner.Instance.SpawnLure(LureDatas.itemTittles[lure]);
        LureController.Instance.HideLure();
        UpdateLure();
    }

    void SpawnSoftLure(int lure, Dictionary<string, int> rigs)
    {
        var title = SoftLureDatas.itemTittles[lure];
        var isFitted = rigs.TryGetValue(title, out var position);
        if (!isFitted || position >= GetAvaillableAdons(lure).Length)
        {
            Log.LogError("無効なデータ");
            position = 0;
        }
        if (isFitted)
            LureSpawner.Instance.SpawnLure(title, position, lure);
    }

    void PutOnLine(int line, bool isInit)
    {
        if (line == None)
        {
            Log.LogError("ライン装備なし");
            LineScript.Instance.HideLine();
            return;
        }

        if (isInit)
            LineScript.Instance.CreateLine(ColourOf(line), LineDatas.lineWidth[line]);
        else
            LineScript.Instance.ShowLine();
        UpdateLine();
    }

    IEnumerable<Wait> OnEquiMenuClosedInvoke() => ApplyChanges(AtLake);

    IEnumerable<Wait> OnEquiMenuClosedInvokePoolMode() => ApplyChanges(InPool);

    IEnumerable<Wait> ApplyChanges(Outfit outfit)
    {
        yield return Wait.NextFrame;

        var rod = outfit.InUse.name;
        if (rod == "")
        {
            Log.LogError("no rods in current");
            yield break;
        }
        if (!outfit.TakeUpLast(stored => stored.name == rod))
        {
            Log.LogError("no rods found for name {Rod}", rod);
            yield break;
        }

        WaitAndCover.Instance.ShowWait();
        WaitAndCover.Instance.CoverAll(isTween: false);
        DataManger.Instance.SaveData();
        yield return StartRoutine(Apply(outfit, isInit: false));
        LureController.Instance.ShowLure();
        WaitAndCover.Instance.StopWait();
        WaitAndCover.Instance.UnCoverAll();
    }

    /// <summary>The tackle of one place, the lake or the pool.</summary>
    readonly record struct Outfit(CurrentTackle InUse, List<CurrentTackle> Slots, Dictionary<string, int> Rigs)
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
