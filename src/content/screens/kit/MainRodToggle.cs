/*
 * Builds the nodes of a toggle and wires them to its KV_Toggle. The component is created first,
 * the Out calls then fill its fields while the tree is built, and only after that is it set to off
 * and attached.
 */
using BassFishing.Engine.Ui;
using BassFishing.Game.AppShell.Widgets;

namespace BassFishing.Content.Screens;

/// <summary>The look of a <see cref="KV_Toggle"/>: its caption and, to the right, its switch.</summary>
public static class MainRodToggle
{
    /// <summary>Halfway between the knob's two places.</summary>
    const float TrackX = -76.5f;

    public static Node Build(out KV_Toggle toggle, Action? setRodToMain)
    {
        toggle = new()
        {
            toggleBG_OnT = Palette.Info,
            toggleBG_OnB = Palette.Info.Shaded(0.7f),
            toggleBG_OffT = Palette.Deep,
            toggleBG_OffB = Palette.Card,
            SetRodToMain = setRodToMain,
        };
        var track = Kit.Plate((184f, 64f), Color.White, Box.Round, Kit.Text(null, Kit.SmallSize, Palette.Text, bold: true));
        var knob = Kit.Plate((52f, 52f), Palette.Text, Box.Round).Set<Box>(box => box.Shadow = 6f);
        // The switch node is the common origin of track and knob. The track, 184 wide around
        // -76.5, runs from -168.5 to 15.5; the knob gets no place here.
        var part = Kit.Group((408f, Kit.TouchHeight),
            Kit.Small(out toggle.toggleLB).Tinted(Palette.Text).Sized(204f, 48f).Aligned(Edge.Right).Anchored(Edge.Left),
            new Node("Switch").Anchored(Edge.Right, 20f).Holding(
                track.At(TrackX, 0f).Out(out toggle.background).Out(out toggle.mainToggleLB),
                knob.Out(out toggle.mainToggle)));
        // Must follow the tree, whose Out calls supply the label, background and knob.
        toggle.SetToggle(false);
        return part.Named("MainRodToggle").OnClick(toggle.OnTapped).With(toggle);
    }
}
