using BassFishing.Content.Models.Tackle.Pictures;
using BassFishing.Engine.Ui;
using BassFishing.Game.TackleMenus.Widgets;

namespace BassFishing.Content.Screens.Tackle;

/// <summary>The small parts that show an item: its picture, count, depth band and abilities.</summary>
static class ItemWidgets
{
    const int MostPips = 5;
    const int Abilities = 6;

    /// <summary>The middle of a row of pips, which the rules lay out from their left ends.</summary>
    const float PipsMiddle = 27f;

    /// <summary>A picture with a rig on it, scaled to a height. Its title goes wherever the caller puts that label.</summary>
    public static Node Picture(out LureSpriteContainer picture, Node title, float height, Node? logo = null)
    {
        var (body, rig) = (TacklePictures.SoftLureSize, TacklePictures.RigSize);
        picture = new() { tittleLb = title.Require<Label>(), logo = logo ?? Logo("ic_hook", height / 2.5f) };
        var sprites = Kit.Group((body.X, body.Y),
            Kit.Image(out picture.lureSp, (body.X, body.Y)).Set<Sprite>(sprite => sprite.Depth = 1),
            Kit.Image(out picture.AdonSp, (rig.X, rig.Y)));
        return Kit.Group((body.X * height / body.Y, height), picture.logo, Scaled(sprites, height / body.Y))
            .Named("Picture").With(picture);
    }

    /// <summary>A bold label of the smallest size.</summary>
    public static Node Tiny() => Kit.Text(null, Kit.TinySize, Palette.Text, bold: true);

    /// <summary>A bold label of the small size.</summary>
    public static Node Strong() => Kit.Text(null, Kit.SmallSize, Palette.Text, bold: true);

    public static Node Logo(string sprite, float size) => Kit.Icon(sprite, size).Tinted(Palette.Quiet.WithAlpha(0.35f));

    /// <summary>The pool of light that an item lies in.</summary>
    public static Node Glow(float width, float height, Color color) =>
        Kit.Image("tackle_glow", (width, height)).Tinted(color).Set<Sprite>(glow => glow.Fit = SpriteFit.Stretch);

    public static Node Pips(out SetNumsGUI counter, float scale)
    {
        var row = PipRow(out var pips, scale);
        return row.With(counter = new() { nums = pips });
    }

    public static Node Counter(out SetNums counter)
    {
        var row = PipRow(out var pips, scale: 0.5f);
        counter = new() { nums = pips };
        return Kit.Row(Kit.Gap, Kit.Small("TackleOwned"), row, Strong().Out(out counter.numLb))
            .Named("Counter").With(counter);
    }

    /// <summary>A slice of the lake from the surface to the bed, with the lure's band lit.</summary>
    public static Node DepthBand(out SetRange range)
    {
        const float Width = 40f, Depth = 240f;
        range = new();
        var water = Kit.Plate((Width, Depth), Color.White, 0f,
                Kit.Plate((Width + Kit.Gap, 0f), Palette.Gold.WithAlpha(0.55f), 6f).Out(out range.bar)
                    .Set<Box>(box => (box.Border, box.BorderColor) = (4f, Palette.Gold)))
            .Set<Box>(box => box.Gradient = new(Color.Hex(0x3FB4D8), Color.Hex(0x0B3A58))).Out(out range.rangeSlider);
        return Kit.Column(0f,
                Kit.Text("TackleDepth", Kit.TinySize, Palette.Quiet).Sized(78f, 36f),
                Kit.Image("tackle_surface", (Width, 14f)), water, Kit.Image("tackle_bed", (Width, 20f)))
            .Named("DepthBand").With(range);
    }

    /// <summary>The chips and the description, of which an item has one or the other.</summary>
    public static Node AbilityRow(out SetSPAvility row, float width, float height)
    {
        var chipWidth = (width + Kit.Gap) / Abilities - Kit.Gap;
        row = new() { avils = [.. Enumerable.Range(0, Abilities).Select(_ => Chip(chipWidth))] };
        return Kit.Group((width, height),
                Kit.Row(Kit.Gap, row.avils.Select(chip => chip.Node)),
                Kit.Small(out row.descLabel).Tinted(Palette.Text).Sized(width - 2 * Kit.Gap, height).Aligned(Edge.Left))
            .Named("Abilities").With(row);
    }

    static SPAvility Chip(float width)
    {
        var chip = new SPAvility();
        Kit.Plate((width, 60f), Palette.Deep.WithAlpha(0.6f), Box.Round,
                Kit.Plate((width, 60f), Palette.Info.Shaded(0.7f), Box.Round).Out(out chip.glow)
                    .Set<Box>(box => (box.Gradient, box.Border, box.BorderColor) = (Kit.Sheen, 2f, Palette.Info)),
                Tiny().Sized(width - Kit.Gap, 36f).Out(out chip.lb))
            .Named("Chip").With(chip);
        return chip;
    }

    static Node PipRow(out Graphic[] pips, float scale)
    {
        pips = [.. Enumerable.Range(0, MostPips).Select(_ => Pip())];
        var row = Kit.Group((0f, 0f), pips.Select(pip => Kit.Part("Pip", pip))).At(-PipsMiddle * scale, 0f);
        return Kit.Group((216f * scale, 37f * scale), Scaled(row, scale)).Named("Pips");
    }

    static Sprite Pip() => new() { SpriteName = "tackle_pip", Fit = SpriteFit.Stretch, Pivot = Edge.Left };

    static Node Scaled(Node part, float scale)
    {
        part.LocalScale = new(scale, scale, 1f);
        return part;
    }
}
