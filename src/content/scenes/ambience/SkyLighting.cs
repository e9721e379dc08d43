/*
 * Derives the sun, ambient light, haze and sounds from whichever sky picture the dome currently
 * shows. Match is subscribed to the sky controller's Updated event on creation; it looks the
 * texture's name up in SkyLook, and takes that look's cloudy counterpart when the rain node is
 * active. The light settings are then written afresh from that one look.
 */
using BassFishing.Engine.Audio;
using BassFishing.Engine.Graphics;
using BassFishing.Game.Lake.Ambience;

namespace BassFishing.Content.Scenes.Ambience;

/// <summary>
/// Makes the scene's light, haze and background sound match the sky, and draws the clouds over it while it rains.
/// </summary>
public sealed class SkyLighting : Component
{
    const float RainyHazeDistance = 560f;
    const float RainShade = 0.8f;
    const float SunThroughRain = 0.3f;

    static readonly Color RainTint = new(0.84f, 0.86f, 0.94f);

    public required SkyController sky;
    public required Material dome;
    public required Material rainClouds;
    public required AudioSource daySound;
    public required AudioSource nightSound;

    public void Match()
    {
        if (dome.MainTexture is null)
            return;

        // The texture's name must equal the Path of a SkyLook, since At throws when none matches.
        var (look, sun, isRainy) = (SkyLook.At(dome.MainTexture.Name), sky.sun, sky.rainObj.Active);
        if (isRainy)
        {
            look = look.Overcast;
            (rainClouds.MainTexture, rainClouds.Color) = (World.Assets.Load<Texture>(look.Path), Color.White.Shaded(RainShade));
        }

        // Turned half round because the light points away from the sun: a sun at heading 95 gives
        // a yaw of 275.
        sun.Node.EulerAngles = new(look.SunHeight, look.SunHeading + 180f, 0f);
        sun.Intensity = isRainy ? SunThroughRain : 1f;
        sun.Glare = look.IsCloudy ? 0f : 1f;
        sun.SkyLight = Color.Hex(look.SkyLight) * (isRainy && !look.IsNight ? RainTint : Color.White);
        sun.GroundLight = Color.Hex(look.GroundLight);
        sun.HazeColor = Color.Hex(look.Horizon).LerpTo(Color.Hex(look.Middle), 0.42f).Shaded(isRainy ? RainShade : 1f);
        sun.HazeDistance = isRainy ? RainyHazeDistance : look.HazeDistance;
        (daySound.Node.Active, nightSound.Node.Active) = (!look.IsNight && !isRainy, look.IsNight && !isRainy);
    }

    protected override void OnCreate() => sky.Updated += Match;
}
