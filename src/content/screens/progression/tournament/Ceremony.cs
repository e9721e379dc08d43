/*
 * Builds the award page, hidden at first, and hands its labels, pictures and tweens to a
 * ResultTournament. Build makes that object before the nodes, as they fill its fields and the
 * close button calls its Hide. Champion supplies the cup and the winner's panel, with dashes in
 * place of the name and record until those are set. Confetti makes the scraps, each with its own
 * endless fall and spin.
 */
using BassFishing.Content.Screens.Sheets;
using BassFishing.Engine.Ui;
using BassFishing.Game.Progression.Tournament;

namespace BassFishing.Content.Screens.Progression.Tournament;

/// <summary>The award ceremony: a stage on which last month's champion stands beside the cup.</summary>
static class Ceremony
{
    const int ConfettiCount = 70;
    const float PlateWidth = 660f;

    static readonly Color[] ConfettiColors = [Palette.Gold, Palette.Info, Palette.Danger, Palette.Text, Palette.Accent];

    public static Node Build(out ResultTournament result, TournamentPopUp popups)
    {
        result = new() { tournamentPopUp = popups, backHomeBtn = new() };
        var heading = Kit.Column(0f,
            Kit.Row(
                Kit.Heading("CeremonyTitle").Tinted(Palette.Gold).Outlined(),
                Kit.Heading(out result.yearmonthLabel).Outlined()),
            Ornaments.WideCrest(out result.logoSP, 108f, 72f));
        var ownRank = Kit.Panel((0f, 96f),
                Kit.Row(Kit.Body("CeremonyYourRank").Tinted(Palette.Quiet), Kit.Title(out result.yourRankLabel)))
            .Padded(48f, 0f).Rimmed(3f, Palette.Info);
        // Starts hidden and with its touch area off, so showing the node does not by itself turn
        // the touch area on.
        var close = Kit.MainButton("CeremonyClose", result.Hide).Named("CloseButton").Keys(Key.Enter, Key.Escape)
            .Set<TouchArea>(area => area.Enabled = false).With(result.backHomeBtn).SlidesIn(out result.backHomeBtn.tp, 0f, -300f);

        // Children are drawn in this order, so the confetti falls in front of the backdrop but
        // behind the texts and the champion.
        return Kit.Page("Ceremony",
                Kit.Backdrop("ceremony_stage").Set<Sprite>(stage => stage.Fit = SpriteFit.Stretch)
                    .FadesIn(out result.tweenAlphaBG, 0.6f),
                Confetti().Out(out result.particle),
                heading.At(0f, 342f).FadesIn(out result.tweenAlphaText, 2f),
                Champion(result).At(0f, -12f).Popping(0.5f).Out(out result.champion),
                ownRank.At(0f, -348f).Popping().Out(out result.yourRankObj),
                close.At(0f, -468f).Hidden())
            .Blocking().With(result).Hidden();
    }

    /// <summary>
    /// The cup covers -588 to -108 across and the panel -60 to 600, which leaves 48 between them
    /// and keeps both within the group's half width of 630.
    /// </summary>
    static Node Champion(ResultTournament result) => Kit.Group((1260f, 540f),
        Ornaments.Sunburst(840f, Palette.Gold.WithAlpha(0.7f)).At(-348f, 24f),
        Kit.Image(out result.trophySP, (480f, 520f)).At(-348f, 0f),
        Kit.Panel((PlateWidth, 456f),
                Ornaments.Portrait(out result.champTexture, 192f, Palette.Gold).At(0f, 132f)
                    .Holding(Kit.Image("crown", (108f, 72f)).Anchored(Edge.Top, 0f, -60f)),
                Kit.Badge("CeremonyChampion", Palette.Gold).At(0f, 30f),
                Kit.Title(out result.champNameLabel).Says("--").Literal().Sized(PlateWidth - 60f, 76f).At(0f, -48f),
                Kit.Divider(PlateWidth - 96f).At(0f, -102f),
                Kit.Text(null, 72f, Palette.Gold, bold: true).Says("--").At(0f, -162f).Out(out result.champRecordLabel))
            .Rimmed(3f, Palette.Gold).At(270f, -30f));

    static Node Confetti()
    {
        // One generator serves positions, times and starting points, so an extra draw shifts the
        // values of the scraps after it.
        var chance = new Chance(7);
        return Kit.Page("Confetti", Enumerable.Range(0, ConfettiCount).Select(number =>
        {
            var x = chance.Range(-960f, 960f);
            var fall = new PositionTween { From = new(x, 760f, 0f), To = new(x + chance.Range(-180f, 180f), -760f, 0f) };
            // A full turn ends where it began, so the loop shows no jump. Odd scraps spin the
            // other way.
            var tumble = new RotationTween { To = new(360f, 0f, number % 2 == 0 ? 360f : -360f) };
            var scrap = Kit.Plate((14f, 24f), ConfettiColors[number % ConfettiColors.Length], 2f).With(fall).With(tumble);
            Loop(fall, chance.Range(5f, 9f));
            Loop(tumble, chance.Range(1f, 2.5f));
            return scrap;
        }));

        // Factor is random so that the scraps begin at different points of their way instead of
        // falling in one row. A tuple is assigned from left to right, so Enabled, being last,
        // switches on a tween that is already set up.
        void Loop(Tween tween, float seconds) =>
            (tween.Duration, tween.Ease, tween.Repeat, tween.Factor, tween.Enabled) =
                (seconds, Ease.Linear, Repeat.Loop, chance.Value(), true);
    }
}
