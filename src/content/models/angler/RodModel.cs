/*
 * Builds the rods from a table of designs. Build puts a row's mesh, its crank and the reel's nodes
 * together and returns a RodParameter pointing at them; AddTo registers the same build for each
 * row under the path that Player gives. Meshes are made once per design and shared, while nodes
 * and materials are new at each call. The reel's position, the crank's length and the taper serve
 * both the meshes and the nodes, so they are kept in one place.
 */
using BassFishing.Engine.Graphics;
using BassFishing.Engine.Graphics.Meshes;
using BassFishing.Game.Core.Tackle;
using BassFishing.Game.Angler;

namespace BassFishing.Content.Models.Angler;

/// <summary>The five rods, light to heavy. A rod lies along +z with the grip at the origin.</summary>
static class RodModel
{
    /// <summary>Where the blank starts to bend, and where it ends.</summary>
    public const float BendFrom = 0.25f, Tip = 1.85f;

    /// <summary>Degrees by which the rod is raised when the stick is at rest.</summary>
    const float Tilt = 22f;

    const float Butt = -0.27f;
    const float CrankLength = 0.045f;
    /// <summary>
    /// Gives 27 legs of about 0.07 each, short enough for the blank to curve smoothly when it is
    /// bent.
    /// </summary>
    const int BlankPoints = 28;

    /// <summary>The model's pose under the rod root, which turns it about a point near the butt.</summary>
    public static readonly Vector3 Angles = new(-90f - Tilt, 0f, 0f), Position = Quaternion.Euler(Angles) * Vector3.Forward * 0.2f;

    /// <summary>
    /// These stay above Designs, because static fields are set in the order they are written and
    /// the table reads them.
    /// </summary>
    static readonly Color Steel = Color.Hex(0xC9D6DF), Black = Color.Hex(0x1C2024), Cork = Color.Hex(0xD2A86E);

    /// <summary>
    /// The index is the row that Build and the asset paths use, so the order matters. The radius
    /// grows with each row, and the last three carry the reel on top.
    /// </summary>
    public static readonly Design[] Designs =
    [
        //  blank                trim                 grip   reel                 radius   reel on top
        new(Color.Hex(0x1E3C5C), Color.Hex(0x35C4E8), Cork,  Steel,               0.0115f, false),
        new(Color.Hex(0x1E4A32), Color.Hex(0xFFC83D), Cork,  Color.Hex(0xD8B050), 0.0122f, false),
        new(Color.Hex(0x7C1C24), Steel,               Black, Color.Hex(0xC03038), 0.0130f, true),
        new(Color.Hex(0xE0E4E8), Color.Hex(0xFF8A2B), Cork,  Color.Hex(0x46525E), 0.0138f, true),
        new(Black,               Color.Hex(0xFFC83D), Black, Color.Hex(0xE0B038), 0.0148f, true),
    ];

    /// <summary>
    /// Distances from the grip. The gaps shrink from 0.30 to about 0.16 toward the tip, and the
    /// last guide sits 0.005 short of the end to stay on the blank.
    /// </summary>
    static readonly float[] Guides = [0.52f, 0.82f, 1.08f, 1.31f, 1.51f, 1.69f, Tip - 0.005f];

    /// <summary>
    /// Has to come after Designs, which it reads as soon as the class is initialised; the meshes
    /// themselves wait for their first use.
    /// </summary>
    static readonly Lazy<Mesh>[] Meshes = [.. Designs.Select(design => new Lazy<Mesh>(() => BuildMesh(design)))];

    /// <summary>
    /// The arm is 0.014 longer than the crank and centred on its middle, so it reaches 0.007 past
    /// the axle at one end and past the knob at the other.
    /// </summary>
    static readonly Lazy<Mesh> Crank = new(() => new MeshBuilder()
        .Box(new(0f, 0f, CrankLength / 2f), new(0.006f, 0.012f, CrankLength + 0.014f), Steel)
        .Ellipsoid(new(0.018f, 0f, CrankLength), new(0.02f, 0.012f, 0.012f), Black).Build());

    public static void AddTo(Assets assets)
    {
        // Each pass has its own row variable, so each delegate builds its own rod.
        foreach (var row in Enumerable.Range(0, Designs.Length))
            assets.AddModel(Player.RodPath(row), () => Build(row).Node);
    }

    /// <summary>
    /// The row must lie within Designs, or the lookup throws.
    /// </summary>
    public static RodParameter Build(int row)
    {
        var lacquer = new Material { Gloss = 0.5f, Glow = 0.4f };
        // Position lies 0.2 along the turned blank, so the rod root meets the rod at z = -0.2,
        // which is 0.07 ahead of the butt.
        var rod = new Node(Player.RodPath(row)) { LocalPosition = Position, LocalEulerAngles = Angles };
        rod.Add(new MeshRenderer { Mesh = Meshes[row].Value, Material = lacquer, WaterPasses = WaterPasses.None });

        // The offset of 0.062 equals the length of the steel axle in BuildMesh, so the crank turns
        // on the axle's end; change both together.
        var axle = rod.AddChild("ReelCenter", Designs[row].ReelAt + Vector3.Right * 0.062f);
        var knob = axle.AddChild("Knob", new(0.034f, 0f, -CrankLength));
        var crank = axle.AddChild("Crank");
        crank.Add(new MeshRenderer { Mesh = Crank.Value, Material = lacquer, WaterPasses = WaterPasses.None });
        crank.Add(new ReelCrank { knob = knob });

        return rod.Add(new RodParameter
        {
            gripController = rod.AddChild("Grip"),
            reelCenter = axle,
            reelHundleToRotate = knob,
            reelHundleToGrab = knob.AddChild("Hold"),
            startLocalPosition = Position,
            startLocalRotation = Angles,
        });
    }

    static Mesh BuildMesh(Design design)
    {
        var mesh = new MeshBuilder().Smooth();
        // Points run evenly from the grip to the tip. The vector is multiplied before the
        // division, so no integer division occurs, and the last point, 27 / 27, falls on Tip.
        var blank = Enumerable.Range(0, BlankPoints).Select(i => Vector3.Forward * Tip * i / (BlankPoints - 1));
        // The tube hands over a share of its length from 0 to 1, while RadiusAt wants a distance,
        // hence the factor Tip.
        mesh.Tube([.. blank], t => design.RadiusAt(t * Tip), _ => design.Blank);
        foreach (var at in Guides)
            AddGuide(mesh, design, at);

        // The handle is turned in one piece from the butt forward. The black stretch from -0.06 to
        // 0.1 is where the reel sits, at z 0.03 or 0.075 by type.
        mesh.Flat().Lathe(
        [
            (0.019f, Butt, Black), (0.021f, Butt + 0.02f, design.Grip), (0.018f, -0.075f, design.Trim), (0.017f, -0.06f, Black),
            (0.016f, 0.1f, design.Trim), (0.019f, 0.115f, design.Grip), (0.016f, 0.2f, design.Trim), (0.013f, 0.23f, design.Trim),
        ], axis: Vector3.Forward);

        mesh.Cylinder(design.ReelAt, design.ReelAt + Vector3.Right * 0.062f, 0.006f, Steel);
        return (design.IsBaitcaster ? AddBaitcaster(mesh, design) : AddSpinningReel(mesh, design)).Build();
    }

    // A ring on a foot, bound to the blank; the rings get smaller toward the tip.
    static void AddGuide(MeshBuilder mesh, Design design, float at)
    {
        var (onBlank, blankRadius) = (Vector3.Forward * at, design.RadiusAt(at));
        // On a spinning rod the first guide, at 0.52, gets a radius of about 0.021 and the last
        // about 0.007.
        var radius = Num.Lerp(design.IsBaitcaster ? 0.016f : 0.026f, 0.007f, at / Tip);
        // The guides stand on the same side of the blank as the reel.
        var outward = design.IsBaitcaster ? Vector3.Up : Vector3.Down;
        // With its centre 1.5 radii off the blank's surface, the ring clears the blank by half a
        // radius. The foot below reaches 0.6 radii and so bites a little into the ring.
        var ring = Solids.Ring(onBlank + outward * (blankRadius + radius * 1.5f), radius, radius, 8);
        // The first point is repeated to close the loop, so the tube needs no caps.
        mesh.Tube([.. ring, ring[0]], 0.0026f, Steel, 4, caps: false)
            .Cylinder(onBlank - Vector3.Forward * 0.025f, onBlank + outward * (blankRadius + radius * 0.6f), 0.0024f, Steel, 4)
            .Cylinder(onBlank - Vector3.Forward * 0.04f, onBlank, blankRadius + 0.0015f, design.Trim, 6);
    }

    /// <summary>
    /// The stem is a box from the blank's axis down to the reel. Its height is -ReelAt.Y, which
    /// relies on the reel hanging below.
    /// </summary>
    static MeshBuilder AddSpinningReel(MeshBuilder mesh, Design design) => mesh
        .Box(design.ReelAt with { Y = design.ReelAt.Y / 2f }, new(0.012f, -design.ReelAt.Y, 0.016f), Black)
        .Ellipsoid(design.ReelAt, new(0.024f, 0.036f, 0.044f), design.Reel, 10)
        .Lathe(
        [
            (0.02f, 0.025f, Black), (0.038f, 0.045f, design.Reel), (0.036f, 0.07f, design.Reel), (0.027f, 0.071f, Color.Hex(0xE8F0C8)),
            (0.027f, 0.098f, design.Trim), (0.033f, 0.1f, design.Trim), (0.012f, 0.116f, Black),
        ], 10, design.ReelAt, Vector3.Forward);

    /// <summary>
    /// Turned about x, the spool of radius 0.025 lies between -0.019 and 0.019, held by side plates
    /// of radius 0.036.
    /// </summary>
    static MeshBuilder AddBaitcaster(MeshBuilder mesh, Design design) => mesh.Lathe(
    [
        (0.022f, -0.044f, design.Reel), (0.036f, -0.036f, design.Reel), (0.036f, -0.02f, Black), (0.025f, -0.019f, Color.Hex(0xE8F0C8)),
        (0.025f, 0.019f, Black), (0.036f, 0.02f, design.Reel), (0.036f, 0.036f, design.Trim), (0.022f, 0.046f, design.Trim),
    ], 10, design.ReelAt, Vector3.Right);

    public readonly record struct Design(Color Blank, Color Trim, Color Grip, Color Reel, float Radius, bool IsBaitcaster)
    {
        public Vector3 ReelAt => IsBaitcaster ? new(0f, 0.05f, 0.075f) : new(0f, -0.1f, 0.03f);

        /// <summary>
        /// A straight taper to 36 percent: 0.0115 at the grip becomes about 0.0041 at the tip.
        /// </summary>
        public float RadiusAt(float along) => Num.Lerp(Radius, Radius * 0.36f, along / Tip);
    }
}
