using BassFishing.Online.Contracts;

namespace BassFishing.Game.Progression.Leaderboards;

/// <summary>A player on a board, ready to be shown: a name that holds no colour markup, and the sprite of their picture.</summary>
public sealed record LeaderboardUser(string Name, string? Picture)
{
    public const string DefaultPicture = "avatar_default";

    public static LeaderboardUser Of(Player player) => new(
        player.Name.Replace('[', '(').Replace(']', ')'),
        player.Picture is >= 0 and < Player.Pictures ? PictureSprite(player.Picture) : null);

    public static string PictureSprite(int number) => $"avatar_{number}";

    /// <summary>Answers with the picture or null, and an error text when there is none.</summary>
    public void GetImage(Action<string?, string?> onImage) => onImage(Picture, Picture is null ? "The player has no picture" : null);
}
