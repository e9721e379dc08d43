using BassFishing.Engine.Ui;

namespace BassFishing.Game.Outing.Boat;

/// <summary>The wheel on the screen: turned by circling a finger round it, it spins back to centre once the drag ends.</summary>
public sealed class SteeringWheel : TouchArea
{
    /// <summary>The wheel's picture, which turns.</summary>
    public Graphic sprite = null!;

    /// <summary>Degrees to full lock.</summary>
    public float maxAngle = 500f;

    /// <summary>Degrees per frame of the return to centre.</summary>
    public float wheelFreeSpeed = 10f;

    public float centerDeadZoneRadius = 5f;
    public float defaultAlpha = 0.5f;
    public float activeAlpha = 1f;

    /// <summary>Degrees, clockwise.</summary>
    float wheelAngle;

    float wheelTempAngle;

    /// <summary>The finger, from the wheel's centre.</summary>
    Vector2 touchPos;

    bool isHold;
    bool isDragged;

    /// <summary>The finger's unsigned angle from straight up.</summary>
    float FingerAngle => Vector3.Up.AngleTo(new(touchPos, 0f));

    /// <summary>The steering, -1 to 1 in hundredths.</summary>
    public float GetInput() => (float)Math.Round(wheelAngle * 100.0 / maxAngle, MidpointRounding.ToEven) / 100f;

    public int GetAngle() => (int)MathF.Floor(wheelAngle);

    public bool isPressed() => isHold;

    /// <summary>A finger is down on the wheel; a tap without a drag leaves it held once the finger has gone.</summary>
    public bool IsTouched { get; private set; }

    public void Show() => Node.Active = true;

    /// <summary>A hidden wheel hears of no release, so it lets go and centres itself here.</summary>
    public void Hide()
    {
        IsTouched = isHold = Node.Active = false;
        wheelAngle = 0f;
    }

    protected override void OnPress(Touch touch)
    {
        (touchPos, isDragged) = (Node.FromCanvas(touch.Position), false);
        wheelTempAngle = FingerAngle;
        IsTouched = isHold = true;
    }

    protected override void OnDrag(Touch touch) => (touchPos, isDragged) = (Node.FromCanvas(touch.Position), true);

    // A tap without a drag leaves the wheel held where it is.
    protected override void OnRelease(Touch touch)
    {
        IsTouched = false;
        if (isDragged)
            OnDragEnd();
    }

    protected override void OnFrame()
    {
        if (!isHold)
            wheelAngle = Num.MoveTowards(wheelAngle, 0f, wheelFreeSpeed);
        else if (Interactable)
            FollowFinger();

        sprite.Alpha = isHold && Interactable ? activeAlpha : defaultAlpha;
        sprite.Node.EulerAngles = new(0f, 0f, -wheelAngle);
    }

    void OnDragEnd() => isHold = false;

    void FollowFinger()
    {
        var wheelNewAngle = FingerAngle;
        if (touchPos.Length() > centerDeadZoneRadius)
            wheelAngle += (wheelNewAngle - wheelTempAngle) * (touchPos.X > 0f ? 1f : -1f);
        (wheelAngle, wheelTempAngle) = (Num.Clamp(wheelAngle, -maxAngle, maxAngle), wheelNewAngle);
    }
}
