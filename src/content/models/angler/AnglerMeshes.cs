/*
 * Models the angler's body as separate meshes, each in the frame of the joint that carries it, so
 * that the pieces can turn against one another. The public fields are Lazy: a mesh is built at the
 * first read of its Value and shared from then on. Trunk stacks level slices for the pelvis and
 * torso, Limb turns rows of radii about +z for the arms and legs, and BuildTorso and BuildHead add
 * clothes and a face. Neighbouring pieces overlap at the joints, so a change to one radius or
 * length may have to be matched in the piece beside it.
 */
using BassFishing.Engine.Graphics.Meshes;

namespace BassFishing.Content.Models.Angler;

/// <summary>The pieces of the angler's body, each round its own joint. Limbs lie along +z; the trunk stands along +y.</summary>
static class AnglerMeshes
{
    /// <summary>
    /// The upper arm and thigh meshes run to their full length; the shin stops 0.02 short and the
    /// forearm ends at 0.3, which leaves room for the ankle and the wrist.
    /// </summary>
    public const float UpperArmLength = 0.29f, ForearmLength = 0.33f, ThighLength = 0.44f, ShinLength = 0.42f;
    public const float FingerLength = 0.036f;

    const int Sides = 12;

    static readonly Color Skin = Color.Hex(0xE8B48C), Blush = Color.Hex(0xDC9C78), Hair = Color.Hex(0x4A3020);
    static readonly Color Shirt = Color.Hex(0xE4ECF0), Cuff = Color.Hex(0xC2D0D8), Trousers = Color.Hex(0x3C5068);
    static readonly Color Vest = Color.Hex(0xE8742A), Pocket = Color.Hex(0xC85A1C), Trim = Color.Hex(0x22303C);
    static readonly Color Cap = Color.Hex(0x1C5C84), Peak = Color.Hex(0x143E5A), Badge = Color.Hex(0xFFC83D);
    static readonly Color Boot = Color.Hex(0x5A4030), Sole = Color.Hex(0xDCD4C4);

    public static readonly Lazy<Mesh> Pelvis = new(() => Trunk(
        //  height  half width  half depth  forward
        new(-0.11f, 0.120f, 0.080f,  0.000f, Trousers),
        new(-0.04f, 0.178f, 0.122f, -0.008f, Trousers),
        new( 0.05f, 0.165f, 0.112f,  0.000f, Trim),
        new( 0.09f, 0.160f, 0.110f,  0.000f, Trim),
        new( 0.13f, 0.130f, 0.090f,  0.000f, Trim)).Build());

    public static readonly Lazy<Mesh> Torso = new(BuildTorso);
    public static readonly Lazy<Mesh> Head = new(BuildHead);

    /// <summary>
    /// The ball at the origin is a little wider than the sleeve's first row, 0.066 against 0.064,
    /// so it fills the shoulder when the arm turns.
    /// </summary>
    public static readonly Lazy<Mesh> UpperArm = new(() =>
        Limb((0f, 0.064f, Shirt), (0.13f, 0.058f, Shirt), (UpperArmLength, 0.048f, Shirt)).Smooth()
            .Sphere(Vector3.Zero, 0.066f, Shirt, 10).Build());

    /// <summary>
    /// Two rows just 0.001 apart drop the radius from 0.053 to 0.042, which makes the sharp edge
    /// where the cuff ends and the wrist comes out.
    /// </summary>
    public static readonly Lazy<Mesh> Forearm = new(() =>
        Limb((0f, 0.05f, Shirt), (0.05f, 0.055f, Cuff), (0.1f, 0.053f, Cuff),
            (0.101f, 0.042f, Skin), (0.25f, 0.029f, Skin), (0.3f, 0.03f, Skin))
            .Smooth().Sphere(Vector3.Zero, 0.051f, Shirt, 10).Build());

    /// <summary>
    /// Starts 0.03 behind the joint so that its top stays buried in the pelvis when the leg swings.
    /// At the knee its radius of 0.066 fits just inside the shin's ball of 0.067.
    /// </summary>
    public static readonly Lazy<Mesh> Thigh = new(() =>
        Limb((-0.03f, 0.084f, Trousers), (0.14f, 0.09f, Trousers), (ThighLength, 0.066f, Trousers)).Build());

    /// <summary>
    /// With the foot set at ShinLength, the boot's cylinder, which rises 0.04 above the ankle, runs
    /// 0.02 up inside the trouser leg.
    /// </summary>
    public static readonly Lazy<Mesh> Shin = new(() =>
        Limb((0f, 0.066f, Trousers), (0.13f, 0.066f, Trousers), (ShinLength - 0.02f, 0.054f, Trousers)).Smooth()
            .Sphere(Vector3.Zero, 0.067f, Trousers, 10).Build());

    /// <summary>From the ankle, with the toes along +z.</summary>
    public static readonly Lazy<Mesh> Foot = new(() => new MeshBuilder()
        .Cylinder(new(0f, -0.06f, 0f), new(0f, 0.04f, 0f), 0.05f, Boot)
        .Ellipsoid(new(0f, -0.045f, 0.06f), new(0.054f, 0.044f, 0.135f), Boot, 10)
        .Append(Limb((0f, 1f, Sole), (1f, 1f, Sole)).Build(),
            new(0f, -0.09f, 0.058f), Quaternion.Euler(-90f, 0f, 0f), new(0.058f, 0.142f, 0.026f))
        .Build());

    /// <summary>The back of the hand faces +y and the knuckles +z; what it grips runs along x through the origin.</summary>
    public static readonly Lazy<Mesh> Palm = new(() => new MeshBuilder().Smooth()
        .Ellipsoid(new(0f, 0.022f, -0.022f), new(0.046f, 0.023f, 0.052f), Skin).Build());

    public static readonly Lazy<Mesh> Thumb = new(() => new MeshBuilder().Smooth()
        .Ellipsoid(Vector3.Zero, new(0.04f, 0.014f, 0.014f), Skin).Build());

    /// <summary>One joint's worth of all four fingers.</summary>
    public static readonly Lazy<Mesh> Fingers = new(() =>
    {
        var mesh = new MeshBuilder().Smooth();
        // The offsets come out at -0.03, -0.01, 0.01 and 0.03, centred on the hand. A half length
        // of 0.8 FingerLength overshoots both ends of the joint, so that a curled finger shows no
        // gaps.
        for (var finger = 0; finger < 4; finger++)
            mesh.Ellipsoid(new((finger - 1.5f) * 0.02f, 0f, FingerLength / 2f), new(0.0115f, 0.0115f, FingerLength * 0.8f), Skin, 6);
        return mesh.Build();
    });

    static Mesh BuildTorso()
    {
        // Each colour fills the band from its own slice up to the next: the vest runs from 0.03 to
        // 0.30. Moving a slice therefore moves a colour border as well as the outline.
        var mesh = Trunk(
            new(0.00f, 0.168f, 0.120f,  0.000f, Trim),
            new(0.03f, 0.172f, 0.124f,  0.000f, Vest),
            new(0.14f, 0.174f, 0.128f,  0.004f, Vest),
            new(0.30f, 0.192f, 0.138f,  0.006f, Shirt),
            new(0.33f, 0.194f, 0.136f,  0.005f, Trim),
            new(0.42f, 0.190f, 0.112f, -0.004f, Trim),
            new(0.475f, 0.125f, 0.082f, -0.008f, Shirt),
            new(0.49f, 0.072f, 0.068f, -0.004f, Shirt),
            new(0.525f, 0.068f, 0.066f, -0.002f, Shirt));

        foreach (var (height, size) in new[] { (0.1f, new Vector3(0.095f, 0.1f, 0.045f)), (0.235f, new Vector3(0.085f, 0.085f, 0.04f)) })
            foreach (var side in Both)
            {
                // The turn faces each pocket outward on its own side, following the curve of the
                // chest.
                var (centre, turn) = (new Vector3(side * 0.085f, height, 0.122f), Quaternion.Euler(0f, side * 20f, 0f));
                // The flap sits 0.4 of the pocket's height above its centre. On the lower pocket
                // it spans 0.027 to 0.053, just over the top edge at 0.05.
                mesh.Box(centre, size, Pocket, turn)
                    .Box(centre + new Vector3(0f, size.Y * 0.4f, 0.004f), size with { Y = 0.026f }, Trim, turn);
            }

        // The trim on the back pocket is slightly wider and deeper than the pocket itself, so
        // their faces do not coincide and flicker.
        return mesh
            .Box(new(0f, 0.19f, 0.134f), new(0.014f, 0.34f, 0.02f), Trim)
            .Box(new(0f, 0.15f, -0.116f), new(0.19f, 0.15f, 0.04f), Pocket)
            .Box(new(0f, 0.222f, -0.12f), new(0.196f, 0.018f, 0.042f), Trim)
            .Build();
    }

    static Mesh BuildHead()
    {
        // The hair is an ellipsoid pushed back through the skull. It shows at the sides, 0.093
        // against 0.088, and behind, but its front ends at z 0.08, inside the face at 0.112.
        var mesh = new MeshBuilder().Smooth()
            .Cylinder(new(0f, -0.02f, 0f), new(0f, 0.09f, 0.008f), 0.048f, Blush, 10)
            .Ellipsoid(new(0f, 0.15f, 0.014f), new(0.088f, 0.112f, 0.098f), Skin, 16)
            .Ellipsoid(new(0f, 0.092f, 0.044f), new(0.06f, 0.054f, 0.06f), Skin, Sides)
            .Ellipsoid(new(0f, 0.162f, -0.012f), new(0.093f, 0.092f, 0.092f), Hair, Sides)
            .Ellipsoid(new(0f, 0.134f, 0.11f), new(0.015f, 0.024f, 0.018f), Blush)
            .Tube([new(-0.026f, 0.099f, 0.099f), new(-0.012f, 0.091f, 0.104f), new(0.012f, 0.091f, 0.104f), new(0.026f, 0.099f, 0.099f)],
                0.0035f, Color.Hex(0x9C4A3C));

        // The pupil reaches z 0.111 and the white of the eye 0.107, so the pupil stands just proud
        // of it.
        foreach (var side in Both)
            mesh.Ellipsoid(new(side * 0.089f, 0.142f, 0.012f), new(0.011f, 0.026f, 0.017f), Blush)
                .Ellipsoid(new(side * 0.035f, 0.158f, 0.099f), new(0.016f, 0.011f, 0.008f), Color.White)
                .Sphere(new(side * 0.034f, 0.158f, 0.103f), 0.008f, Trim)
                .Tube([new(side * 0.018f, 0.181f, 0.107f), new(side * 0.036f, 0.184f, 0.1f), new(side * 0.055f, 0.178f, 0.089f)],
                    0.004f, Hair);

        // The cap is modelled upright in a frame of its own, with the rim at y = 0, so that crown,
        // peak and badge can be tilted as one. The last row's radius of 0 closes the crown.
        var cap = new MeshBuilder().Smooth()
            .Lathe([(0.097f, 0f, Cap), (0.095f, 0.03f, Cap), (0.08f, 0.062f, Cap), (0.046f, 0.083f, Cap), (0f, 0.089f, Cap)], Sides)
            .Ellipsoid(new(0f, 0.002f, 0.1f), new(0.082f, 0.009f, 0.085f), Peak, Sides)
            .Ellipsoid(new(0f, 0.04f, 0.089f), new(0.028f, 0.017f, 0.007f), Badge, rotation: Quaternion.Euler(-22f, 0f, 0f))
            .Ellipsoid(new(0f, 0.014f, -0.093f), new(0.03f, 0.012f, 0.008f), Shirt)
            .Sphere(new(0f, 0.089f, 0f), 0.009f, Badge, 6);
        // A turn of -9 degrees about x lifts the peak, and the stretch along z fits the round
        // crown to a skull that is longer than it is wide.
        return mesh.Append(cap.Build(), new(0f, 0.192f, 0.004f), Quaternion.Euler(-9f, 0f, 0f), new(1f, 1f, 1.1f)).Build();
    }

    static float[] Both => [-1f, 1f];

    /// <summary>
    /// Solids.Ring draws its ring upright, facing z, so the 90 degree turn lays it level and the
    /// half depth comes to run along z.
    /// </summary>
    static MeshBuilder Trunk(params Slice[] slices) => new MeshBuilder().Loft(
        [.. slices.Select(s =>
            Solids.Ring(new(0f, s.Height, s.Forward), s.HalfWidth, s.HalfDepth, Sides, Quaternion.Euler(90f, 0f, 0f)))],
        (ring, _) => slices[ring].Color);

    /// <summary>
    /// Rows are written with the distance first, as they read along the limb, and swapped here to
    /// the radius-first order that Lathe takes.
    /// </summary>
    static MeshBuilder Limb(params (float Along, float Radius, Color Color)[] rows) =>
        new MeshBuilder().Lathe([.. rows.Select(row => (row.Radius, row.Along, row.Color))], 10, axis: Vector3.Forward);

    /// <summary>A level cut through the trunk; its colour runs up to the next.</summary>
    readonly record struct Slice(float Height, float HalfWidth, float HalfDepth, float Forward, Color Color);
}
