namespace BassFishing.Game.Devtools.Probes;

/// <summary>A second depth sounder.</summary>
public sealed class Testers : TestRaycaster;
