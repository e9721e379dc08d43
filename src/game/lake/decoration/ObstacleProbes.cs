/*
 * Rays cast from the fish's position return a nearness from 0 to 1, which scales how far the fish
 * turns, slows or is shoved. BassController calls Avoid before it moves the fish and PushBack
 * after, and a true result from Avoid makes it skip turning towards the waypoint for that update.
 * The side counters and the scan direction carry over between updates, so each fish needs an
 * instance of its own.
 */
using BassFishing.Engine.Physics;
using BassFishing.Game.Core;

namespace BassFishing.Game.Lake.Decoration;

/// <summary>The rays with which one <see cref="BassController"/> feels for obstacles, and how it swerves from them.</summary>
public sealed class ObstacleProbes
{
    const float Lead = 0.1f;
    const float CounterStep = 0.1f;
    const float MaxCounter = 1.5f;
    const float HeadOnSpeedBonus = 3f;
    const float LeastSpeedHeadOn = 0.01f;
    const float LeastSpeedPushed = 0.1f;
    const float PushBraking = 0.01f;
    const float ScanDegreesPerSecond = 150f;

    /// <summary>
    /// BassController also casts against these layers when it places the fish at the start.
    /// </summary>
    public LayerMask layers = LayerMask.Of(Layers.Terrain, Layers.ReflectSubstance);
    public bool _avoidance;
    public float _avoidAngle = 0.35f, _avoidDistance = 1f, _avoidSpeed = 75f;
    public float _stopDistance = 0.5f, _stopSpeedMultiplier = 2f;
    public bool _push;
    public float _pushDistance, _pushForce = 5f;

    /// <summary>
    /// Each grows while its side keeps hitting, which both widens that side's probe and strengthens
    /// the turn, and falls back to 0 once that side is clear.
    /// </summary>
    float _rotateCounterL, _rotateCounterR;

    /// <summary>Where the push probe points, relative to the fish.</summary>
    Quaternion _scanner = Quaternion.Identity;

    bool _scan = true;

    /// <summary>Whether an obstacle ahead or beside has turned the fish.</summary>
    internal bool Avoid(BassController fish, float delta)
    {
        if (!_avoidance)
            return false;

        var node = fish.Node;
        // The added 1 keeps a nearly stopped fish turning: at speed 6 and a delta of 0.02 this is
        // 75 * 0.02 * 7 = 10.5.
        var swerve = _avoidSpeed * delta * (fish._speed + 1f);
        if (Feel(node, node.Forward * Lead - node.Up, _avoidDistance, out _) is > 0f and var below)
            Turn(node, -swerve * below, 0f);
        if (Feel(node, node.Forward * Lead + node.Up, _avoidDistance, out _) is > 0f and var above)
            Turn(node, swerve * above, 0f);
        // The pitch turns above do not count towards the result, so over a rising bed the fish
        // still heads for its waypoint. A head-on hit skips the side probes and leaves their
        // counters as they were.
        return AvoidHeadOn(fish, delta) || AvoidSides(node, swerve);
    }

    internal void PushBack(BassController fish, float delta)
    {
        if (!_push)
            return;

        var node = fish.Node;
        // With nothing found the probe points at random; after a hit it sweeps on from that
        // direction until it loses the obstacle.
        _scanner = _scan
            ? Quaternion.LookRotation(fish.World.Chance.InsideUnitSphere(), fish.World.Chance.InsideUnitSphere())
            : Quaternion.Normalize(_scanner * Quaternion.Euler(delta * ScanDegreesPerSecond, 0f, 0f));
        var direction = node.Rotation * _scanner * Vector3.Forward;
        var nearness = Feel(node, direction, _pushDistance, out _);
        _scan = nearness <= 0f;
        if (_scan)
            return;

        fish._speed = MathF.Max(fish._speed - PushBraking * delta, LeastSpeedPushed);
        node.Position -= direction * delta * nearness * _pushForce * 2f;
    }

    static void Turn(Node node, float pitch, float yaw) => node.EulerAngles += new Vector3(pitch, yaw, 0f);

    bool AvoidHeadOn(BassController fish, float delta)
    {
        var node = fish.Node;
        var nearness = Feel(node, node.Forward + node.Right * fish.World.Chance.Range(-Lead, Lead), _stopDistance, out _);
        if (nearness <= 0f)
            return false;

        Turn(node, 0f, -_avoidSpeed * nearness * delta * (fish._targetSpeed + HeadOnSpeedBonus));
        // At nearness 0.5 and a delta of 0.02 the speed is multiplied by 1 - 0.5 * 0.02 * 2 =
        // 0.98.
        fish._speed = MathF.Max(fish._speed * (1f - nearness * delta * _stopSpeedMultiplier), LeastSpeedHeadOn);
        return true;
    }

    bool AvoidSides(Node node, float swerve)
    {
        if (Feel(node, node.Forward + node.Right * (_avoidAngle + _rotateCounterL), _avoidDistance, out _) is > 0f and var right)
        {
            Turn(node, 0f, -Grow(ref _rotateCounterL) * swerve * right);
            _rotateCounterR = 0f;
            return true;
        }

        _rotateCounterL = 0f;
        var left = Feel(node, node.Forward - node.Right * (_avoidAngle + _rotateCounterR), _avoidDistance, out var hit);
        if (left <= 0f)
        {
            _rotateCounterR = 0f;
            return false;
        }

        var (turn, isBelow) = (swerve * left, hit.Point.Y < node.Position.Y);
        Turn(node, isBelow ? 0f : turn, (Grow(ref _rotateCounterR) - (isBelow ? 1f : 0f)) * turn);
        return true;
    }

    /// <summary>The counter one step on; what is kept of it is capped.</summary>
    static float Grow(ref float counter)
    {
        // The result may pass the cap by one step: a counter at 1.5 yields 1.6 and stays at 1.5.
        var grown = counter + CounterStep;
        counter = MathF.Min(grown, MaxCounter);
        return grown;
    }

    /// <summary>1 for an obstacle at the fish, falling to 0 at the probe's end and for none.</summary>
    float Feel(Node node, Vector3 direction, float length, out RayHit hit) =>
        node.World.Physics.Raycast(node.Position, direction, out hit, layers, length) ? 1f - hit.Distance / length : 0f;
}
