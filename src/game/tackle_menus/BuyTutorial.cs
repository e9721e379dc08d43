/*
 * Showing the tutorial reports it finished at once, by calling the menu manager.
 */
using BassFishing.Game.AppShell.Menu;

namespace BassFishing.Game.TackleMenus;

// STANDIN(ui)
public sealed class BuyTutorial : Component
{
    public void Show() => MenuManager.Instance.OnBuyTutorialFinished();

    public void OnTackleMenuShowed() { }
}
