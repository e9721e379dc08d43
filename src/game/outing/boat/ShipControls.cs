using BassFishing.Engine.Audio;
using BassFishing.Engine.Graphics;
using BassFishing.Engine.Graphics.Meshes;
using BassFishing.Engine.Physics;
using BassFishing.Game.Core;
using BassFishing.Game.Water;

namespace BassFishing.Game.Outing.Boat;

/// <summary>The boat: it floats by its hull's volume, is pushed by its propeller and turned by shifting that push sideways.</summary>
public sealed class ShipControls : KV_SingletonBehaviour<ShipControls>
{
    /// <summary>The outing this is part of.</summary>
    public FishingStateManger outing = null!;

    const float BodyDrag = 0.1f;
    const float BodyAngularDrag = 0.8f;

    /// <summary>Buoyancy acts this share of the hull's height above its middle, which keeps the boat upright.</summary>
    const float RightingHeight = 0.55f;

    /// <summary>Radians per second at which the turn buttons spin the boat.</summary>
    const float SpinOnTheSpot = 0.5f;

    const float IdleLevel = 0.5f;
    const float FreeRunningPitch = 1.25f;
    const float MaxLoad = 3.5f;
    const float SecondsToFullLoad = 5f;
    const float RevRate = 1.5f;

    /// <summary>Invisible walls round the boat.</summary>
    public required Node fishWalls;

    public required SteeringWheel steeringWheel;
    public required LeverControl boatLeverControl;
    public required ScaleBoatWake boatWakeScaler;

    /// <summary>The name of the engine's loop.</summary>
    public required string engineSound;

    /// <summary>The closed meshes whose volume floats the boat.</summary>
    public required MeshRenderer[] meshFilters;

    /// <summary>Where the thrust acts, and along which axis.</summary>
    public Node? enginePropeller;

    public WaterSurface? waterSurface;

    /// <summary>Its local position is added to the body's centre of mass.</summary>
    public Node? centerOfMass;

    public bool canControl = true;
    public float motorForce = 10000f;
    public float rudderSensivity = 1f;
    public float fluidDensity = 1000f;
    public bool flippable;

    /// <summary>Share of the speed lost in each physics step: across, vertical, along.</summary>
    public Vector3 waterDrag = new(0.08f, 0.17f, 0.005f);

    /// <summary>Share of the spin about each axis lost in each physics step.</summary>
    public Vector3 waterAngularDrag = new(0.08f, 0.01f, 0.08f);

    AudioSource a = null!;
    Vector3 size;
    Vector3 boundingBoxCenter;
    float volume;
    float rpmPitch;

    public Body r => field ??= Node.Require<Body>();

    /// <summary>The throttle, -1 to 1.</summary>
    public float motor { get; private set; }

    /// <summary>-1 for hard left to 1 for hard right.</summary>
    public float steer { get; private set; }

    public float percentUnderWater { get; private set; }

    bool IsEngineHeard =>
        Time.Scale > 0f && outing is { currentMode: GameMode.Boat, finalResultPanel.Node.Active: false };

    public static float SignedVolumeOfTriangle(Vector3 p1, Vector3 p2, Vector3 p3) => Vector3.Dot(p1, Vector3.Cross(p2, p3)) / 6f;

    public static float VolumeOfMesh(MeshRenderer hull) =>
        VolumeOfMesh(hull.Mesh) * hull.Node.Scale.X * hull.Node.Scale.Y * hull.Node.Scale.Z;

    public static float VolumeOfMesh(Mesh mesh) => MathF.Abs(mesh.Indices.Chunk(3)
        .Sum(corners => SignedVolumeOfTriangle(mesh.Positions[corners[0]], mesh.Positions[corners[1]], mesh.Positions[corners[2]])));

    public void ShowFishWalls() => fishWalls.Active = true;

    public void HideFishWalls() => fishWalls.Active = false;

    /// <summary>Stops the boat dead.</summary>
    public void ClearForce() => r.Velocity = r.AngularVelocity = Vector3.Zero;

    public void Rotate(bool isLeft) => r.AngularVelocity = Vector3.Up * (isLeft ? -SpinOnTheSpot : SpinOnTheSpot);

    public void OnLever(float yVal)
    {
        if (canControl)
            (boatWakeScaler.Node.Active, motor) = (true, yVal);
    }

    public void OnLeverUp() => (motor, boatWakeScaler.Node.Active) = (0f, false);

    protected override void OnStart()
    {
        (r.Drag, r.AngularDrag) = (BodyDrag, BodyAngularDrag);
        r.CenterOfMass += centerOfMass?.LocalPosition ?? Vector3.Zero;
        MeasureHull();
        a = Node.Get<AudioSource>() ?? Node.Add(new AudioSource());
        a.Clip = engineSound;
    }

    protected override void OnPhysicsStep()
    {
        if (outing.currentMode != GameMode.Boat)
        {
            Float();
            return;
        }

        r.IsKinematic = false;
        (motor, steer) = canControl ? (motor, steeringWheel.GetInput()) : (0f, 0f);
        if (enginePropeller is not null && waterSurface is not null)
            Drive(enginePropeller, waterSurface.GetWaterLevel());
        else
            percentUnderWater = 0f;

        SoundEngine();
        boatWakeScaler.Scale(MathF.Abs(motor));
    }

    // Not in the physics step, which a pause does not take.
    protected override void OnLateFrame()
    {
        if (!IsEngineHeard)
            a.Stop();
    }

    void MeasureHull()
    {
        var rotation = Node.Rotation;
        Node.Rotation = Quaternion.Identity;
        var bounds = Bounds.Around([Node.Position, .. meshFilters.SelectMany(hull => new[] { hull.Bounds.Min, hull.Bounds.Max })]);
        (size, boundingBoxCenter, volume) = (bounds.Size, bounds.Center - Node.Position, meshFilters.Sum(VolumeOfMesh));
        Node.Rotation = rotation;
    }

    void Drive(Node propeller, float waterLevel)
    {
        Float();
        if (propeller.Position.Y < waterLevel)
            r.AddForceAt(
                propeller.Forward * motorForce * motor, propeller.Position - propeller.Right * rudderSensivity * steer * size.X / 2f);
        if (percentUnderWater <= 0f)
            return;

        r.AngularVelocity -= r.AngularVelocity * waterAngularDrag;
        var velocity = Node.TransformDirection(Node.InverseTransformDirection(r.Velocity) * (Vector3.One - waterDrag.Flat));
        r.Velocity = velocity with { Y = velocity.Y * (1f - waterDrag.Y) };
    }

    void Float()
    {
        if (waterSurface is null)
            return;

        var centerHeight = Node.Position.Y + boundingBoxCenter.Y - waterSurface.GetWaterLevel();
        percentUnderWater = Num.Clamp01(0.5f - centerHeight / size.Y);
        if (percentUnderWater <= 0f)
            return;

        // The force moves toward whichever side lies lower.
        var height = flippable ? 0f : boundingBoxCenter.Y + size.Y * RightingHeight;
        var point = Node.TransformPoint(new(-Node.Right.Y * size.X / 2f, height, -Node.Forward.Y * size.Z));
        r.AddForceAt(PhysicsWorld.Gravity * (r.Mass - volume * percentUnderWater * fluidDensity), point);
    }

    void SoundEngine()
    {
        var throttle = MathF.Abs(motor);
        var deltaTorque = MathF.Min(throttle * r.Velocity.Length() / (motorForce / r.Mass) / SecondsToFullLoad, MaxLoad);
        if (!a.IsPlaying && IsEngineHeard)
            a.Play();

        rpmPitch = Num.Lerp(rpmPitch, throttle, Time.Delta * RevRate);
        a.Volume = rpmPitch + IdleLevel;
        a.Pitch = percentUnderWater > 0f ? throttle * deltaTorque + IdleLevel : MathF.Max(throttle * FreeRunningPitch, IdleLevel);
    }
}
