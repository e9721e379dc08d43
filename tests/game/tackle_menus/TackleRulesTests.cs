/*
 * Checks the tackle rules directly: how rod, lure and line weights match, how totals are worked
 * out, which rods may take an item and how soft-lure rigs are stored. A test starts a game at the
 * menu, with its saved data edited where needed, then questions the TackleBox places and the
 * static rules. The game has to come first, because those statics answer from its data.
 */
using BassFishing.Engine.Ui;
using BassFishing.Game.Core;
using BassFishing.Game.Core.Constants;
using BassFishing.Game.Core.Tackle;
using BassFishing.Game.TackleMenus.Rules;

namespace BassFishing.Game.Tests.TackleMenus;

public sealed class TackleRulesTests
{
    /// <summary>
    /// Adds the rod's affinity to the lure and to the line. A missing line makes the whole sum read
    /// "--", although the lure in that row matches the rod perfectly.
    /// </summary>
    [Theory]
    [InlineData(Heavy.ul, Heavy.ul, "Perfect")]
    [InlineData(Heavy.mh, Heavy.ul, "-30%")]
    [InlineData(Heavy.l, Heavy.ml, "-30%")]
    [InlineData(Heavy.m, Heavy.h, "-60%")]
    [InlineData(Heavy.mh, Heavy.xh, "-70%")]
    [InlineData(Heavy.ul, null, "--")]
    public void An_ultra_light_rod_s_total_affinity_reads(Heavy lure, Heavy? line, string expected)
    {
        using var game = TestGame.AtTheMenu();
        var label = game.World.FindFirst<Label>()!;

        var withLine = line is { } known ? Affinity.Between(Heavy.ul, known) : Affinity.NotApplicable;
        AffinityLabel.SetAishouLbl(label, Affinity.Sum(Affinity.Between(Heavy.ul, lure), withLine));

        Assert.Equal(expected, label.Text);
    }

    [Fact]
    public void Totals_weigh_by_place_and_count_a_soft_lure_s_rig()
    {
        // An ultra-light rod and line with a medium vibration bait: three classes apart.
        using var game = TestGame.AtTheMenu(new() { Edit = data => data.SettedRig["Curly wm"] = 1 });

        AssertNear([52.5f, 34.5f, 16.5f, 36.75f, 31.5f], TackleBox.Shop.GetTotal(0, -1, ItemType.Hard, false));
        AssertNear([52.875f, 33.75f, 16.5f, 36.75f, 31.5f], TackleBox.Lake.GetTotal(0, -1, ItemType.Hard, false));
        AssertNear([49f, 46f, 22f, 46f, 42f], TackleBox.Shop.GetTotal(0, 0, ItemType.Soft, true));

        TackleBox.Shop.Slots[0].lineNum = CurrentTackle.None;
        Assert.Equal(new float[5], TackleBox.Shop.GetTotal(0, 1, ItemType.Hard, false));
        Assert.Equal(52.5f, TackleBox.Shop.GetTotal(0, 0, ItemType.Line, false)[0], 0.001f);

        static void AssertNear(float[] expected, float[] actual) =>
            Assert.Equal(expected, actual, (a, b) => MathF.Abs(a - b) < 0.001f);
    }

    [Fact]
    public void A_lure_goes_on_as_many_rods_as_there_are_of_it_and_a_line_on_all()
    {
        using var game = TestGame.AtTheMenu(new() { Edit = data => data.lureHas_Soft["Curly wm"] = 1 });
        var shop = TackleBox.Shop;

        Assert.False(shop.CanFit(0, Shelf.Hard, 0));
        Assert.True(shop.CanFit(1, Shelf.Hard, 0));
        // Fitting lure 0 to rod 1 uses up the last free one, so the same question for rod 2 is
        // answered with no.
        Shelf.Hard.Fit(shop.Slots[1], 0);
        Assert.False(shop.CanFit(2, Shelf.Hard, 0));
        Assert.True(shop.CanFit(0, Shelf.Soft, 0));

        Assert.False(shop.CanFit(0, Shelf.Lines, 0));
        Assert.True(shop.CanFit(1, Shelf.Lines, 0));
        Assert.False(shop.CanFit(1, Shelf.Lines, 83));
        Assert.True(TackleBox.Pool.CanFit(1, Shelf.Lines, 83));
    }

    [Fact]
    public void Rigs_are_stored_by_position_and_described_by_their_modifiers()
    {
        using var game = TestGame.AtTheMenu(
            new() { Edit = data => (data.SettedRig["S-tail w"], data.SettedRig["S-tail p"]) = (1, 4) });

        // A stored 1 comes back as rig 3, so the saved number is a place in the lure's own list
        // and not a rig id. The stored 4 reads as 0.
        Assert.Equal(3, TackleBox.Shop.GetEquippedRigID(5));
        Assert.Equal(0, TackleBox.Pool.GetEquippedRigID(5));
        Assert.Equal(0, TackleBox.Shop.GetEquippedRigID(6));
        Assert.Equal("Snag[00A0FFFF]+10[-] Dist.[00A0FFFF]+10[-]\nHook[00A0FFFF]+50[-]\nAppeal[00A0FFFF]+50[-]", Rigs.GetRigDesc(1));
    }
}
