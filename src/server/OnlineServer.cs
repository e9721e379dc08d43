using BassFishing.Online.Http;
using BassFishing.Online.Sqlite;

namespace BassFishing.Server;

/// <summary>The leaderboards and the cloud database of one SQLite file, served over HTTP until disposed.</summary>
public sealed class OnlineServer : IAsyncDisposable
{
    public const string DatabaseFile = "server.db";

    readonly Database database;
    readonly WebApplication app;

    OnlineServer(string dataFolder, string listenOn, Action<ILoggingBuilder>? logging)
    {
        // The empty builder reads no environment, so nothing but the caller decides who can reach the server.
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder.WebHost.UseKestrelCore().UseUrls(listenOn).ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = Protocol.BodyBytes;
        });
        builder.Services.AddRoutingCore();
        logging?.Invoke(builder.Logging);

        database = new(Path.Combine(dataFolder, DatabaseFile));
        app = builder.Build();
        app.MapServices(new SqliteServices(database));
    }

    /// <summary>Where it listens; with port 0 asked for, the port it was given.</summary>
    public Uri Address => new(app.Urls.First());

    public static async Task<OnlineServer> StartAsync(string dataFolder, string listenOn, Action<ILoggingBuilder>? logging = null)
    {
        var server = new OnlineServer(dataFolder, listenOn, logging);
        try
        {
            await server.database.OpenAsync();
            await server.app.StartAsync();
            return server;
        }
        catch
        {
            await server.DisposeAsync();
            throw;
        }
    }

    public Task WaitForShutdownAsync(CancellationToken cancel) => app.WaitForShutdownAsync(cancel);

    public async ValueTask DisposeAsync()
    {
        await app.DisposeAsync().ConfigureAwait(false);
        database.Dispose();
    }
}
