namespace BassFishing.Game.AppShell.Services;

/// <summary>What lies between the game and its services. Scripted games put an unreliable one in its place.</summary>
public class Network
{
    public virtual Task<T> Send<T>(Request request, Func<Task<T>> call) => call();
}
