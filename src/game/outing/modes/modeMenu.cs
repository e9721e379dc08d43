/*
 * Leaves only the tackle button on screen, in its closing state, and keeps the fish walls as they
 * are.
 */
namespace BassFishing.Game.Outing.Modes;

/// <summary>The field tackle menu is open.</summary>
sealed class modeMenu(FishingStateManger owner) : OutingMode(owner)
{
    protected override void EnterFrom(GameMode previous)
    {
        SetButtonsAndJoystickControlers(Hud.CloseTackle);
        owner.currentMode = GameMode.Menu;
    }
}
