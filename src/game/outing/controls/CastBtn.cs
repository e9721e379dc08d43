using BassFishing.Engine.Ui;
using BassFishing.Game.Core;
using BassFishing.Game.Lake;
using BassFishing.Game.Lure;
using BassFishing.Game.Angler;
using BassFishing.Game.Outing.Cameras;

namespace BassFishing.Game.Outing.Controls;

/// <summary>The cast pad: drag back to set the power, let go to cast.</summary>
public sealed class CastBtn : KV_SingletonBehaviour<CastBtn>
{
    /// <summary>The part of the display's power that only gets a drag out of its cancelling zone.</summary>
    const float CancelPower = 0.4f;

    const float LeastPower = 0.1f;
    const float ForcePerMetre = 97.297295f;
    const float LeastForce = 900f;
    const float WindDampingPerPoint = 0.09f;

    public TouchArea pad = null!;
    public CastPowerDisplay controlls = null!;

    /// <summary>Says how to cast while the pad is ready.</summary>
    public Node hint = null!;

    public FishingStateManger outing = null!;
    public TackleParams tackle = null!;
    public Player player = null!;
    public LureController lure = null!;
    public ZoomCamera zoomCamera = null!;

    public bool isPressed { get; private set; }

    /// <summary>The force that the lure gets when the animation lets it go.</summary>
    public float castPow { get; private set; }

    /// <summary>The pad is shown, and no cast is under way.</summary>
    public bool IsReady => pad.Enabled;

    /// <summary>Degrees from the right axis to b - a, negative when b is below a.</summary>
    public static float AngleBetweenVector2(Vector2 a, Vector2 b) => MathF.Atan2(b.Y - a.Y, b.X - a.X) * Num.RadToDeg;

    public void ShowCastBtn(bool isShow)
    {
        if (isShow == pad.Enabled)
            return;

        pad.Enabled = isShow;
        SetHeld(false);
    }

    /// <summary>Starts the angler's cast with a power in 0..1.</summary>
    public void OnCast(float power)
    {
        castPow = MathF.Max(power, LeastPower) * tackle.tParams.Cast_Range * ForcePerMetre;
        player.InvokeCastAnimation();
    }

    /// <summary>Launches the lure, unless the player has turned to something else during the wind-up.</summary>
    public void CastInvoke()
    {
        if (outing.currentMode != GameMode.Cast)
            return;

        World.Audio.Play("throwingLure");
        castPow = MathF.Max(castPow, LeastForce);
        outing.ChangeStateTo(GameMode.Throwing);

        var damping = 1f - WindDampingPerPoint * tackle.tParams.Cast_WindFactor;
        var wind = LakeEnvironmentalParamas.Instance.weather.WindDirection * damping;
        lure.CastLure((player.Node.Forward + Vector3.Up / 2f) * castPow, wind);
        zoomCamera.SetZoomCamera();
    }

    protected override void OnCreate()
    {
        pad.Pressed += OnPress;
        pad.Dragged += OnDrag;
        pad.Released += OnRelease;
    }

    void OnPress(Touch touch)
    {
        if (isPressed)
            OnRelease(touch);
        else if (tackle.TackleInUse is { name: "" } or { lineNum: CurrentTackle.None } or { lureNum: CurrentTackle.None })
            outing.Warn("NoLureEquipped");
        else if (!player.playerAnimate.casting)
        {
            controlls.Node.Position = new(touch.Position, 0f);
            controlls.Begin();
            SetHeld(true);
        }
    }

    void OnDrag(Touch touch)
    {
        if (isPressed)
            controlls.DragTo(touch.Position);
    }

    void OnRelease(Touch touch)
    {
        if (isPressed && controlls.IsArmed && !touch.IsCancelled)
        {
            pad.Enabled = false;
            OnCast(controlls.castPower - CancelPower);
        }
        SetHeld(false);
    }

    void SetHeld(bool isHeld)
    {
        controlls.Node.Active = isPressed = isHeld;
        hint.Active = pad.Enabled && !isHeld;
    }
}
