/*
 * Tests the monkey tester itself by planting faults and looking for them in its findings.
 * PlayInThePool starts a Spree in the pool, applies one action from Faults to its world and
 * returns what the Tally collected. Two covers that can be lifted must yield no finding, which
 * guards against false alarms, and a seeded run is played twice to show that it repeats exactly.
 */
using BassFishing.Content.Screens;
using BassFishing.Engine.Storage;
using BassFishing.Engine.Ui;
using BassFishing.Game.Core;
using BassFishing.Game.Lake.Fish;
using BassFishing.Game.Outing;
using BassFishing.Playtest;
using BassFishing.Playtest.Monkey;
using Microsoft.Extensions.Logging;

namespace BassFishing.Game.Tests.Playtest;

/// <summary>A monkey that finds nothing proves something only if it finds the faults that are planted here.</summary>
public sealed class MonkeyTests
{
    /// <summary>
    /// The actions run on a world whose outing has already started, so they may use
    /// DataManger.Instance and find a Bass. Some act at once; others wait, such as the posted
    /// exception, the time scale set to 0 after each frame, and the FileWrecker, which strikes on
    /// disposal.
    /// </summary>
    static readonly Dictionary<string, Action<World>> Faults = new()
    {
        ["throws"] = world => world.Post(() => throw new InvalidOperationException("planted")),
        ["cover"] = world => Cover(world),
        ["pause"] = world => world.FrameEnded += () => world.Time.Scale = 0f,
        ["debt"] = _ => Save(data => data.Gold = -1),
        ["stock"] = _ => Save(data => data.lureHas_Hard[data.lureHas_Hard.Keys.First()] = -1),
        ["wrong type"] = _ => DataManger.Instance.Stored.Save("playerLevel", "high"),
        ["lost file"] = world => world.Provide(new FileWrecker(world)),
        ["no number"] = world => world.Scene.AddChild("Planted", new(float.NaN)),
        ["error"] = world => world.Log.LogError("planted"),
        ["held"] = world => LoseTheRelease(world),
        ["astray"] = world => world.FindFirst<Bass>()!.Node.Position = Vector3.Down * 50f,
    };

    [Theory]
    [InlineData("throws", FindingKind.Exception, "planted")]
    [InlineData("cover", FindingKind.DeadEnd, "Planted")]
    [InlineData("pause", FindingKind.DeadEnd, "time scale 0")]
    [InlineData("debt", FindingKind.BadSave, "-1 for gold")]
    [InlineData("stock", FindingKind.BadSave, "holds -1")]
    [InlineData("wrong type", FindingKind.BadSave, "would not load")]
    [InlineData("lost file", FindingKind.BadSave, "After a restart")]
    [InlineData("no number", FindingKind.Oddity, "Planted")]
    [InlineData("error", FindingKind.Oddity, "planted")]
    [InlineData("held", FindingKind.Oddity, "held by no finger")]
    [InlineData("astray", FindingKind.Oddity, "A fish")]
    public void It_finds_a_planted_fault(string fault, FindingKind kind, string words)
    {
        var findings = PlayInThePool(Faults[fault]);

        // Other findings may come along with the planted one; it is enough that one has both the
        // expected kind and the expected words.
        Assert.Contains(findings, finding => finding.Kind == kind && finding.Text.Contains(words));
    }

    [Fact]
    public void A_cover_is_no_dead_end_if_one_control_in_many_or_one_key_lifts_it()
    {
        Assert.Empty(PlayInThePool(world =>
        {
            var cover = Cover(world);
            // The columns run from -15 to 14, which puts the plates at x from -750 to 700. Only
            // column 9, at x 450, lifts the cover, so the monkey has to try many controls before
            // it may call this a dead end.
            foreach (var column in Enumerable.Range(-15, 30))
                cover.AddChild(Kit.Plate((40f, 40f), Palette.Panel).At(column * 50f, 0f).OnClick(() => cover.Active = column != 9));
        }));
        Assert.Empty(PlayInThePool(world =>
        {
            var cover = Cover(world).With(new Shortcut(Key.Backspace));
            // A press that carries no keys leaves the cover active, and one that comes from the
            // shortcut switches it off. Tapping alone therefore never helps.
            cover.Require<TouchArea>().Pressed += touch => cover.Active = touch.Keys is null;
        }));
    }

    [Fact]
    public void The_same_seed_plays_the_same_game()
    {
        Assert.Equal(Trace(seed: 2), Trace(seed: 2));

        static string Trace(int seed)
        {
            using var spree = new Spree(seed, new()) { Trace = new StringWriter() };
            // Writes the place of the chasing bass after each step. Outside an outing, or with no
            // bass chasing, the value is null and nothing is written.
            spree.Game.Stepped += () => spree.Trace.Write(FishingStateManger.Optional?.currentChasingBass?.Position);
            spree.Play(frames: 12_000);
            // The next value drawn from Chance is added at the end, so runs whose random draws
            // differ can be told apart even if the bass moved alike.
            return $"{spree.Trace} {spree.Game.World.Chance.Value()}";
        }
    }

    /// <summary>Plants a fault and has the monkey seek its way out.</summary>
    static List<Finding> PlayInThePool(Action<World> plant)
    {
        // The tally is created here and handed to the spree, so its findings can be returned after
        // play.
        var tally = new Tally();
        using var spree = new Spree(seed: 1, tally, new() { Scene = SceneNames.Pool, Prepare = new PreparedSave().WriteTo });
        spree.Game.Angler.AwaitStart();
        plant(spree.Game.World);
        // With no frames of random play, the findings come from the planted fault and not from
        // what the monkey did before.
        spree.Play(frames: 0);
        return tally.Findings;
    }

    /// <summary>Switches the cast pad off under the finger that holds it, so that it hears of no release.</summary>
    static void LoseTheRelease(World world)
    {
        var pad = FishingStateManger.Instance.castPad.pad;
        world.Ui.Input.Press(UiInput.Mouse, Vector2.Zero);
        // The step lets the press reach the pad before the pad is switched off; the release then
        // comes when the pad can no longer hear it.
        world.Step();
        pad.Node.Active = false;
        world.Ui.Input.Release(UiInput.Mouse);
    }

    /// <summary>
    /// Lies one order above the modal windows, so it covers them too. The page is returned, not the
    /// canvas around it, so that callers can add controls to it and switch it off.
    /// </summary>
    static Node Cover(World world) =>
        world.Scene.AddChild(Kit.Canvas("Trap", CanvasOrder.Modal + 1, Kit.Page("Planted").Blocking())).Children[0];

    /// <summary>
    /// The change is made in memory and saved at once, so both the running game and the save carry
    /// the fault.
    /// </summary>
    static void Save(Action<QLMData> change)
    {
        change(DataManger.Instance.GAMEDATA);
        DataManger.Instance.SaveData();
    }

    /// <summary>Spoils the save file as the game closes.</summary>
    sealed class FileWrecker(World world) : IDisposable
    {
        public void Dispose()
        {
            // Writes out what is still waiting first; otherwise a late write could replace the
            // spoilt text with a good save.
            world.Service<SaveStore>().Flush();
            File.WriteAllText(Path.Combine(world.Options.DataFolder, DataManger.DataFilename), "spoilt");
        }
    }
}
