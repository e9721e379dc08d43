/*
 * Draws the leaderboard pictures as SVG and registers them by the sprite names that
 * LeaderboardUser defines. AddTo hands the library a function for each picture, so the markup is
 * put together only when that function is called. A player's portrait combines one row of Table
 * with a fixed face, and Portrait cuts every picture to a disc.
 */
using BassFishing.Engine.Ui;
using BassFishing.Game.Progression.Leaderboards;

namespace BassFishing.Content.Screens.Menu.Art;

/// <summary>
/// The players' pictures: round portraits of anglers, and a blank one for a player without. The rivals' badge is no portrait at
/// all, so that no rival passes for a player: a bass on a ringed disc of steel blue.
/// </summary>
static class Avatars
{
    /// <summary>
    /// The three hats share the 96 by 96 canvas with the face. Each ends at y 45 or 46, which hides
    /// the top of the head but stays clear of the eyes at y 53.
    /// </summary>
    const string Cap = "M27 40a21 21 0 0 1 42 0h13q2 6-6 6H27Z";
    const string Bucket = "M31 22q17-8 34 0l3 15 9 9H19l9-9Z";
    const string Beanie = "M26 45a22 24 0 0 1 17-26a6 6 0 1 1 10 0a22 24 0 0 1 17 26Z";

    /// <summary>
    /// A row's position is the picture number, counted from 0, so reordering rows changes the face
    /// behind a number.
    /// </summary>
    static readonly (string Sky, string Skin, string Hair, string Hat, string HatColor, string Vest)[] Table =
    [
        ("#7FD3EC", "#F2C29B", "#4A3020", Cap,    "#FF8A2B", "#3F6B4A"),
        ("#FFD98A", "#B97B50", "#1E1A1A", Bucket, "#5C7F4B", "#C9A468"),
        ("#A9E0B4", "#F7D3B5", "#B5532A", Beanie, "#D8424F", "#2C5877"),
        ("#F6B4C0", "#E8B488", "#1E1A1A", Cap,    "#25647F", "#E08A3C"),
        ("#B9B4F0", "#7E5136", "#1E1A1A", Beanie, "#FFC83D", "#4A5568"),
        ("#8FE0D6", "#F2C29B", "#D9B24A", Bucket, "#E9DDBB", "#8C3B3B"),
        ("#FFC299", "#D69C6E", "#8A8F94", Cap,    "#3F8F5C", "#39465E"),
        ("#A8C8F5", "#F7D3B5", "#4A3020", Bucket, "#7A55A8", "#6B7F3F"),
    ];

    public static void AddTo(SpriteLibrary sprites)
    {
        sprites.Add(LeaderboardUser.DefaultPicture, () => Portrait("#3B5868", """
            <circle cx="48" cy="40" r="18" fill="#9DB8C6"/><ellipse cx="48" cy="92" rx="33" ry="29" fill="#9DB8C6"/>
            """));
        sprites.Add(LeaderboardUser.RivalPicture, () => Portrait("#17435A", """
            <circle cx="48" cy="48" r="40" fill="none" stroke="#35C4E8" stroke-width="5" stroke-dasharray="9 6"/>
            <path d="M20 50q14-20 40-10l14-10-4 18 4 18-14-10q-26 10-40-6Z" fill="#C9D6DF"/>
            <circle cx="31" cy="46" r="3" fill="#17435A"/><path d="M22 54q5 2 10 0" stroke="#17435A" stroke-width="3" fill="none"/>
            """));
        // SVG paints in document order, so the parts run from back to front: vest, shirt, hair,
        // face, features, hat and the hat's shadow. The hair spans x 25 to 71 and the face 29 to
        // 67, so 4 units of hair show on either side.
        foreach (var (number, look) in Table.Index())
            sprites.Add(LeaderboardUser.PictureSprite(number), () => Portrait(look.Sky, $"""
                <ellipse cx="48" cy="98" rx="36" ry="26" fill="{look.Vest}"/><path d="M39 72h18l-9 24Z" fill="#F4FAFC"/>
                <rect x="25" y="34" width="46" height="26" rx="10" fill="{look.Hair}"/>
                <ellipse cx="48" cy="53" rx="19" ry="22" fill="{look.Skin}"/>
                <path d="M40 53v2M56 53v2M41 63q7 6 14 0" fill="none" stroke="#3A2418" stroke-width="3.5" stroke-linecap="round"/>
                <path d="{look.Hat}" fill="{look.HatColor}"/><path d="M28 39H68" stroke="#000" stroke-width="3" opacity=".18"/>
                """));
    }

    /// <summary>
    /// The figure may overrun the canvas, as the shoulders do by reaching y 124, because the disc
    /// clips it. The radius of 47 leaves a margin of 1.
    /// </summary>
    static string Portrait(string sky, string figure) => MenuArt.Svg(96, 96, $"""
        <clipPath id="disc"><circle cx="48" cy="48" r="47"/></clipPath>
        <g clip-path="url(#disc)"><rect width="96" height="96" fill="{sky}"/>{figure}</g>
        """);
}
