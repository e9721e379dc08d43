using BassFishing.Engine.Ui;

namespace BassFishing.Game.Outing.Boat;

/// <summary>The throttle: a lever that appears under the finger and is dragged up for ahead, down for astern.</summary>
public sealed class LeverControl : TouchArea
{
    /// <summary>The lever's base, a child of the pad.</summary>
    public Node btnParent = null!;

    /// <summary>The knob, a child of the base.</summary>
    public Node center = null!;

    /// <summary>Shown in place of the base while no finger is down.</summary>
    public Node hint = null!;

    /// <summary>The knob's travel each way.</summary>
    public required float btnParentRadius;

    /// <summary>The finger, from the base and within the knob's travel.</summary>
    Vector2 prevPos;

    public bool isPressed { get; private set; }

    /// <summary>The throttle last sent.</summary>
    public float speed { get; private set; }

    static bool IsDriving => FishingStateManger.Instance.currentMode == GameMode.Boat;

    /// <summary>The angle of a point in radians, -π to π.</summary>
    public static float Polar(float x, float y) => MathF.Atan2(y, x);

    public void Show(bool isShown)
    {
        LetGo();
        Node.Active = isShown;
    }

    public void OnButton(float power) => ShipControls.Instance.OnLever(speed = power);

    protected override void OnCreate() => ShowBase(false);

    protected override void OnPress(Touch touch)
    {
        if (!IsDriving)
            return;

        if (isPressed)
        {
            OnDrag(touch);
            return;
        }

        (speed, prevPos) = (0f, Vector2.Zero);
        btnParent.LocalPosition = new(Node.FromCanvas(touch.Position), 0f);
        center.LocalPosition = Vector3.Zero;
        FishingStateManger.Instance.isPressingHUD_Lever = isPressed = true;
        ShowBase(true);
    }

    // Only while pressed: after a second finger has lifted, the first must not open a throttle that nothing would close.
    protected override void OnDrag(Touch touch)
    {
        if (!isPressed || !IsDriving)
            return;

        prevPos = btnParent.FromCanvas(touch.Position).ClampLength(btnParentRadius);
        center.LocalPosition = new(0f, prevPos.Y, 0f);
        SendThrottle();
    }

    protected override void OnRelease(Touch touch) => LetGo();

    protected override void OnLateFrame()
    {
        if (isPressed && IsDriving)
            SendThrottle();
    }

    void SendThrottle() => OnButton(Num.Clamp(prevPos.Y / btnParentRadius, -1f, 1f));

    void LetGo()
    {
        ShowBase(false);
        if (!isPressed)
            return;

        FishingStateManger.Instance.isPressingHUD_Lever = isPressed = false;
        ShipControls.Instance.OnLeverUp();
    }

    void ShowBase(bool isShown) => (btnParent.Active, hint.Active) = (isShown, !isShown);
}
