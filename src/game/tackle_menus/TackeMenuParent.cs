using BassFishing.Game.AppShell.Modal;

namespace BassFishing.Game.TackleMenus;

// STANDIN(ui)
public sealed class TackeMenuParent : Component
{
    public void Show(int currentLure) => WaitAndCover.Instance.UnCoverAll();
}
