namespace BassFishing.Game.AppShell.Services;

/// <summary>The kinds of request that the game makes of the outside.</summary>
public enum Request
{
    LoadProducts,
    Buy,
    Restore,
    ConnectOfferwall,
    OfferwallContent,
    OfferwallBalance,
    OfferwallEarn,
    OfferwallSpend,
    SignIn,
    ReportScore,
    TopScores,
    PlayerScores,
    CloudDependencies,
    CloudSignIn,
    CloudRead,
    CloudWrite,
    WebPage,
}
