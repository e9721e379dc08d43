namespace BassFishing.Game.Angler;

/// <summary>Once the rod has left the casting hand, swings it into the rod root's pose and keeps it there.</summary>
public sealed class RodMount : Component
{
    const float FollowThroughSeconds = 0.3f;

    public required Node hand;
    public required Node rodRoot;

    Vector3 carriedPosition;
    Quaternion carriedRotation = Quaternion.Identity;
    float sinceCarried;

    // The pose in the hand is final only after the arms are solved.
    protected override int CallOrder => 1;

    protected override void OnAnimate()
    {
        if (Node.Parent == hand)
            return;

        sinceCarried += Time.Delta;
        var left = 1f - Num.Clamp01(sinceCarried / FollowThroughSeconds);
        Node.Position = rodRoot.Position.LerpTo(carriedPosition, left * left);
        Node.Rotation = rodRoot.Rotation.SlerpTo(carriedRotation, left * left);
    }

    protected override void OnLateFrame()
    {
        if (Node.Parent == hand)
            (carriedPosition, carriedRotation, sinceCarried) = (Node.Position, Node.Rotation, 0f);
    }
}
