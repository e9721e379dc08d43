namespace BassFishing.Engine.Ui;

/// <summary>Shows a picture of the <see cref="SpriteLibrary"/>; with an empty name, nothing.</summary>
public sealed class Sprite : Graphic, ILayout
{
    bool isStale = true;

    public string SpriteName { get; set { isStale |= field != value; field = value; } } = "";
    public string Atlas { get; set { isStale |= field != value; field = value; } } = SpriteLibrary.CommonAtlas;
    public SpriteFit Fit { get; set; }

    /// <summary>The picture as of the last layout, so that name and atlas may be set in either order.</summary>
    public SpriteArt? Art { get; private set; }

    void ILayout.Measure()
    {
        if (!isStale || !Enabled)
            return;

        isStale = false;
        Art = SpriteName == "" ? null : World.Ui.Sprites.Find(SpriteName, Atlas);
    }
}

/// <summary>What happens to a picture whose shape is not its widget's.</summary>
public enum SpriteFit
{
    /// <summary>All of it is shown, centred.</summary>
    Contain,

    /// <summary>It fills the widget and is cropped.</summary>
    Cover,

    Stretch,
}
