namespace BassFishing.Engine.Graphics;

/// <summary>What lies behind the things that a camera draws.</summary>
public enum CameraClear
{
    /// <summary>Its background colour, and the sky if it sees one.</summary>
    Background,

    /// <summary>The picture of the cameras before it.</summary>
    DepthOnly,
}
