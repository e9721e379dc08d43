namespace BassFishing.Game.Outing.Tutorials;

/// <summary>Teaches the lever and the wheel, and leads on to the season's tip.</summary>
public sealed class Tutor_Boat : TutorialWindow
{
    protected override bool Pauses => true;

    public void Show() => ShowPage();

    public void Close()
    {
        if (!AcceptsTap)
            return;

        DismissForGood(out Record.isTutored_boat);
        FishingStateManger.Instance.OnTutorBoadShowed();
    }
}
