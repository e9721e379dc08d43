using BassFishing.Engine.Animation;

namespace BassFishing.Game.Angler;

/// <summary>Chooses the angler's animation and receives the events of his cast.</summary>
public sealed class PlayerAnimate : Component
{
    public const string ThrowTrigger = "throw";

    const string LookParameter = "look";

    public required Animator animator;

    /// <summary>The rod he holds, which he takes back to rest when he sits down.</summary>
    public RodController rod = null!;

    /// <summary>What he does between casts: looks about, watches the lure, or sits at the wheel.</summary>
    public required AnimationClip looking, watching, sitting;

    bool isSeated;

    public bool casting { get; private set; }

    /// <summary>The cast's swing has come to the point where the lure leaves.</summary>
    public event Action? CastPoint;

    public void Animate_Cast()
    {
        if (casting)
            return;

        casting = true;
        animator.SetTrigger(ThrowTrigger);
    }

    public void Animate_Look(bool toLook)
    {
        animator.SetBool(LookParameter, toLook);
        ChooseIdle();
    }

    /// <summary>Sitting down calls off a cast that is being wound up.</summary>
    public void Animate_Sit(bool toSit)
    {
        isSeated = toSit;
        casting &= !toSit;
        ChooseIdle();
    }

    public void OnCastPoint() => CastPoint?.Invoke();

    public void OnCastAnimationEnd()
    {
        casting = false;

        // After a short cast the lure may be down already, and the rod is the player's.
        if (!rod.isRodEnable)
            rod.RotateRodToDefault(isStartPosition: true);
    }

    void ChooseIdle()
    {
        animator.Default = isSeated ? sitting : animator.GetBool(LookParameter) ? looking : watching;
        if (!casting && animator.Current != animator.Default)
            animator.Play();
    }
}
