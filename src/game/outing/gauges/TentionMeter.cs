using BassFishing.Engine.Ui;
using BassFishing.Game.Core;
using BassFishing.Game.Lake.Fish;
using BassFishing.Game.Lake.Fish.States;
using BassFishing.Game.Outing.Controls;
using BassFishing.Game.Outing.Line;
using Microsoft.Extensions.Logging;

namespace BassFishing.Game.Outing.Gauges;

/// <summary>The tension gauge. Load wears the line until it breaks, and long slack lets the hook come off.</summary>
public sealed class TentionMeter : Component
{
    /// <summary>At or below this reading the line is dangerously slack.</summary>
    public const float SlackZone = 0.2f;

    const float LifePerToughness = 50f;

    /// <summary>Seconds of slack that the hook forgives for each percent of its set.</summary>
    const float GracePerPercent = 0.05f;

    const string NoTention = "WarningNoTention";
    const string DragReelWithNoBend = "WarningDragReelWithNoBend";
    const string MonkeyWithNoBend = "WarningMonkeyWithNoBend";
    const string MonkeyReeling = "WarningMonkeyReeling";

    public Node container = null!;
    public Label foockPercentLabel = null!;
    public Graphic linelifeMeter = null!;
    public Graphic tentionMeter = null!;

    /// <summary>The marks for load and for slack.</summary>
    public Node warning_right = null!, warning_left = null!;

    /// <summary>The tensions that empty the slack side and fill the load side.</summary>
    public float minVal = -10f, maxVal = 15f;

    public float dragTentionWithSize = 0.5f;

    // Line life lost in a second to a fish of size 1.
    public float dragDamageWithSize = 1f;
    public float dragDamageReelingWithNoBend = 10f;
    public float dragDamageReelingWithBend = 5f;
    public float monkeyDamageWithSize = 2f;
    public float monkeyDamageReelingWithNoBend = 20f;
    public float monkeyDamageReelingWithBend = 10f;
    public float monkeyDamageNoReelingWithNoBend = 4f;

    float foockPercent;
    float dangerTime;
    float lineLifeMax, lineLife;
    FightState prevFightState;

    public bool isActive { get; private set; }
    public bool isLineBreaked { get; private set; }
    public bool isFoockOffed { get; private set; }

    public void Show(float hookSetPercent)
    {
        (foockPercent, dangerTime, prevFightState) = (hookSetPercent, 0f, FightState.Stay);
        lineLife = lineLifeMax = TackleParams.Instance.tParams.lineToughnes * LifePerToughness;
        (isLineBreaked, isFoockOffed, isActive) = (false, false, true);
        (container.Active, warning_left.Active, warning_right.Active) = (true, false, false);
        (linelifeMeter.Fill, tentionMeter.Fill) = (1f, 0.5f);
        foockPercentLabel.Text = $"{(int)hookSetPercent}%";
    }

    public void Hide() => (isLineBreaked, isFoockOffed, isActive, container.Active) = (false, false, false, false);

    protected override void OnFrame()
    {
        if (!isActive || isLineBreaked || isFoockOffed || Time.Scale == 0f)
            return;

        linelifeMeter.Fill = lineLife / lineLifeMax;
        if (FishingStateManger.Instance is not { currentMode: GameMode.Fight, currentFightingBass: { } fish })
            return;

        if (fish.fightState != prevFightState)
            FishOnEffect.Instance.HideFightWarning();
        prevFightState = fish.fightState;

        var tension = LineScript.Instance.lineTention;
        tentionMeter.Fill = tension < 0f ? BearSlack(-tension) : BearLoad(tension, fish);
        if (lineLife < 0f)
        {
            Log.LogError("Line Break");
            isLineBreaked = true;
        }
    }

    static void Warn(string? key)
    {
        if (key is null)
            FishOnEffect.Instance.HideFightWarning();
        else
            FishOnEffect.Instance.ShowFightWarning(World.Current.Ui.Text(key));
    }

    /// <returns>The gauge's reading.</returns>
    float BearSlack(float slack)
    {
        var reading = Num.Clamp01(0.5f - slack * 0.5f / MathF.Abs(minVal));
        var isInDanger = reading <= SlackZone;
        (warning_left.Active, warning_right.Active) = (isInDanger, false);
        dangerTime = isInDanger ? dangerTime + Time.Delta : 0f;
        Warn(isInDanger ? NoTention : null);

        // One frame in 19 loses a hook that was set below 100%, and one in 559 a hook set better.
        if (dangerTime > foockPercent * GracePerPercent)
            isFoockOffed = Chance.Range(1, 540 * (int)(foockPercent / 100f) + 20) == 1;
        return reading;
    }

    /// <returns>The gauge's reading.</returns>
    float BearLoad(float tension, Bass fish)
    {
        var reading = Num.Clamp01(0.5f + tension * 0.5f / maxVal + dragTentionWithSize * fish.Size);
        var (isReeling, isRodBent) = (Button_Float.Instance.isPressed, !JoystickFloat.Instance.isDefaltPosition);
        var (damage, isMarked, warning) = (fish.IsRunningOff, isReeling, isRodBent) switch
        {
            (IsRunningOff: true, isReeling: true, isRodBent: false) => (monkeyDamageReelingWithNoBend, true, MonkeyReeling),
            (IsRunningOff: true, isReeling: true, isRodBent: true) => (monkeyDamageReelingWithBend, true, MonkeyReeling),
            (IsRunningOff: true, _, isRodBent: false) => (monkeyDamageNoReelingWithNoBend * reading, true, MonkeyWithNoBend),
            (IsRunningOff: true, _, isRodBent: true) => (monkeyDamageWithSize * reading, false, null),
            (_, isReeling: true, isRodBent: false) => (dragDamageReelingWithNoBend, true, DragReelWithNoBend),
            (_, isReeling: true, isRodBent: true) => (dragDamageReelingWithBend, true, null),
            _ => (dragDamageWithSize * reading, false, null),
        };

        lineLife -= Time.Delta * damage * fish.Size;
        (warning_left.Active, warning_right.Active) = (false, isMarked);
        Warn(warning);
        return reading;
    }
}
