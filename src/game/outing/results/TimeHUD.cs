/*
 * Counts an outing's seconds down and calls a handler when they drop below zero. StartCountDown
 * sets the state, and OnFrame then shows or hides the timer by the outing's mode, taking time off
 * only in Cast or Boat mode. Stopping and restarting flip a flag and leave lastTime alone.
 */
using BassFishing.Engine.Ui;
using BassFishing.Game.Core;

namespace BassFishing.Game.Outing.Results;

/// <summary>The outing's countdown. It runs only while no lure is out, and hides while it stands.</summary>
public sealed class TimeHUD : KV_SingletonBehaviour<TimeHUD>
{
    /// <summary>The outing this is part of.</summary>
    public FishingStateManger outing = null!;

    public Label timeHUDLabel = null!;
    public Node timerObj = null!;
    public Graphic timerGage = null!;

    float maxTime;
    bool isCountDownStart;
    Action? onTimeUpEvent;
    int shownMinutes = -1;

    /// <summary>Seconds left.</summary>
    public float lastTime { get; private set; }

    public bool isTimeUp { get; private set; }

    public static string FormatTime(float seconds) => $"{WholeMinutes(seconds):00}:{(int)seconds % 60:00}";

    public static string FormatTime_Minutes(float seconds) => $"{WholeMinutes(seconds)}";

    public void StartCountDown(float seconds, Action onTimeUp) =>
        (lastTime, maxTime, onTimeUpEvent, isCountDownStart) = (seconds, seconds, onTimeUp, true);

    public void StopCountDown() => isCountDownStart = false;

    public void RestartCountDown() => isCountDownStart = true;

    protected override void OnFrame()
    {
        if (!isCountDownStart || isTimeUp)
            return;

        timerObj.Active = outing.currentMode is GameMode.Cast or GameMode.Boat;
        if (!timerObj.Active)
            return;

        lastTime -= Time.Delta;
        if (lastTime < 0f)
        {
            // Set before the handler runs, because Tutor reads it on a change to Cast mode to hold
            // back its tutorials.
            isTimeUp = true;
            onTimeUpEvent?.Invoke();
            return;
        }

        timerGage.Fill = lastTime / maxTime;
        // The label changes once a minute; shownMinutes starts at -1, so the first counted frame
        // writes it.
        if (shownMinutes != WholeMinutes(lastTime))
            (shownMinutes, timeHUDLabel.Text) = (WholeMinutes(lastTime), FormatTime_Minutes(lastTime));
    }

    /// <summary>
    /// Rounds down: 119.9 seconds gives 1.
    /// </summary>
    static int WholeMinutes(float seconds) => (int)seconds / 60;
}
