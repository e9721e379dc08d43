namespace BassFishing.Engine.Ui;

/// <summary>How a tween spreads its way over its time.</summary>
public enum Ease
{
    Linear,
    In,
    Out,
    InOut,

    /// <summary>Goes a little too far and comes back.</summary>
    Overshoot,
}

/// <summary>The curve of each <see cref="Ease"/>.</summary>
static class Easing
{
    const float Swing = 1.7f;

    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.In => t * t * t,
        Ease.Out => 1f - (1f - t) * (1f - t) * (1f - t),
        Ease.InOut => Num.Ease(0f, 1f, t),
        Ease.Overshoot => t * (1f + (1f - t) * (1f - (Swing + 1f) * (t - 1f))),
        _ => t,
    };
}
