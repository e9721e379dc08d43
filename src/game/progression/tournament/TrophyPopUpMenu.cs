namespace BassFishing.Game.Progression.Tournament;

// STANDIN(core)
public sealed class TrophyPopUpMenu : Component
{
    public void Show() { }
}
