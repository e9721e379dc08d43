namespace BassFishing.Engine.Timing;

/// <summary>What a routine yields to say when it goes on.</summary>
public readonly struct Wait
{
    Wait(float seconds, bool isRealTime = false, Func<bool>? condition = null, Routine? routine = null) =>
        (Duration, IsRealTime, Condition, Other) = (seconds, isRealTime, condition, routine);

    public static Wait NextFrame => default;

    internal float Duration { get; }
    internal bool IsRealTime { get; }
    internal Func<bool>? Condition { get; }
    internal Routine? Other { get; }

    /// <summary>Seconds of scaled time, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new(seconds);

    /// <summary>Seconds that pass while the game is paused too.</summary>
    public static Wait RealSeconds(float seconds) => new(seconds, isRealTime: true);

    /// <summary>Until the condition holds, asked once a frame from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(0f, condition: condition);

    /// <summary>Until another routine has ended: <c>yield return StartRoutine(Load());</c></summary>
    public static implicit operator Wait(Routine routine) => new(0f, routine: routine);
}
