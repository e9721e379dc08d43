using BassFishing.Engine.Ui;

namespace BassFishing.Game.Progression;

/// <summary>A row of stars that gives a grade.</summary>
public static class Stars
{
    public const string Earned = "ic_star";
    public const string Empty = "ic_star_bg";

    public static void Light(Sprite[] stars, int count)
    {
        for (var i = 0; i < stars.Length; i++)
            stars[i].SpriteName = i < count ? Earned : Empty;
    }
}
