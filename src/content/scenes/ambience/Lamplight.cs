using BassFishing.Engine.Graphics;

namespace BassFishing.Content.Scenes.Ambience;

/// <summary>Lets lamps and windows shine when the day is dim; by full daylight they are plain glass.</summary>
public sealed class Lamplight : Component
{
    /// <summary>The green of sky and sun together below which the lamps are lit.</summary>
    const float Dusk = 0.92f;

    /// <summary>Turns the lamps' yellow to a grey blue.</summary>
    static readonly Color Unlit = new(0.5f, 0.72f, 1.35f);

    public required Material lamps;

    protected override void OnFrame()
    {
        if (World.Singleton<Sunlight>() is { } light)
            lamps.Color = light.SkyLight.G + light.Color.G * light.Intensity * -light.Node.Forward.Y < Dusk ? Color.White : Unlit;
    }
}
