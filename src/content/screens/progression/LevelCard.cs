using BassFishing.Engine.Ui;
using BassFishing.Game.Progression.Levels;

namespace BassFishing.Content.Screens.Progression;

/// <summary>The home page's card of the player: picture, level, months won and the experience bar.</summary>
static class LevelCard
{
    const float TextLeft = 228f;

    public static Node Build(out SetPlayerStats stats, (float Width, float Height) size)
    {
        stats = new()
        {
            rankAnimation = new ScaleTween { From = new(1.9f), Duration = 0.6f, Ease = Ease.Overshoot },
            ranklable = new(),
        };
        var barWidth = size.Width - TextLeft - 24f;
        return Kit.Panel(size,
                Ornaments.Halo(size.Height, Palette.Info.WithAlpha(0.55f)).Anchored(Edge.Left, -12f),
                Ornaments.Portrait(out stats.playerIcon, 180f, Palette.Info).Anchored(Edge.Left, 24f),
                Kit.Text("LevelCaption", Kit.SmallSize, Palette.Info, bold: true).Anchored(Edge.TopLeft, TextLeft, 18f),
                Kit.Text(null, 96f, Palette.Text, bold: true).Outlined().Anchored(Edge.Left, TextLeft, 26f).Out(out stats.rankLb)
                    .With(stats.rankAnimation).With(stats.ranklable),
                Kit.Image(out stats.winsBG, (156f, 108f)).Anchored(Edge.TopRight, 24f, 24f).Holding(
                    Kit.Text("WinsCaption", Kit.TinySize, Palette.Gold, bold: true).At(0f, 32f),
                    Kit.Heading(out stats.totalWins).Sized(84f, 48f).At(27f, -18f)),
                Kit.Gauge(out stats.progress, (barWidth, 30f)).Anchored(Edge.BottomRight, 24f, 60f),
                Kit.Row(Kit.Gap / 2f,
                        Kit.Small("ExpToNextCaption"),
                        Kit.Spring(),
                        Kit.Text(null, Kit.SmallSize, Palette.Text, bold: true).Out(out stats.expToNext),
                        Kit.Text("ExpUnit", Kit.TinySize, Palette.Info, bold: true))
                    .Sized(barWidth - Kit.Gap, 36f).Anchored(Edge.BottomRight, 30f, 18f).Out(out stats.toNextCaption))
            .Named("LevelCard").With(stats);
    }
}
