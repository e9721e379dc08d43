using System.Globalization;
using BassFishing.Engine.Ui;

namespace BassFishing.Game.Devtools.Editors;

/// <summary>Writes out the number that a slider stands for.</summary>
public sealed class SliderReadout : Component
{
    public Slider slider = null!;
    public Label label = null!;

    /// <summary>The numbers at the slider's two ends.</summary>
    public required float least, most;

    float shown = float.NaN;

    public float Number => Num.Lerp(least, most, slider.Value);

    protected override void OnLateFrame()
    {
        if (shown != Number)
            label.Text = (shown = Number).ToString("0.##", CultureInfo.InvariantCulture);
    }
}
