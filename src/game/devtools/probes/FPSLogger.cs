/*
 * Counts drawn frames over at least half a second of wall time, shows the rate and starts again.
 */
using BassFishing.Engine.Graphics;
using BassFishing.Engine.Ui;

namespace BassFishing.Game.Devtools.Probes;

/// <summary>Shows how many frames a second reach the screen, and how many are aimed at.</summary>
public sealed class FPSLogger : Component
{
    const float ReportSeconds = 0.5f;

    public Label lbl = null!, lbl2 = null!;

    int frameCount;
    float prevTime;

    protected override void OnStart() => (World.View.TargetFrameRate, frameCount, prevTime) = (GameTime.FramesPerSecond, 0, 0f);

    protected override void OnFrame()
    {
        // Skipped frames never reach the screen, so they are not counted.
        if (World.View.SkipsFrame)
            return;

        frameCount++;
        var now = Time.WallSeconds;
        if (now - prevTime < ReportSeconds)
            return;

        // Divides by the time really passed: 30 frames in 0.52 seconds show as 58fps.
        lbl.Text = $"{frameCount / (now - prevTime):F0}fps";
        (frameCount, prevTime) = (0, now);
        lbl2.Text = World.View.TargetFrameRate == View.AnyFrameRate ? "AUTO" : $"{World.View.TargetFrameRate}FPS";
    }
}
