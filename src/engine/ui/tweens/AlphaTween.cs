namespace BassFishing.Engine.Ui;

/// <summary>Fades its node's widget, with all below it.</summary>
public sealed class AlphaTween : Tween
{
    public float From { get; set; }
    public float To { get; set; } = 1f;

    protected override void Apply(float blend) => Node.Require<Widget>().Alpha = Num.Lerp(From, To, blend);
}
