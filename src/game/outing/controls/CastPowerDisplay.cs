using BassFishing.Engine.Ui;

namespace BassFishing.Game.Outing.Controls;

/// <summary>Turns the length of a drag into the power of a cast, and shows it round the point where the drag began.</summary>
public sealed class CastPowerDisplay : Component
{
    public const float MaxPower = 1.4f;

    /// <summary>A drag up to this power is no cast at all.</summary>
    const float DeadPower = 0.2f;

    // The power is judged in steps: the first twenty cancel, and each further one is a percent.
    const float StepsPerPower = 101f;
    const int CancelSteps = 20, MaxSteps = 120, UnaimedSteps = 6;

    static readonly string[] Percents = [.. Enumerable.Range(0, 100).Select(percent => $"{percent}%")];

    public Label lbl = null!;

    /// <summary>The pointer under the finger.</summary>
    public Node dragPoint = null!;

    /// <summary>The guide from the centre toward the finger, and the power that fills it.</summary>
    public Graphic guid = null!, guidNavi = null!;

    /// <summary>Blinks the label at full power.</summary>
    public AlphaTween ta = null!;

    /// <summary>Power for a drag across the whole window.</summary>
    public float distMultipler = 3f;

    public float castPower { get; private set; }

    /// <summary>The length of a drag straight down that just reaches full power.</summary>
    public float FullDrag => MaxPower / distMultipler * World.Ui.Size.Y + 1f;

    /// <summary>Whether letting go now would cast.</summary>
    public bool IsArmed => Steps > CancelSteps;

    int Steps => (int)((castPower - DeadPower) * StepsPerPower);

    /// <summary>Shows the display before any drag.</summary>
    public void Begin()
    {
        (castPower, lbl.Text, dragPoint.LocalPosition) = (0.01f, "↓DRAG↓", Vector3.Zero);
        Blink(false);
        ShowGuide(turn: 0f, fill: 0.4f, power: 0f, new(126f, 204f));
        Node.Active = true;
    }

    /// <summary>Follows the finger to a point of the canvas.</summary>
    public void DragTo(Vector2 point)
    {
        dragPoint.Position = new(point, 0f);
        FollowPointer();
    }

    /// <summary>Shows the power for wherever the pointer is. It is measured in the display's own space, so a copy may be scaled.</summary>
    public void FollowPointer()
    {
        var drag = World.Ui.ToViewport(dragPoint.LocalPosition.AsVector2()) - World.Ui.ToViewport(Vector2.Zero);
        castPower = MathF.Min(drag.Length() * distMultipler, MaxPower);
        lbl.Text = Steps >= MaxSteps ? "MAX" : IsArmed ? Percents[Steps - CancelSteps] : "CANCEL";
        Blink(Steps >= MaxSteps);

        var stretch = MathF.Truncate(castPower * 52f);
        var turn = Steps < UnaimedSteps ? 0f : CastBtn.AngleBetweenVector2(Vector2.Zero, drag) + 90f;
        ShowGuide(turn, fill: castPower * 0.86f + 0.34f, castPower, new(130f - stretch, 200f + stretch));
    }

    void ShowGuide(float turn, float fill, float power, Vector2 size)
    {
        guid.Node.LocalEulerAngles = new(0f, 0f, turn);
        (guid.Fill, guidNavi.Fill) = (fill, power);
        guid.Size = guidNavi.Size = size;
    }

    void Blink(bool isOn)
    {
        ta.Enabled = isOn;
        if (!isOn)
            ta.ResetToStart();
    }
}
