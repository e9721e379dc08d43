using BassFishing.Game.Lure.Parts;

namespace BassFishing.Game.Lure.Kinds.Sinking;

/// <summary>A sinking lure with a skirt that streams while it moves and flares when it lies on the bottom.</summary>
public abstract class SkirtedLure : SinkingLure
{
    public required SkurfMover skurfMover;

    protected override void MoveParts() => skurfMover.OnTention(RelativeVelocity.Z);

    protected override void RelaxParts(bool isFalling)
    {
        if (isFalling)
            skurfMover.OnTention(RelativeVelocity.Y);
        else
            skurfMover.OnNoTention();
    }
}
