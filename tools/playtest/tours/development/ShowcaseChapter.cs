using BassFishing.Content.Scenes.Development;

namespace BassFishing.Playtest.Tours;

/// <summary>The engine's development scene: the crate falls, the list scrolls, the input takes text.</summary>
sealed class ShowcaseChapter : Chapter
{
    public override void Play(Tour tour)
    {
        var game = tour.Start(new() { Scene = ShowcaseScene.Name });
        game.Step(20);
        tour.Shot("falling");

        game.Player.Tap("MainRodToggle");
        game.Player.Tap("Input");
        game.Player.Type("Bass バス");
        game.Player.Reach("Row14");
        game.Step(120);
        tour.Shot("landed");
    }
}
