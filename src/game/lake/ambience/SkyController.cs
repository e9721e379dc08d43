using BassFishing.Engine.Graphics;
using BassFishing.Game.Core;

namespace BassFishing.Game.Lake.Ambience;

/// <summary>
/// The sky dome: picks its picture and the sun's colour by time and cloud, switches rain and fog, and slowly turns.
/// </summary>
public sealed class SkyController : KV_SingletonBehaviour<SkyController>
{
    const string RainCue = "rain";
    const string CloudySuffix = "_C";
    const float LightFogNoise = 0.717f;

    /// <summary>The clear sky of each time. Its cloudy twin has the suffix and the next colour.</summary>
    static readonly Dictionary<TimeOfDay, (string Path, int Colour)> Skies = new()
    {
        [TimeOfDay.MORNIG] = ("Sky/M2", 0),
        [TimeOfDay.DAY] = ("Sky/D", 2),
        [TimeOfDay.YU] = ("Sky/Y", 4),
        [TimeOfDay.NIGHT] = ("Sky/N", 6),
        [TimeOfDay.EMORNING] = ("Sky/M", 0),
    };

    public required Color[] skyColours;
    public required Sunlight sun;
    public required Fog fog;
    public required Node rainObj;

    /// <summary>The conditions whose sky it shows.</summary>
    public EnvManager conditions = null!;

    /// <summary>Degrees a second.</summary>
    public float skySpeed = 0.1f;

    public Vector3 WindOrientation = Vector3.Up;

    /// <summary>Raised when the sky has been brought up to date.</summary>
    public event Action? Updated;

    public void UpdateSky()
    {
        var sky = conditions.skyParams;

        // A new player's first days are all fair mornings, night apart.
        var (time, isCloudy) = TimeManager.Instance.IsSkeltonMode() && sky.time != TimeOfDay.NIGHT
            ? (TimeOfDay.EMORNING, false)
            : (sky.time, sky.isCloudy);
        if (Skies.TryGetValue(time, out var clear))
            SetSkyTex(isCloudy ? clear.Path + CloudySuffix : clear.Path, isCloudy ? clear.Colour + 1 : clear.Colour);

        skySpeed = sky.windSpeed;
        DespawnRain();
        if (sky.isRainy)
            SetRain();

        fog.Enabled = sky.fogDensity != FogDensity.NONE;
        fog.NoiseStrength = sky.fogDensity == FogDensity.LIGHT ? LightFogNoise : 0f;
        Updated?.Invoke();
    }

    public void SetSkyTex(string path, int colourIndex)
    {
        sun.Color = skyColours[colourIndex];
        var dome = Node.Require<MeshRenderer>().Material;
        if (dome.MainTexture?.Name != path)
            dome.MainTexture = World.Assets.Load<Texture>(path);
    }

    public void SetRain()
    {
        World.Audio.Play(RainCue);
        rainObj.Active = true;
    }

    public void DespawnRain()
    {
        World.Audio.Stop(RainCue);
        rainObj.Active = false;
    }

    public void SetSkyRotationVector(bool isLeft) => WindOrientation = isLeft ? Vector3.Down : Vector3.Up;

    public void MoveWithPlayer(Node player) => Node.Position = player.Position with { Y = Node.Position.Y };

    protected override void OnPhysicsStep() =>
        Node.Rotation = Quaternion.Euler(WindOrientation * (Time.Delta * skySpeed)) * Node.Rotation;
}
