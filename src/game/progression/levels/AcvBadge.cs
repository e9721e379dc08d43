namespace BassFishing.Game.Progression.Levels;

/// <summary>The mark on the achievement button that says there is something new in the list.</summary>
public sealed class AcvBadge : Component
{
    public void ShowBadge(int num) => Node.Active = num > 0;
}
