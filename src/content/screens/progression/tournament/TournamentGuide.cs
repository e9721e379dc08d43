/*
 * Builds a window of four pages, each a title, a picture, a text and a row of dots, and gives them
 * to a TournamentInfo that turns them on a click, Enter or Escape. Build draws the four pictures
 * first, and Page then frames each one by its index. The entry counts, the price, the rank limits
 * and the prizes are read from the game's own rule tables, so the pictures follow when the rules
 * change. The translated texts are separate and have to be kept in step by hand.
 */
using BassFishing.Content.Screens.Modal;
using BassFishing.Engine.Ui;
using BassFishing.Game.Core.Constants;
using BassFishing.Game.Core.Results;
using BassFishing.Game.Progression.Tournament;

namespace BassFishing.Content.Screens.Progression.Tournament;

/// <summary>The four pages that explain the tournament. Their figures are those of the rules.</summary>
static class TournamentGuide
{
    const float Width = 1440f, Height = 900f;
    const float CardWidth = 312f, CardHeight = 408f;
    const float ThresholdHeight = 48f;

    public static Node Build(out TournamentInfo info)
    {
        // The order here is the order of the pages, and it also picks their texts: Ladder, at
        // index 2, takes TournamentGuideTitle3 and TournamentGuideText3. A fifth picture would add
        // a dot to every page and need two new texts.
        Node[] pictures = [WeighIn(), Entries(), Ladder(), Prizes()];
        info = new() { pages = [.. pictures.Select((picture, page) => Page(page, pictures.Length, picture))] };
        var hint = ModalLayer.TapHint(Palette.Quiet).Anchored(Edge.BottomRight, 48f, 30f).Out(out info.tapToNextLabel);
        return Popups.Window("TournamentGuide", (Width, Height), null, [.. info.pages, hint])
            .OnClick(info.OnClickNext).With(new Shortcut(Key.Enter, Key.Escape)).With(info);
    }

    /// <summary>
    /// The index counts from zero but the names and keys from one. The fade declared by FadesIn is
    /// passed on to PlaysWhenShown, so these two calls must keep their order.
    /// </summary>
    static Node Page(int page, int pages, Node picture) => Kit.Page($"Page{page + 1}",
            Kit.Heading($"TournamentGuideTitle{page + 1}").Tinted(Palette.Gold).Anchored(Edge.Top, 0f, 24f),
            picture.Anchored(Edge.Top, 0f, 96f),
            Kit.Body($"TournamentGuideText{page + 1}").Sized(Width - 144f, 156f).Anchored(Edge.Bottom, 0f, 90f),
            Kit.Row(18f, Enumerable.Range(0, pages).Select(dot =>
                    Kit.Plate((18f, 18f), dot == page ? Palette.Accent : Palette.Control, Box.Round)))
                .Anchored(Edge.Bottom, 0f, 39f))
        .FadesIn(out var fade, 0.2f).With(new PlaysWhenShown { tweens = [fade] });

    /// <summary>
    /// Three cards joined by two arrows: catch fish, weigh them, take a rank. The middle card
    /// stacks three bass of growing width, the largest at the bottom.
    /// </summary>
    static Node WeighIn() => Kit.Row(
        Card(Kit.Icon("mode_free", 228f), Caption("TournamentGuideFish")),
        Kit.Icon("ic_right", 60f).Tinted(Palette.Info),
        Card(Kit.Group((228f, 228f),
                Kit.Image("loading_bass", (156f, 84f)).At(-30f, 72f),
                Kit.Image("loading_bass", (180f, 96f)).At(30f, 6f),
                Kit.Image("loading_bass", (240f, 128f)).At(0f, -66f)),
            Caption("TournamentGuideWeigh")),
        Kit.Icon("ic_right", 60f).Tinted(Palette.Info),
        Card(Kit.Icon("menu_podium", 228f).Tinted(Palette.Gold), Caption("TournamentGuideRank")));

    /// <summary>
    /// Entries are numbered from 1 and the free ones come first. With one free and two paid, for
    /// example, card 1 would show the fish and cards 2 and 3 the gold and its price.
    /// </summary>
    static Node Entries() => Kit.Row(Kit.Gap * 1.5f, Enumerable.Range(1, TournamentEntry.Free + TournamentEntry.Paid).Select(entry =>
    {
        var isFree = entry <= TournamentEntry.Free;
        var color = isFree ? Palette.Info : Palette.Gold;
        return Kit.Card((240f, CardHeight), Kit.Column(
                Kit.Text(null, 96f, Palette.Text, bold: true).Says($"{entry}"),
                isFree ? Kit.Icon("ic_fish", 108f).Tinted(color) : Kit.Icon("ic_gold", 108f),
                (isFree ? Kit.Title("TournamentGuideFree") : Kit.Title().Says($"{TournamentEntry.PriceInGold}G")).Tinted(color)))
            .Rimmed(3f, color.WithAlpha(0.6f));
    }));

    /// <summary>
    /// Both rank tables are read by division number; a negative entry leaves its line of the card
    /// blank.
    /// </summary>
    static Node Ladder() => ByDivision(division => Card(
        Kit.Icon(Divisions.Logo(division), 180f),
        Name(division),
        Threshold("ic_up", Palette.Info, "TournamentGuideUp", AppDatas.TournamentShoukakuRank[division]),
        Threshold("ic_down", Palette.Danger, "TournamentGuideDown", AppDatas.TournamentKoukakuRank[division])));

    static Node Prizes() => ByDivision(division => Card(
        Kit.Icon(Divisions.Trophy(division), 240f),
        Name(division),
        Kit.Row(Kit.Gap, Kit.Icon("ic_silver", 40f), Kit.Heading().Says($"{Params.shoukin[division]}S").Tinted(Palette.Gold))));

    /// <summary>
    /// Calls the given function for 0 up to Divisions.Count - 1, so each table read by division,
    /// the colours included, needs at least that many entries. The gradient starts 45 per cent of
    /// the way from the division's colour to the card's.
    /// </summary>
    static Node ByDivision(Func<int, Node> card) => Kit.Row(Enumerable.Range(0, Divisions.Count).Select(division =>
        card(division).Tinted(Color.White)
            .Graded(new(Ornaments.DivisionColors[division].LerpTo(Palette.Card, 0.45f), Palette.Card))));

    /// <summary>
    /// A negative rank means that the division has no such limit. The empty group still takes up
    /// the full height of 48, so the logos and names stay level from card to card. A rank of 0
    /// would be shown as a number.
    /// </summary>
    static Node Threshold(string arrow, Color color, string key, int rank) => rank < 0
        ? Kit.Group((CardWidth, ThresholdHeight))
        : Kit.Well((CardWidth - 24f, ThresholdHeight), Kit.Row(Kit.Gap / 2f,
            Kit.Icon(arrow, 28f).Tinted(color),
            Kit.Text($"{key}Before", Kit.TinySize, Palette.Text),
            Kit.Text(null, Kit.TinySize, color, bold: true).Says($"{rank}"),
            Kit.Text($"{key}After", Kit.TinySize, Palette.Text)));

    static Node Card(params IEnumerable<Node> parts) => Kit.Card((CardWidth, CardHeight), Kit.Column(Kit.Gap, parts));

    static Node Name(int division) => Kit.Heading(Divisions.NameKey(division)).Sized(CardWidth - 24f, 48f);

    /// <summary>
    /// At 108 high, a caption has more than twice the height of a division's name, which leaves
    /// room for a second line.
    /// </summary>
    static Node Caption(string key) => Kit.Heading(key).Sized(CardWidth - 24f, 108f);
}
