using BassFishing.Content;
using BassFishing.Engine.Hosting;
using BassFishing.Engine.Storage;
using BassFishing.Game.Core;
using BassFishing.Game.Core.Constants;
using BassFishing.Game.Core.Saving;
using BassFishing.Game.Lake;
using BassFishing.Playtest;
using Microsoft.Extensions.Time.Testing;

namespace BassFishing.Game.Tests.Core;

/// <summary>The save record and the lake's weather on a device of their own, without any scene.</summary>
sealed class BareGame : IDisposable
{
    readonly FakeTimeProvider clock = new();
    readonly WorldOptions options;

    /// <param name="prepare">Puts files into the data folder before the game starts, after the save is written.</param>
    public BareGame(string now = "2027-04-10T08:30:00", PreparedSave? save = null, string language = "en",
        Action<WorldOptions>? prepare = null)
    {
        SetClock(now);
        options = new()
        {
            Clock = clock,
            Device = new HeadlessDevice { Language = language },
            Settings = FishingGame.LoadSettings(),
            Log = Log,
            DataFolder = Directory.CreateTempSubdirectory("bass-fishing-").FullName,
            Strict = true,
        };
        save?.WriteTo(options);
        prepare?.Invoke(options);
        Start();
    }

    public World World { get; private set; } = null!;
    public MemoryLog Log { get; } = new();
    public SaveStore Store => World.Service<SaveStore>();
    public DataManger Data => World.Singleton<DataManger>()!;
    public QLMData Record => Data.GAMEDATA;
    public LakeEnvironmentalParamas Lake => World.Singleton<LakeEnvironmentalParamas>()!;

    public void SetClock(string now) => clock.AdjustTime(new(KVGameUtils.StringToDateTime(now), TimeSpan.Zero));

    /// <summary>Closes the game and starts it again, after changing the save file's values if asked to.</summary>
    public void Restart(Action<TaggedValues>? editFile = null)
    {
        World.Dispose();
        using (var store = new SaveStore(LocalSave.FileOf(options), Log))
            editFile?.Invoke(store.Values);
        Start();
    }

    public void Dispose()
    {
        World.Dispose();
        Directory.Delete(options.DataFolder, recursive: true);
    }

    void Start()
    {
        World = new(options);
        World.Provide(new GameSettings(options.Settings));
        LocalSave.Provide(World);
        var node = World.Scene.AddChild("Kept");
        node.Add(new DataManger());
        node.Add(new TimeManager());
        node.Add(new LakeEnvironmentalParamas());
        Lake.InitWeather(Data.LoadOrCreate(), isNewDay: false);
    }
}
