using System.Globalization;
using BassFishing.Engine.Hosting;
using BassFishing.Game.Core.Results;
using BassFishing.Online.Contracts;

namespace BassFishing.Game.AppShell.Services;

/// <summary>The settings of the outside services, checked once when the game is put together.</summary>
public sealed class OnlineSettings
{
    public const string DatabaseAddressKey = "online:database_address";
    public const string PlayerNameKey = "online:player_name";
    public const string BoardIdKey = "online:board_id";
    public const string RivalsKey = "online:rivals";

    readonly string boardId;

    public OnlineSettings(Settings settings)
    {
        DatabaseAddress = settings.WebAddress(DatabaseAddressKey);

        PlayerName = settings.RequiredText(PlayerNameKey).Trim();
        if (!Limits.IsName(PlayerName))
            throw Settings.Malformed(PlayerNameKey, $"one line of at most {Limits.NameLength} characters that all show");

        Rivals = settings.Text(RivalsKey) is null || settings.Switch(RivalsKey);

        boardId = settings.RequiredText(BoardIdKey);
        if (!Enumerable.Range(0, Divisions.Count).All(division => Limits.IsKey(BoardId(DateTime.MaxValue.Year, 1, division))))
            throw Settings.Malformed(BoardIdKey, "letters, digits, - and _ around {year}, {month} and {division}");
    }

    /// <summary>The server of the leaderboards and the cloud database; null when they run inside the game.</summary>
    public Uri? DatabaseAddress { get; }

    public string PlayerName { get; }

    /// <summary>Whether the tournament boards hold a field of rival anglers beside the real players.</summary>
    public bool Rivals { get; }

    public string BoardId(int year, int month, int division) => boardId
        .Replace("{year}", year.ToString(CultureInfo.InvariantCulture))
        .Replace("{month}", month.ToString("00", CultureInfo.InvariantCulture))
        .Replace("{division}", Divisions.Word(division));
}
