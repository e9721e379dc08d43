using BassFishing.Game.AppShell.Services;
using BassFishing.Online.Contracts;

namespace BassFishing.Playtest;

/// <summary>
/// The network of a scripted game, on which requests can be made to fail or to hang. It waits for a real server's answer
/// before the next frame, so that a script plays the same however fast it runs.
/// </summary>
public sealed class ScriptedNetwork : Network
{
    readonly Dictionary<Request, Trouble> troubles = [];
    readonly List<Action> lateAnswers = [];

    enum Trouble { None, Fails, Hangs, Lags }

    /// <summary>Raised as a request goes out, before the service has it.</summary>
    public event Action<Request>? Sending;

    /// <summary>Every request that the game has made, in order.</summary>
    public List<Request> Requests { get; } = [];

    /// <summary>Makes these kinds of request fail at once; with none named, all kinds.</summary>
    public void Fail(params Request[] requests) => Set(requests, Trouble.Fails);

    /// <summary>Leaves these kinds of request unanswered; with none named, all kinds.</summary>
    public void Hang(params Request[] requests) => Set(requests, Trouble.Hangs);

    /// <summary>Holds back the answers to these kinds of request until <see cref="Mend"/>; with none named, to all kinds.</summary>
    public void Lag(params Request[] requests) => Set(requests, Trouble.Lags);

    public void Mend()
    {
        troubles.Clear();
        lateAnswers.ForEach(deliver => deliver());
        lateAnswers.Clear();
    }

    public override Task<T> Send<T>(Request request, Func<Task<T>> call)
    {
        Requests.Add(request);
        Sending?.Invoke(request);
        var trouble = troubles.GetValueOrDefault(request);
        if (trouble == Trouble.Hangs)
            return new TaskCompletionSource<T>().Task;
        if (trouble == Trouble.Fails)
            return Task.FromException<T>(new ServiceException(ServiceError.Unavailable, "The script has cut the line."));

        var task = call();
        Task.WaitAny(task);
        if (trouble != Trouble.Lags)
            return task;

        var late = new TaskCompletionSource<T>();
        lateAnswers.Add(() => late.SetFromTask(task));
        return late.Task;
    }

    void Set(Request[] requests, Trouble trouble)
    {
        foreach (var request in requests.Length > 0 ? requests : Enum.GetValues<Request>())
            troubles[request] = trouble;
    }
}
