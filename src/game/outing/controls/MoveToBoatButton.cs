namespace BassFishing.Game.Outing.Controls;

/// <summary>A mode button between driving and standing with the rod out.</summary>
public sealed class MoveToBoatButton : SlidingButton
{
    protected override string Caption => isMove ? "Boat" : "Fishing";

    protected override void OnTapped()
    {
        if (FishingStateManger.Instance.isPressingAnyHUD())
            return;

        FishingStateManger.Instance.ChangeStateTo(isMove ? GameMode.Boat : GameMode.Move);
        SetState(!isMove);
    }
}
