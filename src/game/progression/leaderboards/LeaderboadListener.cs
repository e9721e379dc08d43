using BassFishing.Game.AppShell.Services;
using BassFishing.Game.Core;
using BassFishing.Game.Core.Results;
using BassFishing.Online.Contracts;
using BassFishing.Online.Rivals;
using Microsoft.Extensions.Logging;

namespace BassFishing.Game.Progression.Leaderboards;

public enum LeaderboadLoadType { TopScore, UserScore }

/// <summary>The game services: signs the player in, chooses each month's board, reports scores and loads them.</summary>
public sealed class LeaderboadListener : Component
{
    const int December = 12;

    public required LeaderboardScreen screen;

    /// <summary>By <see cref="LeaderboadLoadType"/>: the load whose answer is still wanted.</summary>
    readonly Leaderboard?[] latestLoads = new Leaderboard?[2];

    Callback_OnInitted? _onInittedEvent;
    Callback_GetUsertextureFinished? _onGetUserTextureFinishedEvent;
    Callback_OnLoadTopScoreFinished? _onLoadTopScoreFinishedEvent;
    Callback_OnLoadUserScoreFinished? _onLoadUserScoreFinishedEvent;
    Callback_OnUploadScoreFinished? _onUploadScoreFinishedEvent;
    Leaderboard? _curLeaderboard;
    LeaderboadLoadType _loadType;
    PlayerSession? session;

    public delegate void Callback_OnInitted(bool isSuccessed);
    public delegate void Callback_GetUsertextureFinished(string? picture);
    public delegate void Callback_OnLoadTopScoreFinished(LeaderboardScore[]? scores);
    public delegate void Callback_OnLoadUserScoreFinished(LeaderboardScore? score);
    public delegate void Callback_OnUploadScoreFinished(bool isSuccessed);

    // The tables follow the clock, so that a game left running over New Year reports to the new year's boards.
    public string[] readerboadID_Rank1 => BoardsOf(0);
    public string[] readerboadID_Rank2 => BoardsOf(1);
    public string[] readerboadID_Rank3 => BoardsOf(2);
    public string[] readerboadID_Rank4 => BoardsOf(3);

    public string[] readerboadID_Previous12 =>
        [.. Enumerable.Range(0, Divisions.Count).Select(division => Online.Settings.BoardId(Now.Year - 1, December, division))];

    /// <summary>Whether the load answered last had failed: it tells a player without a score from a score that did not load.</summary>
    public bool LastLoadFailed { get; private set; }

    OnlineServices Online => World.Service<OnlineServices>();
    DateTime Now => Time.LocalNow;
    string Token => session?.Token ?? "";

    public void Init(Callback_OnInitted onInittedEvent)
    {
        _onInittedEvent = onInittedEvent;
        AuthenticateUser();
    }

    public void AuthenticateUser() => SignIn(isSignedIn => _onInittedEvent?.Invoke(isSignedIn));

    public bool IsAuthenticated() => session is not null;

    /// <summary>There are always game services: without a server they run inside the game.</summary>
    public bool IsAvailable() => true;

    public string GetUserName() => LeaderboardUser.Of(session?.Player ?? new(Online.Settings.PlayerName, 0)).Name;

    /// <summary>Answers with the sprite of the player's picture, or null.</summary>
    public void GetUserTexture(Callback_GetUsertextureFinished callback)
    {
        _onGetUserTextureFinishedEvent = callback;
        if (session is null)
            callback(null);
        else
            LeaderboardUser.Of(session.Player).GetImage(DownloadImageFinished);
    }

    public void SubmitScore(long score, Callback_OnUploadScoreFinished callback)
    {
        _onUploadScoreFinishedEvent = callback;
        ReportScoreWithGlobalID(GetCurrentPushID(), score);
    }

    public void ReportScoreWithGlobalID(string id, long score) => AskSignedIn(
        Request.ReportScore,
        (token, cancel) => Online.Shared.ReportScoreAsync(token, id, score, cancel),
        answer =>
        {
            Log.LogInformation("Score {Score} reported to {Board}: {Succeeded}", score, id, answer.Succeeded);
            _onUploadScoreFinishedEvent?.Invoke(answer.Succeeded);
        });

    /// <summary>This month's board of the player's division; empty for a division that does not exist.</summary>
    public string GetCurrentPushID() => BoardOf(DataManger.Instance.GAMEDATA.currentCategory, Now.Month);

    public string GetPreviousBoadID(int category)
    {
        var month = Now.AddMonths(-1).Month;
        return month == December ? readerboadID_Previous12.ElementAtOrDefault(category) ?? "" : BoardOf(category, month);
    }

    public void ShowLeaderboadUI()
    {
        var fill = screen.Show(DataManger.Instance.GAMEDATA.currentCategory, Now);
        Load(Request.TopScores, new(GetCurrentPushID(), LeaderboardScreen.MostRows), ScoreRange.Top, fill);
    }

    public void LoadTopScoreData(string id, int maxDatas, Callback_OnLoadTopScoreFinished callback)
    {
        (_loadType, _onLoadTopScoreFinishedEvent) = (LeaderboadLoadType.TopScore, callback);
        CreateLeaderboardWithGlobalID(id, maxDatas);
        LoadTopScores();
    }

    public void LoadUserScoreData(string id, int maxDatas, Callback_OnLoadUserScoreFinished callback)
    {
        (_loadType, _onLoadUserScoreFinishedEvent) = (LeaderboadLoadType.UserScore, callback);
        CreateLeaderboardWithGlobalID(id, maxDatas);
        LoadPlayerCenteredScores();
    }

    /// <summary>Always succeeds. A bad id fails the load instead, so that nobody is left waiting for an answer.</summary>
    public Leaderboard CreateLeaderboardWithGlobalID(string id, int maxResults) => _curLeaderboard = new(id, maxResults);

    public void LoadTopScores() => LoadCurrent(Request.TopScores, ScoreRange.Top);

    public void LoadPlayerCenteredScores() => LoadCurrent(Request.PlayerScores, ScoreRange.AroundPlayer);

    /// <summary>The score-upload callback stays.</summary>
    public void ClearAllEventListeners()
    {
        (_onInittedEvent, _onGetUserTextureFinishedEvent) = (null, null);
        (_onLoadTopScoreFinishedEvent, _onLoadUserScoreFinishedEvent) = (null, null);
    }

    string[] BoardsOf(int division) =>
        [.. Enumerable.Range(1, December).Select(month => Online.Settings.BoardId(Now.Year, month, division))];

    string BoardOf(int division, int month) => division switch
    {
        0 => readerboadID_Rank1[month - 1],
        1 => readerboadID_Rank2[month - 1],
        2 => readerboadID_Rank3[month - 1],
        3 => readerboadID_Rank4[month - 1],
        _ => "",
    };

    void SignIn(Action<bool> then) => Online.Ask(
        Request.SignIn,
        cancel => Online.Shared.SignInAsync(Online.Tokens.Player, Online.Settings.PlayerName, cancel),
        answer =>
        {
            if (answer.Succeeded)
                Online.Tokens.Player = (session = answer.Value).Token;
            then(answer.Succeeded);
        });

    /// <summary>
    /// A server that has forgotten the player, its database wiped or restored, refuses their token. Then they sign in again, as
    /// someone new to it, and the request is made once more.
    /// </summary>
    void AskSignedIn<T>(Request request, Func<string, CancellationToken, Task<T>> call, Action<Answer<T>> onAnswer) =>
        Online.Ask(request, cancel => call(Token, cancel), answer =>
        {
            if (answer.Error?.Error != ServiceError.NotSignedIn)
                onAnswer(answer);
            else
                SignIn(isSignedIn =>
                {
                    if (isSignedIn)
                        Online.Ask(request, cancel => call(Token, cancel), onAnswer);
                    else
                        onAnswer(answer);
                });
        });

    /// <summary>
    /// The field of rivals on a board of this year or of last December, as it stands today: a past month's whole field, none yet
    /// for a month to come. A board of no month has no field. Where the ids of divisions coincide, the lowest division's is taken.
    /// </summary>
    RivalDay? RivalsOf(string id)
    {
        if (!Online.Settings.Rivals)
            return null;

        for (var division = 0; division < Divisions.Count; division++)
        {
            if (readerboadID_Previous12[division] == id)
                return new(Now.Year - 1, December, division, RivalField.WholeMonth);
            if (Array.IndexOf(BoardsOf(division), id) is var month and >= 0)
            {
                var day = month + 1 < Now.Month ? RivalField.WholeMonth : month + 1 == Now.Month ? Now.Day : 0;
                return new(Now.Year, month + 1, division, day);
            }
        }
        return null;
    }

    void DownloadImageFinished(string? picture, string? error)
    {
        if (error is not null)
            Log.LogWarning("Error= {Error}.", error);
        _onGetUserTextureFinishedEvent?.Invoke(picture);
    }

    void LoadCurrent(Request request, ScoreRange range)
    {
        if (_curLeaderboard is not { } board)
        {
            Log.LogWarning("The requested operation could not be completed because leaderboard instance is null. "
                + "Please create new leaderboard instance.");
            return;
        }

        // A slow answer must not pass for that of a later load, which may be of another kind or another board.
        var type = _loadType;
        latestLoads[(int)type] = board;
        Load(request, board, range, (scores, own) =>
        {
            if (ReferenceEquals(latestLoads[(int)type], board))
                OnLoadScoresFinished(type, scores, own);
        });
    }

    void Load(Request request, Leaderboard board, ScoreRange range, Action<LeaderboardScore[]?, LeaderboardScore?> onLoaded) =>
        AskSignedIn(
            request,
            (token, cancel) => Online.Shared.LoadScoresAsync(token, board.Id, range, board.MaxResults, RivalsOf(board.Id), cancel),
            answer => onLoaded(
                answer.Value?.Scores.Select(LeaderboardScore.Of).ToArray(),
                answer.Value?.Own is { } own ? LeaderboardScore.Of(own) : null));

    void OnLoadScoresFinished(LeaderboadLoadType type, LeaderboardScore[]? scores, LeaderboardScore? localUserScore)
    {
        LastLoadFailed = scores is null;
        if (scores is not null)
            Log.LogDebug("Loaded {Count} scores. Own: {Own}. {Scores}", scores.Length, localUserScore?.ToString() ?? "NULL", scores);

        if (type == LeaderboadLoadType.UserScore)
            _onLoadUserScoreFinishedEvent?.Invoke(localUserScore);
        else
            _onLoadTopScoreFinishedEvent?.Invoke(scores);
    }

    public sealed record Leaderboard(string Id, int MaxResults);
}
