/*
 * Assembles the whole main menu under one root node and connects its controllers to each other.
 * Build works in two passes. First the page, header and popup builders run and store their
 * controllers in the MenuManager or in locals; then, with the tree complete, the second pass
 * searches it and hands out the shared references: the frame, the name plate, the back button and
 * the badge. Wiring that reads a field has to stay below the builder that fills it.
 */
using BassFishing.Content.Screens.Progression;
using BassFishing.Content.Screens.Progression.Shop;
using BassFishing.Engine.Ui;
using BassFishing.Game.AppShell.Menu;
using BassFishing.Game.MainMenu;
using BassFishing.Game.MainMenu.Pages;
using BassFishing.Game.TackleMenus;
using BassFishing.Game.TackleMenus.Shop;

namespace BassFishing.Content.Screens.Menu;

/// <summary>The main menu: its pages, its header, its tab bar and its popups, wired to the <see cref="MenuManager"/>.</summary>
static class MenuFrame
{
    const float WalletWidth = 168f;

    public static Node Build()
    {
        var frame = new MenuManager { settlement = new() };
        var home = new Menu_Home();
        // Built ahead of the pages because ShopPage needs the login bonus, while the card itself
        // goes to the popups further down.
        var bonusCard = BonusCard.Build(out var loginBonus);
        // The arguments run in order and have side effects: TacklePage sets frame.tacleTab,
        // TabBars.Main sets frame.tab and Header sets frame.backToHome.
        var pages = Kit.Group((1920f, 1080f),
            HomePage.Build(home),
            TacklePage.Build(frame).Out(out Menu_Tackle tackle),
            MapPage.Build().Out(out frame.menu_Map),
            ShopPage.Build(loginBonus).Out(out frame.menu_Shop),
            TabBars.Main(frame),
            Header(frame));
        // Must follow the builders above, which fill menu_Map and menu_Shop. The order matches
        // that in which the pages were added.
        frame.menus = [home, tackle, frame.menu_Map, frame.menu_Shop];

        // The walkthrough finds the wallet by node name, so renaming "Wallet" in NamePlate would
        // hand it a null.
        var root = new Node("MenuManager").With(frame).With(frame.settlement).Holding(
            Kit.Canvas("Menu", CanvasOrder.Menu, pages),
            Kit.Canvas("Popups", CanvasOrder.Popup, InformationPopup.Build().Out(out frame.settingsPopUp)),
            ProgressionScreens.Popups(frame, home, bonusCard),
            Tackle.WalkthroughScreen.Build(frame, tackle, pages.Find("Wallet")!));
        // Searching the finished tree, rather than listing pages, also reaches any MenuContents
        // nested inside another builder's nodes.
        foreach (var page in root.GetInChildren<MenuContents>())
        {
            // The frame learns from these events that a page's hide or show has finished.
            page.HideFinished += frame.OnHideCurrent;
            page.ShowFinished += frame.OnShowedContents;
        }
        foreach (var page in root.GetInChildren<TackeMenuParent>())
            page.backToHome = frame.backToHome;
        // Single throws unless the tree holds exactly one name plate, so a second UserName
        // anywhere under the root would stop the menu from building.
        var plate = root.GetInChildren<UserName>().Single();
        foreach (var page in root.GetInChildren<ItemShopPage>())
            (page.namePlate, page.acvBadge) = (plate, frame.acvBadge);
        var rods = root.GetInChildren<LureShop_Menu_Rods>().Single();
        (rods.namePlate, rods.acvBadge) = (plate, frame.acvBadge);
        (frame.menu_Shop.backToHome, frame.menu_Shop.tabBar) = (frame.backToHome, frame.tab.Node);
        (home.frame, home.namePlate) = (frame, plate);
        (tackle.frame, tackle.namePlate) = (frame, plate);
        (frame.menu_Map.frame, frame.menu_Map.namePlate) = (frame, plate);
        frame.backToHome.frame = frame;
        // A closed tournament result and a closed fall from a division both continue in the same
        // handler. The frame's resultTournament has to be set by now.
        frame.resultTournament.Closed += frame.OnTournamentResultFinished;
        frame.settlement.FallClosed += frame.OnTournamentResultFinished;
        (frame.menu_Shop.namePlate, frame.configPopUp.namePlate, frame.namePlate) = (plate, plate, plate);
        loginBonus.namePlate = plate;
        return root;
    }

    /// <summary>
    /// Creates the BackHomeBtn in passing, and stores the achievement, backup, review and
    /// information buttons in the frame.
    /// </summary>
    static Node Header(MenuManager frame) => Kit.Group((1872f, MenuLayout.HeaderHeight),
            Kit.Icon("emblem", MenuLayout.HeaderHeight).Anchored(Edge.Left),
            BackButton(frame.backToHome = new()).Anchored(Edge.Left),
            new Node("NamePlateOrigin") { LocalPosition = new(0f, 36.91f, 0f) }.Holding(NamePlate()),
            Kit.Row(Kit.Gap,
                    BonusCard.HeaderButton(frame),
                    ProgressionScreens.WithUnreadBadge(frame, HeaderButton("Achievements", "menu_medal", frame.OnTapAchievement, 204f))
                        .Out(out frame.achievementBtn),
                    HeaderButton("Backup", "menu_cloud", frame.OnTapConfig).Out(out frame.configBtn),
                    HeaderButton("Review", "menu_review", frame.OnReviewBtn).Out(out frame.reviewBtn),
                    HeaderButton("Information", "menu_info", frame.OnTapInfo).Out(out frame.infoBtn))
                .Anchored(Edge.Right))
        .Named("Header").At(0f, MenuLayout.HeaderY);

    /// <summary>
    /// The name serves twice: "Backup" gives the text key "HeaderBackup" and the node name
    /// "BackupButton".
    /// </summary>
    static Node HeaderButton(string name, string icon, Action onClick, float width = 168f) =>
        Kit.Button((width, MenuLayout.HeaderHeight), Palette.Card, onClick,
                Kit.Icon(icon, 48f).At(0f, 15f),
                Kit.Text($"Header{name}", Kit.TinySize, Palette.Silver, bold: true).Sized(width - Kit.Gap, 34f).At(0f, -27f))
            .Named($"{name}Button");

    /// <summary>
    /// Starts hidden and with its touch area off, so showing it takes both steps. Escape is bound
    /// to the same button.
    /// </summary>
    static Node BackButton(BackHomeBtn button) =>
        Kit.IconButton("ic_home", button.OnTapped, MenuLayout.HeaderHeight).Named("BackHomeButton").Keys(Key.Escape)
            .Set<TouchArea>(area => area.Enabled = false).With(button).SlidesIn(out button.tp, -180f, 0f, seconds: 0.2f).Hidden();

    static Node NamePlate()
    {
        // The picture is 60 by 40, the size at which Flags draws. The name ends at 102 + 252 =
        // 354, and the wallet begins at 610 - 8 - 234 = 368.
        var plate = new UserName();
        var contents = Kit.Panel((610f, MenuLayout.HeaderHeight),
            Kit.Image(out plate.sp, (60f, 40f)).Anchored(Edge.Left, 24f),
            Kit.Heading(out plate.lbl).Sized(252f, 76f).Aligned(Edge.Left).Anchored(Edge.Left, 102f),
            Kit.Well((WalletWidth + 66f, 80f), Kit.Column(0f,
                    Wallet("ic_gold", Palette.Gold, out plate.goldLb),
                    Wallet("ic_silver", Palette.Silver, out plate.dolLb)))
                .Named("Wallet").Anchored(Edge.Right, 8f));
        return new Node("NamePlate").With(plate).Holding(contents.Pivoted(Edge.Left));
    }

    /// <summary>
    /// The well around both rows is 66 wider than the amount, which makes room for the 30 wide
    /// coin, the half gap and a margin.
    /// </summary>
    static Node Wallet(string coin, Color color, out Label amount) => Kit.Row(Kit.Gap / 2f,
        Kit.Icon(coin, 30f),
        Kit.Text(null, Kit.SmallSize, color, bold: true).Sized(WalletWidth, 38f).Aligned(Edge.Right).Out(out amount));
}
