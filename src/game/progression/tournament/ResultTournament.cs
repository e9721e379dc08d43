namespace BassFishing.Game.Progression.Tournament;

// STANDIN(core)
public sealed class ResultTournament : Component
{
    public required TournamentPopUp tournamentPopUp;
}
