using BassFishing.Engine.Ui;
using BassFishing.Game.Angler.Line;
using BassFishing.Game.AppShell;
using BassFishing.Game.Core;
using BassFishing.Game.Progression.Levels;
using Microsoft.Extensions.Logging;

namespace BassFishing.Game.Outing.Gauges;

/// <summary>The five seconds in which shaking the rod on a taut line may free a snagged lure.</summary>
public sealed class NegakariMeter : KV_SingletonBehaviour<NegakariMeter>
{
    /// <summary>The outing this is part of.</summary>
    public FishingStateManger outing = null!;
    public LineScript line = null!;

    const float Seconds = 5f;

    /// <summary>The tension at which the angler can tell that the lure is stuck.</summary>
    const float NoticedAtTension = 1.9f;

    /// <summary>The way that the stick must travel for each try, in radii.</summary>
    const float TravelPerTry = 0.4f;

    const float ChancePerTry = 0.05f;
    const int FreedAchievement = 10;

    public Node guis = null!;
    public Label timeLabel = null!;
    public Graphic timeSP = null!;

    float timeLimit = Seconds;
    float rodMovedLength;

    /// <summary>The wait for the line to come taut; it is kept until the snag is over.</summary>
    Routine? col;

    public bool isTimerOn { get; private set; }
    public bool isInvoking => col is not null;

    /// <param name="showTime">The least number of seconds before the meter appears.</param>
    public void Show(float showTime)
    {
        if (isInvoking)
        {
            Log.LogError("The snag meter is already running");
            return;
        }

        guis.Active = false;
        col = StartRoutine(AwaitTautLine(showTime));
    }

    public void Test() => Show(3f);

    public void OnRodMove(Vector2 delta, Vector2 preVDelata)
    {
        if (!isTimerOn)
            return;

        rodMovedLength = line.isLineHasTention() ? rodMovedLength + Vector2.Distance(delta, preVDelata) : 0f;
        if (rodMovedLength < TravelPerTry)
            return;

        rodMovedLength = 0f;
        OnFoocked();
    }

    /// <summary>One try at freeing the lure.</summary>
    public void OnFoocked()
    {
        if (KVGameUtils.Chusen(ChancePerTry))
            FoockOff();
    }

    protected override void OnFrame()
    {
        // A bite, or the lure being back, ends the snag.
        if (isInvoking && !outing.IsLureWorked)
            Hide();
        if (!isTimerOn)
            return;

        timeLimit = MathF.Max(timeLimit - Time.Delta, 0f);
        timeSP.Fill = 1f - timeLimit / Seconds;
        Span<char> text = stackalloc char[8];
        text.TryWrite($"{(int)timeLimit:D1}:{(int)(timeLimit * 100f) % 100:D2}", out var length);
        timeLabel.Write(text[..length]);
        if (timeLimit == 0f)
            OnTimeUp();
    }

    IEnumerable<Wait> AwaitTautLine(float showTime)
    {
        yield return Wait.Seconds(showTime);
        yield return Wait.Until(() => line.lineTention >= NoticedAtTension);
        (guis.Active, isTimerOn, timeLimit, rodMovedLength) = (true, true, Seconds, 0f);
        AudioManager.Instance.Alert(true);
    }

    void FoockOff()
    {
        AudioManager.Instance.LevelUp2();
        outing.OnNegakariKaihi();
        Achievements.Award(FreedAchievement);
        Hide();
    }

    void OnTimeUp()
    {
        outing.OnNegakariKaihiTimeOver();
        Hide();
    }

    void Hide()
    {
        StopRoutines();
        (col, isTimerOn, guis.Active) = (null, false, false);
        AudioManager.Instance.Alert(false);
    }
}
