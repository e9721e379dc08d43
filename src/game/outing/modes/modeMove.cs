namespace BassFishing.Game.Outing.Modes;

/// <summary>The angler stands with the rod out, and the stick turns the boat.</summary>
sealed class modeMove(FishingStateManger owner) : OutingMode(owner)
{
    protected override void EnterFrom(GameMode previous)
    {
        if (previous == GameMode.Boat)
            LeaveTheHelm();

        Angler.SetPlayerStateOnCastMode(isDefault: true);
        Angler.ActiveBassEnabler(true);
        ShowTackle(true);
        SetButtonsAndJoystickControlers(Hud.Stick | Hud.ButtonToCast | Hud.OpenTackle | Hud.BackButton);
        owner.currentMode = GameMode.Move;
    }
}
