/*
 * Builds the leaderboard window with a logo, a subtitle, a scrolling list and a status text, all
 * of them handed to a LeaderboardScreen. The list starts empty; the screen is given Row as the
 * function that turns one score into one entry.
 */
using System.Globalization;
using BassFishing.Content.Screens.Progression;
using BassFishing.Engine.Ui;
using BassFishing.Game.Core.Results;
using BassFishing.Game.Progression.Leaderboards;

namespace BassFishing.Content.Screens.Sheets;

/// <summary>The game services' leaderboard screen.</summary>
static class LeaderboardSheet
{
    const float RowWidth = 1104f;

    public static Node Build(out LeaderboardScreen screen)
    {
        // The screen has to exist before the window, whose close button and out arguments refer to
        // it.
        screen = new() { buildRow = Row };
        return ServiceSheets.Over(screen, Popups.Window("LeaderboardTitle", (1224f, 984f), ServiceSheets.CloseButton(screen),
            Kit.Row(Kit.Image(out screen.logo, (84f, 84f)), Kit.Heading(out screen.subtitle)).Anchored(Edge.Top, 0f, 18f),
            Kit.ScrollList(out screen.list, (RowWidth, 696f), Kit.Column(Kit.Gap)).Anchored(Edge.Bottom, 0f, 36f),
            Kit.Body(out screen.status).Tinted(Palette.Quiet).Wrapped(RowWidth - 120f)));
    }

    static Node Row(LeaderboardScore score, bool isOwn)
    {
        // Ranks from 1 to the number of medals get a medal's colour; any other, 0 included, gives
        // null, and the number then stands in a quiet tint on a clear plate.
        var medal = score.Rank >= 1 && score.Rank <= Ornaments.Medals.Length ? Ornaments.Medals[score.Rank - 1] : (Color?)null;
        var rank = Kit.Heading().Says(score.Rank.ToString(CultureInfo.InvariantCulture)).Sized(108f, 48f);
        // A user without a picture gets the default one. The border is set on every card, with a
        // width of 0 unless the score is the player's own.
        return Kit.Card((RowWidth, 96f),
                Kit.Plate((64f, 64f), medal ?? Color.Clear, Box.Round, rank.Tinted(medal is null ? Palette.Quiet : Palette.Deep))
                    .Anchored(Edge.Left, 36f),
                Kit.Icon(score.User.Picture ?? LeaderboardUser.DefaultPicture, 76f).Anchored(Edge.Left, 132f),
                Kit.Body().Says(score.User.Name).Sized(552f, 52f).Aligned(Edge.Left).Anchored(Edge.Left, 232f),
                Kit.Heading().Says(Catch.OzStringFormat(score.Value)).Sized(276f, 52f).Aligned(Edge.Right).Anchored(Edge.Right, 36f))
            .Set<Box>(card => (card.Border, card.BorderColor) = (isOwn ? 4f : 0f, Palette.Accent));
    }
}
