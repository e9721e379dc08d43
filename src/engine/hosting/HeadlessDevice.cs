namespace BassFishing.Engine.Hosting;

/// <summary>A device without a screen, which remembers what was asked of it.</summary>
public sealed class HeadlessDevice : IDevice
{
    public string Language { get; init; } = "en";
    public string Clipboard { get; set; } = "";
    public List<Uri> OpenedUrls { get; } = [];

    /// <summary>What <see cref="CaptureScreen"/> answers.</summary>
    public byte[]? Picture { get; set; }

    public bool OpenUrl(Uri address)
    {
        OpenedUrls.Add(address);
        return true;
    }

    public void Vibrate() { }

    public byte[]? CaptureScreen() => Picture;
}
