namespace BassFishing.Game.TackleMenus.Rules;

/// <summary>The kinds of item that have a list of their own.</summary>
public enum ItemType
{
    Hard = 1,
    Soft = 2,
    Line = 3,
    Rod = 4,
}
