using BassFishing.Engine.Ui;
using BassFishing.Game.TackleMenus.Rules;
using BassFishing.Game.TackleMenus.Widgets;

namespace BassFishing.Content.Screens.Tackle;

/// <summary>The look of a <see cref="RaderGraph"/>: rings, spokes, two series, and a title and a figure at each corner.</summary>
static class RadarChart
{
    const int Rings = 4;

    public static readonly Color First = Palette.Info;
    public static readonly Color Second = Palette.Accent;

    static readonly Color Line = Color.White.WithAlpha(0.16f);

    /// <summary>By axis, how far from its corner a caption stands.</summary>
    static readonly Vector2[] CaptionOffsets = [new(0f, 36f), new(42f, 44f), new(36f, -36f), new(-36f, -36f), new(-42f, 44f)];

    public static Node Build(out RaderGraph radar, RadarShape shape)
    {
        var corners = Ring(shape, 1f);
        var (titles, figures) = (Labels(Palette.Quiet, bold: false), Labels(Palette.Text, bold: true));

        // The first series has the wider line, so that it still shows where the second lies on top of it.
        Polygon[] series = [Series(First, lineWidth: 7f), Series(Second, lineWidth: 3f)];
        radar = new() { conf = shape, graph = series, tittleLabels = titles, valueLabels = figures };

        return Kit.Group((2f * shape.Radius + 216f, 2f * shape.Radius + 144f),
        [
            .. Enumerable.Range(1, Rings).Select(ring => Kit.Part("Ring", new Polygon
            {
                Points = Ring(shape, ring / (float)Rings), Color = Palette.Deep.WithAlpha(0.2f), LineWidth = 2f, LineColor = Line,
            })).Reverse(),
            .. corners.Select(corner => Kit.Part("Spoke", new Polygon
            {
                Points = [Vector2.Zero, corner], IsClosed = false, LineWidth = 2f, LineColor = Line,
            })),
            .. series.Select(polygon => Kit.Part("Series", polygon)),
            .. corners.Select((corner, axis) => Caption(titles[axis], figures[axis], corner + CaptionOffsets[axis])),
        ]).Named("Radar").With(radar);
    }

    static Vector2[] Ring(RadarShape shape, float share) => shape.Points([.. Enumerable.Repeat(share, Shelf.Axes)], scale: 1f);

    static Polygon Series(Color color, float lineWidth) =>
        new() { Color = color.WithAlpha(0.28f), LineWidth = lineWidth, LineColor = color };

    static Label[] Labels(Color color, bool bold) =>
        [.. Enumerable.Range(0, Shelf.Axes).Select(_ => new Label { FontSize = Kit.TinySize, Color = color, IsBold = bold })];

    static Node Caption(Label title, Label figure, Vector2 place) =>
        Kit.Group((0f, 0f), Kit.Part("Title", title).At(0f, 14f), Kit.Part("Figure", figure).At(0f, -14f)).At(place.X, place.Y);
}
