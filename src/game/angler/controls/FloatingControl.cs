using BassFishing.Engine.Ui;
using BassFishing.Game.Core;

namespace BassFishing.Game.Angler.Controls;

/// <summary>A pad whose base appears under the finger, with a knob that follows the finger as far as the base's rim.</summary>
public abstract class FloatingControl<T> : KV_SingletonBehaviour<T> where T : FloatingControl<T>
{
    /// <summary>The part of the screen that takes the finger. It lies below this node, which stays active to be found.</summary>
    public TouchArea pad = null!;

    /// <summary>The base, a child of the pad.</summary>
    public Node joystick = null!;

    /// <summary>The knob, a child of the base.</summary>
    public Node center = null!;

    /// <summary>Shown in place of the base while no finger is down; keys work the control there.</summary>
    public Node hint = null!;

    /// <summary>The knob's travel.</summary>
    public required float radius;

    public bool isPressed { get; private set; }

    /// <summary>The finger from the base as last sampled, no further out than the rim.</summary>
    protected Vector2 prevPos { get; private set; }

    protected virtual bool TakesTouches => true;

    /// <summary>1 for each axis along which the knob is drawn to move.</summary>
    protected virtual Vector2 KnobAxes => Vector2.One;

    /// <summary>Shows or hides the control, and lets go of it either way.</summary>
    public void Show(bool isShow)
    {
        CancelTap();
        pad.Node.Active = isShow;
    }

    /// <summary>Lets go, as if the finger had lifted.</summary>
    public void CancelTap()
    {
        SetHeld(false);
        OnLetGo();
    }

    protected abstract void OnGrabbed();

    protected abstract void OnMoved();

    /// <summary>Also called when the control was not held.</summary>
    protected abstract void OnLetGo();

    protected override void OnCreate()
    {
        SetHeld(false);
        pad.Pressed += OnPress;
        pad.Dragged += CalcPositionCenter;
        pad.Released += _ => CancelTap();
    }

    void OnPress(Touch touch)
    {
        if (isPressed || !TakesTouches)
        {
            CalcPositionCenter(touch);
            return;
        }

        CalcPositionJoystick(touch);
        SetHeld(true);
        OnGrabbed();
    }

    void CalcPositionJoystick(Touch touch) => joystick.LocalPosition = new(pad.Node.FromCanvas(touch.Position), 0f);

    void CalcPositionCenter(Touch touch)
    {
        if (!isPressed || !TakesTouches)
            return;

        MoveKnob(joystick.FromCanvas(touch.Position).ClampLength(radius));
        OnMoved();
    }

    void SetHeld(bool isHeld)
    {
        (isPressed, joystick.Active, hint.Active) = (isHeld, isHeld, !isHeld);
        MoveKnob(Vector2.Zero);
    }

    void MoveKnob(Vector2 newPos)
    {
        prevPos = newPos;
        center.LocalPosition = new(newPos * KnobAxes, 0f);
    }
}
