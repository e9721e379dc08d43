using BassFishing.Game.AppShell;

namespace BassFishing.Game.Lure.Kinds.Topwater;

/// <summary>A lure that is worked on the surface, where a flick of the rod can make it pop or dart aside.</summary>
public abstract class TopwaterLure : LureMover
{
    const float DartSeconds = 1f;

    /// <summary>The sideways part that a flick adds to the pull's direction.</summary>
    const float DartPull = 2f;

    public bool isSplasshableOnSuimen;

    /// <summary>The depth within which the lure sprays.</summary>
    public float offSetSuimenEffect = 0.05f;

    /// <summary>Degrees that the nose stands up while the lure lies at the surface.</summary>
    public float customLookDirectionOnFloating;

    public bool isPoppable;

    /// <summary>Added to the upward part of the pull by a pop.</summary>
    public float addYForceOnSplash;

    /// <summary>A flick darts the lure sideways.</summary>
    public bool isJurkingEnabled;

    public float jurkingSpeed = 2f;

    bool isJurking;
    Vector3 jurkingDirection;
    float time;

    public override void OnNoTention()
    {
        LevelAfloat();
        lureController.hamonBladeEffect.OnStill();
        AgeDart();
        LieAfloat();
        ApplyBuoyancy();
        Drift();
    }

    public override void OnNoTention_Land()
    {
        if (isSplasshableOnSuimen)
            StopSprayForSplash();
        base.OnNoTention_Land();
    }

    /// <summary>Poses the model in a slack step.</summary>
    protected abstract void LieAfloat();

    protected override Vector3 GetDirection(Vector3 target) => AimUnderSurface(target);

    // The strength comes first, because a flick changes the direction.
    protected override void Pull()
    {
        moveSpeed = PullStrength();
        lookDirection = moveDirection;
        DigIn();
        ApplyForce(moveSpeed);
        if (isJurking)
            ObjToDefaultRotJurked(jurkingDirection, moveSpeed * jurkingSpeed);
        else
            ObjToDefaultRot(isLerp: true, isTention: true);
        AgeDart();
    }

    protected override void ActLure(float movingBodyPow)
    {
        if (isSplasshableOnSuimen && movingBodyPow <= 0f)
            SprayWithin(offSetSuimenEffect);
    }

    protected override void OnSpikeOnRodMove()
    {
        if (Appeal.isSplashing || lureController.isOnLand)
            return;

        if (isPoppable)
            Pop();
        if (isJurkingEnabled)
            Dart(toTheLeft: isRight());
    }

    void Pop()
    {
        AudioManager.Instance.OnPopWater();
        lureController.spawner.OnPopWater(lureController.Node.Position.Flat);
        lureController.OnSplash(isReactionByte: false);
        moveDirection.Y += addYForceOnSplash;
    }

    // Across the angler's view, whichever way the boat faces.
    void Dart(bool toTheLeft)
    {
        moveDirection += lureController.angler.Node.Right * (toTheLeft ? -DartPull : DartPull);
        jurkingDirection = new(0f, toTheLeft ? 0f : 180f, 0f);
        (isJurking, time) = (true, 0f);
    }

    void AgeDart()
    {
        if (isJurking && (time += Time.Delta) > DartSeconds)
            isJurking = false;
    }
}
