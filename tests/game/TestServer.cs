using BassFishing.Content;
using BassFishing.Engine.Hosting;
using BassFishing.Game.AppShell.Services;
using BassFishing.Server;

namespace BassFishing.Game.Tests;

/// <summary>The real server on a free loopback port, which a test can stop and start again.</summary>
sealed class TestServer : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("bass-fishing-server-");
    OnlineServer? running;

    public TestServer() => Start();

    public string Address { get; private set; } = "http://127.0.0.1:0";

    /// <summary>The settings of a game that uses this server.</summary>
    public Settings SettingsFor(string playerName) =>
        FishingGame.LoadSettings().With(OnlineSettings.DatabaseAddressKey, Address).With(OnlineSettings.PlayerNameKey, playerName);

    public void Start()
    {
        running = Task.Run(() => OnlineServer.StartAsync(folder.FullName, Address)).GetAwaiter().GetResult();
        Address = running.Address.AbsoluteUri;
    }

    public void Stop()
    {
        if (running is { } server)
            Task.Run(() => server.DisposeAsync().AsTask()).GetAwaiter().GetResult();
        running = null;
    }

    /// <summary>Starts it again with an empty database.</summary>
    public void Wipe()
    {
        Stop();
        folder.Delete(recursive: true);
        Start();
    }

    public void Dispose()
    {
        Stop();
        folder.Delete(recursive: true);
    }
}
