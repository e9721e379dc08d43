/*
 * Draws one crest for each row of Table and registers it under the name that Divisions.Logo gives
 * for the row's index. All crests share the shield and the bass, while the row supplies the
 * colours and the trimmings.
 */
using BassFishing.Engine.Ui;
using BassFishing.Game.Core.Results;
namespace BassFishing.Content.Screens.Menu.Art;

/// <summary>The divisions' crests: a bass on a shield, with one star more and grander trimmings for each step up.</summary>
static class DivisionLogos
{
    const string Shield = "M100 34 156 48V108Q156 162 100 192Q44 162 44 108V48Z";
    /// <summary>
    /// Carries its own stroke colour, so the row's metal, which is set as a fill, does not tint it.
    /// </summary>
    const string Rods = """<path d="M26 26 160 172M174 26 40 172" stroke="#C9D6DF" stroke-width="8" stroke-linecap="round"/>""";
    const string Wings = """<path d="M50 62 2 46Q2 72 22 82H8Q12 106 32 112H20Q28 136 54 138H146Q172 136 180 112H168Q188 106 192 82H178Q198 72 198 46L150 62Z"/>""";
    const string Crown = """<path d="M68 44 60 10 84 24 100 2 116 24 140 10 132 44Z"/>""";

    /// <summary>
    /// The index is the division, lowest first, and also sets the number of stars.
    /// </summary>
    static readonly (string Light, string Dark, string Metal, string Trimmings)[] Table =
    [
        ("#56C27A", "#1F7A4C", "#E0A070", ""),
        ("#45B4F0", "#1B5CA8", "#DCE6EC", Rods),
        ("#B07BF0", "#5B2FA0", "#F4FAFC", Wings),
        ("#F0524F", "#9C1730", "#FFC83D", Wings + Crown),
    ];

    public static void AddTo(SpriteLibrary sprites)
    {
        // The trimmings come before the shield, which covers their inner ends. The stars stay
        // centred on x 100: division 0 has one at 100, and division 3 has four at 67, 89, 111 and
        // 133.
        foreach (var (division, look) in Table.Index())
            sprites.Add(Divisions.Logo(division), () => MenuArt.Svg(200, 200, $"""
                <linearGradient id="field" x2="0" y2="1"><stop stop-color="{look.Light}"/><stop offset="1" stop-color="{look.Dark}"/></linearGradient>
                <g fill="{look.Metal}">{look.Trimmings}</g>
                <path d="{Shield}" fill="url(#field)" stroke="{look.Metal}" stroke-width="9" stroke-linejoin="round"/>
                <path d="M100 39 151 52V108Q151 158 100 186Z" opacity=".1"/>
                <path d="M57 108Q72 92 88 92l5-11 5 9 7-9 3 11 10-3 3 12 9 8 15-9-4 16 5 17-18-9q-8 3-14 7l-1 10-10-7-14 1-6 8-3-10Q68 130 59 123l13-7Z" fill="#F4FAFC"/>
                <circle cx="76" cy="106" r="3.5" fill="{look.Dark}"/>
                {string.Concat(Enumerable.Range(0, division + 1).Select(star =>
                    MenuArt.Star(100 + 22 * star - 11 * division, 66, 10, "#FFE28A")))}
                """));
    }
}
