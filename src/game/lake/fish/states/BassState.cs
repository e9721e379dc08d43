namespace BassFishing.Game.Lake.Fish.States;

/// <summary>What a fish is doing.</summary>
public enum BassState
{
    Stay,
    Chase,
    Bite,
    Back,
    Fight,
    Result,
}
