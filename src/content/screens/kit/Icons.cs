/*
 * Registers SVG icons with a sprite library, under names that parts such as Kit.Icon refer to.
 * Each table entry holds path data in two layers, one to stroke and one to fill, and AddTo sets
 * both into the same SVG frame. The SVG text is put together only when the library calls the
 * function it was given.
 */
using BassFishing.Engine.Ui;

namespace BassFishing.Content.Screens;

/// <summary>The common icons: white, to be tinted, in one weight of line on a square of 48.</summary>
static class Icons
{
    /// <summary>
    /// A ring from (24, 5) down to (24, 43) and back, so its centre is (24, 24). It takes two half
    /// arcs because SVG draws nothing for an arc that ends where it starts.
    /// </summary>
    const string Circle = "M24 5a19 19 0 1 0 0 38a19 19 0 1 0 0-38z";

    /// <summary>
    /// Either path may be empty and then draws nothing. The solid path is filled by the even-odd
    /// rule, so a shape inside another becomes a hole, like the gear's circle of radius 7 within
    /// the one of 16. A stroke of length .1 shows as a round dot, 5 wide, thanks to the round caps.
    /// </summary>
    static readonly (string Name, string Lines, string Solid)[] Table =
    [
        ("ic_close",    "M11 11l26 26M37 11L11 37", ""),
        ("ic_back",     "M22 10L8 24l14 14M9 24h31", ""),
        ("ic_left",     "M30 9L15 24l15 15", ""),
        ("ic_right",    "M18 9l15 15-15 15", ""),
        ("ic_up",       "M9 31l15-15 15 15", ""),
        ("ic_down",     "M9 17l15 15 15-15", ""),
        ("ic_check",    "M8 25l11 11 21-23", ""),
        ("ic_minus",    "M9 24h30", ""),
        ("ic_lock",     "M16 21v-6a8 8 0 0 1 16 0v6", "M12 20h24q4 0 4 4v16q0 4-4 4H12q-4 0-4-4V24q0-4 4-4zM22 27v10h4V27z"),
        ("ic_star",     "", "M24 3l6.5 13.6 14.9 2-10.9 10.3 2.7 14.8L24 36.6l-13.2 7.1 2.7-14.8L2.6 18.6l14.9-2z"),
        ("ic_help",     Circle + "M18 19a6 6 0 1 1 9 5q-3 1.5-3 3.5M24 34.5v.1", ""),
        ("ic_clock",    Circle + "M24 14v11l7 4", ""),
        ("ic_gear",     "M24 4v5M24 39v5M4 24h5M39 24h5M10 10l3 3M35 35l3 3M10 38l3-3M35 13l3-3",
                        "M24 8a16 16 0 1 0 0 32a16 16 0 1 0 0-32zM24 17a7 7 0 1 1 0 14a7 7 0 1 1 0-14z"),
        ("ic_home",     "M5 24L24 7l19 17", "M11 24l13-12 13 12v18h-9V30h-8v12h-9z"),
        ("ic_user",     "", "M24 5a9 9 0 1 0 0 18a9 9 0 1 0 0-18zM7 43q0-17 17-17t17 17z"),
        ("ic_trophy",   "M13 11H6q0 11 9 12M35 11h7q0 11-9 12M24 29v10M15 41h18", "M12 5h24v13a12 13 0 0 1-24 0z"),
        ("ic_share",    "M24 29V6M16 13l8-8 8 8M9 25v16h30V25", ""),
        ("ic_mail",     "M6 11h36v26H6zM7 13l17 13 17-13", ""),
        ("ic_refresh",  "M39 28a16 16 0 1 1-2-13M39 6v11H28", ""),
        ("ic_cart",     "M4 8h6l6 23h22l5-16H13M18 40v.1M36 40v.1", ""),
        ("ic_pin",      "", "M24 3a15 15 0 0 0-15 15q0 11 15 27q15-16 15-27A15 15 0 0 0 24 3zM24 12a6 6 0 1 1 0 12a6 6 0 1 1 0-12z"),
        ("ic_hook",     "M31 13v19a10 10 0 0 1-20 0v-7l5 5M31 5a4 4 0 1 0 0 8a4 4 0 1 0 0-8z", ""),
        ("ic_fish",     "", "M2 25q7-10 16-11l7-6 3 8q5 2 9 6l9-7-3 10 3 10-9-7q-5 4-10 6l-3 6-5-5Q9 35 2 25z"
                        + "M12 21a2 2 0 1 0 0 4a2 2 0 1 0 0-4z"),
        ("ic_mouse",    "M24 5q-12 0-12 12v14q0 12 12 12t12-12V17Q36 5 24 5zM24 13v7", ""),
    ];

    public static void AddTo(SpriteLibrary sprites)
    {
        // Each pass has its own name, lines and solid, so every stored function keeps its own
        // icon.
        foreach (var (name, lines, solid) in Table)
            sprites.Add(name, () => $"""
                <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 48 48">
                  <path d="{lines}" fill="none" stroke="#fff" stroke-width="5" stroke-linecap="round" stroke-linejoin="round"/>
                  <path d="{solid}" fill="#fff" fill-rule="evenodd"/>
                </svg>
                """);
    }
}
