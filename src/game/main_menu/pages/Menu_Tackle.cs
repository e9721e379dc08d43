using BassFishing.Engine.Ui;
using BassFishing.Game.AppShell.Menu;
using BassFishing.Game.AppShell.Modal;
using BassFishing.Game.TackleMenus;

namespace BassFishing.Game.MainMenu.Pages;

/// <summary>The tackle page: a tab bar of its own over the shop's four lists. It always opens on the hard lures.</summary>
public sealed class Menu_Tackle : MenuContents
{
    /// <summary>In the order of <see cref="lureMenu"/>.</summary>
    static readonly (string Tab, string TipKey, int Tips)[] Lists =
    [
        ("HARD", "TutorInfoHard", 3),
        ("SOFT", "TutorInfoSoft", 3),
        ("LINE", "TutorInfoLine", 3),
        ("ROD",  "TutorInfoRod",  1),
    ];

    public BuyTutorial buyTutorial = null!;
    public Menu_Tab tackleTabs = null!;

    /// <summary>The menu that shows the page, and its name plate.</summary>
    public MenuManager frame = null!;
    public UserName namePlate = null!;

    /// <summary>Hard lures, soft lures, lines and rods.</summary>
    public TackeMenuParent[] lureMenu = null!;

    /// <summary>The slide of the left panel.</summary>
    public PositionTween MenuTPsB = null!;

    public AlphaTween MenuTAsB = null!;

    public string currentTabMenu { get; private set; } = "";

    static string FirstTab => Lists[0].Tab;

    /// <summary>The cover stays: the list removes it when it has been built.</summary>
    public override void OnShowComplete()
    {
        frame.backToHome.Show();
        tackleTabs.Node.Active = true;
        tackleTabs.SetTabState(FirstTab);
        ShowContents(FirstTab);
        if (buyTutorial.Node.Active)
            buyTutorial.OnTackleMenuShowed();
    }

    public void ShowContents(string menu)
    {
        currentTabMenu = menu;
        lureMenu.ElementAtOrDefault(Array.FindIndex(Lists, list => list.Tab == menu))?.Show(0);
    }

    public void OnTabChanged(string menu) => ShowContents(menu);

    public void OnTapHatena()
    {
        if (Array.Find(Lists, list => list.Tab == currentTabMenu) is { Tips: > 0 } shown)
            Prompts.Tell($"{shown.TipKey}{Chance.Range(1, shown.Tips + 1)}");
    }

    protected override void OnShowStart()
    {
        frame.tab.Node.Active = false;
        ShowLeft();
        tackleTabs.onTabChanged = OnTabChanged;
        tackleTabs.SetTabState(currentTabMenu = FirstTab);
        namePlate.SetPosition(isLeft: false);
    }

    protected override void OnHideStart()
    {
        tackleTabs.ClearState();
        tackleTabs.Node.Active = false;
        HideLeft();
    }

    void ShowLeft() => Move(MenuTPsB, MenuTAsB, isIn: true);

    void HideLeft() => Move(MenuTPsB, MenuTAsB, isIn: false);
}
