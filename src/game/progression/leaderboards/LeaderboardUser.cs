using System.Globalization;
using BassFishing.Online.Contracts;

namespace BassFishing.Game.Progression.Leaderboards;

/// <summary>
/// A player on a board, ready to be shown: a name that holds no colour markup, and the sprite of their picture. A rival angler
/// is named as one in the player's language and always wears the rivals' badge for a picture.
/// </summary>
public sealed record LeaderboardUser(string Name, string? Picture, bool IsRival = false)
{
    public const string DefaultPicture = "avatar_default";
    public const string RivalPicture = "avatar_rival";

    public static LeaderboardUser Of(Player player) => player.Rival > 0
        ? new(string.Format(CultureInfo.InvariantCulture, World.Current.Ui.Text("RivalName"), player.Rival), RivalPicture, IsRival: true)
        : new(player.Name.Replace('[', '(').Replace(']', ')'),
            player.Picture is >= 0 and < Player.Pictures ? PictureSprite(player.Picture) : null);

    public static string PictureSprite(int number) => $"avatar_{number}";

    /// <summary>Answers with the picture or null, and an error text when there is none.</summary>
    public void GetImage(Action<string?, string?> onImage) => onImage(Picture, Picture is null ? "The player has no picture" : null);
}
