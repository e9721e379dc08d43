using BassFishing.Engine.Graphics;
using BassFishing.Engine.Physics;
using BassFishing.Game.Angler.Controls;
using BassFishing.Game.AppShell;
using BassFishing.Game.Core;

namespace BassFishing.Game.Lure;

/// <summary>The volume round the lure in which fish notice it. Its size follows what the lure is doing.</summary>
public sealed class AppealTrigger : Component, ITriggerListener
{
    const float SplashSeconds = 1.5f;
    const float LeastVisibleScale = 0.1f;

    static readonly Vector3 PoolShape = new(3f, 1f, 3f);
    static readonly Vector3 ShapeUntilFirstCatch = new(20f);
    static readonly Vector3 LakeShape = new(10f, 1f, 1f);

    /// <summary>The cloud that shows the volume in the pool.</summary>
    public required ParticleScaler scaler;

    public bool isVisibleAppeal = true;

    /// <summary>In the practice pool.</summary>
    public bool isPoolMode;

    /// <summary>How many fish this outing has landed, asked of the outing.</summary>
    public Func<int> caughtFishCount = null!;

    /// <summary>The lure that carries the volume, whose kind sets the appeal.</summary>
    public LureController lure = null!;

    public TackleParams tackle = null!;

    /// <summary>Says whether the line is held taut, which keeps a passing fish calm.</summary>
    public Button_Float reelPad = null!;

    float time;

    public LureAction moveState { get; private set; }
    public bool isSplashing { get; private set; }

    /// <summary>The running splash came from striking a structure, not from popping the surface.</summary>
    public bool isReactionByte { get; private set; }

    public float appealScale { get; private set; }

    Node Cloud => scaler.Node;

    /// <summary>A fish has come into the volume: the fish, and whether the lure lies still on a loose line, which frightens it.</summary>
    public event Action<Node, bool>? FishEntered;

    public void SetMoveState(LureAction state) => moveState = state;

    public void GenerateAppealScale()
    {
        if (lure.isOnLand)
            return;

        var values = lure.lureParams!.lureParamsData;
        var factor = tackle.tParams.appealFactor;
        var splash = isReactionByte ? values.appealScale_reaction : values.appealScale_splash;
        appealScale = moveState switch
        {
            _ when isSplashing => splash * factor * (1f - EaseBack(time / SplashSeconds)),
            LureAction.still => values.appealScale_still * factor,
            LureAction.moving => values.appealScale_move * factor,
            LureAction.floating => values.appealScale_float * factor,
            LureAction.sinking => values.appealScale_sinking * factor,
            _ => appealScale,
        };
        SetScale(appealScale);
    }

    public void SetScale(float scale)
    {
        if (!isVisibleAppeal)
            Node.LocalScale = (caughtFishCount() == 0 ? ShapeUntilFirstCatch : LakeShape) * scale;
        else if (isPoolMode)
            Node.LocalScale = PoolShape * scale;
        Cloud.Active = isVisibleAppeal && isPoolMode && scale > LeastVisibleScale;
    }

    public void OnSplash(bool isReaction)
    {
        if (isSplashing)
            return;

        (isSplashing, isReactionByte, time) = (true, isReaction, 0f);
        if (isReaction)
            AudioManager.Instance.Contact();
        else
            AudioManager.Instance.OnPopWater();
    }

    public void SetDefault()
    {
        Cloud.Active = false;
        (moveState, isSplashing, isReactionByte) = (LureAction.still, false, false);
    }

    public void SetEnable(bool isEnable) => Node.Require<Collider>().Enabled = isEnable;

    public void SetToDefaultState(bool isOn)
    {
        SetEnable(isOn);
        Node.Active = isOn;
        if (isPoolMode || !isOn)
            Cloud.Active = isOn;
    }

    public void OnTriggerEnter(Collider other)
    {
        // A lure that is still falling on a loose line frightens the fish.
        if (other.Node.Layer == Layers.Bass)
            FishEntered?.Invoke(other.Node, !reelPad.isCovered);
    }

    protected override void OnFrame()
    {
        if (isSplashing && (time += Time.Delta) > SplashSeconds)
            SetDefault();
    }

    /// <summary>From 0 to 1, drawing back by a tenth at the start and overshooting as much at the end.</summary>
    static float EaseBack(float progress)
    {
        const float Overshoot = 2.5949095f;
        var u = progress < 0.5f ? 2f * progress : 2f * progress - 2f;
        return progress < 0.5f
            ? u * u * ((Overshoot + 1f) * u - Overshoot) / 2f
            : u * u * ((Overshoot + 1f) * u + Overshoot) / 2f + 1f;
    }
}
