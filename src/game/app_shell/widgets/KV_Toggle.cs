/*
 * Draws a two-state switch and reports when the player turns it on. SetToggle sets the look and
 * isOn together without calling anyone, so a screen can use it to show the present state; OnTapped
 * goes through it and then calls SetRodToMain.
 */
using BassFishing.Engine.Ui;
using BassFishing.Game.Core;
using Microsoft.Extensions.Logging;

namespace BassFishing.Game.AppShell.Widgets;

/// <summary>The switch that makes a rod the main rod. It cannot be switched off: another rod is switched on instead.</summary>
public sealed class KV_Toggle : Component
{
    const float InactiveAlpha = 0.3f;

    static readonly (string Word, float KnobX, float LabelX) On = ("YES", -134.72f, 47.15f);
    static readonly (string Word, float KnobX, float LabelX) Off = ("NO", -18.39f, -41.2f);

    /// <summary>Top and bottom of the background when on and when off.</summary>
    public required Color toggleBG_OnT, toggleBG_OnB, toggleBG_OffT, toggleBG_OffB;

    public Graphic background = null!;

    /// <summary>The knob.</summary>
    public Graphic mainToggle = null!;

    public Label mainToggleLB = null!;

    /// <summary>The caption.</summary>
    public Label toggleLB = null!;

    public Action? SetRodToMain;

    public bool isOn { get; private set; }

    /// <summary>
    /// The parameter isOn goes to ActiveUIObject with the node and has nothing to do with the
    /// property of that name. The opacity is touched only when it is true: full if isActive,
    /// otherwise faint.
    /// </summary>
    public void SetActive(bool isOn, bool isActive)
    {
        KVGameUtils.ActiveUIObject(Node, isOn);
        if (isOn)
            background.Alpha = mainToggle.Alpha = isActive ? 1f : InactiveAlpha;
    }

    public void SetToggle(bool isMain)
    {
        var (word, knobX, labelX) = isMain ? On : Off;
        mainToggleLB.Text = word;
        mainToggle.Node.LocalPosition = mainToggle.Node.LocalPosition with { X = knobX };
        mainToggleLB.Node.LocalPosition = mainToggleLB.Node.LocalPosition with { X = labelX };
        background.Gradient = isMain ? new(toggleBG_OnT, toggleBG_OnB) : new(toggleBG_OffT, toggleBG_OffB);
        isOn = isMain;
    }

    public void OnTapped()
    {
        if (isOn)
        {
            Log.LogError("The main rod cannot be switched off");
            return;
        }

        SetToggle(true);
        // Called after the switch has changed, so the handler already finds isOn true.
        SetRodToMain?.Invoke();
    }

    protected override void OnCreate() => toggleLB.Key = "MainRod";
}
