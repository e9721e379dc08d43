using System.Diagnostics.CodeAnalysis;
using BassFishing.Engine.Graphics;
using BassFishing.Game.Core;

namespace BassFishing.Content.Effects;

/// <summary>Renders what the water mirrors and what lies under it, each time a camera is about to draw the water.</summary>
public sealed class RenderReflRefr : Component
{
    const int TextureSize = 256;

    public LayerMask ReflectLayers = LayerMask.All;
    public LayerMask RefractLayers = LayerMask.All;

    /// <summary>Metres by which the mirror and the cut between the two pictures lie above the surface.</summary>
    public float ClipPlaneOffset = 0.07f;

    MeshRenderer water = null!;
    RenderTexture? reflTex, refrTex;
    Camera? reflCam, refrCam;

    /// <summary>One of the two pictures is being rendered, and must not ask for pictures of its own.</summary>
    bool SafeGuard { get; set; }

    protected override void OnCreate()
    {
        water = Node.Require<MeshRenderer>();
        water.WillDraw += RenderTextures;
        water.VisibilityChanged += isVisible => Enabled = isVisible;
    }

    protected override void OnDisable()
    {
        reflCam?.Node.Destroy();
        refrCam?.Node.Destroy();
        (reflCam, refrCam, reflTex, refrTex) = (null, null, null, null);
        ShowTextures();
    }

    /// <summary>
    /// Tilts a projection's near plane onto a plane of the eye's space, cutting off all that is behind that plane.
    /// </summary>
    static Matrix4x4 SetObliqueMatrix(Matrix4x4 projection, Plane plane)
    {
        Matrix4x4.Invert(projection, out var inverse);
        var farCorner = Vector4.Transform(new Vector4(MathF.Sign(plane.Normal.X), MathF.Sign(plane.Normal.Y), 1f, 1f), inverse);
        var scaled = plane.AsVector4() * (2f / Plane.Dot(plane, farCorner));
        var columns = Matrix4x4.Transpose(projection);
        columns.Z = scaled - columns.W;
        return Matrix4x4.Transpose(columns);
    }

    static Plane CameraSpacePlane(Matrix4x4 view, Plane plane, float side) => Plane.Transform(new(plane.AsVector4() * side), view);

    /// <summary>Has a camera see what lies on one side of the water: 1 above it, -1 below.</summary>
    static Camera Aimed(Camera camera, Matrix4x4 view, Matrix4x4 projection, Plane surface, float side)
    {
        camera.Override = (view, SetObliqueMatrix(projection, CameraSpacePlane(view, surface, side)));
        return camera;
    }

    void RenderTextures(Camera viewer, Action<Camera> render)
    {
        if (!IsRunning || SafeGuard)
            return;

        SafeGuard = true;
        try
        {
            CreateTextures(TextureSize, TextureSize);
            CreateCameras();
            UpdateCameras(viewer);
            var (surface, view, projection) = (GetPlaneEquation(), viewer.ViewMatrix, viewer.ProjectionMatrix);
            render(Aimed(reflCam, Matrix4x4.CreateReflection(surface) * view, projection, surface, side: 1f));
            render(Aimed(refrCam, view, projection, surface, side: -1f));
            ShowTextures();
        }
        finally
        {
            SafeGuard = false;
        }
    }

    void CreateTextures(int width, int height)
    {
        reflTex ??= new("ReflectTexture", width, height);
        refrTex ??= new("RefractTexture", width, height);
    }

    [MemberNotNull(nameof(reflCam), nameof(refrCam))]
    void CreateCameras()
    {
        reflCam ??= Create("ReflectCamera", WaterPasses.Reflection, reflTex);
        refrCam ??= Create("RefractCamera", WaterPasses.Refraction, refrTex);

        Camera Create(string name, WaterPasses pass, RenderTexture? target) =>
            Node.AddChild(name).Add(new Camera { Enabled = false, WaterPass = pass, Target = target });
    }

    void UpdateCameras(Camera viewer)
    {
        Match(reflCam!, ReflectLayers);
        Match(refrCam!, RefractLayers);

        void Match(Camera camera, LayerMask layers) =>
            (camera.Background, camera.Light, camera.Layers) = (viewer.Background, viewer.Light, layers.Without(Layers.Water));
    }

    Plane GetPlaneEquation() => new(Node.Up, -Vector3.Dot(Node.Up, Node.Position) - ClipPlaneOffset);

    void ShowTextures()
    {
        water.Material.SetTexture(WaterParameters.ReflectionTexture, reflTex);
        water.Material.SetTexture(WaterParameters.RefractionTexture, refrTex);
    }
}
