/*
 * Steps a label through a list of colours on a repeating call, as a two-colour gradient or as a
 * plain colour. Invoke starts the cycle, Advance moves it on, and SetToDefault or disabling ends
 * it and restores the colour read at creation.
 */
using BassFishing.Engine.Ui;

namespace BassFishing.Game.AppShell.Widgets;

/// <summary>Runs its node's label through a cycle of colours.</summary>
public sealed class RainbowLabel : Component
{
    static readonly Color[] Rainbow =
    [
        Color.Hex(0xFF6098), Color.Hex(0xFC45FF), Color.Hex(0x8449FF), Color.Hex(0x5C71FF),
        Color.Hex(0x60D1FF), Color.Hex(0x4FFF6D), Color.Hex(0xDBFF5C), Color.Hex(0xFF9256),
    ];

    /// <summary>Left empty, it is the rainbow.</summary>
    public Color[] cols = [];

    public float repeatRate = 0.1f;
    public bool isGradient = true;

    int num;
    Color col;
    /// <summary>
    /// While false, a gradient cycle goes on counting but paints nothing until the next Invoke;
    /// plain colours ignore it.
    /// </summary>
    bool showsGradient;

    Label label => field ??= Node.Require<Label>();

    public void Invoke()
    {
        if (cols.Length == 0)
            cols = Rainbow;

        (num, showsGradient) = (0, true);
        Paint();
        // Without this, a second Invoke would leave two repeating calls running and double the
        // pace.
        CancelCalls();
        CallRepeating(0f, repeatRate, Advance);
    }

    public void SetToDefault()
    {
        SetToDefaultColor();
        CancelCalls();
    }

    /// <summary>Takes the gradient off and restores the colour, but leaves the cycle running.</summary>
    public void SetToDefaultColor() => (showsGradient, label.Gradient, label.Color) = (false, null, col);

    public void SetToColor(Color color) => label.Color = color;

    public void Destroy() => Remove();

    protected override void OnCreate() => col = label.Color;

    protected override void OnDisable() => SetToDefault();

    void Advance()
    {
        if (!Enabled)
            return;

        num = (num + 1) % cols.Length;
        Paint();
    }

    void Paint()
    {
        // The gradient's second colour wraps round: with eight colours, step 7 runs from the last
        // to the first.
        if (!isGradient)
            label.Color = cols[num];
        else if (showsGradient)
            label.Gradient = new(cols[num], cols[(num + 1) % cols.Length]);
    }
}
