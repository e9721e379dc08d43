using BassFishing.Engine.Graphics;

namespace BassFishing.Desktop.Rendering;

/// <summary>What one camera's picture is made under: where the eye is, and the light, air and water around it.</summary>
readonly struct Outlook
{
    /// <summary>The share of its colour that a thing loses to each metre of perfectly clear water.</summary>
    const float ClearWaterDensity = 0.24f;

    const float LeastRefraction = 0.2f;

    static readonly Sunlight StudioLight = new Node("Studio light") { LocalEulerAngles = new(45f, 35f, 0f) }.Add(new Sunlight());

    readonly Matrix4x4 viewProjection;
    readonly Sunlight light;
    readonly Fog? fog;

    public Outlook(Camera camera, MeshRenderer? water)
    {
        var (world, view, projection) = (camera.World, camera.ViewMatrix, camera.ProjectionMatrix);
        Matrix4x4.Invert(view, out var eyeToWorld);
        (Camera, Water, Eye, viewProjection) = (camera, water, eyeToWorld.Translation, view * projection);
        (Right, Up) = (eyeToWorld.X.AsVector3(), eyeToWorld.Y.AsVector3());
        (Frustum, Zoom, DepthTerm) = (new(viewProjection), projection.M22, projection.M43);
        IsMirrored = view.GetDeterminant() > 0f;
        light = camera.Light ?? world.Singleton<Sunlight>() ?? StudioLight;
        fog = camera.Light is null && world.Singleton<Fog>() is { IsRunning: true } running ? running : null;
        WaterLevel = water?.Node.Position.Y ?? -camera.Far;
        IsSubmerged = camera.WaterPass == WaterPasses.Refraction || (camera.WaterPass == WaterPasses.None && Eye.Y < WaterLevel);
    }

    public Camera Camera { get; }
    public MeshRenderer? Water { get; }
    public float WaterLevel { get; }
    public Vector3 Eye { get; }
    public Vector3 Right { get; }
    public Vector3 Up { get; }
    public Frustum Frustum { get; }

    /// <summary>Half-heights of the picture that a metre covers a metre away.</summary>
    public float Zoom { get; }

    /// <summary>The projection's constant term for depth.</summary>
    public float DepthTerm { get; }

    public bool IsMirrored { get; }

    /// <summary>All that the camera sees lies in the water.</summary>
    public bool IsSubmerged { get; }

    public Color HazeColor => light.HazeColor;

    /// <summary>The water's own colour in this light.</summary>
    public Color WaterColor
    {
        get
        {
            var (sky, sun) = (light.SkyLight, SunColor.Shaded(0.3f + 0.4f * -light.Node.Forward.Y));
            return (Water?.Material.Color ?? Color.Black).WithAlpha(1f) * new Color(sky.R + sun.R, sky.G + sun.G, sky.B + sun.B);
        }
    }

    Color SunColor => light.Color.Shaded(light.Intensity);

    /// <summary>What the eye sees, in the space that a matrix takes into the world.</summary>
    public Frustum FrustumOf(in Matrix4x4 model) => new(model * viewProjection);

    /// <summary>Sets what atmosphere.glsl declares.</summary>
    public void HandTo(ShaderProgram program)
    {
        var refraction = MathF.Max(Water?.Material.GetFloat(WaterParameters.Refraction) ?? 1f, LeastRefraction);
        program.Set("viewProjection", viewProjection);
        program.Set("eye", Eye);
        program.Set("time", Camera.World.Time.Now);
        program.Set("toSun", -light.Node.Forward);
        program.Set("sunColor", SunColor);
        program.Set("skyLight", light.SkyLight);
        program.Set("groundLight", light.GroundLight);
        program.Set("glare", light.Glare);
        program.Set("hazeColor", light.HazeColor);
        program.Set("hazeDensity", 1f / light.HazeDistance);
        program.Set("fogDensity", 1f / fog?.Distance ?? 0f);
        program.Set("fogHeight", fog?.Height ?? 1f);
        program.Set("fogNoise", fog?.NoiseStrength ?? 0f);
        program.Set("waterLevel", WaterLevel);
        program.Set("waterColor", WaterColor);
        program.Set("waterDensity", ClearWaterDensity / (refraction * refraction));
    }
}
