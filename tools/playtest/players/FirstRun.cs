namespace BassFishing.Playtest;

/// <summary>What a new player is shown on the main menu before it is theirs.</summary>
public static class FirstRun
{
    /// <summary>Whatever the tackle walkthrough points at and waits for.</summary>
    public const string WalkthroughControl = "WalkthroughControl";

    /// <summary>Clicks on through the introductions until the guide's offer of the practice pool awaits its answer.</summary>
    public static void ClickThrough(Playthrough game)
    {
        const int MostClicks = 40;
        for (var clicks = 0; !game.TryRunUntil(() => game.Player.CanTap("TutorPoolModeNo"), 2.5.Seconds()); clicks++)
        {
            if (clicks == MostClicks)
                throw new TimeoutException($"The first run is stuck at: {string.Join(" | ", game.Player.VisibleTexts)}");
            if (game.Player.CanTap(WalkthroughControl))
                game.Player.Tap(WalkthroughControl);
            else
                game.Player.TapAt(Vector2.Zero);
        }
    }
}
