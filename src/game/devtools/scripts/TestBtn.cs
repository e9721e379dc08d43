using BassFishing.Game.AppShell.Modal;

namespace BassFishing.Game.Devtools.Scripts;

/// <summary>Tries the notice with one of the pool's texts.</summary>
public sealed class TestBtn : Component
{
    public bool isShow { get; private set; } = true;

    public void OnClickBtn()
    {
        WaitAndCover.Instance.ShowInfoPopup(World.Ui.Text("TutorPool2"), Info_IC.Normal);
        isShow = !isShow;
    }
}
