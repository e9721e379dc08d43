/*
 * Builds a slider row whose readout is given the range to show, and offers a second form that
 * scales the slider's fraction into a plain number for a callback.
 */
using BassFishing.Engine.Ui;
using BassFishing.Game.Devtools.Editors;

namespace BassFishing.Content.Screens.Development;

/// <summary>Sliders with a caption and the number they stand for.</summary>
static class Dials
{
    const float CaptionWidth = 192f, NumberWidth = 84f;

    public static Node Row(string caption, float width, (float Least, float Most) range, out Slider slider, int steps = 200)
    {
        var readout = new SliderReadout { least = range.Least, most = range.Most };
        var row = Kit.Row(0f,
            Kit.Small().Says(caption).Sized(CaptionWidth, 72f).Aligned(Edge.Left),
            Choosers.Slider(out slider, width - CaptionWidth - NumberWidth).Out(out readout.slider),
            Kit.Text(null, Kit.SmallSize, Palette.Text, bold: true).Sized(NumberWidth, 40f).Aligned(Edge.Right)
                .Out(out readout.label));
        slider.Steps = steps;
        return row.With(readout);
    }

    /// <summary>One that starts at a number and reports each new one.</summary>
    public static Node Row(string caption, float width, float most, float start, Action<float> set)
    {
        // The starting value is assigned before the handler, so it is not reported as a change. A
        // largest value of 3 and a start of 1.5 set the slider to 0.5, and a slider at 1 reports
        // 3; the largest value must not be 0, as it divides.
        var row = Row(caption, width, (0f, most), out var slider, steps: 100);
        (slider.Value, slider.Changed) = (start / most, () => set(slider.Value * most));
        return row;
    }
}
