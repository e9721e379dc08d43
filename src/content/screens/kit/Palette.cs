namespace BassFishing.Content.Screens;

/// <summary>The colours of the interface.</summary>
public static class Palette
{
    public static readonly Color Panel = Color.Hex(0x0E2A38, 0.88f);
    public static readonly Color Card = Color.Hex(0x17435A);

    /// <summary>A secondary button: a step lighter than a card, so that it stands out on one.</summary>
    public static readonly Color Control = Color.Hex(0x25647F);

    /// <summary>Wells, gauge tracks, outlines and covers.</summary>
    public static readonly Color Deep = Color.Hex(0x06161F);

    /// <summary>The main action and the selection.</summary>
    public static readonly Color Accent = Color.Hex(0xFF8A2B);

    /// <summary>Information, gauges and gains.</summary>
    public static readonly Color Info = Color.Hex(0x35C4E8);

    /// <summary>Danger and losses.</summary>
    public static readonly Color Danger = Color.Hex(0xFF4D6D);

    public static readonly Color Gold = Color.Hex(0xFFC83D);
    public static readonly Color Silver = Color.Hex(0xC9D6DF);
    public static readonly Color Text = Color.Hex(0xF4FAFC);
    public static readonly Color Quiet = Color.Hex(0x9DB8C6);

    /// <summary>The faint light rim of panels and buttons, and dividing lines.</summary>
    public static readonly Color Rim = Color.White.WithAlpha(0.12f);
}
