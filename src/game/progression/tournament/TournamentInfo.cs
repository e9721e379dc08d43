namespace BassFishing.Game.Progression.Tournament;

/// <summary>The tournament's explanation, whose pages a tap turns once there has been time to read them.</summary>
public sealed class TournamentInfo : Component
{
    const float ReadingSeconds = 2f;

    public Node[] pages = null!;
    public Node tapToNextLabel = null!;

    int currentPage;

    /// <summary>Raised as the last page is tapped away.</summary>
    public event Action? Closed;

    public void Show()
    {
        Node.Active = true;
        SetPages(currentPage = 0);
    }

    public void OnClickNext()
    {
        if (!tapToNextLabel.Active)
            return;
        if (currentPage == pages.Length - 1)
        {
            Node.Active = false;
            Closed?.Invoke();
            return;
        }
        World.Audio.Play("tab");
        SetPages(++currentPage);
    }

    void SetPages(int page)
    {
        for (var i = 0; i < pages.Length; i++)
            pages[i].Active = i == page;
        SetTimerLabel();
    }

    void SetTimerLabel()
    {
        tapToNextLabel.Active = false;
        CallAfter(ReadingSeconds, ActivateTapToNext);
    }

    void ActivateTapToNext() => tapToNextLabel.Active = true;
}
