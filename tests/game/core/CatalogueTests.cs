/*
 * Guards the order and naming of the catalogue's rows, which saved records refer to by title or by
 * row number.
 */
using BassFishing.Game.Core.Constants;

namespace BassFishing.Game.Tests.Core;

public sealed class CatalogueTests
{
    /// <summary>
    /// A repeated title or one holding a separator of the cloud record's strings would drop out of
    /// the filtered list and make it differ.
    /// </summary>
    [Fact]
    public void Titles_are_unique_and_can_be_stored_in_a_cloud_record() => Assert.All(
        [RodsDatas.itemTittles, LineDatas.itemTittles, LureDatas.itemTittles, SoftLureDatas.itemTittles, RigDatas.itemTittles],
        titles => Assert.Equal(titles, titles.Distinct().Where(title => !title.Any(";:}".Contains))));

    /// <summary>
    /// Each material has 28 rows: seven strengths in four colours. Row 42 is 28 + 3 × 4 + 2, so
    /// second material, fourth strength, third colour.
    /// </summary>
    [Theory]
    [InlineData(0, "NY-b 4lb", "ny_b", "LineDescNY1", 1, 1)]
    [InlineData(42, "FL-w 9lb", "fl_w", "LineDescFL4", 0, 2)]
    [InlineData(83, "PE-y 7lb", "pe_y", "LineDescPE7", 3, 2)]
    public void Lines_run_by_material_then_strength_then_colour(
        int row, string title, string sprite, string text, int colour, int width)
    {
        Assert.Equal((title, sprite, text), (LineDatas.itemTittles[row], LineDatas.itemSprites[row], LineDatas.avility[row]));
        Assert.Equal((colour, width), (LineDatas.lineColor[row], LineDatas.lineWidth[row]));
    }

    /// <summary>
    /// Hard lures come six to a family, so 17 gives 2 and 18 gives 3. Soft ones give 11 plus the
    /// rig.
    /// </summary>
    [Theory]
    [InlineData(false, -1, 0, 0)]
    [InlineData(false, 17, 0, 2)]
    [InlineData(false, 18, 0, 3)]
    [InlineData(false, 60, 0, 10)]
    [InlineData(true, 3, 0, 11)]
    [InlineData(true, 3, 5, 16)]
    [InlineData(true, 3, 6, 0)]
    public void A_lure_is_introduced_by_its_family_or_its_rig(bool isSoft, int lure, int rig, int intro) =>
        Assert.Equal(intro, Params.GetLureIntroNumber(isSoft, lure, rig));
}
