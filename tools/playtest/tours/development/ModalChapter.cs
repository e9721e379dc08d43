/*
 * Opens the showcase scene's windows one after another in a single game. Show taps a button, steps
 * 170 frames, takes the picture and taps the control that closes the window, leaving the screen
 * ready for the next. The waiting window comes last because nothing here closes it.
 */
using BassFishing.Content.Scenes.Development;

namespace BassFishing.Playtest.Tours;

/// <summary>Each window of the modal layer.</summary>
sealed class ModalChapter : Chapter
{
    public override void Play(Tour tour)
    {
        var game = tour.Start(new() { Scene = ShowcaseScene.Name });
        Show("ShowcaseDialog", "dialog", closedBy: "YesButton");
        game.Player.Tap("Row2");
        game.Step(30);
        tour.Shot("stacked-notices");
        Show("ShowcaseNotice", "notice", closedBy: "Notice");
        Show("ShowcaseGuide", "guide", closedBy: "Guide");

        game.Player.Tap("ShowcaseWait");
        game.Step(30);
        tour.Shot("spinner");

        void Show(string button, string shot, string closedBy)
        {
            game.Player.Tap(button);
            game.Step(170);
            tour.Shot(shot);
            game.Player.Tap(closedBy);
        }
    }
}
