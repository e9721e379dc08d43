using BassFishing.Engine.Hosting;
using BassFishing.Game.AppShell.Services;
using BassFishing.Game.Core;
using BassFishing.Online.Sqlite;

namespace BassFishing.Playtest;

/// <summary>Scores for a script to start from, reported to a device's own services as its players would have reported them.</summary>
/// <param name="Own">The ounces of the device's player; null for none.</param>
public sealed record PreparedBoard(DateTime Month, int Division, long? Own, params (string Name, long Ounces)[] Others)
{
    /// <summary>The save of a player who was last here in the board's month, and in its division.</summary>
    public PreparedSave Unsettled => new()
    {
        Edit = data =>
        {
            (data.currentEntryYear, data.currentEntryMonth, data.currentCategory) = (Month.Year, Month.Month, Division);
            (data.entryNum, data.lastLoginTime) = (Own is null ? 0 : 1, KVGameUtils.DateTimeToString(Month));
        },
    };

    /// <summary>Prepares the save as well.</summary>
    public Action<WorldOptions> With(PreparedSave save) => (Action<WorldOptions>)save.WriteTo + WriteTo;

    public void WriteTo(WorldOptions options)
    {
        var settings = new OnlineSettings(options.Settings);
        using var database = new Database(Path.Combine(options.DataFolder, OnlineServices.DatabaseFile));
        var services = new SqliteServices(database);
        if (Own is { } own)
        {
            var tokens = new SignInTokens(options, server: null);
            tokens.Player = Report(tokens.Player, settings.PlayerName, own);
        }
        foreach (var (name, ounces) in Others)
            Report(null, name, ounces);

        // These services have answered by the time they return.
        string Report(string? token, string name, long ounces)
        {
            token = services.SignInAsync(token, name).Result.Token;
            services.ReportScoreAsync(token, settings.BoardId(Month.Year, Month.Month, Division), ounces).Wait();
            return token;
        }
    }
}
