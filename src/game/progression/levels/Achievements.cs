using BassFishing.Game.AppShell.Modal;
using BassFishing.Game.Core;

namespace BassFishing.Game.Progression.Levels;

/// <summary>The one way in which achievements are earned.</summary>
public static class Achievements
{
    /// <summary>Unlocks them, with one notice if any is new. They reach the file with the next save.</summary>
    public static void Award(params IEnumerable<int> achievements)
    {
        if (achievements.Count(DataManger.Instance.UnlockAchievement) > 0)
            WaitAndCover.Instance.ShowInfoList("UnlockAchievement");
    }

    /// <summary>For the main menu, where the player may quit before anything else is saved.</summary>
    public static void AwardAndSave(int achievement, AcvBadge badge)
    {
        Award(achievement);
        DataManger.Instance.SaveData();
        badge.Refresh();
    }
}
