using BassFishing.Game.AppShell.Services;
using BassFishing.Game.Core;
using BassFishing.Online.Contracts;
using Microsoft.Extensions.Logging;

namespace BassFishing.Game.Progression.Cloud;

/// <summary>The anonymous sign-in to the cloud database, and its reads and writes. A user id is a secret: it is never logged.</summary>
public sealed class CloudAuthManager : KeptSingleton<CloudAuthManager>
{
    ISharedServices? _auth;
    CloudSession? _user;
    Callback_OnLoginAnonimous? _onLoginAnonimousEvent;

    /// <summary>True and the user's id, or false and the empty text.</summary>
    public delegate void Callback_OnLoginAnonimous(bool isSuccessed, string userID);

    /// <summary>The signed-in user's id; empty while nobody is signed in.</summary>
    public string UserId => _user?.UserId ?? "";

    OnlineServices Online => World.Service<OnlineServices>();

    /// <summary>Answers whether the cloud client has all that it needs on this device, which is a place to keep its sign-in.</summary>
    public void CheckDependencies(Action<bool> onChecked) =>
        Online.Ask(Request.CloudDependencies, _ => Task.FromResult(Online.Tokens.CanBeKept), answer => onChecked(answer.Value));

    /// <summary>Takes up the user who signed in at an earlier launch, if any.</summary>
    public void Initialize()
    {
        _auth = Online.Shared;
        AuthStateChanged();
    }

    public bool IsSignedIn() => UserId != "";

    public void LoginAnonymous(Callback_OnLoginAnonimous callback)
    {
        _onLoginAnonimousEvent = callback;
        if (_auth is null)
        {
            Log.LogError("_auth==null");
            callback(false, "");
            return;
        }

        Online.Ask(Request.CloudSignIn, cancel => _auth.SignInAnonymouslyAsync(_user?.Token, cancel), answer =>
        {
            if (answer.Succeeded)
                SetUser(answer.Value);
            else
                Log.LogError("LoginAnonymous error: {Error}", answer.Error.Message);
            _onLoginAnonimousEvent?.Invoke(answer.Succeeded, answer.Value?.UserId ?? "");
        });
    }

    /// <summary>Answers with the raw JSON at the path, or with null when the read failed or nothing is there.</summary>
    public void Read(string path, Action<string?> onRead) =>
        AskAsUser(Request.CloudRead, (token, cancel) => Online.Shared.ReadAsync(token, path, cancel), value => onRead(value?.Json));

    public void Write(string path, string json, Action<bool> onWritten) => AskAsUser(
        Request.CloudWrite,
        (token, cancel) => Online.Shared.WriteAsync(token, path, json, cancel),
        value => onWritten(value is not null));

    void AskAsUser(Request request, Func<string, CancellationToken, Task<CloudValue>> call, Action<CloudValue?> onAnswer) =>
        Online.Ask(request, cancel => call(_user?.Token ?? "", cancel), answer =>
        {
            // The service has forgotten this user. Signing out lets the next attempt sign in afresh.
            if (answer.Error?.Error == ServiceError.NotSignedIn)
                SetUser(null);
            onAnswer(answer.Value);
        });

    void SetUser(CloudSession? user)
    {
        Online.Tokens.Cloud = user;
        AuthStateChanged();
    }

    void AuthStateChanged()
    {
        if (Online.Tokens.Cloud == _user)
            return;

        _user = Online.Tokens.Cloud;
        Log.LogInformation("Cloud user signed {Direction}", _user is null ? "out" : "in");
    }
}
