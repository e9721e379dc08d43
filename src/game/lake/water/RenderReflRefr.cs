/*
 * Gives the water's material two pictures, one mirrored in the surface and one of what lies under
 * it. When the water's renderer raises WillDraw, RenderTextures creates the two cameras if they
 * are missing, aims both from the viewer and draws each into its own texture. Losing visibility
 * disables the component, which destroys the cameras, so a later draw builds them anew.
 */
using BassFishing.Engine.Graphics;
using BassFishing.Game.Core;

namespace BassFishing.Game.Lake.Water;

/// <summary>Renders what the water mirrors and what lies under it, each time a camera is about to draw the water.</summary>
public sealed class RenderReflRefr : Component
{
    const int TextureSize = 256;

    public LayerMask ReflectLayers = LayerMask.All;
    public LayerMask RefractLayers = LayerMask.All;

    /// <summary>Metres by which the mirror and the cut between the two pictures lie above the surface.</summary>
    public float ClipPlaneOffset = 0.07f;

    MeshRenderer water = null!;
    Camera? reflCam;
    Camera? refrCam;
    bool safeGuard;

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
        (reflCam, refrCam) = (null, null);
        water.Material.SetTexture(WaterParameters.ReflectionTexture, null);
        water.Material.SetTexture(WaterParameters.RefractionTexture, null);
    }

    /// <summary>
    /// Tilts a projection's near plane onto a plane of the eye's space, cutting off all that is behind that plane.
    /// </summary>
    static Matrix4x4 ObliqueMatrix(Matrix4x4 projection, Plane plane)
    {
        Matrix4x4.Invert(projection, out var inverse);
        var farCorner = Vector4.Transform(new Vector4(MathF.Sign(plane.Normal.X), MathF.Sign(plane.Normal.Y), 1f, 1f), inverse);
        // At the far corner, where clip w is 1, this scaling yields 2, so depth becomes 2 - 1 = 1,
        // the far limit; points on the plane yield 0, so depth -w, the near limit.
        var scaled = plane.AsVector4() * (2f / Plane.Dot(plane, farCorner));
        var columns = Matrix4x4.Transpose(projection);
        columns.Z = scaled - columns.W;
        return Matrix4x4.Transpose(columns);
    }

    void RenderTextures(Camera viewer, Action<Camera> render)
    {
        // A WillDraw raised while the pictures are being drawn is turned away, or it would start
        // them again without end.
        if (!IsRunning || safeGuard)
            return;

        safeGuard = true;
        try
        {
            reflCam ??= CreateCamera("Reflect", WaterPasses.Reflection);
            refrCam ??= CreateCamera("Refract", WaterPasses.Refraction);
            // For an upright node at height 2 the plane lies at 2.07 with the air on its positive
            // side; negating it below makes the water side positive.
            var above = new Plane(Node.Up, -Vector3.Dot(Node.Up, Node.Position) - ClipPlaneOffset);
            var below = new Plane(-above.AsVector4());
            render(Aimed(reflCam, viewer, Matrix4x4.CreateReflection(above) * viewer.ViewMatrix, above, ReflectLayers));
            render(Aimed(refrCam, viewer, viewer.ViewMatrix, below, RefractLayers));
            water.Material.SetTexture(WaterParameters.ReflectionTexture, reflCam.Target);
            water.Material.SetTexture(WaterParameters.RefractionTexture, refrCam.Target);
        }
        finally
        {
            safeGuard = false;
        }
    }

    Camera CreateCamera(string name, WaterPasses pass) => Node.AddChild($"{name}Camera")
        .Add(new Camera { Enabled = false, WaterPass = pass, Target = new($"{name}Texture", TextureSize, TextureSize) });

    static Camera Aimed(Camera camera, Camera viewer, Matrix4x4 view, Plane kept, LayerMask layers)
    {
        camera.Background = viewer.Background;
        camera.Light = viewer.Light;
        camera.Layers = layers.Without(Layers.Water);
        // The plane goes through the same view as the camera, mirrored or not, because
        // ObliqueMatrix works in eye space.
        camera.Override = (view, ObliqueMatrix(viewer.ProjectionMatrix, Plane.Transform(kept, view)));
        return camera;
    }
}
