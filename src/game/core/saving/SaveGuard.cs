using BassFishing.Engine.Storage;

namespace BassFishing.Game.Core.Saving;

/// <summary>Tells the player when something is wrong with the save file.</summary>
public sealed class SaveGuard : KV_SingletonBehaviour<SaveGuard>
{
    SaveStore Store => World.Service<SaveStore>();

    /// <summary>
    /// For the launch, before it loads: reports a restored file, or asks what to do about one that cannot be read. It does not
    /// end if the player quits.
    /// </summary>
    public IEnumerable<Wait> CheckSaveFile()
    {
        // STANDIN(core): the notice and the dialog follow with the modal layer.
        while (Store.Condition == SaveCondition.Unreadable)
            yield return Wait.NextFrame;
    }
}
