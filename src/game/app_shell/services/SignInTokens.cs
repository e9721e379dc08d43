using BassFishing.Engine.Hosting;
using BassFishing.Engine.Storage;
using BassFishing.Game.Core.Saving;
using BassFishing.Online.Contracts;

namespace BassFishing.Game.AppShell.Services;

/// <summary>
/// Who this device is to its services, kept encrypted beside the save file. Each server has entries of its own, so that none is
/// ever sent another's token.
/// </summary>
public sealed class SignInTokens
{
    public const string FileName = "sign-in.dat";

    readonly SaveStore store;
    readonly string service;

    /// <param name="save">The store of the save file that the tokens lie beside.</param>
    public SignInTokens(WorldOptions options, Uri? server, SaveStore? save = null)
    {
        service = server?.GetLeftPart(UriPartial.Path).TrimEnd('/') ?? "local";
        try
        {
            store = new(LocalSave.FileOf(options, FileName), options.Log);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"The file {FileName} cannot be opened: {error.Message}", error);
        }

        store.WriteFailed += () => CanBeKept = false;
        if (store.Condition != SaveCondition.Unreadable)
            return;

        // When neither file reads, the password may just be wrong: both stay as they are until the player gives up on the save.
        if (save is { Condition: SaveCondition.Unreadable })
            save.StartedAnew += StartAnew;
        else
            StartAnew();
    }

    public bool CanBeKept { get; private set; } = true;

    public string? Player { get => Read(nameof(Player)); set => Keep((nameof(Player), value)); }

    public CloudSession? Cloud
    {
        get => Read(nameof(CloudSession.Token)) is { } token && Read(nameof(CloudSession.UserId)) is { } id ? new(token, id) : null;
        set => Keep((nameof(CloudSession.Token), value?.Token), (nameof(CloudSession.UserId), value?.UserId));
    }

    /// <summary>Without its tokens the device signs in as someone new; its progress and its user id are in the save file.</summary>
    void StartAnew()
    {
        store.StartAnew();
        store.Flush();
    }

    string? Read(string name) =>
        store.Values.Exists(Tag(name)) && store.Values.Load<string>(Tag(name)) is { Length: > 0 } value ? value : null;

    void Keep(params (string Name, string? Value)[] entries)
    {
        foreach (var (name, value) in entries.Where(entry => entry.Value != Read(entry.Name)))
            store.Values.Save(Tag(name), value ?? "");
        store.Flush();
    }

    string Tag(string name) => $"{service} {name}";
}
