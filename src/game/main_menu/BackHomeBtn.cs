using BassFishing.Game.AppShell.Modal;

namespace BassFishing.Game.MainMenu;

/// <summary>The button that leads from a page back to the home page.</summary>
public sealed class BackHomeBtn : BackHomeBtnPU
{
    public void OnTapped()
    {
        if (MenuManager.Instance.GetCurrentMenu() == MenuManager.Home)
            return;

        MenuManager.Instance.BackHome();
        Hide();
    }
}
