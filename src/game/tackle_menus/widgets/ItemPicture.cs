namespace BassFishing.Game.TackleMenus.Widgets;

/// <summary>An item as a panel pictures it.</summary>
public sealed record ItemPicture(string tittle, string spName, string at, RigPicture? rig = null)
{
    public static readonly ItemPicture Empty = new("", "", "");
}
