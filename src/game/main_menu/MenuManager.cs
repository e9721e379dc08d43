using BassFishing.Engine.Ui;
using BassFishing.Game.AppShell.Menu;
using BassFishing.Game.AppShell.Modal;
using BassFishing.Game.AppShell.Services;
using BassFishing.Game.Core;
using BassFishing.Game.Core.Constants;
using BassFishing.Game.Core.Results;
using BassFishing.Game.MainMenu.Launch;
using BassFishing.Game.MainMenu.Pages;
using BassFishing.Game.Progression;
using BassFishing.Game.Progression.Cloud;
using BassFishing.Game.Progression.Leaderboards;
using BassFishing.Game.Progression.Levels;
using BassFishing.Game.Progression.Shop;
using BassFishing.Game.Progression.Tournament;
using BassFishing.Game.TackleMenus;

namespace BassFishing.Game.MainMenu;

/// <summary>The main menu's frame: its start, its header, its four pages and the first-run prompts.</summary>
public sealed class MenuManager : KV_SingletonBehaviour<MenuManager>
{
    public const string Home = "MAIN", Tackle = "TACKLE", Map = "FISHNG", Shop = "SHOP";

    const int ReviewDay = 2;

    static readonly string[] PageNames = [Home, Tackle, Map, Shop];

    public Menu_Tab tab = null!;
    public Menu_Tab tacleTab = null!;
    public BuyTutorial buyTutorial = null!;
    public TournamentInfo tournamentInfo = null!;
    public Node saleObj = null!;
    public Label saleLabel = null!;
    public Node reviewBtn = null!;
    public ResultTournament resultTournament = null!;
    public LoginBonusBtn loginBonus = null!;
    public Menu_Map menu_Map = null!;
    public Menu_Shop menu_Shop = null!;
    public BackHomeBtn backToHome = null!;
    public Node infoBtn = null!;
    public Node achievementBtn = null!;
    public Node configBtn = null!;

    /// <summary>Home, tackle, map and shop.</summary>
    public MenuContents[] menus = null!;

    public ConfigPopUp configPopUp = null!;
    public SettingsPopUp settingsPopUp = null!;
    public AchievementMenu achievementMenu = null!;
    public AcvBadge acvBadge = null!;

    string currentMenu = "";
    MenuContents? prevShowingMenu;

    public MenuContents? currentShowingMenu { get; private set; }

    static QLMData Data => DataManger.Instance.GAMEDATA;

    public string GetCurrentMenu() => currentMenu;

    public void InitMenus()
    {
        World.Audio.Play("music1");
        RankingManager.Instance.SetPlayerIcon();
        Show(menus[0]);
    }

    public void OnTabChanged(string menu)
    {
        if (menu == currentMenu)
            return;

        currentMenu = menu;
        if (Array.IndexOf(PageNames, menu) is var page && page < 0)
            return;

        foreach (var button in (Node[])[configBtn, infoBtn, reviewBtn, achievementBtn, loginBonus.Node])
            button.Active = menu == Home;
        tab.SetTabState(menu);
        if (menu == Home)
            backToHome.Hide();
        if (menu == Tackle)
            saleObj.Active = false;
        else
            SetSalePop();
        Show(menus[page]);
    }

    /// <summary>Covers the screen until the page has slid in.</summary>
    public void Show(MenuContents menu)
    {
        if (menu == currentShowingMenu)
            return;

        WaitAndCover.Instance.CoverAll(isTween: false);
        (prevShowingMenu, currentShowingMenu) = (currentShowingMenu, menu);
        ShowCurrent();
    }

    /// <summary>The end of the previous page's slide shows the current one.</summary>
    public void ShowCurrent()
    {
        if (prevShowingMenu is not null)
            prevShowingMenu.Hide();
        else
            currentShowingMenu?.Show();
    }

    public void OnShowedContents(MenuContents menu) => WaitAndCover.Instance.UnCoverAll();

    public void OnHideCurrent(MenuContents menu) => currentShowingMenu?.Show();

    public void BackHome() => OnTabChanged(Home);

    public void SetSalePop()
    {
        var daysLeft = TimeManager.LastCountedDay - Data.dayFromInstall;
        saleObj.Active = TimeManager.Instance.IsSaleDayFromInstall();
        saleLabel.Text = World.Ui.Texts.IsJapanese ? $"残り{daysLeft}日" : daysLeft == 1 ? "1 day\nleft" : $"{daysLeft} days\nleft";
    }

    public void OnTapLoginBonus() => OnTabChanged(Shop);

    public void OnTapConfig()
    {
        World.Audio.Play("tab");
        configPopUp.Show();
    }

    public void OnTapInfo()
    {
        World.Audio.Play("tab");
        settingsPopUp.Show();
    }

    public void OnTapAchievement() => achievementMenu.Show();

    public void SetAcvBadge() =>
        acvBadge.ShowBadge(Data.achievementData.Index().Count(unlocked => unlocked.Item && !Data.achievementRead[unlocked.Index]));

    public void ClearAchievementNums()
    {
        foreach (var (index, isUnlocked) in Data.achievementData.Index())
            Data.achievementRead[index] |= isUnlocked;
        DataManger.Instance.SaveData();
        acvBadge.ShowBadge(0);
    }

    public void OnOfferwallEarned(int amount)
    {
        DataManger.Instance.AffectGettedGold();
        UserName.Instance.UpdateCurrencyNums();
        WaitAndCover.Instance.ShowInfoList($"{World.Ui.Text("OfferwallEarned")}{amount}G");
    }

    public void OnTournamentResultFinished()
    {
        UserName.Instance.UpdateCurrencyNums();
        InitMenus();
    }

    /// <summary>Ends a tournament month that has no board to be settled from: the player starts again in Open.</summary>
    public void FallToOpen()
    {
        WaitAndCover.Instance.ShowTweenCover(false);
        resultTournament.tournamentPopUp.ShowFallToOpen(Data.currentCategory, OnTournamentResultFinished);
        TournamentMonth.Close(Divisions.Open);
    }

    public void OnBuyTutorialFinished() => tournamentInfo.Show();

    public void OnTournamnetInfoShowed()
    {
        if (!Data.isTutored)
            Prompts.Tell("AskForPoolMode", OnAshleyPoolMOdeFinished);
    }

    public void OnAshleyPoolMOdeFinished() =>
        Prompts.Ask("TutorPoolModeTittle", "TutorPoolModeDesc", "TutorPoolModeYes", "TutorPoolModeNo", OnPoolModeYesNoEvent);

    public void OnPoolModeYesNoEvent(bool isYes)
    {
        if (isYes)
            menu_Map.OnTapGamePoolMode();
        Data.isTutored = true;
        DataManger.Instance.SaveData();
    }

    public void OnReviewAskFinished() => Prompts.Ask("ReviewTittle", "ReviewDesc", "ReviewYes", "ReviewNo", OnReviewYesNo);

    public void OnReviewBtn() => OnReviewYesNo(true);

    public void OnReviewYesNo(bool isYesed)
    {
        Data.isReviewd = true;
        DataManger.Instance.SaveData();
        if (isYesed)
            Links.Open(Params.StoreURLAndroid);
    }

    protected override void OnStart()
    {
        WaitAndCover.Instance.CoverAll(isTween: true);
        SetUpHeader();

        var isNewDay = NewDay.RollOver();
        if (isNewDay && !YearGate.Passes())
        {
            InitMenus();
            return;
        }

        DataManger.Instance.SaveData();
        loginBonus.Show(!Data.earnedLoginBonus);
        KV_Plugin.Instance.owListener.GetPendings();
        Open(isNewDay || TournamentMonth.SettlesAtOnce ? TournamentMonth.Due(Data, Time.LocalNow) : Settlement.None);
        SetSalePop();
    }

    void SetUpHeader()
    {
        tab.SetTabs(Params.Tab_MAIN);
        tacleTab.SetTabs(Params.Tab_SHOP);
        tab.onTabChanged = OnTabChanged;

        var plate = UserName.Instance;
        plate.SetPosition(isLeft: true);
        plate.UpdateCurrencyNums();
        plate.SetNames(KV_Plugin.Instance.readerboadListener.GetUserName());
    }

    void Open(Settlement due)
    {
        switch (due)
        {
            case Settlement.LastMonth:
                StartRoutine(ScoreLoader());
                break;
            case Settlement.Older:
                FallToOpen();
                break;
            default:
                // Asked to settle a month whose prize has been paid already: all that is left is to begin the new one.
                if (TournamentMonth.SettlesAtOnce && !TournamentMonth.IsCurrent(Data, Time.LocalNow))
                    TournamentMonth.Close(Data.currentCategory);
                InitMenus();
                Prompt();
                break;
        }
    }

    void Prompt()
    {
        if (!Data.isTutored)
            buyTutorial.Show();
        else if (!Data.isReviewd && Data.dayFromInstall == ReviewDay)
            Prompts.Tell("AskForReview", OnReviewAskFinished);
    }

    IEnumerable<Wait> ScoreLoader()
    {
        TournamentMonth.SettlesAtOnce = true;
        var board = new BoardLoader(KV_Plugin.Instance.readerboadListener.GetPreviousBoadID(Data.currentCategory));
        WaitAndCover.Instance.ShowWait();
        yield return StartRoutine(board.Load());
        WaitAndCover.Instance.StopWait();
        WaitAndCover.Instance.ShowTweenCover(false);

        var isBoardBlank = board.userScore is null && board.topScores is not { Length: > 0 };
        if (Data.entryNum != 0 && (isBoardBlank || board.UserScoreFailed))
        {
            // The player may fish meanwhile: the next new day, or the tournament button, tries again.
            TournamentMonth.SettlesAtOnce = false;
            Prompts.Tell("ErrorLoadingTournamentData", OnClosedInfoLoadingScoresError);
        }
        else if (isBoardBlank)
        {
            FallToOpen();
        }
        else
        {
            resultTournament.Show(
                Data.currentCategory, Data.currentEntryYear, Data.currentEntryMonth, board.userScore, board.topScores);
        }
    }

    void OnClosedInfoLoadingScoresError() => World.Quit();
}
