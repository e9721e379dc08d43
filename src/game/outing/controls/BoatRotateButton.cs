/*
 * Turns two held buttons into a steady turn of the boat. Presses and releases change two flags
 * through Hold, which also sets the pictures; OnPhysicsStep reads the flags and turns the boat on
 * each step. The flags are never both set, as the button pressed first wins until it is let go.
 */
using BassFishing.Engine.Ui;
using BassFishing.Game.Core;
using BassFishing.Game.Outing.Boat;

namespace BassFishing.Game.Outing.Controls;

/// <summary>The two buttons that turn the boat on the spot, to aim the cast.</summary>
public sealed class BoatRotateButton : KV_SingletonBehaviour<BoatRotateButton>
{
    /// <summary>Holds both buttons.</summary>
    public Node buttons = null!;

    public Sprite right = null!, left = null!;

    public bool isPressingRight { get; private set; }
    public bool isPressingLeft { get; private set; }

    public bool IsHeld => isPressingRight || isPressingLeft;

    public void Show() => Reset(isShown: true);

    public void Hide() => Reset(isShown: false);

    /// <summary>
    /// With left held this passes (false, true), so left goes on turning.
    /// </summary>
    public void OnPressRight() => Hold(!isPressingLeft, isPressingLeft);

    public void OnPressLeft() => Hold(isPressingRight, !isPressingRight);

    public void OnReleaseRight() => Release(isPressingRight);

    public void OnReleaseLeft() => Release(isPressingLeft);

    protected override void OnCreate() => Hold(false, false);

    protected override void OnPhysicsStep()
    {
        if (isPressingRight || isPressingLeft)
            ShipControls.Instance.Rotate(isPressingLeft);
    }

    void Reset(bool isShown)
    {
        Release(isPressingRight || isPressingLeft);
        buttons.Active = isShown;
    }

    void Release(bool wasTurning)
    {
        // Letting go of the button that lost changes nothing, and the boat's force is cleared only
        // after a turn.
        if (!wasTurning)
            return;

        Hold(false, false);
        ShipControls.Instance.ClearForce();
    }

    void Hold(bool isRight, bool isLeft)
    {
        (isPressingRight, isPressingLeft) = (isRight, isLeft);
        right.SpriteName = isRight ? "btn_arrow_right_pressed" : "btn_arrow_right";
        left.SpriteName = isLeft ? "btn_arrow_left_pressed" : "btn_arrow_left";
    }
}
