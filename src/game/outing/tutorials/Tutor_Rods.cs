using BassFishing.Game.Lure;
using BassFishing.Game.Outing.Cameras;

namespace BassFishing.Game.Outing.Tutorials;

/// <summary>Teaches the rod stick and the reel when the first lure lands in the water.</summary>
public sealed class Tutor_Rods : TutorialWindow
{
    /// <summary>The outing this is part of.</summary>
    public FishingStateManger outing = null!;
    public LureController lure = null!;

    /// <summary>Only the pool has one.</summary>
    public PoolCamera? poolCamera;

    /// <summary>The height of <see cref="reelCenter"/> that adds 1 to its speed.</summary>
    public const float ReelTravel = 88f;

    const float MiddleSpeed = 0.5f;

    /// <summary>The reel's handle, which an animation slides up and down.</summary>
    public Node reelCenter = null!;

    public float speed { get; private set; } = MiddleSpeed;

    protected override bool Pauses => true;

    public void Show()
    {
        poolCamera?.HidePoolCamera();
        ShowPage();
    }

    public void SetSpeed() => speed = MiddleSpeed + reelCenter.LocalPosition.Y / ReelTravel;

    public void Hide()
    {
        if (!AcceptsTap)
            return;

        DismissForGood(out Record.isTutored_Rods);
        if (outing.isPoolMode && !Record.isTutored_pool)
            lure.OnTapTutor();
        else
            poolCamera?.ShowPoolCamera();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        SetSpeed();
        TurnHandle(reelCenter, speed);
    }
}
