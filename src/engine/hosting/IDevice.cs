namespace BassFishing.Engine.Hosting;

/// <summary>What the game asks of the machine it runs on.</summary>
public interface IDevice
{
    /// <summary>The two-letter code of the device's language.</summary>
    string Language { get; }

    string Clipboard { get; set; }

    /// <summary>Hands an address to the system; false when nothing took it.</summary>
    bool OpenUrl(Uri address);

    void Vibrate();

    /// <summary>The picture on the screen as a PNG file's bytes, or null where there is no screen.</summary>
    byte[]? CaptureScreen();
}
