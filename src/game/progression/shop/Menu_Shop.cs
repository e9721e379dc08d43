using BassFishing.Game.AppShell.Menu;

namespace BassFishing.Game.Progression.Shop;

// STANDIN(core)
public sealed class Menu_Shop : MenuContents
{
    public override void OnShowComplete()
    {
        MenuManager.Instance.backToHome.Show();
        base.OnShowComplete();
    }

    protected override void OnShowStart() => UserName.Instance.SetPosition(isLeft: true);
}
