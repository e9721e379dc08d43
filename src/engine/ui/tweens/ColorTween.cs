namespace BassFishing.Engine.Ui;

/// <summary>Changes the colour of its node's widget.</summary>
public sealed class ColorTween : Tween
{
    public Color From { get; set; } = Color.White;
    public Color To { get; set; } = Color.White;

    protected override void Apply(float blend) => Node.Require<Widget>().Color = From.LerpTo(To, blend);
}
