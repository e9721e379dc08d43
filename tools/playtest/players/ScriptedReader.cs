using BassFishing.Engine.Ui;
using BassFishing.Game.Outing.Tutorials;

namespace BassFishing.Playtest;

/// <summary>Reads the tutorials, the tips and the guide's messages as they come, and turns each page once it may.</summary>
public sealed class ScriptedReader(Playthrough game)
{
    /// <summary>One of these texts heads every page, and one of the hints ends it.</summary>
    static readonly string[] Headings = ["TutorHowTo", "TutorNewLure", "TutorTip", "GuideName"];

    static readonly string[] Hints = [TutorialWindow.NextHint, TutorialWindow.CloseHint, "ModalClickToContinue"];

    readonly List<string> read = [];

    public bool HasPage => Headings.Select(game.World.Ui.Text).Intersect(game.Player.VisibleTexts).Any();

    /// <summary>A page, or any notice, says that a click or Enter moves on.</summary>
    public bool SeesHint => Hints.Any(game.Player.Sees);

    /// <summary>Whether the text of this key was on a page that it has turned.</summary>
    public bool HasRead(string key) => read.Contains(Markup.Strip(game.World.Ui.Text(key)));

    /// <summary>Waits until the page that is up, or about to come up, may be turned.</summary>
    public void AwaitHint() => game.RunUntil(() => HasPage && SeesHint, 10.Seconds());

    /// <summary>Reads one page and presses Enter.</summary>
    public void TurnPage()
    {
        AwaitHint();
        read.AddRange(game.Player.VisibleTexts);
        game.Player.Strike(Key.Enter);
    }

    /// <summary>Turns pages until none is left, and tells how many there were. With none up, it takes a moment only.</summary>
    public int ReadAll()
    {
        const int MostPages = 20;
        var pages = 0;
        for (; game.TryRunUntil(() => HasPage, 0.1.Seconds()); pages++)
        {
            if (pages == MostPages)
                throw new TimeoutException($"A page does not close: {string.Join(" | ", game.Player.VisibleTexts)}");
            TurnPage();
        }
        return pages;
    }
}
