using BassFishing.Engine.Rigs;
using BassFishing.Game.AppShell.Modal;
using BassFishing.Game.Core;
using BassFishing.Game.Core.Constants;
using BassFishing.Game.Core.Tackle;
using Microsoft.Extensions.Logging;

namespace BassFishing.Game.Angler;

/// <summary>The angler: where he sits or stands, how he holds the rod, and how far ahead of him the lure is.</summary>
public sealed class Player : KV_SingletonBehaviour<Player>
{
    const float SeatedHeadSteadiness = 0.6904762f;
    const float ArmReach = 0.1f;
    const float RodArmBendWeight = 0.395f;

    /// <summary>Where the rod lies in the left hand.</summary>
    public static readonly Vector3 RodPositionInHand = new(0.004f, -0.008f, 0.034f);

    public static readonly Quaternion RodRotationInHand = Quaternion.Euler(-5.061523f, -71.58008f, -96.66913f);

    public required PlayerAnimate playerAnimate;
    public required RodController rod;
    public required Node playerPos_Cast, playerPos_Seat;
    public required Node leftHandEffecterTarget_Seat, rightHandEffecterTarget_Seat;
    public required Node leftArmChaninBendGoal_Cast, rightArmChaninBendGoal_Cast;
    public required BipedIk playerIK;
    public required HandPoser rightHandGrip, leftHandGrip;
    public RodParameter? rodParams;
    public required Node RodParent;
    public required Node PlayerLeftHand;

    /// <summary>Where <see cref="RodParent"/> goes when both hands are on the rod.</summary>
    public required Node defaultRodParentPosition;

    /// <summary>The row of the rod that is held.</summary>
    public int currentTackle { get; private set; }

    /// <summary>The volume in which fish are switched on: a lane ahead of him, longer than the longest cast.</summary>
    public required Node bassEnabler;
    public required LayerMask obstacleslayerMask_ForBass;
    public required LayerMask layerMask_ForLureHitBottom;
    public float distanceToHitBottom = 0.2f;

    /// <summary>Where the lure is parked before a cast.</summary>
    public required Node lureDefaultPos;

    /// <summary>Metres along the angler's forward axis, as last measured.</summary>
    public float distanceToLure { get; private set; }

    /// <summary>A new rod model is in his hands.</summary>
    public event Action? RodChanged;

    Limb LeftArm => playerIK.leftArm;
    Limb RightArm => playerIK.rightArm;

    public static string RodPath(int row) => $"Rods/Rod{row + 1}";

    /// <summary>Seats the angler with his hands on the wheel, or stands him at the casting place.</summary>
    public void ChangePlayerPositionOnBoatOrMove(bool isBoat)
    {
        WaitAndCover.Instance.CoverAll(false);
        FreePlayer();
        playerIK.Node.LocalPosition = (isBoat ? playerPos_Seat : playerPos_Cast).LocalPosition;
        playerIK.Node.LocalRotation = Quaternion.Identity;
        playerIK.HeadSteadiness = isBoat ? SeatedHeadSteadiness : 0f;
        playerAnimate.Animate_Sit(isBoat);

        Place(LeftArm, leftHandEffecterTarget_Seat, leftArmChaninBendGoal_Cast);
        Place(RightArm, rightHandEffecterTarget_Seat, rightArmChaninBendGoal_Cast);
        playerIK.Weight = 1f;
        WaitAndCover.Instance.UnCoverAll();

        void Place(Limb arm, Node onWheel, Node elbowGoal)
        {
            (arm.Target, arm.PositionWeight) = isBoat ? (onWheel, 1f) : (null, 0f);
            (arm.Pull, arm.Reach, arm.BendGoal) = (1f, ArmReach, elbowGoal);
        }
    }

    /// <summary>Leaves the whole body to its animation.</summary>
    public void FreePlayer()
    {
        playerIK.Weight = 0f;
        Hold(LeftArm, 0f, 0f);
        Hold(RightArm, 0f, 0f);
    }

    /// <summary>Puts the left hand on the grip and the right on the reel's handle.</summary>
    public void SetPlayerConstrains(Node? grip, Node? ReelHundleHand, Node? ReelHundleHandToRotate, Node? reelCenter)
    {
        FreePlayer();
        if (!rodParams.Exists())
            return;

        var isWhole = Bind(LeftArm, grip, "Grip") & Bind(RightArm, ReelHundleHand, nameof(ReelHundleHand));
        if (IsPresent(ReelHundleHandToRotate, nameof(ReelHundleHandToRotate)))
            rod.SetReelHand(ReelHundleHandToRotate!, reelCenter);
        else
            isWhole = false;

        if (isWhole)
            playerIK.Weight = rightHandGrip.Weight = 1f;
        else
            Log.LogError("Error on UpdatePlayerConstrains");
    }

    public void SetStateToReeling() =>
        SetPlayerConstrains(rodParams?.gripController, rodParams?.reelHundleToGrab, rodParams?.reelHundleToRotate, rodParams?.reelCenter);

    /// <summary>From the next frame on, the rod is carried in the animated left hand, or else leads both hands.</summary>
    public void SetPlayerStateOnCastMode(bool isDefault) => StartRoutine(HandAnim(isDefault));

    /// <summary>Changes the rod model. A title that is not in the rod table leaves the old one in his hands.</summary>
    public void SpawnRod(string rodName)
    {
        var row = Array.IndexOf(RodsDatas.itemTittles, rodName);
        if (row < 0)
            Log.LogError("SpawnRod name not found error");
        if (row < 0 || row == currentTackle || World.Assets.Load<Template>(RodPath(row)) is not { } template)
            return;

        rodParams?.Node.Destroy();
        rodParams = template.Build().Require<RodParameter>();
        (rodParams.Node.LocalPosition, rodParams.Node.LocalEulerAngles) = (rodParams.startLocalPosition, rodParams.startLocalRotation);
        RodParent.AddChild(rodParams.Node);
        currentTackle = row;
        RodChanged?.Invoke();
    }

    /// <summary>Takes a new rod up as he holds one ready to cast.</summary>
    public void HoldRodToCast()
    {
        SetStateToReeling();
        SetPlayerStateOnCastMode(isDefault: true);
    }

    public void ShowRod() => RodParent.Active = true;

    public void HideRod() => RodParent.Active = false;

    public void InvokeCastAnimation() => playerAnimate.Animate_Cast();

    public void ActiveBassEnabler(bool isOn) => bassEnabler.Active = isOn;

    public bool isHitBottom(Node trans) =>
        World.Physics.Raycast(trans.Position, Vector3.Down, out _, layerMask_ForLureHitBottom, distanceToHitBottom);

    public void SetDistancePlayer(Node trans) => distanceToLure = Node.InverseTransformPoint(trans.Position).Z;

    public float GetDistanceoPlayer() => distanceToLure;

    public Vector3 GetRelativeDirection(Vector3 windDrection) => Node.TransformDirection(windDrection.Flat);

    static void Hold(Limb arm, float handWeight, float bendWeight) =>
        (arm.PositionWeight, arm.RotationWeight, arm.BendWeight) = (handWeight, handWeight, bendWeight);

    bool Bind(Limb arm, Node? target, string name)
    {
        if (!IsPresent(target, name))
            return false;

        arm.Target = target;
        Hold(arm, 1f, 1f);
        return true;
    }

    bool IsPresent(Node? part, string name)
    {
        if (!part.Exists())
            Log.LogError("{Part}==null", name);
        return part.Exists();
    }

    IEnumerable<Wait> HandAnim(bool isToDefault)
    {
        rod.RotateRodToDefault(isStartPosition: true);
        yield return Wait.NextFrame;

        var weight = isToDefault ? 0f : 1f;
        rightHandGrip.Weight = weight;
        Hold(LeftArm, weight, weight * RodArmBendWeight);
        Hold(RightArm, weight, weight);

        RodParent.SetParent(isToDefault ? PlayerLeftHand : Node);
        RodParent.LocalPosition = isToDefault ? RodPositionInHand : defaultRodParentPosition.LocalPosition;
        RodParent.LocalRotation = isToDefault ? RodRotationInHand : Quaternion.Euler(rod.castRot);
    }
}
