using BassFishing.Game.AppShell.Modal;

namespace BassFishing.Game.MainMenu;

/// <summary>The button that leads from a page back to the home page.</summary>
public sealed class BackHomeBtn : BackHomeBtnPU
{
    public MenuManager frame = null!;

    public void OnTapped()
    {
        if (frame.GetCurrentMenu() == MenuManager.Home)
            return;

        frame.BackHome();
        Hide();
    }
}
