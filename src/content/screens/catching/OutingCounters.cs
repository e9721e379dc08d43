/*
 * Builds the canvas for the two corner panels and attaches the component that runs each. Both
 * components are made first, because the widgets are stored in their fields while the tree is
 * built. The clock starts hidden and is reached through timerObj, while the live well is not
 * hidden at the start.
 */
using BassFishing.Engine.Ui;
using BassFishing.Game.Outing.Results;

namespace BassFishing.Content.Screens.Catching;

/// <summary>The clock and the live well in the top corners of a lake outing.</summary>
public static class OutingCounters
{
    const float Margin = 24f;
    const float Height = 96f;

    public static Node Build()
    {
        var (clock, well) = (new TimeHUD(), new LivewelHUD());
        // In the 264 wide clock the figures end at 264 - 90 = 174 and the caption begins at 180,
        // so moving one means moving the other.
        return Kit.Canvas("Counters", CanvasOrder.Screen,
                Kit.Panel((264f, Height),
                        Kit.RingGauge(out clock.timerGage, 72f, 8f).Holding(Kit.Icon("ic_clock", 36f)).Anchored(Edge.Left, Kit.Gap),
                        Kit.Title(out clock.timeHUDLabel).Anchored(Edge.Right, 90f),
                        Kit.Small("ClockMinutes").Anchored(Edge.BottomLeft, 180f, 18f))
                    .Named("Clock").Anchored(Edge.TopLeft, Margin, Margin).Hidden().Out(out clock.timerObj),
                Kit.Panel((300f, Height),
                        Kit.Image("live_well", (88f, 72f)).Anchored(Edge.Left, Kit.Gap),
                        Kit.Heading(out well.fishNumLabel).Sized(168f, 44f).Aligned(Edge.Right).Anchored(Edge.TopRight, Margin, 8f),
                        Kit.Small(out well.weightLabel).Sized(168f, 36f).Aligned(Edge.Right).Anchored(Edge.BottomRight, Margin, 8f))
                    .Named("LiveWell").Anchored(Edge.TopRight, Margin, Margin).Out(out well.livewelSP))
            .With(clock).With(well);
    }
}
