using BassFishing.Game.AppShell.Modal;

namespace BassFishing.Game.MainMenu;

/// <summary>The walkthrough's button that slides in to move on from a page that has been read.</summary>
public sealed class BuyTutorialBtn : BackHomeBtnPU
{
    public required BuyTutorial buyTutorial;

    public void OnTapped() => buyTutorial.OnTappedNormalBtn();
}
