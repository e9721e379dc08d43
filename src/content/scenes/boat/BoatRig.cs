using BassFishing.Content.Effects;
using BassFishing.Content.Models.Boat;
using BassFishing.Content.Scenes.Lake;
using BassFishing.Content.Screens.Outing;
using BassFishing.Engine.Graphics;
using BassFishing.Engine.Graphics.Meshes;
using BassFishing.Engine.Physics;
using BassFishing.Game.Core;
using BassFishing.Game.Outing.Boat;
using BassFishing.Game.Water;

namespace BassFishing.Content.Scenes.Boat;

/// <summary>The boat at its starting place, wired to its controls, with the places where the angler stands, sits and holds on.</summary>
public sealed class BoatRig
{
    const float WaterDensity = 1000f;

    /// <summary>Metres per second squared at full throttle; against the drag below that makes 14 m/s.</summary>
    const float Acceleration = 12.6f;

    readonly Material gelcoat = new() { Gloss = 0.45f, Glow = 0.2f };

    public BoatRig(WaterSurface water)
    {
        var hull = Part("Hull", BoatMeshes.Hull);
        var outboard = Part("Outboard", BoatMeshes.Outboard, new(0f, 0f, BoatMeshes.Stern)).Node;
        var wheel = Part("Wheel", BoatMeshes.Wheel, new(BoatMeshes.HelmOffset, 0.8f, -0.23f)).Node;
        wheel.LocalEulerAngles = new(25f, 0f, 0f);
        Part("Fittings", BoatMeshes.Fittings);

        CastingPlace = Node.AddChild("CastingPlace", new(0f, BoatMeshes.DeckHeight, 1.75f));
        Seat = Node.AddChild("Seat", new(BoatMeshes.HelmOffset, 0.46f, -0.84f));
        LeftHandHold = wheel.AddChild("LeftHandHold", -Vector3.Right * BoatMeshes.WheelRadius);
        RightHandHold = wheel.AddChild("RightHandHold", Vector3.Right * BoatMeshes.WheelRadius);

        // Its weight counts twice, once from gravity and once in the buoyancy, so half this mass floats it on its waterline.
        var draught = -BoatMeshes.Hull.Bounds.Min.Y / BoatMeshes.Hull.Bounds.Size.Y;
        var body = Node.Add(new Body { Mass = ShipControls.VolumeOfMesh(BoatMeshes.Hull) * draught * WaterDensity / 2f });

        // Round and slippery, so that it glances off whatever it meets.
        Node.Add(new CapsuleCollider { Radius = 1.05f, Height = 6.4f, Axis = Vector3.Forward, Friction = 0f });

        Ship = Node.Add(new ShipControls
        {
            fishWalls = FishWalls(),
            steeringWheel = Helm.Wheel,
            boatLeverControl = Helm.Lever,
            boatWakeScaler = Wake(),
            engineSound = "outboard",
            meshFilters = [hull],
            enginePropeller = Node.AddChild("Propeller", new(0f, -0.28f, BoatMeshes.Stern - 0.4f)),
            waterSurface = water,
            fluidDensity = WaterDensity,
            motorForce = body.Mass * Acceleration,
            rudderSensivity = 1.05f,
            waterDrag = new(0.08f, 0.17f, 0.016f),
            waterAngularDrag = new(0.08f, 0.07f, 0.08f),
        });
        Node.Add(new Rudder { sc = Ship, rudderRoot = outboard, hundle = wheel });
    }

    public Node Node { get; } = new("Boat")
    {
        Tag = "Boat",
        Layer = Layers.Boat,
        LocalPosition = LakeLayout.BoatStart,
        LocalEulerAngles = new(0f, LakeLayout.BoatStartHeading, 0f),
    };

    public ShipControls Ship { get; }

    /// <summary>The lever and the wheel, for the outing's canvas.</summary>
    public HelmScreen Helm { get; } = new();

    /// <summary>The angler's feet on the casting deck.</summary>
    public Node CastingPlace { get; }

    /// <summary>His hips in the driver's seat.</summary>
    public Node Seat { get; }

    public Node LeftHandHold { get; }
    public Node RightHandHold { get; }

    MeshRenderer Part(string name, Mesh mesh, Vector3 at = default) =>
        Node.AddChild(name, at).Add(new MeshRenderer { Mesh = mesh, Material = gelcoat });

    Node FishWalls()
    {
        var walls = Node.AddChild(new Node("FishWalls") { Layer = Layers.Boat, Active = false });
        return walls.Add(new BoxCollider { Size = new(2.2f, 3f, 5.7f), Center = new(0f, -1.5f, 0f), Friction = 0f }).Node;
    }

    ScaleBoatWake Wake()
    {
        var wake = Node.AddChild(new Node("Wake") { Active = false });
        Node[] parts =
        [
            BoatWake.Stern(new(0f, 0f, BoatMeshes.Stern - 0.7f)),
            BoatWake.Bow(new(-0.9f, 0f, 0.9f)),
            BoatWake.Bow(new(0.9f, 0f, 0.9f)),
        ];
        return wake.Add(new ScaleBoatWake { particles = [.. parts.Select(wake.AddChild)] });
    }
}
