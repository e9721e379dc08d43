/*
 * Fits out the angler with an outfit, either the lake's or the pool's, through one shared routine.
 * The routine spawns the rod, then the lure, then the line, waits half a second, and only then
 * works out the lure's appeal and publishes the tackle's parameters. Starting an outing runs it
 * directly, while closing the equipment menu runs it behind a cover, after taking up the slot of
 * the rod in use and saving. Lure and line rows index the data tables directly, so each is tested
 * for None before use.
 */
using BassFishing.Game.Angler.Line;
using BassFishing.Game.AppShell.Modal;
using BassFishing.Game.Core;
using BassFishing.Game.Core.Constants;
using BassFishing.Game.Core.Tackle;
using BassFishing.Game.Lake;
using BassFishing.Game.Lure;
using BassFishing.Game.Angler;
using Microsoft.Extensions.Logging;

namespace BassFishing.Game.Outing;

/// <summary>Puts the tackle in use into the outing: the rod in the angler's hands, the lure and the line.</summary>
public sealed class TackleSpawner : KV_SingletonBehaviour<TackleSpawner>
{
    const int None = CurrentTackle.None;
    const float SettleSeconds = 0.5f;

    public required TackleParams tackle;
    public required Player angler;
    public required LureSpawner lureSpawner;
    public required LureController lure;
    public required LineScript line;
    public required EnvManager lake;

    /// <summary>The outing, whose mode says whether a changed rod is taken up at once.</summary>
    public FishingStateManger outing = null!;

    Tackle_Params Values => tackle.tParams;

    /// <summary>Puts the lake's tackle into the scene. At the start of an outing, that is the main slot's.</summary>
    public IEnumerable<Wait> AffectCurrrentTackle(bool isInit) => Apply(tackle.AtLake, isInit);

    public IEnumerable<Wait> AffectCurrrentTacklePool(bool isInit) => Apply(tackle.InPool, isInit);

    public void OnEquiMenuClosed() => StartRoutine(ApplyChanges(tackle.isPoolMode ? tackle.InPool : tackle.AtLake));

    /// <summary>
    /// Brightness is stored first because the colour fitness is worked out from it, and both then
    /// feed the appeal factor together with the wave type.
    /// </summary>
    public void UpdateScaleFactor()
    {
        var brightness = Values.inwaterBrightNess = lake.GetInWaterBrightness();
        Values.appealFactor = LureAppeal.Factor(brightness, ColorFitess(brightness), Values.avility, lake.waveParams.waveType);
    }

    /// <summary>
    /// Besides returning the fitness, this stores it in the shared tackle parameters as the colour
    /// vividness.
    /// </summary>
    public int ColorFitess(int visibility) =>
        Values.colorVividNess = LureAppeal.ColourFitness(tackle.GetLureColor(), visibility, lake.waveParams.waveType_color);

    /// <summary>
    /// The row comes from the tackle in use and indexes the width table unchecked, so a line must
    /// be fitted before this is called.
    /// </summary>
    public void UpdateLine()
    {
        var row = tackle.TackleInUse.lineNum;
        line.SetLineWidth(LineDatas.lineWidth[row], tackle.ColourOf(row));
    }

    protected override void OnCreate() => angler.RodChanged += OnRodChanged;

    // A rod changed while he stands ready to cast is taken up at once.
    void OnRodChanged()
    {
        if (outing.currentMode == GameMode.Cast)
            angler.HoldRodToCast();
    }

    IEnumerable<Wait> Apply(TackleParams.Outfit outfit, bool isInit)
    {
        var inUse = outfit.InUse;
        if (isInit)
            outfit.TakeUpLast(stored => stored.isMainTackle);
        if (inUse.name == "")
        {
            Log.LogError("タックル装備なし");
            yield break;
        }

        angler.SpawnRod(inUse.name);
        PutOnLure(outfit);
        PutOnLine(inUse.lineNum, isInit);
        yield return Wait.Seconds(SettleSeconds);

        // A missing lure skips only the appeal factor; the parameters below are still set, with
        // None as the lure.
        if (inUse.lureNum == None)
            Log.LogWarning("ルアー装備なし　適切に対処する");
        else
            UpdateScaleFactor();
        tackle.SetTackleParams(inUse.name, inUse.isSoft, inUse.lureNum, inUse.lineNum);
    }

    void PutOnLure(TackleParams.Outfit outfit)
    {
        var row = outfit.InUse.lureNum;
        if (row == None)
        {
            Log.LogError("ルアー装備なし");
            lureSpawner.DespawnLure();
            return;
        }

        if (outfit.InUse.isSoft)
            SpawnSoftLure(row, outfit.Rigs);
        else
            lureSpawner.SpawnLure(LureDatas.itemTittles[row]);
        // The new lure stays hidden until a caller or a mode shows it, so a change of tackle made
        // while driving must show it explicitly.
        lure.HideLure();
        tackle.UpdateLure();
    }

    void SpawnSoftLure(int row, Dictionary<string, int> rigs)
    {
        var title = SoftLureDatas.itemTittles[row];
        var isFitted = rigs.TryGetValue(title, out var position);
        // A stored rig position past the end of the add-ons falls back to the first: with two
        // add-ons, position 2 becomes 0. A title with no rig entry spawns nothing.
        if (!isFitted || position >= tackle.GetAvaillableAdons(row).Length)
        {
            Log.LogError("無効なデータ");
            position = 0;
        }
        if (isFitted)
            lureSpawner.SpawnLure(title, position, row);
    }

    void PutOnLine(int row, bool isInit)
    {
        if (row == None)
        {
            Log.LogError("ライン装備なし");
            line.HideLine();
            return;
        }

        // The line is created only at the start of an outing. Later changes show the existing one,
        // and the update below gives it the new width and colour.
        if (isInit)
            line.CreateLine(tackle.ColourOf(row), LineDatas.lineWidth[row]);
        else
            line.ShowLine();
        UpdateLine();
    }

    IEnumerable<Wait> ApplyChanges(TackleParams.Outfit outfit)
    {
        yield return Wait.NextFrame;

        var rod = outfit.InUse.name;
        if (rod == "")
        {
            Log.LogError("no rods in current");
            yield break;
        }
        // Both checks come before the cover goes up, so leaving early cannot strand the player
        // behind it.
        if (!outfit.TakeUpLast(stored => stored.name == rod))
        {
            Log.LogError("no rods found for name {Rod}", rod);
            yield break;
        }

        WaitAndCover.Instance.ShowWait();
        WaitAndCover.Instance.CoverAll(isTween: false);
        DataManger.Instance.SaveData();
        // Waiting on the nested routine keeps the cover up through the spawning and the settling
        // time.
        yield return StartRoutine(Apply(outfit, isInit: false));
        lure.ShowLure();
        WaitAndCover.Instance.StopWait();
        WaitAndCover.Instance.UnCoverAll();
    }
}
