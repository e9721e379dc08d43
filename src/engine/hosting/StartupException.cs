namespace BassFishing.Engine.Hosting;

/// <summary>The game cannot start, for a reason the player can mend. The message is the one line they are shown.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause);
