namespace BassFishing.Engine.Timing;

/// <summary>The clocks of a running game. A frame is always 1/60 s, whatever the display does.</summary>
public sealed class GameTime(TimeProvider clock)
{
    public const int FramesPerSecond = 60;
    public const float FrameSeconds = 1f / FramesPerSecond;
    public const float PhysicsStepSeconds = 0.02f;

    /// <summary>Absorbs rounding when sums of frames are compared with a due time.</summary>
    internal const double Slack = 1e-6;

    const double ExactPhysicsStep = 0.02;

    readonly long startedAt = clock.GetTimestamp();
    double unsteppedSeconds;
    float frameDelta;

    /// <summary>Speed of game time; at 0 frames go on and physics stops. A change holds from the next frame.</summary>
    public float Scale { get; set; } = 1f;

    /// <summary>Scaled seconds of this frame, or of this physics step while one runs.</summary>
    public float Delta => InPhysicsStep ? PhysicsStepSeconds : frameDelta;

    public bool InPhysicsStep { get; private set; }

    /// <summary>Scaled seconds since the game started.</summary>
    public float Now => (float)ExactNow;

    /// <summary>Seconds since the game started, ignoring <see cref="Scale"/>.</summary>
    public float RealNow => (float)ExactRealNow;

    /// <summary>Seconds since the game started by the device's clock: for measuring, never for rules.</summary>
    public float WallSeconds => (float)Clock.GetElapsedTime(startedAt).TotalSeconds;

    public long Frame { get; private set; }

    /// <summary>How far this frame lies between the last physics step and the next, in 0..1.</summary>
    public float PhysicsBlend => Num.Clamp01((float)(unsteppedSeconds / ExactPhysicsStep));

    /// <summary>The device's calendar clock.</summary>
    public TimeProvider Clock { get; } = clock;

    public DateTime LocalNow => Clock.GetLocalNow().DateTime;

    internal double ExactNow { get; private set; }
    internal double ExactRealNow => Frame / (double)FramesPerSecond;

    internal void BeginFrame()
    {
        var delta = Scale / (double)FramesPerSecond;
        Frame++;
        frameDelta = (float)delta;
        ExactNow += delta;
        unsteppedSeconds += delta;
    }

    /// <summary>Moves on to the next physics step of this frame, if one is due.</summary>
    internal bool NextPhysicsStep()
    {
        InPhysicsStep = unsteppedSeconds + Slack >= ExactPhysicsStep;
        if (InPhysicsStep)
            unsteppedSeconds -= ExactPhysicsStep;
        return InPhysicsStep;
    }
}
