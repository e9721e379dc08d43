using BassFishing.Game.Angler.Controls;
using BassFishing.Game.Angler.Line;
using BassFishing.Game.Core;

namespace BassFishing.Game.Angler;

/// <summary>Aims the rod at the lure, turns it by the stick, bends it by the line's tension and circles the reel hand.</summary>
public sealed class RodController : KV_SingletonBehaviour<RodController>
{
    const float FullBendDegrees = 180f;
    const float ReturnRate = 10.2f;
    const float HandleDegreesPerSecond = 1000f;

    /// <summary>The rod lies along its own up axis, so this points it ahead.</summary>
    public static readonly Quaternion Rest = Quaternion.Euler(90f, 0f, 0f);

    /// <summary>Swings the parked lure under the tip.</summary>
    public required Pendulum pendulum;

    public Node? rodlookTarget { get; private set; }

    /// <summary>Whether the outing lets the rod work: while a lure is out or a fish is on.</summary>
    public Func<bool> isRodEnabledNow = null!;

    /// <summary>The tip as it bends.</summary>
    public required Node rodTip;

    /// <summary>Where the tip would be on a stiff rod; tension is measured from here.</summary>
    public required Node dummyRodTrans;

    public required Node rodRootOBJ;
    public required RodBend bend;

    // The line that loads the rod and the reel whose handle the hand turns.
    public LineScript line = null!;
    public Button_Float reel = null!;

    /// <summary>Bend for each metre of tension.</summary>
    public required float bendRitsu;

    /// <summary>The pose after the cast: the root's Euler angles and the controller's position.</summary>
    public required Vector3 castRot, castPos;

    public Node? reelHand { get; private set; }
    public Node? rotateCenter { get; private set; }
    public Vector3 reelHandRot { get; private set; }

    float prevAngle;
    Routine? routin;

    /// <summary>The rod is easing back to rest.</summary>
    public bool isDefauting { get; private set; }

    /// <summary>Degrees from straight up to the lure; the rod bends no further.</summary>
    public float maxAngle { get; private set; }

    /// <summary>In 0..1.</summary>
    public float bendingPower { get; private set; }

    public bool isMax { get; private set; }
    public bool isRodEnable { get; private set; }

    public void RotateRod(Quaternion euler)
    {
        routin?.Stop();
        isDefauting = false;
        Node.LocalPosition = castPos;
        rodRootOBJ.LocalRotation = euler;
    }

    /// <summary>Snaps to the cast pose, or eases back to rest.</summary>
    public void RotateRodToDefault(bool isStartPosition)
    {
        RotateRod(isStartPosition ? Quaternion.Euler(castRot) : rodRootOBJ.LocalRotation);
        if (!isStartPosition)
            routin = StartRoutine(MoveRotToCenter());
    }

    /// <summary>Straightens the rod. It keeps its aim, which the lure takes up again when it is next out.</summary>
    /// <summary>Points the rod at a node from now on (the lure), or at nothing.</summary>
    public void AimAt(Node? target) => rodlookTarget = target;

    public void InitRod() => bendingPower = bend.Angle = 0f;

    public void ShowRod(bool isShow) => Node.Active = isShow;

    public void SetReelHand(Node hand, Node? centre) => (reelHand, reelHandRot, rotateCenter) = (hand, hand.LocalEulerAngles, centre);

    public void SetReelHandRot(Vector3 rot) => reelHandRot = rot;

    public bool GetIsRodEnabled() => isRodEnable;

    public void BendRod(float bendAngle, float max)
    {
        isMax = bendAngle >= max;
        bend.Angle = MathF.Min(bendAngle, max);
    }

    protected override void OnCreate() => dummyRodTrans.Position = rodTip.Position;

    protected override void OnFrame()
    {
        isRodEnable = isRodEnabledNow();
        if (!isRodEnable)
            return;

        if (rodlookTarget.Exists())
            CarlRodAngleWithTarget(rodlookTarget);

        var load = line.lineTention * bendRitsu;
        bendingPower = Num.Clamp01(load);
        if (line.isLineHasTention())
            BendRod(load * FullBendDegrees, maxAngle);
        else
            bend.Angle = 0f;
        MoveHand();
    }

    // Turns in whole degrees, so the rod stops within one of the lure.
    void CarlRodAngleWithTarget(Node target)
    {
        var relative = Node.InverseTransformPoint(target.Position);
        prevAngle += MathF.Floor(MathF.Atan2(relative.X, relative.Z) * Num.RadToDeg);
        Node.LocalRotation = Quaternion.Euler(0f, prevAngle, 0f);
        maxAngle = MathF.Atan2(relative.Z, relative.Y) * Num.RadToDeg;
        bend.Load = target;
    }

    void MoveHand()
    {
        if (!reel.reelAudio.IsPlaying || !reelHand.Exists() || !rotateCenter.Exists())
            return;

        var turn = Quaternion.AngleAxis(Time.Delta * HandleDegreesPerSecond * reel.reelSpeed, Vector3.Right);
        var fromAxle = turn * rotateCenter.InverseTransformPoint(reelHand.Position);
        reelHand.Position = rotateCenter.TransformPoint(fromAxle);
        reelHand.LocalEulerAngles = reelHandRot;
    }

    IEnumerable<Wait> MoveRotToCenter()
    {
        isDefauting = true;
        while (!rodRootOBJ.LocalRotation.Approximately(Rest))
        {
            rodRootOBJ.LocalRotation = rodRootOBJ.LocalRotation.SlerpTo(Rest, Time.Delta * ReturnRate);
            yield return Wait.NextFrame;
        }
        rodRootOBJ.LocalRotation = Rest;
        isDefauting = false;
    }
}
