using BassFishing.Game.AppShell.Menu;

namespace BassFishing.Game.Progression.Tournament;

// STANDIN(core)
public sealed class TournamentInfo : Component
{
    public void Show() => MenuManager.Instance.OnTournamnetInfoShowed();
}
