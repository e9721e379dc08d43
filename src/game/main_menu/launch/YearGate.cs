using BassFishing.Game.AppShell.Modal;
using BassFishing.Game.AppShell.Services;
using BassFishing.Game.Core.Constants;

namespace BassFishing.Game.MainMenu.Launch;

/// <summary>A game that is set to one calendar year ends in any other, after offering its store page.</summary>
public static class YearGate
{
    /// <summary>False when the dialog has been opened, either answer of which quits.</summary>
    public static bool Passes()
    {
        if (World.Current.Time.LocalNow.Year == AppDatas.year)
            return true;

        Prompts.Ask("TittleNoRankingData", "DescNoRankingData", "Store", "Quit", OnUserYNNotThisYear);
        return false;
    }

    static void OnUserYNNotThisYear(bool isYes)
    {
        if (isYes)
            Links.Open(Params.StoreURLAndroid, then: World.Current.Quit);
        else
            World.Current.Quit();
    }
}
