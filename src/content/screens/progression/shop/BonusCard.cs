/*
 * Builds the login bonus popup and the animated header button that leads to it. Build fills a
 * LoginBonus with the nodes it works on: the two sides of the card, the stars, the prize and the
 * labels. ShopPage.Build takes a LoginBonus too, so the popup has to be built before the shop.
 * HeaderButton stands apart and passes its taps to the menu frame.
 */
using BassFishing.Content.Screens.Menu;
using BassFishing.Content.Screens.Modal;
using BassFishing.Engine.Animation;
using BassFishing.Engine.Ui;
using BassFishing.Game.MainMenu;
using BassFishing.Game.Progression.Shop;

namespace BassFishing.Content.Screens.Progression.Shop;

/// <summary>The login bonus: the card that is turned over, and the header button that leads to it.</summary>
static class BonusCard
{
    static readonly (float Width, float Height) CardSize = (420f, 588f);

    public static Node Build(out LoginBonus bonus)
    {
        bonus = new() { tr = new() { Ease = Ease.Linear } };
        var back = Kit.Image("bonus_card_back", CardSize).Holding(
            Kit.Image("loading_bass", (216f, 116f)),
            Kit.Row(Kit.Gap, Kit.Icon("ic_mouse", 32f), Kit.Small("BonusTurn").Tinted(Palette.Text), Kit.KeyCap("Enter"))
                .Blinking().Anchored(Edge.Bottom, 0f, -66f));
        // The clear plate with only a rim is added after the contents, so that the gold edge is
        // drawn over whatever reaches the border.
        var face = Kit.Plate(CardSize, Color.White, 30f,
                Ornaments.Sunburst(396f, Palette.Gold).At(0f, Kit.Gap),
                Ornaments.StarRow(out bonus.rareStars, LoginBonus.Rarities, 60f).Anchored(Edge.Top, 0f, 48f),
                Kit.Image(out bonus.coinSP, (288f, 234f)).At(0f, Kit.Gap),
                Kit.Text(null, 96f, Palette.Text, bold: true).Outlined().Anchored(Edge.Bottom, 0f, 36f).Out(out bonus.coinLabel))
            .Graded(new(Color.Hex(0x2A8FC0), Color.Hex(0x123F73)))
            .Holding(Kit.Plate(CardSize, Color.Clear, 30f).Rimmed(10f, Palette.Gold));
        // Back and face lie on one spot in a group that carries the tween, so they move as one.
        // Enter is a shortcut for the click.
        var card = Kit.Group(CardSize, back.Out(out bonus.ura), face.Out(out bonus.omote))
            .Named("BonusCard").OnClick(bonus.OnTapCard).With(new Shortcut(Key.Enter)).With(bonus.tr);
        return Popups.Window("LoginB", (960f, 936f), ModalLayer.CloseButton(out bonus.backHomeBtnPU, bonus.Hide),
            Ornaments.Sunburst(780f, Palette.Info.WithAlpha(0.6f)),
            Kit.Heading(out bonus.renzokuLabel).Tinted(Palette.Gold).Anchored(Edge.Top, 0f, 30f),
            card).With(bonus);
    }

    public static Node HeaderButton(MenuManager frame)
    {
        var gift = Kit.Icon("menu_gift", 56f);
        // Each swing is smaller than the one before, 18, 16, 11 and 6 degrees, and the last key,
        // at the clip's end, is upright again, so the gift is left straight.
        var shake = new AnimationClip(0.6f).Turn(gift,
            (0f, default), (0.1f, new(0f, 0f, 18f)), (0.22f, new(0f, 0f, -16f)), (0.34f, new(0f, 0f, 11f)),
            (0.46f, new(0f, 0f, -6f)), (0.6f, default));
        var button = frame.loginBonus = new() { anime = gift.Add(new Animator { Default = shake }) };
        return Kit.Button((384f, MenuLayout.HeaderHeight), Palette.Accent, frame.OnTapLoginBonus,
                Kit.Row(Kit.Gap, gift, Kit.Heading(out button.lbl).Sized(264f, 52f)))
            .Named("LoginBonusButton").With(button);
    }
}
