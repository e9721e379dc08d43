using BassFishing.Engine.Ui;
using BassFishing.Game.AppShell.Widgets;
using BassFishing.Game.Progression;
using BassFishing.Game.Progression.Leaderboards;
using BassFishing.Game.Progression.Tournament;

namespace BassFishing.Content.Screens.Progression;

/// <summary>The pieces that the screens of levels, the tournament and the shop have in common.</summary>
static class Ornaments
{
    /// <summary>First place first.</summary>
    public static readonly Color[] Medals = [Palette.Gold, Palette.Silver, Color.Hex(0xD9915B)];

    public static readonly Color[] DivisionColors =
        [Color.Hex(0x27915A), Color.Hex(0x2478C8), Color.Hex(0x7545C0), Color.Hex(0xC02C40)];

    public static Node Halo(float size, Color color) => Kit.Icon("halo", size).Tinted(color);

    /// <summary>Slowly turning rays, to stand behind a prize.</summary>
    public static Node Sunburst(float size, Color color) => Kit.Icon("sunburst", size).Tinted(color).With(
        new RotationTween { To = new(0f, 0f, -360f), Duration = 40f, Ease = Ease.Linear, Repeat = Repeat.Loop, Enabled = true });

    /// <summary>A player's picture in a ring, which it covers whatever else is put there.</summary>
    public static Node Portrait(out Sprite picture, float size, Color ring, params IEnumerable<Node> behind) =>
        Kit.Plate((size, size), Palette.Card, Box.Round,
                [.. behind, Kit.Icon(LeaderboardUser.DefaultPicture, size * 0.92f).Out(out picture)])
            .Rimmed(size * 0.055f, ring);

    public static Node Crest(out DivisionCrest crest, float size)
    {
        crest = new();
        return Kit.Column(Kit.Gap, Kit.Image(out crest.logo, (size, size)), Kit.Heading(out crest.title)).With(crest);
    }

    /// <summary>A crest with its name beside it.</summary>
    public static Node WideCrest(out DivisionCrest crest, float size, float fontSize)
    {
        crest = new();
        var title = Kit.Text(null, fontSize, Palette.Text, bold: true).Out(out crest.title);
        return Kit.Row(18f, Kit.Image(out crest.logo, (size, size)), title).With(crest);
    }

    public static Node StarRow(out Sprite[] stars, int count, float size)
    {
        var row = Kit.Row(size / 10f, Enumerable.Range(0, count).Select(_ => Kit.Icon(Stars.Empty, size).Tinted(Palette.Gold)));
        stars = [.. row.GetInChildren<Sprite>()];
        return row;
    }

    /// <summary>A popup's list, with the arrows that say which way it goes on.</summary>
    public static Node List<TRow>(ListPopUp<TRow> popup, (float Width, float Height) size, Node rows) where TRow : Component
    {
        var arrows = popup.scrollIndecator = new ScrollIndecatorCenterOnChild();
        return Kit.ScrollList(out popup.scrollView, size, popup.listContainer = rows).Holding(
            Kit.Page("Arrows",
                Kit.Icon("ic_up", 32f).Tinted(Palette.Info).Anchored(Edge.Top, 0f, -34f).Out(out arrows.topIndecater),
                Kit.Icon("ic_down", 32f).Tinted(Palette.Info).Anchored(Edge.Bottom, 0f, -36f).Out(out arrows.btmIndecater))
            .With(arrows));
    }

    public static Node Rimmed(this Node box, float width, Color color) =>
        box.Set<Box>(it => (it.Border, it.BorderColor) = (width, color));

    public static Node Graded(this Node graphic, Gradient gradient) => graphic.Set<Graphic>(it => it.Gradient = gradient);

    /// <summary>Makes it grow from nothing each time it is shown.</summary>
    public static Node Popping(this Node node, float seconds = 0.4f) =>
        node.PopsIn(out var pop, seconds).With(new PlaysWhenShown { tweens = [pop] });
}
