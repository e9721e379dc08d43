namespace BassFishing.Game.Lake.Ambience;

/// <summary>Flowers, which are there in some seasons only.</summary>
public sealed class InBloom : Component
{
    public required Seasons[] seasons;

    public void Dress(Seasons season) => Node.Active = seasons.Contains(season);
}
