/*
 * Tests which tackle a running outing fishes with, and when that tackle is saved. A playthrough is
 * started at the lake or the pool, and the tests compare the numbers that TackleParams holds with
 * those expected from the record's slots. Both are reached through singletons, so they are read
 * afresh after each change or restart.
 */
using BassFishing.Game.AppShell.Modal;
using BassFishing.Game.Core;
using BassFishing.Game.Core.Tackle;
using BassFishing.Game.Outing;
using BassFishing.Playtest;

namespace BassFishing.Game.Tests.Core;

public sealed class TackleInUseTests
{
    static Tackle_Params Numbers => TackleParams.Instance.tParams;
    static QLMData Record => DataManger.Instance.GAMEDATA;

    [Fact]
    public void Quitting_with_a_fish_on_the_line_costs_no_tackle()
    {
        using var game = TestGame.AtTheLake().WithHookedFish(40);
        // Taken while the fish is hooked, so tackle deducted by the quit or the next launch would
        // show as a difference.
        var before = DataManger.Instance.CreateDataHolderForCloud();

        game.World.Quit();
        game.Restart(SceneNames.Main);

        Assert.Equivalent(before, DataManger.Instance.CreateDataHolderForCloud());
    }

    [Theory]
    [InlineData(false, 7.5f)]
    [InlineData(true, 11.25f)]
    public void The_lake_and_the_pool_each_fish_with_their_own_main_slot(bool inPool, float toughness)
    {
        using var game = inPool ? TestGame.InThePool() : TestGame.AtTheWheel();

        Assert.Equal(toughness, Numbers.lineToughnes);
        Assert.InRange(Numbers.appealFactor, 0.5f, 1.5f);
    }

    /// <summary>
    /// Position 3 leads to a rig of its own, whereas 4 is not accepted and falls back to the first
    /// rig, with its avoidance of 10.
    /// </summary>
    [Theory]
    [InlineData(3, 90, "010011")]
    [InlineData(4, 10, "000001")]
    public void A_soft_lure_takes_the_rig_at_its_stored_position_or_else_the_first(int position, float snagAvoidance, string abilities)
    {
        using var game = TestGame.InThePool(
            save: new() { Tackle = new(Lure: 4, Rig: 0), Edit = data => data.SettedRigForPool["S-tail mb"] = position });

        Assert.Equal(snagAvoidance, Numbers.negakariKaihi);
        Assert.Equal(KVGameUtils.StringToBoolArray(abilities), Numbers.avility);
    }

    [Theory]
    [InlineData(10, 50f)]
    [InlineData(CurrentTackle.None, 11.25f)]
    public void Closing_the_tackle_menu_saves_and_applies_the_chosen_rod_if_it_has_a_lure(int lure, float toughness)
    {
        using var game = TestGame.InThePool();
        // Makes slot 4 the pool's current one before its line and lure are written straight into
        // the record.
        TackleParams.Instance.UpdateCurrentTackleForPool(4);
        (Record.tackleSlotsForPool[4].lineNum, Record.tackleSlotsForPool[4].lureNum) = (83, lure);

        TackleSpawner.Instance.OnEquiMenuClosed();
        // Waits for the cover to appear and then to go. The second wait alone would pass at once,
        // before the menu's closing had started.
        game.RunUntil(() => WaitAndCover.Instance.isCovering, 1.Seconds());
        game.RunUntil(() => !WaitAndCover.Instance.isCovering, 1.Seconds());
        game.Run(1.Seconds());

        // Without a lure the rod is not applied and the starting slot's 11.25 remains.
        Assert.Equal(toughness, Numbers.lineToughnes);
        DataManger.Instance.LoadData();
        Assert.Equal(83, Record.tackleSlotsForPool[4].lineNum);
    }
}
