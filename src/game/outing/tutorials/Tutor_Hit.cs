using BassFishing.Engine.Ui;

namespace BassFishing.Game.Outing.Tutorials;

/// <summary>Teaches the hook set, on two pages, at the first bite on the lake.</summary>
public sealed class Tutor_Hit : TutorialWindow
{
    /// <summary>How long the first page reels before each jerk of the rod.</summary>
    public const float ReelingSeconds = 2f;

    /// <summary>How fast the first page reels, as a height of the reel pad's knob.</summary>
    public float speed = 0.5f;

    /// <summary>The fish on the line waits while this is set.</summary>
    public bool isShowing { get; private set; }

    public PositionTween tweenPosition_rod = null!;
    public Node titleObj1 = null!, descObj1 = null!, rodObj = null!, reelCenter = null!;
    public Node titleObj2 = null!, descObj2 = null!;

    public bool isPage1 { get; private set; } = true;
    public bool isRotate { get; private set; }

    /// <summary>Seconds of reeling left before the jerk.</summary>
    public float rotateTime { get; private set; } = ReelingSeconds;

    protected override bool Pauses => true;

    public void Show()
    {
        isShowing = true;
        LetGoOfRodAndReel();
        TurnTo(isFirst: true);
        StartAnimation();
    }

    /// <summary>The bite needs no lesson, and the fish need not wait for one.</summary>
    public void PassOver() => isShowing = false;

    public void StartAnimation()
    {
        if (reelCenter.Active)
            (isRotate, rotateTime) = (true, ReelingSeconds);
    }

    public void OnTweened()
    {
        if (tweenPosition_rod.IsForward)
            StartAnimation();
    }

    public void OnClickNext()
    {
        if (!AcceptsTap)
            return;

        if (isPage1)
            TurnTo(isFirst: false);
        else
        {
            DismissForGood(out Record.isTutored_Hit);
            isShowing = false;
        }
    }

    protected override void OnCreate() => tweenPosition_rod.Finished += OnTweened;

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!isRotate)
            return;

        TurnHandle(reelCenter, speed);
        rotateTime -= GameTime.FrameSeconds;
        isRotate = rotateTime >= 0f;
        if (!isRotate)
            tweenPosition_rod.Replay();
    }

    void TurnTo(bool isFirst)
    {
        titleObj1.Active = descObj1.Active = rodObj.Active = reelCenter.Active = isPage1 = isFirst;
        titleObj2.Active = descObj2.Active = !isFirst;
        ShowPage(isFirst ? NextHint : CloseHint);
    }
}
