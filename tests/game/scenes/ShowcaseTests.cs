/*
 * Drives the development showcase scene through the scripted player. It shows that a seed decides
 * the physics result, and that the player can scroll to a row and names what blocks a tap.
 */
using BassFishing.Content.Scenes.Development;

namespace BassFishing.Game.Tests.Scenes;

public sealed class ShowcaseTests
{
    [Fact]
    public void The_crate_lands_on_the_terrain_the_same_way_from_the_same_seed()
    {
        var (first, again, other) = (Drop(seed: 1), Drop(seed: 1), Drop(seed: 2));

        Assert.Equal(first, again);
        Assert.NotEqual(first, other);
        Assert.InRange(first.Translation.Y, 0.1f, 1.2f);

        // Each drop has a game of its own, disposed before the next starts, so only the seed can
        // tell them apart.
        static Matrix4x4 Drop(int seed)
        {
            using var game = TestGame.InScene(ShowcaseScene.Name, seed);
            game.Player.Tap("ShowcaseDrop");
            game.Step(240);
            return game.World.Find("Crate")!.Matrix;
        }
    }

    [Fact]
    public void The_scripted_player_scrolls_to_a_row_and_says_what_is_in_the_way()
    {
        using var game = TestGame.InScene(ShowcaseScene.Name);

        game.Player.Tap("Row20");
        game.Step(30);
        Assert.True(game.Player.Sees("List row 20"));

        // The open dialog covers the guide button, so the tap must throw with the dialog's path in
        // its message.
        game.Player.Tap("ShowcaseDialog");
        Assert.Contains("Modal/Dialog", Assert.Throws<InvalidOperationException>(() => game.Player.Tap("ShowcaseGuide")).Message);
    }
}
