using Microsoft.Extensions.Logging;

namespace BassFishing.Game.Core;

/// <summary>A singleton whose node outlives scene loads.</summary>
public abstract class KeptSingleton<T> : KV_SingletonBehaviour<T> where T : KeptSingleton<T>
{
    /// <summary>A second copy destroys its node, children and all.</summary>
    public bool needToSingleton = true;

    protected override void OnCreate()
    {
        if (needToSingleton && Instance != this)
        {
            Log.LogInformation("A second {Type} gives way to the first", typeof(T).Name);
            Node.Destroy();
        }
        else
        {
            Node.KeepAcrossScenes();
        }
    }
}
