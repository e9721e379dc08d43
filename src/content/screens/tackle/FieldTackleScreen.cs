/*
 * Builds the tackle menu used while fishing, together with the side button that opens it. Build
 * makes the lists, has RodPage create and link the components, and then lays out the lists, the
 * detail panel and the take-up button on one hidden page. Detail stacks the blocks that take turns
 * in the lower part and gives them to a BotomSetter, which moves and shows them. RodPage must run
 * before Detail and TakeUpButton, as both rely on the links it makes.
 */
using BassFishing.Content.Models.Tackle.Pictures;
using BassFishing.Content.Screens.Outing;
using BassFishing.Engine.Ui;
using BassFishing.Game.Outing.FieldMenu;
using BassFishing.Game.TackleMenus.Lists;

namespace BassFishing.Content.Screens.Tackle;

/// <summary>The tackle menu of an outing, and the button that opens it. The menu leaves the right edge to its buttons.</summary>
static class FieldTackleScreen
{
    const float ListWidth = 576f;
    const float ButtonWidth = 264f;
    /// <summary>
    /// Also used in Detail to set the panel's height above the centre: (504 - Height) / 2 puts its
    /// lower edge on that of the whole area.
    /// </summary>
    const float CandidateHeight = 504f;
    const float RigRowY = 206f;
    /// <summary>
    /// Shared by the lists and the detail panel, which must stay level with each other.
    /// </summary>
    const float AreaY = -60f;

    public static Node Build(out TackleBtn button, out EquipLure menu)
    {
        // A single item list serves hard lures, soft lures and lines alike; the rods have a list
        // to themselves.
        var (items, rodList) = (ItemLists.Items(ListWidth), ItemLists.Rods(ListWidth, hasRodInUse: true));
        var rods = RodPage(items, rodList);
        button = new() { cols = [Palette.Control, Palette.Card] };
        menu = new() { lureMenu = rods };

        // Both lists lie in the same place. Centred at -648 and 576 wide, they reach from -936 to
        // -360. Their tweens are kept apart from those of the page, so that they can be played
        // separately.
        var lists = Kit.Group((ListWidth, TackleLayout.Height), items.Node, rodList.Node).At(-648f, AreaY)
            .SlidesIn(out menu.MenuTPsB, -144f, 0f).FadesIn(out menu.MenuTAsB);
        // The escape speck has to stay ahead of Detail in this order, because the candidate panel
        // inside Detail must get the key first.
        var contents = Kit.Page("FieldTackle",
                Kit.Shade(0.55f),
                EscapeKey(button),
                lists,
                Detail(rods).At(150f, AreaY).SlidesIn(out menu.MenuTPs, 144f, 0f),
                TakeUpButton(rods))
            .FadesIn(out menu.MenuTAs).With(rods).With(menu).Hidden();
        // The side button is a neighbour of the contents, not a part of them, so it still shows
        // while the menu is hidden.
        return Kit.Canvas("TackleMenu", CanvasOrder.Menu, contents,
            ControlsScreen.SideButton(button, Key.T, row: 1).Named("TackleButton"));
    }

    /// <summary>A speck for the key to press. It lies behind the candidate panel, whose use of the key comes first.</summary>
    static Node EscapeKey(TackleBtn button) =>
        Kit.Group((2f, 2f)).Anchored(Edge.TopRight).OnClick(button.OnClicks).With(new Shortcut(Key.Escape));

    /// <summary>
    /// Creates the rod page and the three pick lists, which all refer back to it and share its item
    /// list. Only their atlases differ.
    /// </summary>
    static EquipMenu_Rod RodPage(ItemListDynamic items, RodItemListDynamic rodList)
    {
        var rods = new EquipMenu_Rod
        {
            itemAtlas = SpriteLibrary.CommonAtlas,
            itemList = items,
            roditemList = rodList,
            lurelistObj = items.Node,
            rodlistObj = rodList.Node,
            affecter2 = new() { adons = new SoftAddOns_Equip(), equipMenu = new EquippMenu_Equip() },
        };
        // The soft lures and the rigs need each other: the list takes the rigs when it is made,
        // and the rigs get their tap handler once the list exists.
        var rigs = rods.affecter2.adons;
        var soft = new EquipSoft_Equip { rods = rods, itemList = items, itemAtlas = TacklePictures.SoftAtlas, adons = rigs };
        rigs.RigTapped = soft.OnTappedRig;
        rods.equipSoft = soft;
        rods.equipHard = new EquipHard_Equip { rods = rods, itemList = items, itemAtlas = TacklePictures.HardAtlas };
        rods.equipLine = new EquipLine_Equip { rods = rods, itemList = items, itemAtlas = SpriteLibrary.CommonAtlas };
        return rods;
    }

    /// <summary>
    /// Needs affecter2 and all three pick lists in place, because CandidatePanel.Build attaches
    /// those lists to its own node.
    /// </summary>
    static Node Detail(EquipMenu_Rod rods)
    {
        var panel = rods.affecter2;
        var blocks = panel.guiSetter = new();
        var (title, middle) = DetailBlocks.Upper(panel, rods);
        var candidate = CandidatePanel.Build(new EquipBtn_Equip(), rods, CandidateHeight, radarRadius: 126f);
        // BotomSetter moves some blocks to fixed positions, and Origin shifts their parent to
        // suit: it sits at the wanted height less that position. With a position of -200 and a
        // wanted height of 206, the parent goes to 406, and the block, once moved to -200, is seen
        // at 206. The lock panel and the fitted tackle need no such parent, as they share a place
        // at BottomY.
        return Kit.Group((TackleLayout.DetailWidth, TackleLayout.Height),
                Origin(blocks.topObj = title, BotomSetter.TopOverRod, TackleLayout.TitleY),
                middle.At(0f, TackleLayout.MiddleY).Out(out blocks.middleObj),
                Kit.Panel((TackleLayout.DetailWidth, TackleLayout.BottomHeight),
                        Kit.Column(Kit.Icon("ic_lock", 72f).Tinted(Palette.Quiet), Kit.Body(out panel.notbuyedLbl)))
                    .At(0f, TackleLayout.BottomY).Out(out blocks.bottomBuyBtns),
                DetailBlocks.FittedTackle(panel.equipMenu, rods).Out(out blocks.bottomEquipped),
                Origin(blocks.adonObj = blocks.bottomAddons = RigRow.Build<AddOnBtnEquip>(panel.adons),
                    BotomSetter.WithRigs.Adon, RigRowY),
                Origin(blocks.equipObj = blocks.bottomEquipBtn = candidate,
                    BotomSetter.WithRigs.Equip, (CandidateHeight - TackleLayout.Height) / 2f))
            .Named("Detail").With(panel).With(blocks);
    }

    /// <summary>A parent for a block that the rules move, placed so that one of their positions is centred at this height.</summary>
    static Node Origin(Node block, Vector3 position, float y) =>
        new Node("Origin") { LocalPosition = new Vector3(0f, y, 0f) - position }.Holding(block);

    static Node TakeUpButton(EquipMenu_Rod rods)
    {
        const float SlideSeconds = 0.15f;
        // Stored in rods as well, so that the rod page can reach the button.
        var button = rods.soubiBtn = new() { rod = rods, color = Palette.Accent, disabledColor = Palette.Card };
        // Centred at 804 and 264 wide, the button ends at 936, as far from the middle as the lists
        // do on the left. It slides in from 528 further right while its label pops, both in 0.15
        // seconds. The slide is declared by SlidesIn and only then wrapped for the button, so that
        // order must stay.
        return Kit.Button((ButtonWidth, 144f), button.color, button.OnClicks,
                Kit.Heading(out button.yeslbl).PopsIn(out button.labelPop, SlideSeconds))
            .Named("TakeUpButton").Out(out button.col).Keys(Key.Enter).At(804f, -444f)
            .SlidesIn(out var slide, 2 * ButtonWidth, 0f, SlideSeconds)
            .With(button.slide = new() { Slide = slide }).With(button).Hidden();
    }
}
