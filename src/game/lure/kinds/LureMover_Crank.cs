namespace BassFishing.Game.Lure.Kinds;

/// <summary>A crankbait: dives while it is pulled and floats back up.</summary>
public sealed class LureMover_Crank : SwimmingLure
{
    public override void OnNoTention() => Float();

    protected override Vector3 GetDirection(Vector3 target) => Dive(target, mindsBottom: true);
}
