namespace BassFishing.Game.Lake.Ambience;

/// <summary>Flowers, which are there in some seasons only.</summary>
public sealed class InBloom : Component
{
    public required Seasons[] seasons;

    protected override void OnStart() => Node.Active = seasons.Contains(LakeEnvironmentalParamas.Instance.season);
}
