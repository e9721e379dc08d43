/*
 * Builds the map page and the controllers behind it, Menu_Map for the page and MapNavigation for
 * the forecast. Build creates the widgets that change at run time and hands them to those
 * controllers through out parameters, so the layout itself holds no live data. Chart places a pin
 * for each fishing spot by scaling lake metres to the picture, and Way makes the buttons that
 * start a trip.
 */
using BassFishing.Content.Scenes.Lake;
using BassFishing.Content.Screens.Menu.Art;
using BassFishing.Engine.Ui;
using BassFishing.Game.Lake;
using BassFishing.Game.MainMenu.Pages;

namespace BassFishing.Content.Screens.Menu;

/// <summary>The map page: the chart of the lake over the week's weather, and the three ways to go fishing beside them.</summary>
static class MapPage
{
    const float ChartWidth = 1104f;
    const float ChartHeight = 696f;
    /// <summary>
    /// What the chart leaves of the page height: 912 - 696 = 216, less two gaps.
    /// </summary>
    const float ForecastHeight = MenuLayout.PageHeight - ChartHeight - 2 * Kit.Gap;
    const float DayPitch = 118f;
    const float WayWidth = MenuLayout.PageWidth - ChartWidth - 2 * Kit.Gap;
    /// <summary>
    /// The 216 is the picture's 21 margin and 156 width, the text's 18 margin on the right, and 21
    /// between the two.
    /// </summary>
    const float WayTextWidth = WayWidth - 216f;

    public static Node Build()
    {
        // The tournament's picture and its count of entries are left blank here, and the page gets
        // hold of both to fill them in.
        var page = new Menu_Map();
        var entriesLeft = Kit.Text(null, Kit.SmallSize, Palette.Gold, bold: true).Out(out page.tounamentNumLable);
        var ways = Kit.Column(
            Way("MapFree", Kit.Image("mode_free", (156f, 156f)), Palette.Accent, page.OnTapGame),
            Way("MapTournament", Kit.Image(out page.tounamentLogoSP, (156f, 156f)), Palette.Control, page.OnTapGameTournament,
                entriesLeft),
            Way("MapPool", Kit.Image("mode_pool", (156f, 156f)), Palette.Control, page.OnTapGamePoolMode));
        return MenuLayout.Page(page,
            MenuLayout.Heading("MapTitle", page.OnTapHatena),
            MenuLayout.PageArea(page, Kit.Row(Kit.Column(Chart(), Forecast().Out(out page.mapNavi)), ways)));
    }

    static Node Chart()
    {
        // Starts the slow drawing early, before the image below asks for the sprite.
        LakeChart.Prepare();
        var size = new Vector2(ChartWidth, ChartHeight) - new Vector2(2 * Kit.Gap);
        // Pixels per metre, taken from the height alone and used for both axes, so the panel must
        // keep close to the proportions of LakeChart.Size.
        var scale = size.Y / LakeChart.Size.Y;
        // The pins are children of the image and measured from its centre, which is the lake's
        // origin. Z needs no change of sign here, as up is positive on screen, unlike in the
        // chart's SVG.
        var pins = LakeLayout.Spots.Select(spot => Pin(spot).At(spot.Center.X * scale, spot.Center.Z * scale));
        return Kit.Panel((ChartWidth, ChartHeight), Kit.Image(LakeChart.Sprite, (size.X, size.Y)).Holding(pins)).Named("Chart");
    }

    static Node Pin(Spot spot) => Kit.Icon(SpotPins.SpriteOf(spot.Id), 64f)
        .Holding(Kit.Badge($"MapSpot{spot.Id}", Palette.Panel).At(0f, -54f));

    static Node Forecast()
    {
        // Both arrays need their full length now, because Day writes its widgets straight into
        // their elements.
        var forecast = new MapNavigation { tenkiYouhous = new Sprite[FieldWeather.Days], dayLabels = new Label[FieldWeather.Days] };
        // The highlight goes in before the days, so that it lies behind them, and stays at the
        // centre, where today's column falls.
        var week = Kit.Group((FieldWeather.Days * DayPitch, ForecastHeight), Kit.Image(out forecast.todayBG, (132f, 168f)));
        // Offsets count from today: today is at 0, tomorrow at 118 and yesterday at -118.
        for (var day = 0; day < FieldWeather.Days; day++)
            week.AddChild(Day(forecast, day).At((day - FieldWeather.Today) * DayPitch, 0f));

        var now = Kit.Well((228f, 168f), Kit.Column(0f,
            Kit.Title(out forecast.kionLb),
            Kit.Row(Kit.Gap, Kit.Image(out forecast.seasonSP, (56f, 56f)), Kit.Small(out forecast.seasonLb).Tinted(Palette.Text))));
        return Kit.Panel((ChartWidth, ForecastHeight), week.Anchored(Edge.Left, 18f), now.Anchored(Edge.Right, Kit.Gap))
            .Named("Forecast").With(forecast);
    }

    /// <summary>
    /// Days before today are dimmed to 0.45, and today's label is bold.
    /// </summary>
    static Node Day(MapNavigation forecast, int day) =>
        Kit.Group((DayPitch, ForecastHeight),
                Kit.Text(null, Kit.SmallSize, Palette.Text, bold: day == FieldWeather.Today).At(0f, 48f).Out(out forecast.dayLabels[day]),
                Kit.Image(out forecast.tenkiYouhous[day], (70f, 70f)).At(0f, -21f))
            .Set<Widget>(past => past.Alpha = day < FieldWeather.Today ? 0.45f : 1f);

    /// <summary>One way to go fishing: a picture and what it is, over a strip that names it. All of it is the button.</summary>
    static Node Way(string key, Node picture, Color color, Action onClick, params IEnumerable<Node> notes) =>
        Kit.Panel((WayWidth, 288f),
                picture.Anchored(Edge.TopLeft, 21f, 18f),
                Kit.Column(6f, Kit.Small($"{key}Text").Tinted(Palette.Silver).Wrapped(WayTextWidth).Aligned(Edge.Left))
                    .Holding(notes).Sized(WayTextWidth, 168f).Aligned(Edge.Left).Anchored(Edge.TopRight, 18f, 12f),
                Kit.Plate((WayWidth - 2 * Kit.Gap, Kit.TouchHeight), color, Kit.Corner,
                        Kit.Heading(key).Set<Label>(label => (label.Outline, label.OutlineColor) = (2f, color.Shaded(0.6f))),
                        Kit.Icon("ic_right", 36f).Anchored(Edge.Right, 30f))
                    .Set<Box>(strip => strip.Gradient = Kit.Sheen).Anchored(Edge.Bottom, 0f, Kit.Gap))
            .Named($"{key}Button").OnClick(onClick);
}
