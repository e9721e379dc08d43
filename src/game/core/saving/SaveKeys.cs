namespace BassFishing.Game.Core.Saving;

/// <summary>The keys of the save file that are read or written on their own. <see cref="RecordFormat"/> has the rest.</summary>
public static class SaveKeys
{
    /// <summary>A player has local data when this key exists.</summary>
    public const string IsTutored = "isTutored";

    public const string LoginStreak = "RenzokuLogin";
    public const string PendingExp = "pendingExp";
    public const string SettlesAtOnce = "settlesAtOnce";
    public const string OfferwallUnspent = "offerwallUnspent";
    public const string WeatherWindow = "Field_weatherRireki";
    public const string StartKion = "Field_startKion";
    public const string Wind = "Field_windDirection";
}
