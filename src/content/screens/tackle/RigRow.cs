/*
 * Lays out the rig buttons that appear under a soft lure, in a grid of three columns and two rows
 * whose sixth cell holds a hint. Build creates the button models, numbered from 0, and RigButton
 * makes the widgets of each and stores them in its fields. The type parameter lets a caller supply
 * its own kind of AddOnBtn while the look stays the same. The finished panel starts hidden.
 */
using BassFishing.Engine.Ui;
using BassFishing.Game.TackleMenus.Panels;

namespace BassFishing.Content.Screens.Tackle;

/// <summary>The look of a <see cref="SoftAddOns"/>: five buttons and a hint, three abreast to leave room for the modifiers.</summary>
static class RigRow
{
    const int Buttons = 5;
    const int Columns = 3;
    const float Spacing = Kit.Gap / 2f;
    /// <summary>
    /// Three columns and the two gaps between them fill DetailWidth exactly, since 3 × Width + 2 ×
    /// Spacing = 996. Height does the same for two rows and one gap in BottomHeight.
    /// </summary>
    const float Width = (TackleLayout.DetailWidth + Spacing) / Columns - Spacing;
    const float Height = (TackleLayout.BottomHeight - Spacing) / 2f;

    const float Frame = 3f;
    const float HeaderHeight = 34f;
    const float PictureWidth = 90f;
    const float BodyHeight = Height - 2 * Frame - HeaderHeight;
    const float TextWidth = Width - 2 * Frame - PictureWidth;

    public static Node Build<TButton>(SoftAddOns row) where TButton : AddOnBtn, new()
    {
        row.addons = [.. Enumerable.Range(0, Buttons).Select(num => new TButton { adons = row, num = num })];
        var hint = Kit.Text("TackleRigHint", Kit.TinySize, Palette.Quiet).Sized(Width - 2 * Kit.Gap, Height);
        // Spreading the buttons into the array runs RigButton at once, which assigns each bg. The
        // caption that is added to the first button's bg below therefore has to come after this
        // line.
        var grid = Kit.Grid(Columns, (Width, Height), [.. row.addons.Select(RigButton), Kit.Group((Width, Height), hint)])
            .Set<Grid>(cells => cells.Spacing = new(Spacing));

        // The first rig has no modifiers to list.
        row.addons[0].bg.Node.Holding(Kit.Text("TackleBasicRig", Kit.TinySize, Palette.Card, bold: true));
        return Kit.Panel((TackleLayout.DetailWidth, TackleLayout.BottomHeight), grid).Named("Rigs").With(row).Hidden();
    }

    static Node RigButton(AddOnBtn button)
    {
        // Taking the frame's thickness off the radius keeps the inner corners concentric with the
        // outer ones.
        const float Corner = Kit.Corner - Frame;
        (button.bg_selectable, button.bg_unselectable, button.equippedColor) =
            (Color.Hex(0xE4F2F8), Color.Hex(0x0B2230), Palette.Accent);
        // The outer plate serves as the frame: the inner one is smaller by 3 on each side, so
        // recolouring button.selected changes the visible border.
        return Kit.Plate((Width, Height), Color.Black, Kit.Corner,
                Kit.Plate((Width - 2 * Frame, Height - 2 * Frame), Palette.Card, Corner,
                    ItemWidgets.Tiny().Anchored(Edge.TopLeft, Kit.Gap, 4f).Out(out button.tittle),
                    ItemWidgets.Tiny().Anchored(Edge.TopRight, Kit.Gap, 4f).Out(out button.price),
                    Kit.Image(out button.item, (96f, 72f)).Anchored(Edge.BottomLeft, 2f, 12f),
                    Kit.Plate((TextWidth, BodyHeight), Color.White, Corner, RigText().Out(out button.desc))
                        .Anchored(Edge.BottomRight).Out(out button.bg)),
                ItemWidgets.Logo("ic_minus", 48f).Out(out button.logo))
            .Named($"Rig{button.num}").Out(out button.selected).OnClick(button.OnTapped).With(button);
    }

    static Node RigText() => ItemWidgets.Tiny().Set<Label>(label => label.LinePitch = 1.15f);
}
