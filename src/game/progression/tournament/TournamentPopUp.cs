namespace BassFishing.Game.Progression.Tournament;

// STANDIN(core)
public sealed class TournamentPopUp : Component
{
    public void ShowRankDown(int PrevCategory, int NewCategory, Action OnClosed) => OnClosed();

    public void ShowRankEven(int NewCategory, Action OnClosed) => OnClosed();
}
