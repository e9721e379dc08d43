namespace BassFishing.Engine.Ui;

/// <summary>Moves its node between two places, counted from <see cref="Origin"/>.</summary>
public sealed class PositionTween : Tween
{
    public Vector3 From { get; set; }
    public Vector3 To { get; set; }

    /// <summary>Zero, unless an anchor, a stack or a grid gives the node a place.</summary>
    public Vector3 Origin { get; set; }

    internal Vector3 Offset { get; private set; }

    protected override void Apply(float blend)
    {
        Offset = Vector3.Lerp(From, To, blend);
        Node.LocalPosition = Origin + Offset;
    }
}
