namespace BassFishing.Game.Spare.Ui;

/// <summary>Base for a holder of further service wrappers.</summary>
public abstract class KV_PluginContainer : Component
{
    public abstract void Init();

    public abstract void ClearAllEvent();
}
