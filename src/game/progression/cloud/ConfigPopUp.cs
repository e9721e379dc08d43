namespace BassFishing.Game.Progression.Cloud;

// STANDIN(core)
public sealed class ConfigPopUp : Component
{
    public void Show() { }
}
