using BassFishing.Engine.Ui;
using BassFishing.Game.AppShell.Widgets;
using BassFishing.Game.Core;
using BassFishing.Game.Core.Constants;

namespace BassFishing.Game.TackleMenus.Rules;

/// <summary>What a rod loses with a line or lure of another power class, as a fraction: -0.1 is a tenth.</summary>
public static class Affinity
{
    public const float NotApplicable = -100f;

    const float LeastApplicable = -10f;

    /// <summary>By how many classes the two are apart.</summary>
    static readonly float[] Losses = [0f, -0.1f, -0.2f, -0.25f, -0.3f, -0.35f, -0.4f];

    public static float Between(Heavy rod, Heavy item) =>
        Math.Abs(rod - item) is var apart && apart < Losses.Length ? Losses[apart] : NotApplicable;

    public static float Sum(float lure, float line) => lure < LeastApplicable || line < LeastApplicable ? NotApplicable : lure + line;

    public static void SetAishouLbl(Label lbl, float aishou)
    {
        var palette = GUIColors.Instance;
        (lbl.Text, lbl.Color) = aishou switch
        {
            < LeastApplicable => ("--", Color.White),
            0f => (lbl.World.Ui.Text("MatchHeavy"), palette.MatchColor_Plus),
            _ => (KVGameUtils.GetPercent(aishou), aishou < 0f ? palette.MatchColor_Minus : palette.MatchColor_Plus),
        };
    }
}
