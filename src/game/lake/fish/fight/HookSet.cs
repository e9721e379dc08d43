
namespace BassFishing.Game.Lake.Fish.Fight;

/// <summary>The seconds after a bite in which a jerk of the rod sets the hook: the sooner, the better it holds.</summary>
sealed class HookSet
{
    const float LeastWindow = 2f;
    const float WindowPerActivity = 0.3f;
    const float FullSensitivity = 10f;

    /// <summary>Metres a second that the rod tip must seem to have moved at, were its whole way since the bite one frame's.</summary>
    const float JerkSpeed = 40f;

    readonly Angling outing;
    readonly float foockingTime;
    readonly Vector3 prevRodTipPos;
    float foockingTimeDelta;
    float foockingTimeNotice;
    bool isBiteShowed;

    public HookSet(Angling outing, int activity)
    {
        (this.outing, prevRodTipPos) = (outing, outing.rod.rodTip.Position);
        foockingTime = foockingTimeDelta = LeastWindow + WindowPerActivity * activity;
        foockingTimeNotice = foockingTime * (1f - outing.tackle.tParams.Params_Kando / FullSensitivity);
    }

    public bool isFoocked { get; private set; }

    /// <summary>The angler has been told of the bite and has yet to strike.</summary>
    public bool IsDue => isBiteShowed && !isFoocked;

    float RodTipMoveSpeed => Vector3.Distance(outing.rod.rodTip.Position, prevRodTipPos) / GameTime.FrameSeconds;

    /// <summary>Announces the bite when the tackle lets it be felt, and has the fish hook itself when the time is up.</summary>
    public void Run(float seconds)
    {
        if (isFoocked)
            return;

        foockingTimeDelta -= seconds;
        if (!isBiteShowed && (foockingTimeNotice -= seconds) < 0f)
            ShowBite();
        if (foockingTimeDelta < 0f)
            Set(timeLeft: 0f);
    }

    public void TryJerk()
    {
        if (RodTipMoveSpeed > JerkSpeed)
            Set(foockingTimeDelta);
    }

    void ShowBite()
    {
        isBiteShowed = true;
        outing.ShowBite();
    }

    void Set(float timeLeft)
    {
        outing.OnFoocked(foockingTime, timeLeft);
        isFoocked = true;
    }
}
