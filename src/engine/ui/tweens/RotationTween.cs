namespace BassFishing.Engine.Ui;

/// <summary>Turns its node between two sets of Euler angles; on the canvas, positive z is anticlockwise.</summary>
public sealed class RotationTween : Tween
{
    public Vector3 From { get; set; }
    public Vector3 To { get; set; }

    protected override void Apply(float blend) => Node.LocalEulerAngles = Vector3.Lerp(From, To, blend);
}
