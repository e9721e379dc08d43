namespace BassFishing.Game.Core;

/// <summary>The scenes that follow the launch.</summary>
public static class SceneNames
{
    public const string Main = "MainScene";
    public const string Fishing = "FishingScene";
    public const string Pool = "PoolScene";
}
