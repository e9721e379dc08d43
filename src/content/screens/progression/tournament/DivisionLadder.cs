/*
 * Builds the home page's stack of division banners and the box for the prize, and stores in
 * Menu_Home the parts that it changes later. Rungs places one Rung per division, with division 0
 * at the bottom, and lays the frame for the player's own division over them.
 */
using BassFishing.Engine.Ui;
using BassFishing.Game.Core.Results;
using BassFishing.Game.MainMenu.Pages;
namespace BassFishing.Content.Screens.Progression.Tournament;

/// <summary>The home page's four divisions, each a banner in its colour. The page lights the player's and darkens the rest.</summary>
static class DivisionLadder
{
    const float RungPitch = 102f;
    const float RungHeight = RungPitch - 6f;
    /// <summary>
    /// Centres the rungs about 0: four of them, 102 apart, stand at -153, -51, 51 and 153.
    /// </summary>
    const float LowestRung = -(Divisions.Count - 1) * RungPitch / 2f;

    public static Node Rungs(Menu_Home home, float width)
    {
        // Needed before the loop, which writes each banner's graphic into its slot.
        home.catSPs = new Graphic[Divisions.Count];
        var rungs = Kit.Group((width, Divisions.Count * RungPitch - 6f));
        for (var division = 0; division < Divisions.Count; division++)
            rungs.AddChild(Rung(division, width).At(0f, LowestRung + division * RungPitch).Out(out home.catSPs[division]));
        // The frame is added after the rungs so that it is drawn over them, and its clear fill
        // lets the banner show through. It is given no rung here.
        return rungs.Holding(
            Kit.Plate((width, RungHeight), Color.Clear, Kit.Corner,
                    Kit.Badge("HomeYourDivision", Palette.Accent).Anchored(Edge.Right, 108f))
                .Rimmed(3f, Palette.Accent).Out(out home.category));
    }

    public static Node Prize(Menu_Home home, float width) =>
        Kit.Well((width, 72f),
                Kit.Row(Kit.Gap, Kit.Image("coin_silver", (64f, 52f)), Kit.Heading(out home.shoukinLb).Tinted(Palette.Gold)))
            .Rimmed(2f, Palette.Gold.WithAlpha(0.55f));

    static Node Rung(int division, float width)
    {
        // Divisions and DivisionColors have to match in number: a division beyond the four colours
        // would throw here.
        var color = Ornaments.DivisionColors[division];
        return Kit.Plate((width, RungHeight), Color.White, Kit.Corner,
                Kit.Plate((width, RungHeight), color.LerpTo(Palette.Control, 0.45f).WithAlpha(0.4f), Kit.Corner)
                    .Rimmed(2f, Palette.Rim),
                Kit.Icon(Divisions.Logo(division), 84f).Anchored(Edge.Left, 18f),
                Kit.Heading(Divisions.NameKey(division)).Sized(276f, 52f).Aligned(Edge.Left).Anchored(Edge.Left, 120f),
                Kit.Icon(Divisions.Trophy(division), 78f).Anchored(Edge.Right, 15f))
            .Graded(new(color.Shaded(1.25f), color.LerpTo(Palette.Card, 0.5f), IsHorizontal: true));
    }
}
