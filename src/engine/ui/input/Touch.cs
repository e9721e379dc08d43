namespace BassFishing.Engine.Ui;

/// <summary>A finger on the screen, from its press to its release. Places are on the canvas.</summary>
public sealed class Touch
{
    internal Touch(Vector2 position, KeyFinger? keys) => (Start, Position, Keys) = (position, position, keys);

    public Vector2 Start { get; }
    public Vector2 Position { get; internal set; }

    /// <summary>Its last movement.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>Ended by something other than the finger lifting, such as the window losing focus.</summary>
    public bool IsCancelled { get; internal set; }

    /// <summary>What moves it, when keys do.</summary>
    public KeyFinger? Keys { get; }

    /// <summary>The area that it began on, which gets all its events.</summary>
    internal TouchArea? Area { get; set; }
}
