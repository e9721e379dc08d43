/*
 * Turns an affinity into text and colour: dashes where none applies, a word for an exact match,
 * otherwise a percentage.
 */
using BassFishing.Engine.Ui;
using BassFishing.Game.AppShell.Widgets;
using BassFishing.Game.Core;
using BassFishing.Game.Core.Tackle;

namespace BassFishing.Game.TackleMenus.Rules;

/// <summary>Writes an affinity on a label of the set-up panels.</summary>
public static class AffinityLabel
{
    public static void SetAishouLbl(Label lbl, float aishou)
    {
        // NotApplicable, -100, must be caught before the last arm, or it would print as a
        // percentage; -0.1 gets there and takes the minus colour.
        var palette = GUIColors.Instance;
        (lbl.Text, lbl.Color) = aishou switch
        {
            < Affinity.LeastApplicable => ("--", Color.White),
            0f => (lbl.World.Ui.Text("MatchHeavy"), palette.MatchColor_Plus),
            _ => (KVGameUtils.GetPercent(aishou), aishou < 0f ? palette.MatchColor_Minus : palette.MatchColor_Plus),
        };
    }
}
