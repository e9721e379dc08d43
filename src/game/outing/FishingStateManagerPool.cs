namespace BassFishing.Game.Outing;

/// <summary>Marks the practice pool's manager object; the pool's rules are those of <see cref="FishingStateManger"/>.</summary>
public sealed class FishingStateManagerPool : Component;
