/*
 * Builds the panel that compares the fitted item with the one picked: two cards on the left, the
 * radar beside them and the total affinity with the buttons below. Build links the EquipBtn and
 * the RodPage to each other, has Card make both cards, and returns the panel hidden. The cards use
 * the radar's First and Second colours, which is how a card is matched to its series.
 */
using BassFishing.Engine.Ui;
using BassFishing.Game.TackleMenus.SetUp;
using BassFishing.Game.TackleMenus.Widgets;

namespace BassFishing.Content.Screens.Tackle;

/// <summary>The look of an <see cref="EquipBtn"/>: the two items, each in the colour of its series, beside the radar.</summary>
static class CandidatePanel
{
    const float CardWidth = 408f;
    const float FooterHeight = Kit.TouchHeight + TackleLayout.Inset;

    /// <summary>A rod's totals seldom come near the full scale, on which a difference of a few points would not show.</summary>
    const float ZoomStep = 20f;

    /// <summary>It carries the pick lists too, so that their routines end when it goes.</summary>
    public static Node Build(EquipBtn panel, RodPage rods, float height, float radarRadius)
    {
        (rods.equipBtn, panel.rods) = (panel, rods);
        // The footer and the top inset come off first, then the rest is halved. Each card gives up
        // one gap: one lies between the cards, the other above the footer.
        var cardHeight = (height - FooterHeight - TackleLayout.Inset) / 2f - Kit.Gap;
        // The hard, soft and line pick lists are attached at the end of this chain, so the caller
        // must have set all three on rods before calling Build.
        return Kit.Panel((TackleLayout.DetailWidth, height),
                Kit.Column(Kit.Gap,
                        Card("TackleCurrent", RadarChart.First, cardHeight, out panel.current, out panel.aishouCurrent),
                        Card("TackleCandidate", RadarChart.Second, cardHeight, out panel.kouho, out panel.aishouChange))
                    .Anchored(Edge.TopLeft, TackleLayout.Inset, TackleLayout.Inset),
                RadarChart.Build(out panel.rader, new(radarRadius, ZoomStep)).At(CardWidth / 2f + 6f, FooterHeight / 2f - 15f),
                Kit.Row(Kit.Gap,
                        Kit.Well((CardWidth, Kit.TouchHeight),
                            Kit.Small("TackleTotalMatch").Anchored(Edge.Left, TackleLayout.Inset),
                            Kit.Heading(out panel.aishouTotal).Anchored(Edge.Right, TackleLayout.Inset)),
                        Kit.Button("TackleBack", panel.OnClose, 216f).Keys(Key.Escape),
                        Kit.MainButton("TackleFit", panel.OnEquip, 312f).Keys(Key.Enter).Out(out panel.eqpBtn))
                    .Anchored(Edge.Bottom, 0f, TackleLayout.Inset))
            .Named("Candidate").With(panel).With(rods.equipHard).With(rods.equipSoft).With(rods.equipLine).Hidden();
    }

    static Node Card(string key, Color color, float height, out LureSpriteContainer picture, out Label affinity)
    {
        // The same label is passed to Picture and placed in the well below, so it has to be made
        // before either.
        var title = ItemWidgets.Strong().Outlined();
        // Below 204, half the card's width, there is no room for a title under the picture. The
        // picture then moves 78 to the right and loses only 36 of the height instead of 108, while
        // the affinity and the title go to the left. A card 180 high thus has a picture of 144,
        // and one 240 high a picture of 132.
        var isLow = height < CardWidth / 2f;
        return Kit.Well((CardWidth, height),
                ItemWidgets.Glow(CardWidth, height, color.WithAlpha(0.35f)),
                ItemWidgets.Picture(out picture, title, isLow ? height - 36f : height - 108f).At(isLow ? 78f : 0f, 0f),
                Kit.Badge(key, color).Anchored(Edge.TopLeft, Kit.Gap, Kit.Gap),
                DetailBlocks.AffinityPill(out affinity).Anchored(isLow ? Edge.Left : Edge.TopRight, Kit.Gap, isLow ? 0f : Kit.Gap),
                title.Anchored(isLow ? Edge.BottomLeft : Edge.Bottom, isLow ? TackleLayout.Inset : 0f, Kit.Gap))
            .Set<Box>(box => (box.Border, box.BorderColor) = (3f, color));
    }
}
