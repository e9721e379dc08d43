namespace BassFishing.Engine.Graphics;

/// <summary>Looks along its node's forward axis, and draws to the screen or into a texture while it is running.</summary>
public sealed class Camera : Component
{
    /// <summary>Degrees from the bottom of the picture to the top.</summary>
    public float FieldOfView { get; set; } = 60f;

    public float Near { get; set; } = 0.15f;
    public float Far { get; set; } = 1500f;

    /// <summary>Cameras draw in rising order of this.</summary>
    public int Depth { get; set; }

    public Viewport Viewport { get; set; } = Viewport.Whole;
    public LayerMask Layers { get; set; } = LayerMask.All;
    public CameraClear Clear { get; set; }
    public Color Background { get; set; } = Color.Hex(0x0E2A38);

    /// <summary>Drawn into instead of the screen.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>
    /// For a scene's only camera, when little moves: its picture is shown again until this many frames have passed.
    /// </summary>
    public int FramesPerRedraw { get; init; }

    /// <summary>The light it sees by; the scene's own when null.</summary>
    public Sunlight? Light { get; set; }

    /// <summary>For a camera that works for the water: it draws only the meshes that take part in this pass.</summary>
    public WaterPasses WaterPass { get; set; }

    /// <summary>Replace the matrices that follow from the node and the lens.</summary>
    public (Matrix4x4 View, Matrix4x4 Projection)? Override { get; set; }

    public float Aspect =>
        (Target is { } target ? target.Width / (float)target.Height : World.Ui.Aspect) * Viewport.Width / Viewport.Height;

    /// <summary>
    /// From the world to the eye's space, which is right-handed and looks down -z. Handedness changes here alone.
    /// </summary>
    public Matrix4x4 ViewMatrix => Override?.View
        ?? Matrix4x4.CreateTranslation(-Node.Position)
        * Matrix4x4.CreateFromQuaternion(Node.Rotation.Inverted)
        * Matrix4x4.CreateScale(1f, 1f, -1f);

    /// <summary>From the eye's space to a cube of -1..1.</summary>
    public Matrix4x4 ProjectionMatrix => Override?.Projection
        ?? Matrix4x4.CreatePerspectiveFieldOfView(FieldOfView * Num.DegToRad, Aspect, Near, Far) with
        {
            M33 = (Far + Near) / (Near - Far),
            M43 = 2f * Far * Near / (Near - Far),
        };

    public Frustum Frustum => new(ViewMatrix * ProjectionMatrix);

    /// <summary>The running camera that draws to the screen first.</summary>
    public static Camera? Main(World world)
    {
        Camera? first = null;
        for (var i = 0; i < world.View.Cameras.Count; i++)
            if (world.View.Cameras[i] is { Target: null } camera && (first is null || camera.Depth < first.Depth))
                first = camera;
        return first;
    }

    /// <summary>Where a point shows on the interface's canvas; z is its distance ahead, negative behind the camera.</summary>
    public Vector3 WorldToCanvas(Vector3 point)
    {
        var clip = Vector4.Transform(point, ViewMatrix * ProjectionMatrix);
        var inView = new Vector2(clip.X, clip.Y) / MathF.Max(MathF.Abs(clip.W), Num.Tolerance) * 0.5f + new Vector2(0.5f);
        var onScreen = new Vector2(Viewport.X, Viewport.Y) + inView * new Vector2(Viewport.Width, Viewport.Height);
        return new(World.Ui.FromViewport(onScreen), clip.W);
    }

    protected override void OnEnable() => World.View.Add(this);

    protected override void OnDisable() => World.View.Remove(this);
}
