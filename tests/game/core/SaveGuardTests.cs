using BassFishing.Content;
using BassFishing.Engine.Hosting;
using BassFishing.Engine.Storage;
using BassFishing.Game.Core;
using BassFishing.Game.Core.Saving;
using BassFishing.Playtest;

namespace BassFishing.Game.Tests.Core;

public sealed class SaveGuardTests : IDisposable
{
    readonly Playthrough game = new(new() { Scene = SceneNames.Main, Prepare = new PreparedSave { Level = 12 }.WriteTo });
    readonly SaveFile file;

    public SaveGuardTests()
    {
        file = LocalSave.FileOf(game.World.Options);
        SaveSilver(100);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_damaged_save_is_reported_and_the_player_goes_on_from_the_one_before()
    {
        SaveSilver(200);
        game.Restart(meanwhile: () => File.WriteAllText(file.CurrentPath, "damaged"));

        game.RunUntil(() => game.Player.Sees("SaveRestored"), 10.Seconds());
        game.Player.Tap("Notice");
        game.RunUntil(() => game.World.SceneName == SceneNames.Main, 10.Seconds());

        Assert.Equal((12, 100), (DataManger.Instance.GAMEDATA.playerLevel, DataManger.Instance.GAMEDATA.Doller));
    }

    [Fact]
    public void With_no_good_save_quitting_leaves_every_file_and_starting_anew_sets_them_aside()
    {
        game.Restart(meanwhile: () =>
        {
            File.WriteAllText(file.CurrentPath, "current");
            File.WriteAllText(file.PreviousPath, "previous");
        });

        Answer("Quit");
        Assert.True(game.World.HasQuit);
        game.Restart();
        Assert.Equal(("current", "previous"), (File.ReadAllText(file.CurrentPath), File.ReadAllText(file.PreviousPath)));

        Answer("SaveStartAnew");
        game.RunUntil(() => game.World.SceneName == SceneNames.Main, 10.Seconds());
        game.Restart(SceneNames.Main);
        Assert.Equal(1, DataManger.Instance.GAMEDATA.playerLevel);
        Assert.Equal(["current", "previous"], Directory.GetFiles(game.DataFolder, "*.damaged-*").Select(File.ReadAllText).Order());
    }

    [Fact]
    public void A_failed_write_shows_a_warning()
    {
        Directory.CreateDirectory(file.DraftPath);

        SaveSilver(200);

        game.RunUntil(() => game.Player.Sees("SaveWriteFailed"), 1.Seconds());
    }

    [Fact]
    public void A_second_game_on_the_same_folder_is_refused()
    {
        var options = game.World.Options;

        Assert.Contains("already running", Assert.Throws<StartupException>(() => FishingGame.Create(options)).Message);
    }

    void SaveSilver(long silver)
    {
        DataManger.Instance.GAMEDATA.Doller = silver;
        DataManger.Instance.SaveData();
        game.World.Service<SaveStore>().Flush();
    }

    void Answer(string button)
    {
        game.RunUntil(() => game.Player.Sees("SaveUnreadable"), 10.Seconds());
        game.Player.Tap(button);
    }
}
