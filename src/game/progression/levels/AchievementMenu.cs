using BassFishing.Engine.Ui;
using BassFishing.Game.Core;

namespace BassFishing.Game.Progression.Levels;

/// <summary>The list of achievements. Opening it marks the unlocked ones as read.</summary>
public sealed class AchievementMenu : ListPopUp<AchievementHolder>
{
    /// <summary>The share of the way within which the list counts as being at an end.</summary>
    const float EndMargin = 0.02f;

    public Label percentLabel = null!;
    public Graphic percentGauge = null!;

    /// <summary>For the menu, which marks the unlocked ones as read once the list shows them.</summary>
    public event Action? Listed;

    protected override void SetContents()
    {
        var unlocked = DataManger.Instance.GAMEDATA.achievementData;
        ShowRows(unlocked.Length);
        foreach (var (index, isCleared) in unlocked.Index())
            Rows[index].SetContents(index, isCleared);
        SetPercent(unlocked.Count(isCleared => isCleared) * 100 / unlocked.Length);
        Listed?.Invoke();
    }

    protected override void OnPhysicsStep() =>
        Indicate(isAtTop: scrollView.Progress <= EndMargin, isAtBottom: scrollView.Progress >= 1f - EndMargin);

    void SetPercent(int percent) => (percentLabel.Text, percentGauge.Fill) = ($"{percent}%", percent / 100f);
}
