using BassFishing.Game.Core;

namespace BassFishing.Game.Progression.Levels;

/// <summary>The mark on the achievement button that says there is something new in the list.</summary>
public sealed class AcvBadge : Component
{
    public void ShowBadge(int num) => Node.Active = num > 0;

    /// <summary>Shows the mark while an unlocked achievement has not been seen in the list.</summary>
    public void Refresh()
    {
        var data = DataManger.Instance.GAMEDATA;
        ShowBadge(data.achievementData.Index().Count(unlocked => unlocked.Item && !data.achievementRead[unlocked.Index]));
    }
}
