/*
 * Starts the server from the command line and keeps it running until it is told to stop. The
 * options are parsed and checked first, and the command's action runs only if they hold no errors.
 * The exit code is 0 after an ordinary stop, 1 when an expected exception ends the action and 2
 * for mistaken options.
 */
using System.CommandLine;
using System.Net.Sockets;
using BassFishing.Online.Contracts;
using BassFishing.Server;

var listen = new Option<string>("--listen")
{
    Description = "The address to listen on; http://0.0.0.0:8640 lets other machines in.",
    DefaultValueFactory = _ => "http://127.0.0.1:8640",
};
// Any other host name, a mistyped one too, would make the server listen on every interface; and an address without its port
// would take port 80, which nobody asked for.
listen.Validators.Add(given =>
{
    // The raw text goes to NamesPort along with the address, because Uri reports port 80 whether
    // it was written or left out.
    var text = given.GetValueOrDefault<string>();
    var isAddress = Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme == "http";
    if (!isAddress || (address!.HostNameType == UriHostNameType.Dns && address.Host != "localhost") || !NamesPort(text, address))
        given.AddError("--listen takes http://ADDRESS:PORT, with an IP address or localhost and a port such as 8640.");
});
// DoNotVerify gives the folder's path even if it does not exist yet; otherwise the result would be
// empty and the default relative to the working directory.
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
        // Printed after the start, when the address holds the real port even if port 0 was asked
        // for.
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
// Like the game, a mistake is told in one line rather than with the whole help.
var parsed = command.Parse(args);
if (parsed.Errors is [var first, ..])
{
    // Line breaks within the message become spaces, which keeps it to one line.
    Console.Error.WriteLine($"{first.Message.ReplaceLineEndings(" ")} (try --help)");
    return 2;
}
return await parsed.InvokeAsync();

static bool NamesPort(string text, Uri address)
{
    var authority = text[(address.Scheme.Length + Uri.SchemeDelimiter.Length)..].Split('/', '?', '#')[0];
    return authority.LastIndexOf(':') > authority.LastIndexOf(']');
}
