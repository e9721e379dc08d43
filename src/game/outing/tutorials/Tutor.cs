using BassFishing.Game.AppShell.Modal;
using BassFishing.Game.Core;
using BassFishing.Game.Core.Constants;
using BassFishing.Game.Lure;
using BassFishing.Game.Outing.Results;

namespace BassFishing.Game.Outing.Tutorials;

/// <summary>Shows each tutorial and tip of an outing when its moment first comes, and records that it has been given.</summary>
public sealed class Tutor : Component
{
    public required FishingStateManger outing;
    public required LureController lure;
    public required TackleParams tackle;

    /// <summary>Only the lake has one.</summary>
    public TimeHUD? timeHUD;

    public required LureCM lureCM;
    public required Tutor_Boat tutor_Boat;
    public required Tutor_Cast tutor_Cast;
    public required Tutor_Lure tutor_Lure;
    public required Tutor_Rods tutor_Rods;
    public required Tutor_Hit tutor_Hit;
    public required Tutor_Fight tutor_Fight;

    static QLMData Record => DataManger.Instance.GAMEDATA;

    bool IsLearningInPool => outing.isPoolMode && !Record.isTutored_pool;

    /// <summary>The boat tutorial has been closed.</summary>
    public void OnTutorBoadShowed() => lureCM.ShowCMSeason();

    /// <summary>The pool's welcome has been closed.</summary>
    public void OnInfoTapped() => tutor_Cast.Show();

    protected override void OnCreate()
    {
        outing.ModeChanged += OnModeChanged;
        outing.BiteShown += OnBiteShown;
        outing.GaugeShown += OnGaugeShown;
        outing.PoolOpened += OnPoolOpened;
        lure.EnteredWater += OnLureInWater;
        lure.ReachedAngler += OnLureBack;
        tutor_Boat.Closed += OnTutorBoadShowed;
    }

    void OnModeChanged(GameMode mode)
    {
        // At time up the end panel has opened instead.
        var isTimeUp = mode == GameMode.Cast && !outing.isPoolMode && timeHUD!.isTimeUp;
        if (mode == GameMode.Boat)
            OnBoat();
        else if (mode == GameMode.Cast && !isTimeUp)
            OnCast();
    }

    void OnBoat()
    {
        if (Record.isTutored_boat)
            lureCM.ShowCMSeason();
        else
            tutor_Boat.Show();
    }

    // The pool's cast tutorial follows its welcome instead, and the pool gives no tips.
    void OnCast()
    {
        if (!Record.isTutored_cast)
        {
            if (!outing.isPoolMode)
                tutor_Cast.Show();
        }
        else if (LureIntroduction(tackle.TackleInUse) is { } introduction && !Record.isTutored_Lure[introduction])
            tutor_Lure.Show(introduction);
        else if (!outing.isPoolMode)
            lureCM.ShowCM();
    }

    void OnBiteShown()
    {
        if (outing.isPoolMode || Record.isTutored_Hit)
            tutor_Hit.PassOver();
        else
            tutor_Hit.Show();
    }

    // The flag is set as the tutorial opens, since it ends in an achievement rather than a flag of its own.
    void OnGaugeShown()
    {
        if (outing.isPoolMode || Record.isTutored_Fight)
            return;

        tutor_Fight.Show();
        Record.isTutored_Fight = true;
        DataManger.Instance.SaveData();
    }

    void OnPoolOpened()
    {
        if (!Record.isTutored_pool)
            CharaPopUp.Instance.ShowAshreyPU(World.Ui.Text("TutorPool1"), false, OnInfoTapped);
    }

    void OnLureInWater()
    {
        if (!Record.isTutored_Rods)
            tutor_Rods.Show();
        else if (IsLearningInPool)
            lure.OnTapTutor();
    }

    // The pool's lesson ends with the first lure reeled back.
    void OnLureBack()
    {
        if (!IsLearningInPool)
            return;

        CharaPopUp.Instance.ShowAshreyPU(World.Ui.Texts.Get("TutorPool5"), false, null);
        Record.isTutored_pool = true;
        DataManger.Instance.SaveData();
    }

    // A soft lure is introduced by its rig's row, which is not the rig's position in that lure's list.
    int? LureIntroduction(CurrentTackle inUse) => inUse switch
    {
        { lureNum: CurrentTackle.None } => null,
        { isSoft: true } => Params.GetLureIntroNumber(true, inUse.lureNum, tackle.GetEquippedRigID(inUse.lureNum)),
        _ => Params.GetLureIntroNumber(false, inUse.lureNum, 0),
    };
}
