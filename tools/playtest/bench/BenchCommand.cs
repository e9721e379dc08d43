using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using BassFishing.Content.Scenes.Lake;
using BassFishing.Desktop;
using BassFishing.Game.AppShell.Modal;
using BassFishing.Game.Core;
using BassFishing.Game.Lake;
using BassFishing.Game.MainMenu;
using BassFishing.Game.Outing;
using BassFishing.Game.TackleMenus.Rules;

namespace BassFishing.Playtest.Bench;

/// <summary>Measures how fast the game starts, loads, runs and draws, and prints each figure as "name: value".</summary>
sealed class BenchCommand : Command
{
    const int MostFish = 1200;
    const int Pictures = 600;

    /// <summary>Pictures and frames left unmeasured while shaders and methods are still being compiled.</summary>
    const int WarmUpPictures = 120, WarmUpFrames = 3600;

    const int RulesFrames = 7200;

    /// <summary>How often the fish of a spot are brought in.</summary>
    const int Stockings = 5;

    static readonly TimeSpan Patience = TimeSpan.FromMinutes(18);

    public BenchCommand() : base("bench", "Measure speed and memory in the real window") => SetAction(_ => Measure());

    static void Measure()
    {
        var firstPicture = FirstPicture.Measure();
        using var window = new GameWindow(GameWindow.DefaultSize, new MemoryLog(), waitsForDisplay: false);
        var (lakeLoad, loading) = LoadTheLake(window);
        var shop = BrowseTheShop(window);
        var (rulesTime, rulesBytes) = RunTheRules();
        var (empty, lake) = DrawAFight(window);
        var spawns = StockThePier(window);

        Print("empty_frame_ms", empty.Median);
        Print("lake_frame_ms", lake.Median);
        Print("lake_frame_p99_ms", lake.Percentile(0.99));
        Print("shop_frame_worst_ms", shop.Percentile(1));
        Print("spawn_frame_ms", spawns.Percentile(1));
        Print("load_frame_worst_ms", loading.Percentile(1));
        Print("rules_frame_ms", rulesTime);
        Print("rules_bytes_per_frame", rulesBytes);
        Print("first_picture_s", firstPicture.TotalSeconds);
        Print("lake_load_s", lakeLoad.TotalSeconds);
        Print("peak_rss_mb", Process.GetCurrentProcess().PeakWorkingSet64 / (double)(1 << 20));

        // The work of all threads, which a busy machine distorts far less than it does the times above.
        Print("empty_frame_cpu_ms", empty.MeanProcessorTime);
        Print("lake_frame_cpu_ms", lake.MeanProcessorTime);
    }

    static void Print(string name, double value) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name}: {value:0.##}"));

    /// <summary>
    /// From the tap on the map until the boat can be driven, in real time as a player would go there; and meanwhile, from
    /// each picture that shows the lake's spinner to the next, the time of the frames and the picture, without waits for the
    /// display.
    /// </summary>
    static (TimeSpan Load, FrameTimes Spinning) LoadTheLake(GameWindow window)
    {
        using var game = new Playthrough(new() { Scene = SceneNames.Main, Prepare = new PreparedSave().WriteTo });
        var (pacer, framesDue, spinning) = (new FramePacer(), 0, new FrameTimes(skipped: 0));
        var (steps, hasSpun, shownScene) = (TimeSpan.Zero, false, game.World.SceneName);
        game.Stepped += () =>
        {
            steps += game.LastStep.Time;
            if (--framesDue > 0)
                return;
            Show();
            if (game.World.SceneName != shownScene)
                pacer.Restart();
            shownScene = game.World.SceneName;
            framesDue = pacer.AwaitFrames();
        };
        game.Run(4.Seconds());
        game.Player.Tap($"{MenuManager.Map}Tab");
        var button = game.Player.Reach("MapFreeButton");

        var tapped = Stopwatch.GetTimestamp();
        game.Player.TapAt(button);
        game.RunUntil(() => game.World.SceneName == SceneNames.Fishing, 10.Seconds());
        game.Angler.AwaitStart();
        Show();
        return (Stopwatch.GetElapsedTime(tapped), spinning);

        void Show()
        {
            if (hasSpun)
                spinning.Time(() => window.Show(game.World), besides: steps);
            else
                window.Show(game.World);
            steps = TimeSpan.Zero;
            hasSpun = game.World.SceneName == SceneNames.Fishing
                && game.World.Singleton<WaitAndCover>() is { isWaitInvoking: true };
        }
    }

    /// <summary>The pictures of opening each list for the first time and scrolling to its end.</summary>
    static FrameTimes BrowseTheShop(GameWindow window)
    {
        var times = new FrameTimes(WarmUpPictures);
        using var game = new Playthrough(new() { Scene = SceneNames.Main, Prepare = new PreparedSave().WriteTo });
        game.Stepped += () => times.Time(() => window.Show(game.World), besides: game.LastStep.Time);
        game.Step(WarmUpPictures);
        foreach (var tab in Enum.GetValues<ItemType>())
        {
            game.Shopper.Open(tab);
            game.Shopper.Select(game.Shopper.LastRow);
        }
        return times;
    }

    /// <summary>
    /// The mean milliseconds and allocated bytes of a frame, over two minutes of fishing with no pictures drawn.
    /// </summary>
    static (double Milliseconds, double Bytes) RunTheRules()
    {
        using var game = AmongTheMostFish();
        var (frames, time, bytes) = (0, TimeSpan.Zero, 0L);
        game.Stepped += () =>
        {
            if (++frames > WarmUpFrames)
                (time, bytes) = (time + game.LastStep.Time, bytes + game.LastStep.Bytes);
        };
        Fish(game, until: () => frames >= WarmUpFrames + RulesFrames);
        return (time.TotalMilliseconds / (frames - WarmUpFrames), bytes / (double)(frames - WarmUpFrames));
    }

    /// <summary>
    /// A frame of the rules with its picture, in fights in the rain; and a cleared window, just before and after.
    /// </summary>
    static (FrameTimes Empty, FrameTimes Lake) DrawAFight(GameWindow window)
    {
        var (empty, lake) = (new FrameTimes(WarmUpPictures), new FrameTimes(WarmUpPictures));
        using var nothing = new World(new() { Clock = TimeProvider.System });
        using var game = AmongTheMostFish();
        game.Stepped += () =>
        {
            if (game.Angler.Mode == GameMode.Fight && lake.Count < Pictures)
                lake.Time(() => window.Show(game.World), besides: game.LastStep.Time);
        };

        TimeEmptyUntil(Pictures / 2);
        Fish(game, until: () => lake.Count >= Pictures);
        TimeEmptyUntil(Pictures);
        return (empty, lake);

        void TimeEmptyUntil(int count)
        {
            while (empty.Count < count)
                empty.Time(() => window.Show(nothing));
        }
    }

    /// <summary>
    /// The frames in which the pier's fish appear, at the cut from the wheel to the casting deck, each with its picture.
    /// </summary>
    static FrameTimes StockThePier(GameWindow window)
    {
        var stockings = new FrameTimes(skipped: 0);
        using var game = AmongTheMostFish();
        var spot = game.Angler.Outing.currentPointArea!;
        var stocked = spot.Fish.Count;
        game.Stepped += () =>
        {
            if (stocked == 0 && spot.Fish.Count > 0)
                stockings.Time(() => window.Show(game.World), besides: game.LastStep.Time);
            else
                window.Show(game.World);
            stocked = spot.Fish.Count;
        };

        while (stockings.Count < Stockings)
        {
            game.Angler.ChangeMode();
            game.RunUntil(() => game.Angler.Mode == GameMode.Boat && spot.Fish.Count == 0, 5.Seconds());
            game.Run(2.Seconds());
            game.Angler.ChangeMode();
            game.RunUntil(() => spot.Fish.Count > 0, 5.Seconds());
            game.Run(1.Seconds());
        }
        return stockings;
    }

    /// <summary>At the pier, the busiest place to look at, in the rain and stocked as full as a spot can be.</summary>
    static Playthrough AmongTheMostFish()
    {
        var save = new PreparedSave { Weather = WeatherType.HeavyRain, OwnsEverything = true, Tackle = new(Rod: 1, Line: 16) };
        var game = new Playthrough(new() { Scene = SceneNames.Fishing, Prepare = save.WriteTo });
        game.Angler.AwaitStart();
        game.Angler.Outing.currentPointArea!.bassAmount = MostFish;
        game.Angler.DriveTo(LakeLayout.Sanbashi);
        return game;
    }

    static void Fish(Playthrough game, Func<bool> until)
    {
        game.World.MakeCurrent();
        if (!new AutoAngler(game).FishUntil(until, Patience))
            throw new InvalidOperationException("The outing ended before enough had been measured.");
    }
}
