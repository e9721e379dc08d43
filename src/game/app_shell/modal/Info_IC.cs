namespace BassFishing.Game.AppShell.Modal;

/// <summary>The icon of a notice.</summary>
public enum Info_IC
{
    Normal,
    Warning,
}
