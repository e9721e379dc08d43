/*
 * Fills one row with an achievement's title, its cleared mark and its stars, which depend on the
 * index alone.
 */
using BassFishing.Engine.Ui;

namespace BassFishing.Game.Progression.Levels;

/// <summary>A row of the achievement list.</summary>
public sealed class AchievementHolder : Component
{
    const int AchievementsPerStar = 10;

    public Label tittleLabel = null!;
    public Node clearedSplite = null!;
    public Sprite[] starsSprites = null!;

    public void SetContents(int index, bool isCleared)
    {
        (tittleLabel.Key, clearedSplite.Active) = ($"Achievement{index}", isCleared);
        // Integer division groups the indexes by ten: 0 to 9 give 1, 10 to 19 give 2.
        SetStars(index / AchievementsPerStar + 1);
    }

    public void SetStars(int num) => Stars.Light(starsSprites, num);
}
