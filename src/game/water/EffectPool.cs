namespace BassFishing.Game.Water;

/// <summary>The pool that the surface's effects and the fish bodies are taken from and given back to.</summary>
public static class EffectPool
{
    public const string Name = "Non_GUI_Effects";
}
