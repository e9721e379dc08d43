namespace BassFishing.Engine.Ui;

/// <summary>Shows an image that arrives while the game runs, stretched over the widget.</summary>
public sealed class Picture : Graphic
{
    /// <summary>The bytes of a PNG or JPEG file; null, or bytes that are neither, show nothing.</summary>
    public byte[]? Encoded { get; set; }
}
