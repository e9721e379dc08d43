namespace BassFishing.Game.MainMenu.Launch;

/// <summary>The panel that asks a new player to accept the terms.</summary>
public sealed class UserConcentPopUp : Component
{
    public Node contents = null!;

    public void Show() => contents.Active = true;

    public void OnTapHide() => contents.Active = false;
}
