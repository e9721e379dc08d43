using BassFishing.Engine.Ui;
using BassFishing.Game.Angler.Controls;
using BassFishing.Game.Angler.Line;
using BassFishing.Game.Core;
using BassFishing.Game.Lake.Fish;
using BassFishing.Game.Lake.Fish.Fight;
using Microsoft.Extensions.Logging;

namespace BassFishing.Game.Outing.Gauges;

/// <summary>The tension gauge. Load wears the line until it breaks, and long slack lets the hook come off.</summary>
public sealed class TentionMeter : Component
{
    /// <summary>The outing this is part of.</summary>
    public FishingStateManger outing = null!;
    public TackleParams tackle = null!;
    public LineScript line = null!;
    public Button_Float reelPad = null!;
    public JoystickFloat rodStick = null!;
    public FishOnEffect fishOnEffect = null!;

    /// <summary>At or below this reading the line is dangerously slack.</summary>
    public const float SlackZone = 0.2f;

    const float LifePerToughness = 50f;

    /// <summary>Seconds of slack that the hook forgives for each percent of its set.</summary>
    const float GracePerPercent = 0.05f;

    const string noTentionWarning = "WarningNoTention";
    const string warningDragReelWithNoBend = "WarningDragReelWithNoBend";
    const string warningMonkeyWithNoBend = "WarningMonkeyWithNoBend";
    const string warningMonkeyReeling = "WarningMonkeyReeling";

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

    /// <summary>Seconds for which a tired fish may lie without a turn of the reel before it works the hook loose.</summary>
    public float longestRest = 30f;

    float foockPercent;
    float dangerTime;
    float restTime;
    float lineLifeMax, lineLife;
    FightState prevFightState;

    public bool isActive { get; private set; }
    public bool isLineBreaked { get; private set; }
    public bool isFoockOffed { get; private set; }

    public void Show(float hookSetPercent)
    {
        (foockPercent, dangerTime, restTime, prevFightState) = (hookSetPercent, 0f, 0f, FightState.Stay);
        lineLife = lineLifeMax = tackle.tParams.lineToughnes * LifePerToughness;
        (isLineBreaked, isFoockOffed, isActive) = (false, false, true);
        container.Active = true;
        SetSideWarningLeft(false);
        SetSideWarningRight(false);
        SetLineLife();
        SetMeter(0.5f);
        foockPercentLabel.Text = $"{(int)hookSetPercent}%";
    }

    public void Hide() => (isLineBreaked, isFoockOffed, isActive, container.Active) = (false, false, false, false);

    public void SetMeter(float val) => tentionMeter.Fill = val;

    public void SetLineLife() => linelifeMeter.Fill = lineLife / lineLifeMax;

    public void SetSideWarningLeft(bool active) => warning_left.Active = active;

    public void SetSideWarningRight(bool active) => warning_right.Active = active;

    public bool isRodNoBending() => rodStick.isDefaltPosition;

    protected override void OnFrame()
    {
        if (!isActive || isLineBreaked || isFoockOffed || Time.Scale == 0f)
            return;

        SetLineLife();
        if (outing is not { currentMode: GameMode.Fight, currentFightingBass: { } fish })
            return;

        if (fish.fightState != prevFightState)
            fishOnEffect.HideFightWarning();
        prevFightState = fish.fightState;

        var tension = line.lineTention;
        SetMeter(tension < 0f ? BearSlack(-tension) : BearLoad(tension, fish));
        WatchRest(fish);
        if (lineLife < 0f)
        {
            Log.LogError("Line Break");
            isLineBreaked = true;
        }
    }

    void Warn(string? key)
    {
        if (key is null)
            fishOnEffect.HideFightWarning();
        else
            fishOnEffect.ShowFightWarning(World.Current.Ui.Text(key));
    }

    /// <summary>A little slack neither wears the line nor frees the hook, so a fish left lying on it would stay for ever.</summary>
    void WatchRest(Bass fish)
    {
        if (reelPad.isPressed)
            restTime = 0f;
        else if (fish.fightState == FightState.Draggable)
            restTime += Time.Delta;
        isFoockOffed |= restTime > longestRest;
    }

    /// <returns>The gauge's reading.</returns>
    float BearSlack(float slack)
    {
        var reading = Num.Clamp01(0.5f - slack * 0.5f / MathF.Abs(minVal));
        var isInDanger = reading <= SlackZone;
        SetSideWarningLeft(isInDanger);
        SetSideWarningRight(false);
        dangerTime = isInDanger ? dangerTime + Time.Delta : 0f;
        Warn(isInDanger ? noTentionWarning : null);

        // One frame in 19 loses a hook that was set below 100%, and one in 559 a hook set better.
        if (dangerTime > foockPercent * GracePerPercent)
            isFoockOffed = Chance.Range(1, 540 * (int)(foockPercent / 100f) + 20) == 1;
        return reading;
    }

    /// <returns>The gauge's reading.</returns>
    float BearLoad(float tension, Bass fish)
    {
        var reading = Num.Clamp01(0.5f + tension * 0.5f / maxVal + dragTentionWithSize * fish.Size);
        var (isReeling, isRodBent) = (reelPad.isPressed, !isRodNoBending());
        var (damage, isMarked, warning) = (fish.IsRunningOff, isReeling, isRodBent) switch
        {
            (IsRunningOff: true, isReeling: true, isRodBent: false) => (monkeyDamageReelingWithNoBend, true, warningMonkeyReeling),
            (IsRunningOff: true, isReeling: true, isRodBent: true) => (monkeyDamageReelingWithBend, true, warningMonkeyReeling),
            (IsRunningOff: true, _, isRodBent: false) => (monkeyDamageNoReelingWithNoBend * reading, true, warningMonkeyWithNoBend),
            (IsRunningOff: true, _, isRodBent: true) => (monkeyDamageWithSize * reading, false, null),
            (_, isReeling: true, isRodBent: false) => (dragDamageReelingWithNoBend, true, warningDragReelWithNoBend),
            (_, isReeling: true, isRodBent: true) => (dragDamageReelingWithBend, true, null),
            _ => (dragDamageWithSize * reading, false, null),
        };

        lineLife -= Time.Delta * damage * fish.Size;
        SetSideWarningLeft(false);
        SetSideWarningRight(isMarked);
        Warn(warning);
        return reading;
    }
}
