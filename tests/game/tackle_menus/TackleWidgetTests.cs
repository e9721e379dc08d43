/*
 * Tests the shop's smaller widgets one at a time: the counter, the radar, the depth band, the
 * pooled list and the price block. The constructor opens the soft-lure page in a running game, and
 * most tests take their widget from that page, call it directly and read back colours, texts or
 * positions. The price block is built by hand instead, from loose labels and buttons.
 */
using BassFishing.Content.Screens;
using BassFishing.Engine.Ui;
using BassFishing.Game.AppShell.Widgets;
using BassFishing.Game.Core;
using BassFishing.Game.Core.Constants;
using BassFishing.Game.Spare.Ui;
using BassFishing.Game.TackleMenus.Lists;
using BassFishing.Game.TackleMenus.Rules;
using BassFishing.Game.TackleMenus.Shop;
using BassFishing.Playtest;

namespace BassFishing.Game.Tests.TackleMenus;

public sealed class TackleWidgetTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so every case gets its own game,
    /// and Dispose ends it.
    /// </summary>
    readonly Playthrough game = TestGame.AtTheMenu();
    readonly LureShop_Menu_Soft page;

    public TackleWidgetTests()
    {
        game.Shopper.Open(ItemType.Soft);
        page = game.World.FindFirst<LureShop_Menu_Soft>()!;
    }

    public void Dispose() => game.Dispose();

    /// <summary>Pips are w for white, b for blue, m for magenta and - for grey.</summary>
    [Theory]
    [InlineData(3, 3, 1, 5, "wwb--", "3/5")]
    [InlineData(4, 2, 0, 5, "wwmm-", "4[FF00B8FF]-2[-]/5")]
    [InlineData(2, 3, 1, 5, "ww---", "2/5")]
    [InlineData(2, 1, 1, 2, "bm", "2[FF00B8FF]-1[-]/2")]
    public void The_counter_tells_spare_from_fitted_and_lost(int num, int has, int equip, int max, string pips, string text)
    {
        // Spare pieces (has minus equip) come first in white, then fitted ones in blue, then those
        // counted beyond what is owned in magenta, and grey fills up to max. For 4, 2, 0, 5 that
        // is two white, two magenta and one grey. A pip in any other colour is missing from the
        // table below and throws.
        var counter = page.affecter.numAffecter;
        var letters = new Dictionary<string, char>
        {
            ["#FFFFFF"] = 'w',
            ["#1893CE"] = 'b',
            ["#FF00B9"] = 'm',
            [GUIColors.Instance.gray.ToHex()] = '-',
        };

        counter.SetNum(new(num, has, equip, max));

        Assert.Equal(pips, string.Concat(counter.nums.Where(pip => pip.Enabled).Select(pip => letters[pip.Color.ToHex()])));
        Assert.Equal(text, counter.numLb.Text);
    }

    [Fact]
    public void The_radar_clamps_one_series_but_not_two_and_ignores_what_does_not_fit_its_axes()
    {
        var radar = page.rader;
        // Puts two series on the radar, so that the single series set next has a second graph to
        // hide.
        page.Test();
        Assert.True(radar.graph[1].Node.Active);

        radar.SetRaderData([-5f, 50f, 120f, 100f, 0f]);
        // Four values do not fit five axes, so the call is dropped and the clamped values from the
        // line before stay in place.
        radar.SetRaderData([1f, 2f, 3f, 4f]);
        Assert.Equal([0f, 50f, 100f, 100f, 0f], radar.dataNums);
        Assert.False(radar.graph[1].Node.Active);

        radar.SetRaderData(new float[5], [150f, 0f, 0f, 0f, 0f]);
        // With two series 150 is not cut to 100, and the first point lies one and a half radii up
        // the Y axis.
        Assert.Equal(1.5f * radar.conf.Radius, radar.graph[1].Points[0].Y, 0.01f);
    }

    [Fact]
    public void Each_axis_of_a_comparison_shows_the_new_figure_and_how_far_it_moved()
    {
        var radar = page.rader;
        page.Test();

        // The second array holds the new figures: 10 to 15 reads "15 ▲5", 30 to 5 reads "5 ▼25",
        // and an axis that did not move shows its figure alone.
        radar.SetRaderData([10f, 20f, 30f, 40f, 50f], [15f, 20f, 5f, 40f, 50f]);

        Assert.Equal(["15 ▲5", "20", "5 ▼25", "40", "50"], radar.valueLabels.Select(label => Markup.Strip(label.Text)));
    }

    [Fact]
    public void The_depth_band_hangs_from_the_surface_or_lies_on_the_bed()
    {
        var range = page.affecter.rangeAffecter;
        foreach (var (pivot, side) in new[] { (LureRangePivot.TOP, Edge.Top), (LureRangePivot.BTM, Edge.Bottom) })
        {
            range.SetRangeValue(pivot, 0.3f);
            // The bar must touch the slider at the edge the pivot names, with the same 0.3 of its
            // height either way.
            Assert.Equal(range.rangeSlider.CanvasRect.At(side).Y, range.bar.CanvasRect.At(side).Y, 0.01f);
            Assert.Equal(0.3f * range.rangeSlider.Height, range.bar.Height, 0.01f);
        }
    }

    [Fact]
    public void A_list_whose_rows_went_back_to_the_pool_fills_again()
    {
        var list = page.itemList;
        list.DespawnRow(list.items.Count);
        list.DespawnRow(0);
        Assert.Equal(13, game.World.FindAll<RureItem>().Count);

        list.DespawAll();
        Assert.Empty(game.World.FindAll<RureItem>());

        // The hard-lure page refills the very list object emptied above, which is why the old
        // reference can still be read at the end.
        game.Shopper.Open(ItemType.Hard);
        game.Shopper.Select(47);
        game.World.FindFirst<LureShop_Menu_Hard>()!.OnEquip(0);
        Assert.Equal((24, 47), (list.items.Count, DataManger.Instance.GAMEDATA.tackleSlots[0].lureNum));
    }

    [Fact]
    public void A_price_block_centres_a_text_without_a_button_and_clears_the_row_it_does_not_use()
    {
        var block = new BuyButtons { top = Row(), bottom = Row() };

        // An empty caption switches the button off and centres the text, while the row with a
        // caption keeps its text on the left beside the button.
        block.SetBtns("Sold out", "", "100G", "Buy");
        Assert.Equal(("Sold out", 586.97f, Edge.Centre, false), LookOf(block.top));
        Assert.Equal(("100G", 94f, Edge.Left, true), LookOf(block.bottom));

        // Given one row only, the block must also wipe the "100G" and "Buy" left in the bottom row
        // by the call before.
        block.SetBtns("500S", "Buy");
        Assert.Equal(("500S", 94f, Edge.Left, true), LookOf(block.top));
        Assert.Equal(("", false, false), (block.bottom.Text.Text, block.bottom.Text.Node.Active, block.bottom.Button.Active));

        static BuyButtons.PriceRow Row() => new(Kit.Body().Require<Label>(), Kit.Button(out var caption, null), caption);

        static (string, float, Vector2, bool) LookOf(BuyButtons.PriceRow row) =>
            (row.Text.Text, row.Text.Node.LocalPosition.X, row.Text.Alignment, row.Button.Active);
    }
}
