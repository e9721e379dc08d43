namespace BassFishing.Game.Outing.Tutorials;

/// <summary>Teaches the lever and the wheel, and leads on to the season's tip.</summary>
public sealed class Tutor_Boat : TutorialWindow
{
    /// <summary>The player has read it, and it is gone.</summary>
    public event Action? Closed;

    protected override bool Pauses => true;

    public void Show() => ShowPage();

    public void Close()
    {
        if (!AcceptsTap)
            return;

        DismissForGood(out Record.isTutored_boat);
        Closed?.Invoke();
    }
}
