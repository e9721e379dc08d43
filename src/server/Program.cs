using System.CommandLine;
using System.Net.Sockets;
using BassFishing.Online.Contracts;
using BassFishing.Server;

var listen = new Option<string>("--listen")
{
    Description = "The address to listen on; http://0.0.0.0:8640 lets other machines in.",
    DefaultValueFactory = _ => "http://127.0.0.1:8640",
};
// Any other host name, a mistyped one too, would make the server listen on every interface.
listen.Validators.Add(given =>
{
    var isAddress = Uri.TryCreate(given.GetValueOrDefault<string>(), UriKind.Absolute, out var address) && address.Scheme == "http";
    if (!isAddress || (address!.HostNameType == UriHostNameType.Dns && address.Host != "localhost"))
        given.AddError("--listen takes http://ADDRESS:PORT, with an IP address or localhost.");
});
var data = new Option<string>("--data")
{
    Description = "The folder of the server's database.",
    DefaultValueFactory = _ => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "kmr-bass-fishing-server"),
};

var command = new RootCommand("Hosts the leaderboards and the cloud database of KMR Bass Fishing.") { listen, data };
command.SetAction(async (arguments, cancel) =>
{
    try
    {
        await using var server = await OnlineServer.StartAsync(
            arguments.GetRequiredValue(data),
            arguments.GetRequiredValue(listen),
            logging => logging.AddSimpleConsole().SetMinimumLevel(LogLevel.Warning)
                .AddFilter("Microsoft.Extensions.Hosting", LogLevel.None));
        Console.WriteLine($"Listening on {server.Address}");
        await server.WaitForShutdownAsync(cancel);
        return 0;
    }
    catch (Exception error)
        when (error is IOException or SocketException or FormatException or InvalidOperationException or ServiceException)
    {
        Console.Error.WriteLine($"The server cannot start: {error.Message}");
        return 1;
    }
});
return await command.Parse(args).InvokeAsync();
