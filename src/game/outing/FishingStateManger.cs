using BassFishing.Engine.Graphics;
using BassFishing.Game.Angler;
using BassFishing.Game.Angler.Controls;
using BassFishing.Game.Angler.Line;
using BassFishing.Game.AppShell.Modal;
using BassFishing.Game.Core;
using BassFishing.Game.Core.Constants;
using BassFishing.Game.Core.States;
using BassFishing.Game.Lake;
using BassFishing.Game.Lake.Fish;
using BassFishing.Game.Lake.Spots;
using BassFishing.Game.Lake.Spots.Population;
using BassFishing.Game.Lure;
using BassFishing.Game.Outing.Boat;
using BassFishing.Game.Outing.Cameras;
using BassFishing.Game.Outing.Controls;
using BassFishing.Game.Outing.FieldMenu;
using BassFishing.Game.Outing.Gauges;
using BassFishing.Game.Outing.Results;
using BassFishing.Game.Outing.Tutorials;
using BassFishing.Game.Progression.Levels;
using Microsoft.Extensions.Logging;

namespace BassFishing.Game.Outing;

/// <summary>Owns one outing: starts it, holds its state and turns the events of fish, lure and gauges into changes of state.</summary>
public sealed class FishingStateManger : SingletonStatefulObjectBase<FishingStateManger, GameMode>
{
    public const float OutingSeconds = 1200f;

    const float HookPercentPerPower = 5f;

    public TotalFishingResult totalFishingResult { get; } = new();
    public required FinalResultPanel finalResultPanel;

    /// <summary>How hard a hooked fish is drawn in, over the line's tension.</summary>
    public required Curve m_RodMoveCurveBass;

    public required TentionMeter tentionMeter;
    public required bool isPoolMode;
    public required CastMoveBtn castMoveBtn;

    PointParameters? pointArea;

    /// <summary>The spot the boat is in; the scene gives the first. The pool has none.</summary>
    public PointParameters? currentPointArea { get => pointArea; init => pointArea = value; }

    // The pool has no boat.
    public LeverControl? boatLever;
    public SteeringWheel? steeringWheel;
    public ShipControls? ship;

    public required CastBtn castPad;
    public required JoystickFloat rodStick;
    public required Button_Float reelPad;
    public required BoatRotateButton turnButtons;
    public required BackBtn backBtn;
    public required HUD_LureParams readOuts;

    public required Player angler;
    public required RodController rod;
    public required LineScript line;
    public required LureController lure;
    public required TackleParams tackle;
    public required BassSpawner bassSpawner;
    public required TackleSpawner tackleSpawner;

    /// <summary>The place's conditions, which the day's weather and the spot dress.</summary>
    public required EnvManager scenery;
    public required FishOnEffect fishOnEffect;
    public required ZoomCamera zoomCamera;

    // Only the pool has these.
    public PoolCamera? poolCamera;
    public BassPositionForPool? poolFish;

    // Only the lake has these.
    public TimeHUD? timeHUD;
    public LivewelHUD? livewell;

    // The tutorials that the fish and the fight's read-outs give way to; a Tutor shows them.
    public required Tutor_Fight tutor_Fight;
    public required Tutor_Hit tutor_Hit;

    /// <summary>
    /// For development: grants the tackle named below, has every fish chase and bite, and lets the pool's fish fight. Off
    /// unless a scene turns it on.
    /// </summary>
    public bool isDebugMode;

    public string debugLure = "";
    public int debugRig = 1;
    public bool debugIsSoft;

    /// <summary>The scale of the fish landed last.</summary>
    public float bassSize { get; private set; } = 0.1f;

    public required Material bassMatInWater, bassMatFight;

    /// <summary>The one fish that chases, bites or fights.</summary>
    public Node? currentChasingBass { get; private set; }

    public Bass? currentFightingBass { get; private set; }

    public required TackleBtn tackleBtn;
    public required EquipLure tackleMenu;
    public required FishResult fishResult;

    /// <summary>A snag was not freed in time, and the lure is being given up.</summary>
    public bool isNegakariTimeOver { get; private set; }

    /// <summary>The quality of the hook set; it may exceed 100.</summary>
    public float foockPercent { get; private set; }

    /// <summary>A snag or a bite is waiting for a jerk of the rod.</summary>
    public bool isNegakariORFoockingState { get; private set; }

    bool isChecked;

    /// <summary>A mode has been entered, with all of its entry done.</summary>
    public event Action<GameMode>? ModeChanged;

    /// <summary>The angler has been told of a bite.</summary>
    public event Action? BiteShown;

    /// <summary>The tension gauge has come up for a hooked fish.</summary>
    public event Action? GaugeShown;

    /// <summary>The practice pool has been uncovered and its fish let in.</summary>
    public event Action? PoolOpened;

    public static FishingStateManger Instance => Optional!;

    /// <summary><see cref="Instance"/>, for callers that also run outside an outing.</summary>
    public static FishingStateManger? Optional => World.Current.Singleton<FishingStateManger>();

    public GameMode currentMode { get; private set; }

    // Which fishing controls a finger holds.
    public bool isPressingHUD_Rotate => turnButtons.IsHeld;
    public bool isPressingHUD_Lever => boatLever?.isPressed == true;
    public bool isPressingHUD_SteeringWheel => steeringWheel?.IsTouched == true;
    public bool isPressingHUD_RodStick => rodStick.isPressed;
    public bool isPressingHUD_Reel => reelPad.isPressed;
    public bool isPressingHUD_Cast => castPad.isPressed;

    internal static QLMData Record => DataManger.Instance.GAMEDATA;

    /// <summary>The only way to change state. A change that the outing does not allow is logged and ignored.</summary>
    public void ChangeStateTo(GameMode to)
    {
        Log.LogDebug("ChangeStateTo {Mode}", to);
        if (to == currentMode)
            Log.LogError("Same Mode Change");
        else if (!OutingModes.CanChange(currentMode, to))
            Log.LogError("Same Mode Change or abnormal change {Mode}", currentMode);
        else
        {
            ChangeState(to);
            ModeChanged?.Invoke(to);
        }
    }

    /// <summary>Whether the outing has not gone past the mode; with <see cref="GameMode.Cast"/>, that no lure is out.</summary>
    public bool isStateWithin(GameMode mode) => mode >= currentMode;

    public bool isRodEnabled() => currentMode is >= GameMode.ReelingOnLand and <= GameMode.Fight && lure.Exists();

    public bool IsMovingState() => currentMode is GameMode.Cast or GameMode.Move;

    /// <summary>A lure is out and being worked, in the water or on land, where it can snag.</summary>
    public bool IsLureWorked => currentMode is GameMode.Reeling or GameMode.ReelingOnLand;

    /// <summary>The lure is ready to cast or in flight, so that the line is as long as the distance to it.</summary>
    public bool isLureCasting() => currentMode is GameMode.Cast or GameMode.Throwing;

    /// <summary>The angler stands with the rod out and the rod stick turns the boat.</summary>
    public bool isTurningBoat() => currentMode == GameMode.Move;

    /// <summary>A snag or a bite waits for the rod, or a snagged lure is being given up: the lure stays where it is.</summary>
    public bool isLureHeld() => isNegakariORFoockingState || isNegakariTimeOver;

    /// <summary>Where the lure is in the cast, for the lure's own rules.</summary>
    public LurePhase lurePhase() => currentMode switch
    {
        <= GameMode.Cast => LurePhase.Stowed,
        GameMode.Throwing => LurePhase.Flying,
        GameMode.ReelingOnLand => LurePhase.OnLand,
        GameMode.Reeling => LurePhase.InWater,
        GameMode.Fight => LurePhase.Hooked,
        _ => LurePhase.Landed,
    };

    public bool isPressingAnyHUD() => isPressingHUD_Rotate || isPressingHUD_Lever || isPressingHUD_SteeringWheel
        || isPressingHUD_RodStick || isPressingHUD_Reel || isPressingHUD_Cast;

    public bool GetisNegakariOrFoockingState() => isNegakariORFoockingState;

    /// <summary>The position of the fitted rig in a soft lure's list of rigs; 0 for a row that is not in the table.</summary>
    public int GetEquippedRig(int num)
    {
        Log.LogDebug("GetEquippedRig {Row}", num);
        if (num >= SoftLureDatas.itemTittles.Length)
            Log.LogError("over length");
        else if (num < 0)
            Log.LogError("- lenghth");
        else
            return tackle.GetEquippedRig(num);
        return 0;
    }

    public WAVETYPE getWaveType(int wind) => LakeConditions.WaveType(wind);

    public float GetWaterCleaness() => LakeConditions.Today(currentPointArea).Clearness;

    public void BassIsChasing(bool isChased, Node? trans)
    {
        currentChasingBass = isChased ? trans : null;
        currentFightingBass = currentChasingBass?.Get<Bass>();
    }

    public void RemoveChasingBass()
    {
        if (currentFightingBass.Exists())
            currentFightingBass.OnLureKaihsu();
        BassIsChasing(false, null);
    }

    public void OnBassBite()
    {
        isNegakariORFoockingState = true;
        rodStick.OnBite();
    }

    public void ShowBite()
    {
        World.Audio.Play("bite");
        World.Device.Vibrate();
        BiteShown?.Invoke();
    }

    /// <summary>The hook is set with <paramref name="foockedTime"/> left of a window of <paramref name="time"/> seconds.</summary>
    public void OnFoocked(float time, float foockedTime)
    {
        if (!isNegakariORFoockingState)
            return;

        isNegakariORFoockingState = false;
        foockPercent = foockedTime / time * 100f + tackle.tParams.Params_FoockingPower * HookPercentPerPower;
        if (currentFightingBass.Exists())
            line.PayOutTo(Vector3.Distance(rod.rodTip.Position, currentFightingBass.Node.Position));
        fishOnEffect.Show();
    }

    public void OnHideFishOn()
    {
        // A fish hooked near the boat can be landed before the banner has gone.
        if (currentMode != GameMode.Fight)
            return;

        tentionMeter.Show(foockPercent);
        GaugeShown?.Invoke();
    }

    public void OnFoockOffWhileFight()
    {
        EndFight();
        ChangeStateTo(GameMode.Reeling);
        PauseFor("WarningFoockOffed");
    }

    public void OnLineBreak()
    {
        World.Audio.Play("linebreak");
        TackleLoss.BreakOff(tackle.TackleInUse, isPoolMode ? Record.tackleSlotsForPool : Record.tackleSlots, lure);
        EndFight();
        PauseFor("WarningLineBreaked");
        ChangeStateTo(GameMode.Cast);
    }

    public void OnFoockOffTapped() => Time.Scale = 1f;

    public void OnNegakari()
    {
        (isNegakariTimeOver, isNegakariORFoockingState) = (false, true);
        rodStick.OnNegakari();
    }

    public void OnNegakariKaihi() => (isNegakariTimeOver, isNegakariORFoockingState) = (false, false);

    public void OnNegakariKaihiTimeOver()
    {
        (isNegakariTimeOver, isNegakariORFoockingState) = (true, false);
        Warn("WarningLostLure", OnLostYes);
    }

    public void OnLostYes()
    {
        // A bite while the notice was up has freed the lure, and the notice may have stood in for that fight's own.
        if (!isNegakariTimeOver)
        {
            OnFoockOffTapped();
            return;
        }

        lure.HideLure();
        ChangeStateTo(GameMode.Cast);
        isNegakariTimeOver = false;
    }

    public void OnLureOnTerrainWhenCast() => ChangeStateTo(GameMode.Cast);

    /// <summary>A mode's entry has come to the point from which the outing is in that mode.</summary>
    internal void OnModeEntered(GameMode mode) => currentMode = mode;

    /// <summary>The lure hangs at the rod again: no snag and no bite waits for the rod.</summary>
    internal void OnLureParked() => (isNegakariORFoockingState, isNegakariTimeOver) = (false, false);

    /// <summary>A new cast leaves any bite behind.</summary>
    internal void OnLureCast() => isNegakariORFoockingState = false;

    /// <summary>A fish that takes a snagged lure frees it.</summary>
    internal void OnSnagFreedByBite() => isNegakariTimeOver = false;

    /// <summary>The fish that has taken the lure starts to fight.</summary>
    public void OnFightBegun() => ChangeStateTo(GameMode.Fight);

    /// <summary>The fish has been brought to hand.</summary>
    public void OnBassLanded() => ChangeStateTo(GameMode.Result);

    public void OnFishLanding()
    {
        var landed = currentFightingBass;
        EndFight();
        if (landed.Exists())
        {
            bassSize = landed.Node.Scale.X;
            bassSpawner.DespawnBass(landed.Node);
        }
        poolCamera?.HidePoolCamera();
    }

    public void OnFishResultClosed()
    {
        livewell?.UpdateData();
        ChangeStateTo(GameMode.Cast);
    }

    public void OnBoatEnterPointArea(PointParameters newPointArea)
    {
        // The boat starts inside its first spot, which reports it while the outing is still being set up.
        if (stateMachine?.CurrentState is null)
            return;

        if (currentMode != GameMode.Boat)
            Log.LogError("A spot was entered in {Mode}", currentMode);
        else if (newPointArea == currentPointArea)
            Log.LogError("The current spot was entered again");
        else
        {
            pointArea = newPointArea;
            StartRoutine(LakeConditions.UpdateEnvironment(scenery, newPointArea));
        }
    }

    public void OnTimeUp()
    {
        if (currentMode is not (GameMode.Fight or GameMode.Result))
            finalResultPanel.Show(FinalResultMode.TimeUp);
    }

    internal void Warn(string key, Callback_OnUserTappedInfo? onTap = null) =>
        WaitAndCover.Instance.ShowInfoPopup(World.Ui.Text(key), Info_IC.Warning, onTap);

    protected override void OnCreate()
    {
        ListenToTackle();
        if (isDebugMode)
            DebugTackle.Grant(debugLure, debugIsSoft, debugRig);

        stateList.AddRange(OutingModes.For(this));
        stateMachine = new StateMachineMode<FishingStateManger>();
        StartRoutine(InitEnvironment());
        backBtn.Init(LakeEnvironmentalParamas.Instance.isTounamentMode);
    }

    protected override void OnPhysicsStep()
    {
        var lake = LakeEnvironmentalParamas.Instance;
        if (!isChecked && !isPoolMode)
            foreach (var achievement in OutingAchievements.ForOuting(lake.weather.fieldTime, lake.season))
                Achievements.Award(achievement);
        isChecked = true;
    }

    IEnumerable<Wait> InitEnvironment()
    {
        var modal = WaitAndCover.Instance;
        modal.ShowWait();
        modal.CoverAll(isTween: true, tweenGoal: 1f);

        // The scene before left the screen covered, and this one is not fit to be seen yet.
        modal.faderTween.ResetToEnd();
        World.View.IsCovered = true;
        yield return StartRoutine(LakeConditions.InitTimeAndEnvironment(scenery, isPoolMode ? null : currentPointArea));
        yield return StartRoutine(isPoolMode ? tackleSpawner.AffectCurrrentTacklePool(isInit: true) : tackleSpawner.AffectCurrrentTackle(isInit: true));

        // What the pictures behind the cover have asked for so far is painted over as many frames as that takes.
        // Setting the angler in place lifts the cover.
        if (!World.View.Preparing.IsCompleted)
            yield return Wait.Until(() => World.View.Preparing.IsCompleted);
        World.View.IsCovered = false;
        ChangeStateTo(isPoolMode ? GameMode.Cast : GameMode.Boat);
        modal.StopWait();
        modal.UnCoverAll();
        if (isPoolMode)
            OpenPool();
        else
            timeHUD!.StartCountDown(OutingSeconds, OnTimeUp);
    }

    void OpenPool()
    {
        PoolOpened?.Invoke();
        poolFish!.SpawnBass();
        poolFish.ActiveBass();
    }

    // The angler's hands and tackle tell the outing what they do; it passes that on to the fish, the gauges and the cast pad.
    void ListenToTackle()
    {
        rodStick.HookJerked += delta => currentFightingBass?.OnJoystickOnAwase(delta);
        rodStick.SnagWorked += (delta, previous) => NegakariMeter.Instance.OnRodMove(delta, previous);
        rodStick.SnagBegan += delay => NegakariMeter.Instance.Show(delay);
        line.LineMeasured += readOuts.UpdateLineGUI;
        angler.playerAnimate.CastPoint += castPad.CastInvoke;

        lure.CastFailed += OnLureOnTerrainWhenCast;
        lure.InWater += () => ChangeStateTo(GameMode.Reeling);
        lure.Landed += () => ChangeStateTo(GameMode.ReelingOnLand);
        lure.Retrieved += () => ChangeStateTo(GameMode.Cast);
        lure.Node.Require<WedgeWatch>().Wedged += () => ChangeStateTo(GameMode.Cast);
    }

    void EndFight()
    {
        World.Audio.Stop("fight");
        lure.OnBiteOff();
        tentionMeter.Hide();
        fishOnEffect.HideFightWarning();
        BassIsChasing(false, null);
    }

    void PauseFor(string warningKey)
    {
        Warn(warningKey, OnFoockOffTapped);
        Time.Scale = 0f;
    }
}
