using BassFishing.Engine.Ui;
using BassFishing.Game.MainMenu;

namespace BassFishing.Content.Screens.Tackle;

/// <summary>Takes the home button's key, and the cap that shows it, for as long as its own block is shown.</summary>
sealed class BorrowsHomeKey : Component
{
    Node Home => field ??= MenuManager.Instance.backToHome.Node;

    protected override void OnEnable() => SetHomeKey(false);

    protected override void OnDisable() => SetHomeKey(true);

    void SetHomeKey(bool isOn)
    {
        if (Home.Exists())
            Home.Require<Shortcut>().Enabled = Home.Find("KeyCap")!.Active = isOn;
    }
}
