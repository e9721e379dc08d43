using BassFishing.Content.Screens.Modal;
using BassFishing.Content.Screens.Sheets;
using BassFishing.Engine.Ui;
using BassFishing.Game.Core.Results;
using BassFishing.Game.Progression.Levels;
using BassFishing.Game.Progression.Tournament;

namespace BassFishing.Content.Screens.Progression;

/// <summary>The lists of what the player has earned: achievements and trophies.</summary>
static class ListWindows
{
    const int MostStars = 4;
    const float TrophyWidth = 1008f, TrophyHeight = 204f;

    static readonly (float Width, float Height) AchievementSize = (780f, 102f);

    public static Node Achievements(out AchievementMenu menu)
    {
        menu = new() { rowObject = new("Achievement", AchievementRow) };
        return Popups.Window("AchievementsTitle", (1692f, 1008f), ModalLayer.CloseButton(out menu.backHomeBtnPU, menu.Hide),
            Kit.Row(
                    Kit.Body("AchievementsProgress").Tinted(Palette.Quiet),
                    Kit.Gauge(out menu.percentGauge, (720f, 30f), Palette.Gold),
                    Kit.Title(out menu.percentLabel).Tinted(Palette.Gold))
                .Anchored(Edge.Top, 0f, Kit.Gap),
            Ornaments.List(menu, (2 * AchievementSize.Width + Kit.Gap, 720f), Kit.Grid(2, AchievementSize))
                .Anchored(Edge.Bottom, 0f, 42f))
            .With(menu);
    }

    public static Node Trophies(out TrophyPopUpMenu menu)
    {
        const float Pitch = TrophyHeight + Kit.Gap;
        menu = new() { rowObject = new("Trophy", TrophyRow) };
        var shelf = Kit.Row(Enumerable.Range(0, Divisions.Count).Select(division =>
            Kit.Icon(Divisions.Trophy(division), 216f).Tinted(Color.White.WithAlpha(0.3f))));
        return Popups.Window("TrophiesTitle", (1128f, 936f), ModalLayer.CloseButton(out menu.backHomeBtnPU, menu.Hide),
            Kit.Heading(out menu.totalWinsLabel).Tinted(Palette.Gold).Anchored(Edge.Top, 0f, 24f),
            Ornaments.List(menu, (TrophyWidth, 3 * Pitch - Kit.Gap), Kit.Column(Kit.Gap))
                .Set<ScrollView>(list => list.SnapStep = Pitch)
                .Anchored(Edge.Bottom, 0f, 54f),
            Kit.Column(4 * Kit.Gap, shelf, Kit.Body("NoTrophy").Tinted(Palette.Quiet).Wrapped(TrophyWidth))
                .Out(out menu.noTrophyLabel))
            .With(menu);
    }

    static Node AchievementRow()
    {
        var row = new AchievementHolder();
        return Kit.Card(AchievementSize,
                Kit.Plate((72f, 72f), Palette.Deep.WithAlpha(0.5f), Box.Round,
                        Kit.Icon("ic_lock", 36f).Tinted(Palette.Quiet.WithAlpha(0.6f)))
                    .Anchored(Edge.Left, 21f),
                Kit.Plate(AchievementSize, Palette.Control, Kit.Corner, Kit.Icon("achievement_medal", 84f).Anchored(Edge.Left, 15f))
                    .Rimmed(2f, Palette.Gold.WithAlpha(0.7f)).Out(out row.clearedSplite),
                Kit.Small(out row.tittleLabel).Tinted(Palette.Text).Sized(498f, 84f).Aligned(Edge.Left).Anchored(Edge.Left, 114f),
                Ornaments.StarRow(out row.starsSprites, MostStars, 32f).Anchored(Edge.Right, 18f))
            .With(row);
    }

    static Node TrophyRow()
    {
        var row = new TrophyItemHolder();
        return Kit.Card((TrophyWidth, TrophyHeight),
                Ornaments.Sunburst(TrophyHeight, Palette.Gold.WithAlpha(0.7f)).Anchored(Edge.Left, 36f),
                Kit.Image(out row.trophySP, (180f, 180f)).Anchored(Edge.Left, 48f),
                Kit.Column(Kit.Gap / 2f,
                        Kit.Title(out row.uILabel).Sized(480f, 72f).Aligned(Edge.Left).Literal(),
                        Ornaments.WideCrest(out row.catSP, 72f, Kit.BodySize))
                    .Aligned(Edge.Left).Anchored(Edge.Left, 288f),
                Kit.Badge("CeremonyChampion", Palette.Gold).Anchored(Edge.Right, 36f))
            .With(row);
    }
}
