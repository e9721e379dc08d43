namespace BassFishing.Game.Progression.Levels;

// STANDIN(core)
public sealed class AchievementMenu : Component
{
    public void Show() { }
}
