namespace BassFishing.Engine.Ui;

/// <summary>
/// Moves a value of its node between two ends, on real time. It plays while it is enabled, starts out disabled, and
/// disables itself at its end.
/// </summary>
public abstract class Tween : Component
{
    float waited;

    protected Tween() => Enabled = false;

    public float Duration { get; set; } = 0.3f;

    /// <summary>Seconds that pass before each play sets off.</summary>
    public float Delay { get; set; }

    public Ease Ease { get; set; } = Ease.Out;
    public Repeat Repeat { get; set; }

    /// <summary>Raised at either end, also when it was played towards the end it was at. <see cref="IsForward"/> says which.</summary>
    public Action? Finished { get; set; }

    public bool IsForward { get; private set; } = true;

    /// <summary>Where it is, from 0 at the start to 1 at the end. Setting it moves the value there.</summary>
    public float Factor
    {
        get;
        set
        {
            field = Num.Clamp01(value);
            Apply(Ease.At(field));
        }
    }

    /// <summary>Plays from where it is to the end.</summary>
    public void PlayForward() => Play(forward: true);

    /// <summary>Plays from where it is to the start.</summary>
    public void PlayReverse() => Play(forward: false);

    public void Play(bool forward)
    {
        (IsForward, waited, Enabled) = (forward, 0f, true);
        Apply(Ease.At(Factor));
    }

    public void ResetToStart() => Factor = 0f;

    public void ResetToEnd() => Factor = 1f;

    /// <summary>Plays the whole way forward.</summary>
    public void Replay()
    {
        ResetToStart();
        PlayForward();
    }

    /// <summary>Sets the value to a blend of its ends, which some eases take a little beyond 1.</summary>
    protected abstract void Apply(float blend);

    protected override void OnAnimate()
    {
        if (waited < Delay)
        {
            waited += GameTime.FrameSeconds;
            return;
        }

        var step = Duration > 0f ? GameTime.FrameSeconds / Duration : 1f;
        var next = Factor + (IsForward ? step : -step);
        if (IsForward ? next < 1f - Num.Tolerance : next > Num.Tolerance)
            Factor = next;
        else
            Arrive(next);
    }

    void Arrive(float overshot)
    {
        Factor = Repeat == Repeat.Loop ? overshot + (IsForward ? -1f : 1f) : IsForward ? 1f : 0f;
        if (Repeat == Repeat.PingPong)
            IsForward = !IsForward;
        if (Repeat != Repeat.Once)
            return;

        Enabled = false;
        Finished?.Invoke();
    }
}

/// <summary>What a tween does at its end.</summary>
public enum Repeat
{
    Once,
    Loop,
    PingPong,
}
