using BassFishing.Engine.Ui;

namespace BassFishing.Game.Spare.Ui;

/// <summary>A "LOADING" overlay with running dots, which fades in when its node is switched on and closes by itself.</summary>
public sealed class PGUI_Wait : Component
{
    const int MostDots = 8;
    const float SecondsPerDot = 0.5f;

    public required Label label;
    public required AlphaTween fade;

    /// <summary>Seconds of real time until it closes.</summary>
    public float closeAt = 3f;

    public void StopWait()
    {
        StopRoutines();
        fade.PlayReverse();
    }

    protected override void OnCreate() => fade.Finished += () => Node.Active = fade.IsForward;

    protected override void OnEnable()
    {
        fade.Replay();
        StartRoutine(RunDots());
    }

    IEnumerable<Wait> RunDots()
    {
        for (var step = 0; step * SecondsPerDot < closeAt; step++)
        {
            label.Text = "LOADING" + new string('.', step % MostDots + 1);
            yield return PGUI_Utilities.WaitForRealTime(SecondsPerDot);
        }
        fade.PlayReverse();
    }
}

/// <summary>What the loading overlay waits with.</summary>
public static class PGUI_Utilities
{
    public static Wait WaitForRealTime(float seconds) => Wait.RealSeconds(seconds);
}
