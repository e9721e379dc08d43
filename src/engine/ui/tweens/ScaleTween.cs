/*
 * Writes an unclamped blend to the node's local scale, so an overshooting ease briefly passes To.
 */
namespace BassFishing.Engine.Ui;

/// <summary>Scales its node.</summary>
public sealed class ScaleTween : Tween
{
    public Vector3 From { get; set; } = Vector3.One;
    public Vector3 To { get; set; } = Vector3.One;

    protected override void Apply(float blend) => Node.LocalScale = Vector3.Lerp(From, To, blend);
}
