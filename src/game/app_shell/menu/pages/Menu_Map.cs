/*
 * Refreshes the map page whenever it starts to show, and takes the player from it to the lake or
 * the pool. OnShowStart brings the logo, entry count, lake time and navigation up to date. The tap
 * handlers for fishing end in Leave, which covers the screen, records the mode in the shared
 * LakeEnvironmentalParamas and loads the scene.
 */
using BassFishing.Engine.Ui;
using BassFishing.Game.AppShell.Modal;
using BassFishing.Game.Core;
using BassFishing.Game.Lake;
using BassFishing.Game.Progression.Tournament;

namespace BassFishing.Game.AppShell.Menu.Pages;

/// <summary>The map page: the lake's forecast, and the ways to go fishing.</summary>
public sealed class Menu_Map : MenuContents
{
    const int LakeTips = 5;
    const int FreeEntries = 3;

    public MapNavigation mapNavi = null!;
    public Label tounamentNumLable = null!;
    public Sprite tounamentLogoSP = null!;

    static QLMData Data => DataManger.Instance.GAMEDATA;

    public override void OnShowComplete()
    {
        MenuManager.Instance.backToHome.Show();
        base.OnShowComplete();
    }

    public void OnTapGame() => GoToTheLake(isTournament: false);

    public void OnTapGamePoolMode() => Leave(SceneNames.Pool, isTournament: false);

    // STANDIN(core): the entry rules come first.
    public void OnTapGameTournament() => PlayTournamentMode();

    public void PlayTournamentMode() => GoToTheLake(isTournament: true);

    public void OnTapHatena() => Prompts.Tell($"TutorInfoLake{Chance.Range(1, LakeTips + 1)}");

    public void SetTournamentLogo()
    {
        // A category without a division leaves the sprite as it was.
        if (Divisions.Exists(Data.currentCategory))
            tounamentLogoSP.SpriteName = Divisions.Logo(Data.currentCategory);
    }

    /// <summary>
    /// The floor of zero matters once the free entries are used up: entryNum 1 shows 2 left, and
    /// entryNum 5 shows 0 instead of -2.
    /// </summary>
    public void SetTournamentLabel() =>
        tounamentNumLable.Text = $"{World.Ui.Text("LastTournamentNum")}{Math.Max(FreeEntries - Data.entryNum, 0)}";

    public void ReMenu() => LoadScene(SceneNames.Main);

    public void LoadScene(string sceneName) => World.LoadScene(sceneName);

    public static void ShowIfNot(Node go, bool isShow) => go.Active = isShow;

    protected override void OnShowStart()
    {
        SetTournamentLogo();
        SetTournamentLabel();
        UserName.Instance.SetPosition(isLeft: false);
        ShowIfNot(MenuManager.Instance.tab.Node, true);

        // The menu may have been left open past midnight.
        NewDay.RollOver();
        LakeEnvironmentalParamas.Instance.UpdateFieldTime();
        DataManger.Instance.SaveData();
        mapNavi.SetMapNavigations();
    }

    void GoToTheLake(bool isTournament)
    {
        // Only trips to the lake run this step; pool mode goes straight to Leave.
        DataManger.Instance.AffectLureHasTempData();
        Leave(SceneNames.Fishing, isTournament);
    }

    void Leave(string scene, bool isTournament)
    {
        WaitAndCover.Instance.CoverAll(isTween: true);
        // Set before the load, so the flag already holds the chosen mode when the next scene reads
        // it.
        LakeEnvironmentalParamas.Instance.isTounamentMode = isTournament;
        LoadScene(scene);
    }
}
