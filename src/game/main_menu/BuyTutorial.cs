using BassFishing.Game.AppShell;
using BassFishing.Game.TackleMenus.SetUp;
using BassFishing.Game.TackleMenus.Shop;

namespace BassFishing.Game.MainMenu;

/// <summary>A new player's walk through the tackle shop. It works the menus itself, and buys and saves nothing.</summary>
public sealed class BuyTutorial : Component
{
    const float ReadingSeconds = 2f;

    /// <summary>How long a list is given to open before an example is selected in it.</summary>
    const float OpeningSeconds = 1f;

    const int ExampleRow = 2;

    // The pages that wait for a tap on the control they point at.
    const int TackleTabPage = 1, RodTabPage = 3, LinePage = 4;

    const string TackleTab = "TACKLE", RodTab = "ROD";

    public Node[] pages = null!;

    /// <summary>A tap moves on only while this is shown.</summary>
    public Node tapToNextLabel = null!;

    public required Menu_Tab menu_Tab, menu_Tab_tackle;
    public required LureShop_Menu_Hard lureShop_Menu_Hard;
    public required LureShop_Menu_Rods rods;
    public required EquippMenu equippMenu;

    public int index { get; private set; }

    /// <summary>Raised as the last page is passed, while the walkthrough still shows.</summary>
    public event Action? Finished;

    public void Show()
    {
        (Node.Active, index) = (true, 0);
        SetPages();
    }

    public void OnTackleMenuShowed() => CallAfter(OpeningSeconds, Select);

    public void OnTappedNormalBtn()
    {
        if (tapToNextLabel.Active)
            TurnPage();
    }

    public void OnTapTackleBtn() => OnControl(TackleTabPage, () => menu_Tab.OnClicked(TackleTab));

    public void OnRodTapped() => OnControl(RodTabPage, () => menu_Tab_tackle.OnClicked(RodTab));

    public void OnTapLine() => OnControl(LinePage, () =>
    {
        equippMenu.OnTapLine();
        CallAfter(OpeningSeconds, SelectLine);
    });

    void OnControl(int page, Action work)
    {
        if (index != page)
            return;

        work();
        TurnPage();
    }

    void TurnPage()
    {
        index++;
        SetPages();
    }

    void SetPages()
    {
        tapToNextLabel.Active = false;
        if (index == pages.Length)
        {
            Finished?.Invoke();
            Node.Active = false;
            return;
        }

        AudioManager.Instance.Tab();
        foreach (var (number, page) in pages.Index())
            page.Active = number == index;
        if (index is not (TackleTabPage or RodTabPage or LinePage))
            CallAfter(ReadingSeconds, ShowTapToNextBtn);
    }

    void ShowTapToNextBtn() => tapToNextLabel.Active = true;

    void Select() => lureShop_Menu_Hard.OnTappedItem(ExampleRow, isInit: false);

    void SelectLine()
    {
        rods.equipLine.OnTappedItem(ExampleRow, isInit: true);
        rods.OnSelect_Line(ExampleRow);
    }
}
