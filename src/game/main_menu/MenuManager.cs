using BassFishing.Engine.Ui;
using BassFishing.Game.AppShell.Menu;
using BassFishing.Game.AppShell.Modal;
using BassFishing.Game.AppShell.Services;
using BassFishing.Game.Core;
using BassFishing.Game.Core.Constants;
using BassFishing.Game.MainMenu.Launch;
using BassFishing.Game.MainMenu.Pages;
using BassFishing.Game.Progression;
using BassFishing.Game.Progression.Cloud;
using BassFishing.Game.Progression.Leaderboards;
using BassFishing.Game.Progression.Offers;
using BassFishing.Game.Progression.Levels;
using BassFishing.Game.Progression.Shop;
using BassFishing.Game.Progression.Tournament;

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
    public SaleBadge saleBadge = null!;
    public Node reviewBtn = null!;
    public MonthSettlement settlement = null!;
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
    public UserName namePlate = null!;

    public RankingManager rankingManager = null!;

    string currentMenu = "";
    MenuContents? prevShowingMenu;

    // What the first run waits for: two ends that other screens report, and the offer that the second one opens.
    bool hasPassedWalkthrough, hasReadExplanation;
    Routine? poolOffer;

    OfferwallListener? offerwall;

    public MenuContents? currentShowingMenu { get; private set; }

    /// <summary>The sale badge's node and label, by the names the header has always given them.</summary>
    public Node saleObj => saleBadge.Node;

    public Label saleLabel => saleBadge.saleLabel;

    /// <summary>The holder of the tournament's result, which the settlement opens.</summary>
    public ResultTournament resultTournament => settlement.resultTournament;

    static QLMData Data => DataManger.Instance.GAMEDATA;

    public string GetCurrentMenu() => currentMenu;

    public void InitMenus()
    {
        World.Audio.Play("music1");
        rankingManager.SetPlayerIcon();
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
            saleBadge.Hide();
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

    public void SetSalePop() => saleBadge.SetSalePop();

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

    public void SetAcvBadge() => acvBadge.Refresh();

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
        namePlate.UpdateCurrencyNums();
        WaitAndCover.Instance.ShowInfoList($"{World.Ui.Text("OfferwallEarned")}{amount}G");
    }

    public void OnTournamentResultFinished()
    {
        namePlate.UpdateCurrencyNums();
        InitMenus();
    }

    /// <summary>The walkthrough's end: the menu goes home, and the first run goes on to the tournament's explanation.</summary>
    public void OnBuyTutorialFinished()
    {
        BackHome();
        hasPassedWalkthrough = true;
    }

    /// <summary>
    /// The explanation's end, whether the first run or the home page's question mark opened it: a player not yet tutored is
    /// offered the practice pool there and then.
    /// </summary>
    public void OnTournamnetInfoShowed()
    {
        hasReadExplanation = true;
        if (!Data.isTutored)
            poolOffer = StartRoutine(OfferPool());
    }

    /// <summary>The guide has offered the pool: asks whether to practise there now.</summary>
    public void OnAshleyPoolMOdeFinished() =>
        Prompts.Ask("TutorPoolModeTittle", "TutorPoolModeDesc", "TutorPoolModeYes", "TutorPoolModeNo", OnPoolModeYesNoEvent);

    /// <summary>Either answer ends the first run for good.</summary>
    public void OnPoolModeYesNoEvent(bool isYes)
    {
        if (isYes)
            menu_Map.OnTapGamePoolMode();
        Data.isTutored = true;
        DataManger.Instance.SaveData();
    }

    /// <summary>The guide has asked for a review: asks whether to write one now.</summary>
    public void OnReviewAskFinished() => Prompts.Ask("ReviewTittle", "ReviewDesc", "ReviewYes", "ReviewNo", OnReviewYesNo);

    public void OnReviewBtn() => OnReviewYesNo(true);

    /// <summary>Either answer is kept, so that the request is not made again.</summary>
    public void OnReviewYesNo(bool isYesed)
    {
        Data.isReviewd = true;
        DataManger.Instance.SaveData();
        if (isYesed)
            Links.Open(Params.StoreURLAndroid);
    }

    // The menu hears of the offerwall's gold while it is on screen, however early in its first frame the answer comes.
    protected override void OnEnable()
    {
        offerwall = OfferwallListener.Optional;
        if (offerwall is not null)
            offerwall.EarnedGoldSaved += OnOfferwallEarned;
    }

    protected override void OnDisable()
    {
        if (offerwall is not null)
            offerwall.EarnedGoldSaved -= OnOfferwallEarned;
        offerwall = null;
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
        var due = isNewDay || TournamentMonth.SettlesAtOnce ? TournamentMonth.Due(Data, Time.LocalNow) : Settlement.None;
        if (!settlement.Begin(due))
        {
            InitMenus();
            StartRoutine(FirstRunPrompts());
        }
        SetSalePop();
    }

    void SetUpHeader()
    {
        tab.SetTabs(Params.Tab_MAIN);
        tacleTab.SetTabs(Params.Tab_SHOP);
        tab.onTabChanged = OnTabChanged;

        namePlate.SetPosition(isLeft: true);
        namePlate.UpdateCurrencyNums();
        namePlate.SetNames(KV_Plugin.Instance.readerboadListener.GetUserName());
    }

    /// <summary>
    /// What a start shows before the menu is the player's, each prompt once the one before it has closed. A new player is
    /// walked through the tackle shop, has the tournament explained and is offered the practice pool, at every start until
    /// that offer is answered. A player past that is asked for a review on the second day, at every start until answered.
    /// </summary>
    IEnumerable<Wait> FirstRunPrompts()
    {
        if (!Data.isTutored)
        {
            buyTutorial.Show();
            yield return Wait.Until(() => hasPassedWalkthrough);

            tournamentInfo.Show();
            yield return Wait.Until(() => hasReadExplanation);

            // The explanation's end has opened the pool offer there and then, so the guide's reading time starts with the tap.
            if (poolOffer is not null)
                yield return poolOffer;
        }
        else if (!Data.isReviewd && Data.dayFromInstall == ReviewDay)
        {
            yield return Told("AskForReview");
            OnReviewAskFinished();
        }
    }

    /// <summary>The guide's offer of the practice pool, then the question, whose answer ends the first run.</summary>
    IEnumerable<Wait> OfferPool()
    {
        yield return Told("AskForPoolMode");
        OnAshleyPoolMOdeFinished();
    }

    /// <summary>Lets the guide speak, and waits until she is tapped away.</summary>
    static Wait Told(string message)
    {
        var isClosed = false;
        Prompts.Tell(message, () => isClosed = true);
        return Wait.Until(() => isClosed);
    }
}
