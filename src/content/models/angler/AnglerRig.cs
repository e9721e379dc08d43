/*
 * Assembles the player under the casting place: the figure with its shadow, the rod model, the
 * rod's controller and the Player component that holds references to them. The rod model hangs
 * under RodParent, while the controller keeps a RodRoot of its own in a sibling branch; both start
 * from the same pivot and angles, and RodMount is given the hand and that root. Build works in
 * order of need, since the controller measures the placed model, and the mount and the clips need
 * the controller.
 */
using BassFishing.Content.Effects;
using BassFishing.Content.Scenes.Boat;
using BassFishing.Engine.Physics;
using BassFishing.Game.Angler;
using BassFishing.Game.Core;
using BassFishing.Game.Lake.Fish;

namespace BassFishing.Content.Models.Angler;

/// <summary>Puts the angler, his rod and their controllers together.</summary>
static class AnglerRig
{
    /// <summary>The rod's pivot, in front of his belt.</summary>
    static readonly Vector3 RodPivot = new(0.18f, 1.1f, 0.27f);

    /// <summary>
    /// Added to the model's own -112 degrees about x, this leaves -28, so the blank points ahead
    /// with its tip 28 degrees above level.
    /// </summary>
    static readonly Vector3 AfterTheCast = new(84f, 0f, 0f);

    /// <summary>Builds him on the casting place. Without a boat he never sits down.</summary>
    public static Player Build(Node castingPlace, BoatRig? boat, Node lure)
    {
        var node = castingPlace.AddChild("Player");
        var figure = new AnglerFigure();
        node.AddChild(figure.Root).AddChild(ContactShadow.Build(radius: 0.58f));

        var rodParent = node.AddChild(new Node("RodParent") { LocalPosition = RodPivot, LocalEulerAngles = AfterTheCast });
        var model = RodModel.Build(row: 0);
        rodParent.AddChild(model.Node);
        // The model must already hang under RodParent here, because the controller takes the tip's
        // position from the model's place in the world.
        var rod = BuildController(node, rodParent, model.Node, lure);
        rodParent.Add(new RodMount { hand = figure.RodSocket, rodRoot = rod.rodRootOBJ });

        var animate = AnglerClips.AddTo(figure, rod.bend);
        animate.rod = rod;
        // The new Player is both returned and handed to the rod's bend, which was made before
        // there was a Player to give it. Without a boat the seat falls on the player's own origin
        // and both seat hand targets fall back to the hips.
        return rod.bend.angler = node.Add(new Player
        {
            playerAnimate = animate,
            rod = rod,
            playerIK = figure.Ik,
            leftHandGrip = figure.LeftGrip,
            rightHandGrip = figure.RightGrip,
            PlayerLeftHand = figure.RodSocket,
            playerPos_Cast = node.AddChild("CastingPlace"),
            playerPos_Seat = node.AddChild("Seat", node.InverseTransformPoint((boat?.Seat ?? node).Position)),
            leftHandEffecterTarget_Seat = boat?.LeftHandHold ?? figure.Hips,
            rightHandEffecterTarget_Seat = boat?.RightHandHold ?? figure.Hips,
            leftArmChaninBendGoal_Cast = node.AddChild("LeftElbow", new(-0.5f, 0.8f, 0.15f)),
            rightArmChaninBendGoal_Cast = node.AddChild("RightElbow", new(0.6f, 0.8f, -0.1f)),
            rodParams = model,
            RodParent = rodParent,
            defaultRodParentPosition = node.AddChild("RodHold", RodPivot),
            lureDefaultPos = node.AddChild(
                new Node("LureStart") { LocalPosition = new(0.1f, 2f, 1.2f), LocalEulerAngles = new(-80f, 0f, 0f) }),
            bassEnabler = FishActivator(node).Node,
            obstacleslayerMask_ForBass = LayerMask.Of(Layers.Terrain, Layers.ReflectSubstance, Layers.ReflectSubstanceCanLand),
            layerMask_ForLureHitBottom = LayerMask.Of(Layers.Terrain),
        });
    }

    // A lane ahead of the angler, longer than the longest cast.
    static BassActiveTrigger FishActivator(Node player)
    {
        var lane = player.AddChild(new Node("BassEnabler") { Active = false });
        // Centred 31 ahead with a length of 66, the box runs from 2 behind the player to 64 in
        // front, and from 27 below his origin to 3 above it.
        lane.Add(
            new BoxCollider { Size = new(24f, 30f, 66f), Center = new(0f, -12f, 31f), IsTrigger = true, Detects = LayerMask.Of(Layers.Bass) });
        return lane.Add(new BassActiveTrigger());
    }

    static RodController BuildController(Node player, Node rodParent, Node model, Node lure)
    {
        var node = player.AddChild("RodController", RodPivot);
        var root = node.AddChild(new Node("RodRoot") { LocalEulerAngles = AfterTheCast });
        var tip = rodParent.AddChild("RodTip");
        // Set in world space from the model, so the node lands on the end of the blank although
        // its parent is RodParent and not the model.
        tip.Position = model.TransformPoint(Vector3.Forward * RodModel.Tip);

        // The controller, the bend and the pendulum share one tip node. The bend takes its range
        // from the constants that shape the blank, so the two stay in step.
        return node.Add(new RodController
        {
            rodRootOBJ = root,
            rodTip = tip,
            dummyRodTrans = root.AddChild("UnbentTip"),
            bend = node.Add(new RodBend { tip = tip, from = RodModel.BendFrom, to = RodModel.Tip }),
            pendulum = node.Add(
                new Pendulum { RodTip = tip, Lure = lure, ropeLength = 0.4f, mass = 1.5f, powerScaler = 0.9f, Enabled = false }),
            bendRitsu = 0.4f,
            castRot = AfterTheCast,
            castPos = RodPivot,
        });
    }
}
