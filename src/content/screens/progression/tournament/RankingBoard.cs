/*
 * Lays out the home page's ranking and ties each place to a LeaderboardFiledsHolder, through which
 * its texts, picture and spinner can be filled later. Build makes one holder per score, gives the
 * first ones to Step for the podium and the rest to Row, and adds a further holder for the
 * player's own row. The same holders go into the ReaderBoadAffecter attached to the column, so the
 * board and the nodes work on shared objects. Step and Row both finish in Blank, which puts a
 * place in its disabled state.
 */
using BassFishing.Content.Screens.Sheets;
using BassFishing.Engine.Ui;
using BassFishing.Game.MainMenu.Pages;
using BassFishing.Game.Progression.Leaderboards;

namespace BassFishing.Content.Screens.Progression.Tournament;

/// <summary>The home page's ranking: a podium by the lake for the first three, rows for the rest, and the player's own row.</summary>
static class RankingBoard
{
    const float Width = 912f;
    const float PodiumHeight = 336f;
    const float StepWidth = 276f;
    const float RowHeight = 48f;
    const float OwnHeight = 72f;

    /// <summary>
    /// Indexed by place from zero: the first stands in the middle, the second on the left, the
    /// third on the right, each lower than the one before. The offset of 282 is a StepWidth of 276
    /// and a gap of 6. The length of this table also decides how many lines leave the rows for the
    /// podium.
    /// </summary>
    static readonly (float X, float Height, float Portrait)[] Steps = [(0f, 168f, 120f), (-282f, 144f, 102f), (282f, 126f, 102f)];

    public static Node Build(Menu_Home home)
    {
        // ToArray is needed: a lazy sequence would make new holders each time it was read, and the
        // board would then fill others than those the nodes carry.
        var lines = Enumerable.Range(0, BoardLoader.MostScores).Select(_ => new LeaderboardFiledsHolder()).ToArray();
        var board = new ReaderBoadAffecter { stats = home.stats, lines = lines, playerLine = new() { isPlayerRow = true } };
        var podium = Kit.Image("podium_lake", (Width, PodiumHeight)).Holding(lines[..Steps.Length].Select(Step));
        // Index comes before Skip so that the numbering runs on from the podium: the first row has
        // index 3, reads "4" and, being odd, gets the stronger shade.
        var rows = lines.Index().Skip(Steps.Length).Select(line =>
            Row(line.Item, $"{line.Index + 1}", RowHeight, Palette.Card.WithAlpha(line.Index % 2 == 1 ? 0.9f : 0.3f)));
        var own = Row(board.playerLine, "-", OwnHeight, Palette.Card).Rimmed(3f, Palette.Accent).Holding(
            Kit.Small(out board.hint).Tinted(Palette.Gold).Sized(564f, 40f).Aligned(Edge.Right).Anchored(Edge.Right, 24f).Hidden());
        return Kit.Column(Kit.Gap, podium, Kit.Column(0f, rows), own).Named("RankingBoard").With(board);
    }

    static Node Step(LeaderboardFiledsHolder line, int place)
    {
        var (x, height, size) = Steps[place];
        var metal = Ornaments.Medals[place];
        // The portrait stands on the step with 6 to spare, so its offset follows its size: -126
        // for the first place, -108 for the others.
        var portrait = Ornaments.Portrait(out line.avatar, size, metal,
            Kit.Icon("ic_trophy", size / 2f).Tinted(metal.WithAlpha(0.8f)));
        if (place == 0)
            portrait.AddChild(Kit.Image("crown", (66f, 44f)).Anchored(Edge.Top, 0f, -36f));
        var medal = Kit.Plate((48f, 48f), metal, Box.Round,
            Kit.Text(null, Kit.SmallSize, Palette.Deep, bold: true).Out(out line.rank),
            Kit.Text(null, Kit.SmallSize, Palette.Deep, bold: true).Says($"{place + 1}").Out(out line.vacancy));

        var step = Kit.Plate((StepWidth, height), Color.White, 10f,
                Kit.Plate((StepWidth, 12f), metal, 6f).Graded(Kit.Sheen).Anchored(Edge.Top),
                portrait.Holding(Spinner(line, size / 2f)).Anchored(Edge.Top, 0f, -size - 6f),
                medal.Rimmed(3f, Palette.Card).Anchored(Edge.Top, 0f, -18f),
                Name(line).Sized(StepWidth - 24f, 38f).At(0f, 6f),
                Kit.Heading(out line.score).Tinted(metal).Sized(StepWidth - 24f, 46f).At(0f, -32f))
            .Graded(new(Palette.Control, Palette.Card.Shaded(0.85f))).Rimmed(2f, Palette.Rim)
            .Anchored(Edge.Bottom, x, 0f);
        return Blank(step, line);
    }

    static Node Row(LeaderboardFiledsHolder line, string place, float height, Color color)
    {
        // The own row keeps a wider margin round its picture: 72 - 18 gives 54, while the others
        // get 48 - 8, which is 40.
        var size = height - (line.isPlayerRow ? 18f : 8f);
        // The rank and the vacancy text lie on the same spot, so only one of them can be readable
        // at a time.
        var row = Kit.Plate((Width, height), color, Kit.Gap,
            Kit.Text(null, Kit.SmallSize, Palette.Text, bold: true).Sized(84f, 38f).Anchored(Edge.Left, 6f).Out(out line.rank),
            Kit.Text(null, Kit.SmallSize, Palette.Quiet.WithAlpha(0.6f), bold: true).Says(place).Sized(84f, 38f)
                .Anchored(Edge.Left, 6f).Out(out line.vacancy),
            Kit.Plate((size, size), Palette.Deep.WithAlpha(0.4f), Box.Round,
                    Kit.Icon("ic_user", size * 0.55f).Tinted(Palette.Quiet.WithAlpha(0.25f)),
                    Kit.Icon(LeaderboardUser.DefaultPicture, size).Out(out line.avatar),
                    Spinner(line, size))
                .At(-Width / 2f + 123f, 0f),
            Name(line).Sized(480f, 38f).Aligned(Edge.Left).Anchored(Edge.Left, 168f),
            Kit.Text(null, Kit.SmallSize, Palette.Text, bold: true).Sized(228f, 38f).Aligned(Edge.Right).Anchored(Edge.Right, 24f)
                .Out(out line.score));
        return Blank(row, line);
    }

    /// <summary>
    /// A player's name is text from outside the game, so it is set literally and brackets in it
    /// stay brackets.
    /// </summary>
    static Node Name(LeaderboardFiledsHolder line) =>
        Kit.Text(null, Kit.SmallSize, Palette.Text, bold: line.isPlayerRow).Literal().Out(out line.playerName);

    static Node Spinner(LeaderboardFiledsHolder line, float size) => Kit.Icon("spinner", size).Hidden().Out(out line.wait);

    /// <summary>
    /// Has to come last in Step and Row, when the out arguments have filled the holder's fields and
    /// Disable can find them.
    /// </summary>
    static Node Blank(Node place, LeaderboardFiledsHolder line)
    {
        line.Disable();
        return place.With(line);
    }
}
