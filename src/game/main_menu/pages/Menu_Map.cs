/*
 * Shows the forecast and tournament status, and sends the player to the lake or the practice pool.
 * Each start goes through Leave, which covers the screen, records the mode in the shared lake
 * object and loads the scene. A tournament start first passes checks on the day, the month and the
 * number of entries, which may end in a notice or a purchase instead. Showing the page also brings
 * the day up to date and saves.
 */
using BassFishing.Engine.Ui;
using BassFishing.Game.AppShell.Menu;
using BassFishing.Game.AppShell.Modal;
using BassFishing.Game.Core;
using BassFishing.Game.Core.Results;
using BassFishing.Game.Lake;
using BassFishing.Game.MainMenu.Launch;
using BassFishing.Game.Progression.Tournament;

namespace BassFishing.Game.MainMenu.Pages;

/// <summary>The map page: the lake's forecast, and the ways to go fishing.</summary>
public sealed class Menu_Map : MenuContents
{
    const int LakeTips = 5;

    public MapNavigation mapNavi = null!;
    public Label tounamentNumLable = null!;
    public Sprite tounamentLogoSP = null!;

    /// <summary>The menu that shows the page, and its name plate.</summary>
    public MenuManager frame = null!;
    public UserName namePlate = null!;

    static QLMData Data => DataManger.Instance.GAMEDATA;

    public override void OnShowComplete()
    {
        frame.backToHome.Show();
        base.OnShowComplete();
    }

    public void OnTapGame() => GoToTheLake(isTournament: false);

    public void OnTapGamePoolMode() => Leave(SceneNames.Pool, isTournament: false);

    public void OnTapGameTournament()
    {
        // The year gate is asked only when RollOver returns true; on other taps the check is
        // skipped.
        if (NewDay.RollOver() && !YearGate.Passes())
            return;
        // The order matters: the month and the closing day are settled before entries are counted.
        // If Free were 3 and Paid 2, an entryNum of 0 to 2 would play at once, 3 or 4 would offer
        // a purchase, and 5 would be refused.
        if (!TournamentMonth.IsCurrent(Data, Time.LocalNow))
            Prompts.Tell("OnNextMonthInTournamentMode", OnAshleyCloedWhenNextMonth);
        else if (Time.LocalNow.Day > TournamentEntry.LastDay)
            Prompts.Tell("TournamentEndThisMonth");
        else if (Data.entryNum < TournamentEntry.Free)
            PlayTournamentMode();
        else if (Data.entryNum < TournamentEntry.Free + TournamentEntry.Paid)
            Prompts.Ask("TournamentAddTittle", "TournamentAddDesc", "Purchase", "Cancel", OnClickAddTournamentNum);
        else
            Prompts.Tell("TournamentNAMonth");
    }

    /// <summary>The entry is counted when its score is reported, and the gold reaches the file with the next save.</summary>
    public void OnClickAddTournamentNum(bool isYesed)
    {
        if (!isYesed)
            return;
        // The balance is checked before anything changes, so a refusal leaves both the gold and
        // the page as they were.
        if (!DataManger.Instance.canBuyGold(TournamentEntry.PriceInGold))
        {
            WaitAndCover.Instance.ShowInfoPopup(World.Ui.Text("NoGoldToBuy"), Info_IC.Warning);
            return;
        }
        Data.Gold -= TournamentEntry.PriceInGold;
        PlayTournamentMode();
    }

    public void OnAshleyCloedWhenNextMonth()
    {
        // Set before the reload: the flag is static, so it outlives this scene and can be read by
        // the next.
        TournamentMonth.SettlesAtOnce = true;
        WaitAndCover.Instance.CoverAll(isTween: true);
        ReMenu();
    }

    public void PlayTournamentMode() => GoToTheLake(isTournament: true);

    /// <summary>
    /// The upper bound is taken as exclusive, hence the + 1: the keys run from TutorInfoLake1 to
    /// TutorInfoLake5.
    /// </summary>
    public void OnTapHatena() => Prompts.Tell($"TutorInfoLake{Chance.Range(1, LakeTips + 1)}");

    public void SetTournamentLogo()
    {
        if (Divisions.Exists(Data.currentCategory))
            tounamentLogoSP.SpriteName = Divisions.Logo(Data.currentCategory);
    }

    /// <summary>
    /// Counts free entries only. Paid ones push entryNum past Free, and the floor keeps the label
    /// at 0 instead of going negative.
    /// </summary>
    public void SetTournamentLabel() =>
        tounamentNumLable.Text = $"{World.Ui.Text("LastTournamentNum")}{Math.Max(TournamentEntry.Free - Data.entryNum, 0)}";

    public void ReMenu() => LoadScene(SceneNames.Main);

    public void LoadScene(string sceneName) => World.LoadScene(sceneName);

    public static void ShowIfNot(Node go, bool isShow) => go.Active = isShow;

    protected override void OnShowStart()
    {
        SetTournamentLogo();
        SetTournamentLabel();
        namePlate.SetPosition(isLeft: false);
        ShowIfNot(frame.tab.Node, true);

        // The menu may have been left open past midnight.
        NewDay.RollOver();
        // The field time is updated before the forecast is drawn, since the forecast reads the
        // same lake object and would otherwise show the old state.
        LakeEnvironmentalParamas.Instance.UpdateFieldTime();
        DataManger.Instance.SaveData();
        mapNavi.SetMapNavigations();
    }

    void GoToTheLake(bool isTournament)
    {
        // Needed on the way to the lake only; the pool button calls Leave directly.
        DataManger.Instance.AffectLureHasTempData();
        Leave(SceneNames.Fishing, isTournament);
    }

    void Leave(string scene, bool isTournament)
    {
        WaitAndCover.Instance.CoverAll(isTween: true);
        // Must be set before the scene loads, because FishingStateManger reads it while being
        // created to set up the back button.
        LakeEnvironmentalParamas.Instance.isTounamentMode = isTournament;
        LoadScene(scene);
    }
}
