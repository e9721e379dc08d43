using BassFishing.Engine.Ui;
using BassFishing.Game.Core.Constants;
using BassFishing.Game.MainMenu;

namespace BassFishing.Content.Screens.Menu;

/// <summary>The two tab bars. A bar spaces its own buttons, so each is scaled until they run the height of the page.</summary>
static class TabBars
{
    /// <summary>How far right of its bar a button stands.</summary>
    const float ButtonX = 15f;

    public static Node Main(MenuManager frame) =>
        Bar(Params.Tab_MAIN.Length, scale: 0.88f, buttonHeight: 336f, middle: 0f).Named("MainTabs").Out(out frame.tab)
            .Holding(SaleBadge(frame).At(ButtonX, 486f));

    public static Node Tackle() => Bar(Params.Tab_SHOP.Length, scale: 0.95f, buttonHeight: 230f, middle: -29.35f).Named("TackleTabs");

    static Node Bar(int count, float scale, float buttonHeight, float middle)
    {
        var buttons = Enumerable.Range(0, count).Select(_ => Button((MenuLayout.TabsWidth / scale, buttonHeight))).ToArray();
        var bar = Kit.Group((0f, 0f), buttons.Select(button => button.Node)).With(new Menu_Tab { tabs = buttons });
        bar.LocalScale = new(scale, scale, 1f);
        return bar.At(MenuLayout.TabsX - ButtonX * scale, MenuLayout.PageCentre.Y - middle * scale);
    }

    static Menu_Tab_Btn Button((float Width, float Height) size)
    {
        var tab = new Menu_Tab_Btn();
        var picture = size.Width * 0.68f;
        var face = Kit.Column(6f, Kit.Image(out tab.icon, (picture, picture)), Kit.Heading(out tab.lbl).Sized(size.Width - 24f, 52f));
        Kit.Button(size, Palette.Card, tab.OnClicked, face).With(tab).Out(out tab.sp);
        return tab;
    }

    /// <summary>The first week's discount on gold prices, across the top of the tackle tab.</summary>
    static Node SaleBadge(MenuManager frame)
    {
        var badge = frame.saleBadge = new();
        return Kit.Plate((218f, 72f), Palette.Danger, Kit.Corner, Kit.Row(Kit.Gap,
                Kit.Text("MenuSale", Kit.SmallSize, Palette.Text, bold: true),
                Kit.Small().Tinted(Palette.Text).Sized(108f, 70f).Out(out badge.saleLabel)))
            .Named("SaleBadge").Set<Box>(box => box.Shadow = 8f).With(badge);
    }
}
