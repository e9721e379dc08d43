namespace BassFishing.Game.Core;

/// <summary>Base of a component of which the running game has one. It is found, never created.</summary>
public abstract class KV_SingletonBehaviour<T> : Component where T : KV_SingletonBehaviour<T>
{
    /// <summary>For callers whose scene always has one; null where it has none.</summary>
    public static T Instance => Optional!;

    /// <summary><see cref="Instance"/>, for callers that also run in scenes without one.</summary>
    public static T? Optional => World.Current.Singleton<T>();
}
