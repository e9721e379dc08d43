namespace BassFishing.Game.Devtools.Scripts;

/// <summary>Marks a test scene's button; it does nothing.</summary>
public sealed class Button_Floa_Test : Component;
