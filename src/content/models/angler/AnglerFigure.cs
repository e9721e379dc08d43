/*
 * Builds the angler's body as a tree of nodes with a mesh on each visible part. The constructor
 * lays out the trunk, then the rod carrier, and then the limbs, whose ends hang from pose nodes
 * instead of from the limb bones. Animation moves the trunk, the carrier and the foot poses, and
 * BipedIk gets what it needs to bend arms and legs towards them. Finally the fists are made, and a
 * socket in the left hand is placed so that a held rod lies where the carrier does.
 */
using BassFishing.Engine.Graphics;
using BassFishing.Engine.Graphics.Meshes;
using BassFishing.Engine.Rigs;
using BassFishing.Game.Angler;

namespace BassFishing.Content.Models.Angler;

/// <summary>The angler's jointed body, 1.8 m tall, with his feet at the origin and facing +z.</summary>
sealed class AnglerFigure
{
    /// <summary>
    /// Multiplied into x offsets and bend directions, so that one method builds both sides as
    /// mirror images.
    /// </summary>
    const float Left = -1f, Right = 1f;

    /// <summary>
    /// One material for all parts of this figure, so a change to it shows on the whole body.
    /// </summary>
    readonly Material cloth = new() { Glow = 0.55f };

    public AnglerFigure()
    {
        Hips = Part(Root, "Hips", AnglerMeshes.Pelvis, new(0f, 0.95f, 0f));
        Waist = Hips.AddChild("Waist", new(0f, 0.07f, 0f));
        var spine = Part(Waist, "Spine", AnglerMeshes.Torso);
        Neck = spine.AddChild("Neck", new(0f, 0.49f, 0f));
        RodCarrier = Root.AddChild("RodCarrier");

        // Left to the animation, the hands keep to the grip and the butt of a rod lying as the carrier does.
        var rod = RodCarrier.AddChild(new Node("Rod") { LocalPosition = RodModel.Position, LocalEulerAngles = RodModel.Angles });
        // Both hand poses are children of the rod, the right one 0.19 behind the left along it, so
        // moving the carrier moves both hands. Leg reads Hips, which must be set by now.
        Ik = Root.Add(new BipedIk
        {
            spine = spine,
            head = Part(Neck, "Head", AnglerMeshes.Head),
            leftArm = Arm(spine, Left, rod.AddChild("LeftHandPose")),
            rightArm = Arm(spine, Right, rod.AddChild("RightHandPose", new(0f, 0f, -0.19f))),
            leftLeg = Leg(Left),
            rightLeg = Leg(Right),
        });
        // The hands are attached to the ends of the arms, so this has to follow the creation of
        // Ik.
        LeftGrip = Hand(Ik.leftArm.End, Left);
        RightGrip = Hand(Ik.rightArm.End, Right);
        LeftGrip.Weight = 1f;

        RodSocket = Ik.leftArm.End.AddChild("RodSocket");
        // Solves for the socket from the rod's place in the hand: socket rotation times
        // RodRotationInHand must equal the carrier's rotation. The position on the next line uses
        // this result, so the rotation has to be set first.
        RodSocket.Rotation = RodCarrier.Rotation * Player.RodRotationInHand.Inverted;
        RodSocket.Position = RodCarrier.Position - RodSocket.Rotation * Player.RodPositionInHand;
    }

    public Node Root { get; } = new("Angler");
    public Node Hips { get; }
    public Node Waist { get; }
    public Node Neck { get; }

    /// <summary>Animated as the rod root would be; both hands follow it.</summary>
    public Node RodCarrier { get; }

    /// <summary>The bone of the left hand that takes the rod.</summary>
    public Node RodSocket { get; }

    public BipedIk Ik { get; }
    public HandPoser LeftGrip { get; }
    public HandPoser RightGrip { get; }

    /// <summary>
    /// Value builds a mesh on first use and returns the same one afterwards, so figures share their
    /// meshes.
    /// </summary>
    Node Part(Node parent, string name, Lazy<Mesh> mesh, Vector3 position = default)
    {
        var node = parent.AddChild(name, position);
        node.Add(new MeshRenderer { Mesh = mesh.Value, Material = cloth, WaterPasses = WaterPasses.None });
        return node;
    }

    /// <summary>
    /// The bones run along their own z axis, which is why the forearm starts one upper arm's length
    /// forward. The hand hangs from the animated pose, not from the forearm, so the arm has to be
    /// bent to meet it. The elbow's natural bend is mostly down and a little outward.
    /// </summary>
    Limb Arm(Node spine, float side, Node animated)
    {
        var upper = Part(spine, "UpperArm", AnglerMeshes.UpperArm, new(side * 0.2f, 0.395f, 0f));
        return new()
        {
            Upper = upper,
            Lower = Part(upper, "Forearm", AnglerMeshes.Forearm, Vector3.Forward * AnglerMeshes.UpperArmLength),
            LowerLength = AnglerMeshes.ForearmLength,
            Animated = animated,
            End = animated.AddChild("Hand"),
            NaturalBend = new(side * 0.6f, -1f, -0.2f),
        };
    }

    /// <summary>
    /// The foot pose is a child of the root, not of the hips, so the feet stay planted while the
    /// hips sway. The knee's natural bend is mostly forward.
    /// </summary>
    Limb Leg(float side)
    {
        var thigh = Part(Hips, "Thigh", AnglerMeshes.Thigh, new(side * 0.092f, -0.03f, 0f));
        var animated = Root.AddChild("FootPose");
        return new()
        {
            Upper = thigh,
            Lower = Part(thigh, "Shin", AnglerMeshes.Shin, Vector3.Forward * AnglerMeshes.ThighLength),
            LowerLength = AnglerMeshes.ShinLength,
            Animated = animated,
            End = Part(animated, "Foot", AnglerMeshes.Foot),
            NaturalBend = new(side * 0.2f, 0.4f, 1f),
        };
    }

    // A fist round the z axis, with its back turned outward and its thumb on top.
    HandPoser Hand(Node end, float side)
    {
        var palm = Part(end, "Palm", AnglerMeshes.Palm);
        // The palm's z axis points down and slightly forward, and its y axis outward to the given
        // side, which turns the back of the hand out on both hands.
        palm.LocalRotation = Quaternion.LookRotation(new(0f, -1f, 0.3f), Vector3.Right * side);
        Part(palm, "Thumb", AnglerMeshes.Thumb, new(-side * 0.04f, 0f, -0.034f));
        var knuckles = Part(palm, "Knuckles", AnglerMeshes.Fingers, new(0f, 0.024f, 0.016f));
        // The tips hang from the knuckles, so curling the first joint carries the second along and
        // the fingers close in an arc.
        var tips = Part(knuckles, "FingerTips", AnglerMeshes.Fingers, Vector3.Forward * AnglerMeshes.FingerLength);
        return end.Add(new HandPoser { joints = [knuckles, tips], relaxedCurl = 62f, grippingCurl = 78f });
    }
}
