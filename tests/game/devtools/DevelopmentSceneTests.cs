/*
 * Tests that development scenes run without errors and keep away from the player's save. Such a
 * scene works in a scratch folder given by the world's options, whereas the playthrough's own
 * DataFolder is where the player's files lie. The tests save from within a scene, restart, and
 * then check both folders.
 */
using BassFishing.Content.Scenes.Development;
using BassFishing.Engine.Hosting;
using BassFishing.Game.Core;
using BassFishing.Playtest;

namespace BassFishing.Game.Tests.Devtools;

public sealed class DevelopmentSceneTests
{
    /// <summary>
    /// Taken from the scenes' own list, so a scene added there is tested as well.
    /// </summary>
    public static TheoryData<string> Scenes => [.. DevelopmentScenes.Names];

    [Theory]
    [MemberData(nameof(Scenes))]
    public void It_runs_without_an_error_and_leaves_no_save_behind(string scene)
    {
        using var game = TestGame.InScene(scene);
        game.Run(3.Seconds());
        // Saves on purpose, so that a scene that writes to the wrong folder is caught.
        DataManger.Instance.SaveData();
        // Has to be read before the restart, which brings other options; by then this folder must
        // be gone.
        var scratch = game.World.Options.DataFolder;
        Assert.Empty(game.Log.Errors);

        game.Restart(ShowcaseScene.Name);
        // The lock and the editors' tables, whose names end in Dat.txt, may remain.
        Assert.All(Directory.GetFileSystemEntries(game.DataFolder), file => Assert.Matches(@"(game\.lock|Dat\.txt)$", file));
        Assert.False(Directory.Exists(scratch));
    }

    [Fact]
    public void The_players_save_is_neither_read_nor_changed_even_by_the_menus_that_follow()
    {
        const long Gold = 4321;
        using var game = TestGame.AtTheMenu(new() { Gold = Gold });
        var path = Path.Combine(game.DataFolder, DataManger.DataFilename);
        byte[] before = [];
        // The bytes are read while the game is closed, after the menu's last write.
        game.Restart(ShowcaseScene.Name, () => before = File.ReadAllBytes(path));
        Assert.NotEqual(Gold, DataManger.Instance.GAMEDATA.Gold);

        // The menus loaded from here must go on with the scratch record, so the save below may not
        // reach the player's file.
        game.World.LoadScene(SceneNames.Main);
        game.Run(1.Seconds());
        DataManger.Instance.SaveData();
        game.Restart(SceneNames.Main, () => Assert.Equal(before, File.ReadAllBytes(path)));
        Assert.Equal(Gold, DataManger.Instance.GAMEDATA.Gold);
    }

    [Fact]
    public void An_unknown_scene_name_lists_the_scenes()
    {
        var refusal = Assert.Throws<StartupException>(() => TestGame.InScene("Nowhere"));

        Assert.All(DevelopmentScenes.Names.Append(SceneNames.Main), scene => Assert.Contains(scene, refusal.Message));
    }
}
