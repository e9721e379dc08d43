using BassFishing.Content.Screens.Progression.Art;
using BassFishing.Engine.Ui;

namespace BassFishing.Content.Screens.Menu.Art;

/// <summary>The main menu's families of pictures.</summary>
static class MenuArt
{
    public static void AddTo(SpriteLibrary sprites)
    {
        Flags.AddTo(sprites);
        Avatars.AddTo(sprites);
        DivisionLogos.AddTo(sprites);
        ProgressionArt.AddTo(sprites);
        SpotPins.AddTo(sprites);
        sprites.Add(LakeChart.Sprite, LakeChart.Svg);
    }

    public static string Svg(int width, int height, string body) =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {width} {height}">{body}</svg>""";

    /// <summary>A five-pointed star.</summary>
    public static string Star(float x, float y, float radius, string color) => FormattableString.Invariant(
        $"""<path transform="translate({x} {y}) scale({radius})" d="M0-1 .26-.36.95-.31.42.14.59.81 0 .44-.59.81-.42.14-.95-.31-.26-.36Z" fill="{color}"/>""");
}
