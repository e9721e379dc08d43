namespace BassFishing.Desktop.Rendering;

/// <summary>How much work goes into the 3D view.</summary>
/// <param name="Oversampling">Pixels drawn across and down for each pixel of a picture, the water's two included.</param>
/// <param name="Reach">Factor on the distance up to which details are drawn.</param>
sealed record Quality(int Oversampling, float Reach)
{
    /// <summary>Light enough to be drawn without a graphics card.</summary>
    public static readonly Quality Plain = new(1, 1f);

    public static readonly Quality Fine = new(2, 2.5f);
}
