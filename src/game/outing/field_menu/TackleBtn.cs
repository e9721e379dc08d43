using BassFishing.Game.Outing.Controls;

namespace BassFishing.Game.Outing.FieldMenu;

/// <summary>The button that opens and closes the tackle menu during an outing.</summary>
public sealed class TackleBtn : SlidingButton
{
    /// <summary>The outing it works in.</summary>
    public FishingStateManger outing = null!;

    public bool isClose => isMove;

    protected override string Caption => isClose ? "Close" : "Tackle";

    protected override void OnTapped()
    {
        if (isClose && outing.currentMode == GameMode.Menu)
            outing.tackleMenu.Hide();
        else if (!isClose && outing.currentMode is GameMode.Cast or GameMode.Move && !outing.isPressingAnyHUD())
            outing.tackleMenu.Show();
    }
}
