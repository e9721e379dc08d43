namespace BassFishing.Engine.Animation;

/// <summary>
/// Plays one clip at a time on scaled time: the default clip, or the one that a trigger started until it has ended.
/// </summary>
public sealed class Animator : Component
{
    readonly Dictionary<string, float> parameters = [];
    float clipTime;
    float sinceStart;
    int nextEvent;
    int plays;

    /// <summary>Plays from enabling, and after each other clip. With none, a clip's last pose stays.</summary>
    public AnimationClip? Default { get; set; }

    /// <summary>The clip that each trigger starts.</summary>
    public Dictionary<string, AnimationClip> Triggers { get; } = [];

    public AnimationClip? Current { get; private set; }

    /// <summary>Starts the trigger's clip from its beginning.</summary>
    public void SetTrigger(string name)
    {
        if (Triggers.TryGetValue(name, out var clip))
            Play(clip);
        else
            World.Faults.Missing("animation trigger", name);
    }

    public float GetFloat(string name) => parameters.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => parameters[name] = value;

    public bool GetBool(string name) => GetFloat(name) != 0f;

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1f : 0f);

    /// <summary>Starts a clip from its beginning, or the default clip.</summary>
    public void Play(AnimationClip? clip = null)
    {
        (Current, clipTime, sinceStart, nextEvent) = (clip ?? Default, 0f, 0f, 0);
        plays++;
        Current?.NoteStartingPose();
    }

    /// <summary>Jumps to a share of the current clip's length.</summary>
    public void Seek(float share) => clipTime = share * (Current?.Length ?? 0f);

    protected override void OnEnable() => Play(Current);

    protected override void OnDisable() => Current = null;

    protected override void OnAnimate()
    {
        if (Current is not { } clip)
            return;

        sinceStart += Time.Delta;
        clipTime += Time.Delta * (clip.SpeedParameter is { } speed ? MathF.Max(GetFloat(speed), 0f) : 1f);
        clip.Pose(MathF.Min(clipTime, clip.Length), clip.FadeIn > 0f ? Num.Ease(0f, clip.FadeIn, sinceStart) : 1f);
        if (!RaiseDueEvents(clip) || clipTime < clip.Length)
            return;

        if (clip.Loops)
            (clipTime, nextEvent) = (clipTime % clip.Length, 0);
        else if (clip == Default)
            Current = null;
        else
            Play();
    }

    /// <summary>False when an event has started another clip or switched the animator off.</summary>
    bool RaiseDueEvents(AnimationClip clip)
    {
        var play = plays;
        while (nextEvent < clip.Events.Count && clip.Events[nextEvent].At <= clipTime)
        {
            clip.Events[nextEvent++].Raise();
            if (plays != play || Current is null)
                return false;
        }
        return true;
    }
}
