/*
 * Draws one cup per division as SVG and registers each under the name that Divisions gives it.
 * Table holds what differs between the cups, and Figure puts one row of it into a shared drawing.
 * Figure returns shapes without the outer svg element, which lets AddTo wrap them as a picture and
 * lets the wins plaque embed them at a smaller scale.
 */
using BassFishing.Content.Screens.Menu.Art;
using BassFishing.Engine.Ui;
using BassFishing.Game.Core.Results;
namespace BassFishing.Content.Screens.Progression.Art;

/// <summary>The divisions' cups: bronze, silver, platinum and gold, each grander than the last.</summary>
static class Trophies
{
    /// <summary>
    /// Used as an index into Table, so Divisions.Count must not exceed the number of rows there.
    /// </summary>
    public const int Grandest = Divisions.Count - 1;

    const string SmallHandles = "M74 82H46q-2 44 42 54M166 82h28q2 44-42 54";
    const string TallHandles = "M72 84C60 44 20 54 26 88q8 40 62 50M168 84c12-40 52-30 46 4q-8 40-62 50";
    const string Lid = "M74 66q10-22 38-26v-8h16v8q28 4 38 26Z";
    const string Orb = "M120 8l13 15-13 15-13-15Z";
    const string Crown = "M98 38 90 8l18 12 12-18 12 18 18-12-8 30Z";

    /// <summary>
    /// The row number is the division. An empty Top leaves a path with no data, which SVG draws as
    /// nothing.
    /// </summary>
    static readonly (string Light, string Metal, string Dark, string Enamel, string Handles, string Top)[] Table =
    [
        ("#FFD9B5", "#D9915B", "#8A4E26", "#1F7A4C", SmallHandles, ""),
        ("#FFFFFF", "#C9D6DF", "#6F8696", "#1B5CA8", TallHandles,  ""),
        ("#FFFFFF", "#DCCFF7", "#8670B8", "#5B2FA0", TallHandles,  Lid + Orb),
        ("#FFF6CF", "#FFC83D", "#B06F0B", "#9C1730", TallHandles,  Lid + Crown),
    ];

    public static void AddTo(SpriteLibrary sprites)
    {
        foreach (var (division, _) in Table.Index())
            sprites.Add(Divisions.Trophy(division), () => MenuArt.Svg(240, 260, Figure(division)));
    }

    /// <summary>The cup's shapes, on 240 by 260.</summary>
    public static string Figure(int division)
    {
        var (light, metal, dark, enamel, handles, top) = Table[division];
        // Division + 1 stars, 20 apart and centred on 120: division 3 gives 90, 110, 130 and 150,
        // division 0 just 120.
        var stars = Enumerable.Range(0, division + 1).Select(star => MenuArt.Star(120 + 20 * star - 10 * division, 232, 9, enamel));
        // The handles are stroked at 13 in the dark colour and then at 7 in the metal, which
        // leaves a dark edge of 3 on either side. The gradient's id is fixed, so two figures in
        // one SVG would share it.
        return $"""
            <linearGradient id="metal"><stop stop-color="{metal}"/><stop offset=".25" stop-color="{light}"/>
              <stop offset=".55" stop-color="{metal}"/><stop offset="1" stop-color="{dark}"/></linearGradient>
            <path d="{handles}" fill="none" stroke="{dark}" stroke-width="13" stroke-linejoin="round"/>
            <path d="{handles}" fill="none" stroke="{metal}" stroke-width="7" stroke-linejoin="round"/>
            <g fill="url(#metal)">
              <path d="{top}"/><path d="M110 156h20q-2 32 26 42v10H84v-10q28-10 26-42Z"/>
              <path d="M68 70H172q0 84-52 94Q68 154 68 70Z"/><rect x="62" y="62" width="116" height="12" rx="6"/>
              <rect x="102" y="162" width="36" height="10" rx="5"/>
            </g>
            <circle cx="120" cy="110" r="27" fill="{enamel}" stroke="{light}" stroke-width="3"/>
            <path transform="translate(99 89) scale(.88)" fill="{light}"
              d="M2 25q7-10 16-11l7-6 3 8q5 2 9 6l9-7-3 10 3 10-9-7q-5 4-10 6l-3 6-5-5Q9 35 2 25z"/>
            <path d="M66 206H174l6 44H60Z" fill="#5A3622"/><rect x="52" y="248" width="136" height="11" rx="3" fill="#3D2416"/>
            <rect x="76" y="219" width="88" height="25" rx="4" fill="{metal}"/>{string.Concat(stars)}
            """;
    }
}
