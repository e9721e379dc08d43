/*
 * Drives a soft body's sensor and its parent node from one repeating phase. Each frame OnFrame
 * turns the time into a phase from 0 to 1, Pulse moves and inflates the sensor by the head curve
 * at that phase, and Swim pushes the parent along its own up axis and turns it. The node must have
 * a parent, since that is what swims.
 */
using BassFishing.Engine.Graphics;

namespace BassFishing.Game.Devtools.Demos;

/// <summary>Pulses a soft body like a jellyfish, and swims its parent upwards on the last part of each beat.</summary>
public sealed class MoverTest : Component
{
    const float ShortestPeriod = 0.1f;
    const float PeriodScatter = 0.1f;
    const float StrokePhase = 0.8f;
    const float DriftSpeed = 0.001f;
    const float TargetHeight = 5f;
    const float LeastTargetSeconds = 3f, MostTargetSeconds = 10f;

    public required SoftBodyDeformer m_bodySensor;
    public required Curve m_headCurve;
    public float m_bodyPeriod = 1f;
    public float m_bodyMoveAmplitude = 0.1f;
    public float m_bodyInflateAmplitude = 1f;
    public Vector3 m_offset;
    public float m_timeOffset;

    /// <summary>Metres a frame that the stroke works up to.</summary>
    public float m_jellyfishMoveAmplitude = 0.1f;

    public float m_speed { get; private set; }
    public Vector3 target { get; private set; } = Vector3.Up;
    public float m_lastTargetTime { get; private set; }

    /// <summary>Settings for tentacles, which this script does not move.</summary>
    public float m_tentacleMoveAmplitude = 5f, m_tentacleInflateAmplitude = 1f, m_inflatePeriode = 2f;

    public Vector3 m_initialProceduralsensorPos;

    /// <summary>A child that shows where the sensor is.</summary>
    public Node? gizmo;

    /// <summary>
    /// Scatters the period by up to a tenth either way, so that several bodies do not beat in step.
    /// </summary>
    protected override void OnStart() => m_bodyPeriod *= Chance.Range(1f - PeriodScatter, 1f + PeriodScatter);

    protected override void OnFrame()
    {
        // The period can be set from outside and is a divisor below, so it is kept above zero
        // before each use.
        m_bodyPeriod = MathF.Max(m_bodyPeriod, ShortestPeriod);
        var phase = (Time.Now + m_timeOffset) % m_bodyPeriod / m_bodyPeriod;
        Pulse(m_headCurve.Evaluate(phase));
        Swim(Node.Parent!, phase);
    }

    void Pulse(float beat)
    {
        m_bodySensor.Position = Node.Up * (beat * m_bodyMoveAmplitude) + m_offset;
        m_bodySensor.Inflate = beat * m_bodyInflateAmplitude;
        gizmo?.LocalPosition = m_bodySensor.Position;
    }

    void Swim(Node swimmer, float phase)
    {
        // Speed eases towards its goal rather than jumping: the stroke's amplitude in the last
        // fifth of the beat, a slow drift otherwise.
        m_speed = Num.Lerp(m_speed, phase > StrokePhase ? m_jellyfishMoveAmplitude : DriftSpeed, Time.Delta);
        swimmer.Position += swimmer.Up * m_speed;
        // The wait is drawn anew each frame, so a change can come once 3 seconds have passed and
        // is certain after 10.
        if (Time.Now - m_lastTargetTime > Chance.Range(LeastTargetSeconds, MostTargetSeconds))
            (target, m_lastTargetTime) = (Vector3.Up * TargetHeight + Chance.InsideUnitSphere(), Time.Now);
        // The target counts only as a direction. Lying within 1 of a point 5 up, it leans at most
        // about 11.5 degrees from vertical.
        swimmer.Rotation = swimmer.Rotation.SlerpTo(Quaternion.FromTo(swimmer.Up, target.Normalized), Time.Delta);
    }
}
