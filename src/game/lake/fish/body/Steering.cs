using BassFishing.Game.Core.Constants;

namespace BassFishing.Game.Lake.Fish.Body;

/// <summary>Moves a fish to its targets and holds it there, always between the bed and the surface.</summary>
public sealed class Steering(Bass fish)
{
    /// <summary>Turn rate for each unit of a speed that is given rather than drawn.</summary>
    const float TurnPerSpeed = 17f;

    const float DriftSeconds = 5f;

    /// <summary>The bed is sounded again after this many metres; most fish hardly move, and a ray for each would be dear.</summary>
    const float SoundingSpacing = 0.2f;

    /// <summary>Half the body's height, as a share of its length.</summary>
    const float HalfHeight = 0.16f;

    /// <summary>Metres of water that the smallest fish still swims into.</summary>
    const float LeastWater = 0.3f;

    /// <summary>How far ahead a fish feels an obstacle, in its own lengths.</summary>
    const float FeelerLengths = 2f;

    /// <summary>Degrees to the side that a dragged fish tries in turn. All are short of a right angle, so each brings it nearer.</summary>
    static readonly float[] Swerves = [0f, 40f, -40f, 80f, -80f];

    /// <summary>How far the fish likes to keep from the surface and the bed.</summary>
    public readonly float posOffset = fish.Size * BassBihaviour.posOffsetWhenScaleOne;

    internal Vector3 moveTarget;

    /// <summary>The fish has arrived and holds.</summary>
    internal bool isReachedMovePosition;

    /// <summary>The fish is within reach of its target when closer than this.</summary>
    internal float howLongToDetectReached;

    /// <summary>Added to the reach, so that a fish that cannot get to its target arrives all the same.</summary>
    internal float _stuckCounter;

    /// <summary>Where a holding fish drifts to.</summary>
    internal Vector3 positionOffset;

    readonly Node node = fish.Node;
    readonly World world = fish.World;
    readonly Throttle throttle = new();
    float minSpeed, minTurnSpeed, maxTurnSpeed, _turnSpeed;
    float turnigTime, turnMaxTime, turnMaxTimeDelta;
    Quaternion lookTarget = fish.Node.LocalRotation;
    Vector3 soundedAt = new(float.PositiveInfinity);
    float soundedDepth;

    public float maxSpeed { get; private set; }

    /// <summary>To <see cref="moveTarget"/>, as last measured while the fish was under way.</summary>
    public float distance { get; private set; }

    public bool IsWithinReach => distance < howLongToDetectReached + _stuckCounter;
    public bool IsOnSuimen => node.Position.Y > -posOffset;
    public bool IsOnBottom => node.Position.Y < posOffset - BottomDepth;
    public float BottomDepth => DepthAt(node.Position);

    /// <summary>The last move ran into the bed or a bank.</summary>
    public bool IsAground { get; private set; }

    /// <param name="limits">Least and greatest speed, then least and greatest turn rate.</param>
    internal void SetMinMaxSpeed(float[] limits) =>
        (minSpeed, maxSpeed, minTurnSpeed, maxTurnSpeed) = (limits[0], limits[1], limits[2], limits[3]);

    /// <summary>Starts a move, at a speed drawn from the limits unless one is given.</summary>
    internal void GetNewPoint(Vector3 point, Turn turn, bool accelerates, float? speed = null)
    {
        throttle.AimFor(speed ?? world.Chance.Range(minSpeed, maxSpeed), accelerates);
        _turnSpeed = speed * TurnPerSpeed ?? world.Chance.Range(minTurnSpeed, maxTurnSpeed);
        (turnigTime, turnMaxTime, turnMaxTimeDelta) = (world.Time.Now + turn.Delay, turn.Delay + turn.Limit, 0f);
        (moveTarget, _stuckCounter, isReachedMovePosition) = (point, 0f, false);
    }

    internal void MeasureDistance() => distance = Vector3.Distance(node.Position, moveTarget);

    internal void Move(bool accelerates)
    {
        SetRotationToTargetPoint();
        Swim(accelerates);
    }

    /// <summary>Moves on, slowing down within twice the reach.</summary>
    /// <param name="brake">One of the brakes of <see cref="Throttle"/>.</param>
    internal void Approach(float brake)
    {
        var isNear = distance < 2f * howLongToDetectReached;
        if (isNear)
            throttle.EnterSlowZone(brake);
        else
            throttle.LeaveSlowZone();
        Move(accelerates: !isNear);
    }

    /// <summary>Moves straight ahead on the speed ramp.</summary>
    internal void Swim(bool accelerates)
    {
        throttle.SetSpeed(accelerates, world.Time.Delta);
        fish.anime.speed = throttle.Speed;
        Advance(throttle.Speed);
    }

    internal void Advance(float metres) => MoveTo(node.Position + node.Forward * metres);

    /// <summary>Draws the fish along its line and round what is in the way. With no way round, it is drawn straight on.</summary>
    public void DragToward(Vector3 point, float metres)
    {
        var way = (point - node.Position).Normalized;
        node.Rotation = Quaternion.LookRotation(WayRound(way));
        Advance(metres);
    }

    internal bool FeelsObstacle(Vector3 direction) =>
        world.Physics.Raycast(node.Position, direction, out _, fish.Angling.angler.obstacleslayerMask_ForBass, FeelerLengths * fish.Size);

    /// <summary>Puts the fish as near to a point as the water allows; it keeps out of shallows that would strand it.</summary>
    internal void MoveTo(Vector3 point)
    {
        var margin = fish.Size * HalfHeight;
        var (depthHere, depth) = (BottomDepth, DepthAt(point));
        var isTooShallow = WouldStrand(depthHere, depth);
        if (isTooShallow)
            (point, depth) = (node.Position with { Y = point.Y }, depthHere);

        IsAground = isTooShallow || point.Y < margin - depth;
        node.Position = point with { Y = MathF.Min(MathF.Max(point.Y, margin - depth), -margin) };
    }

    internal void Stop()
    {
        throttle.Stop();
        fish.anime.speed = 0f;
    }

    /// <summary>Has a holding fish turn to a point.</summary>
    internal void Watch(Vector3 point) => lookTarget = Quaternion.LookRotation(point - node.Position);

    /// <summary>Has a holding fish level out.</summary>
    internal void LookAhead() => lookTarget = Quaternion.LookRotation(node.Forward.Flat);

    /// <summary>Hangs in the water, turning and drifting slowly; at the bed and the surface it only turns.</summary>
    internal void Hold()
    {
        Stop();
        var seconds = world.Time.Delta;
        var drifts = !IsOnBottom && !IsOnSuimen;
        node.LocalRotation = Quaternion.Lerp(node.LocalRotation, lookTarget, seconds);
        if (drifts)
            MoveTo(node.Position.LerpTo(positionOffset, seconds / DriftSeconds));
    }

    /// <summary>Picks a point to drift to: mostly a little higher, and lower at the top of the territory.</summary>
    internal void GetRandomFloatingPosition()
    {
        var rise = node.Position.Y >= fish.Territory.Bounds.Max.Y ? -0.1f : world.Chance.Range(-0.1f, 0.5f);
        positionOffset = node.Position + Vector3.Up * rise;
    }

    void SetRotationToTargetPoint()
    {
        var heading = Quaternion.LookRotation(moveTarget - node.Position);
        if (world.Time.Now < turnigTime || node.LocalRotation.Approximately(heading))
            return;

        turnMaxTimeDelta += world.Time.Delta;
        node.LocalRotation = node.LocalRotation.SlerpTo(heading, turnMaxTimeDelta > turnMaxTime ? 1f : world.Time.Delta * _turnSpeed);
    }

    Vector3 WayRound(Vector3 way)
    {
        var depthHere = BottomDepth;
        foreach (var degrees in Swerves)
        {
            var direction = Quaternion.Euler(0f, degrees, 0f) * way;
            if (!FeelsObstacle(direction) && !WouldStrand(depthHere, DepthAt(node.Position + direction * FeelerLengths * fish.Size)))
                return direction;
        }
        return way;
    }

    /// <summary>Takes the depth of the water at a point, sounded by someone else, as if the fish had sounded it.</summary>
    internal void Sounded(Vector3 point, float depth) => (soundedAt, soundedDepth) = (point.Flat, depth);

    bool WouldStrand(float depthHere, float depthThere) => depthThere < MathF.Min(LeastWater + fish.Size * HalfHeight, depthHere);

    float DepthAt(Vector3 point)
    {
        if (Vector3.DistanceSquared(point.Flat, soundedAt) > SoundingSpacing * SoundingSpacing)
            (soundedAt, soundedDepth) = (point.Flat, fish.Angling.water.GetBottomDepthAtThisPosition(point));
        return soundedDepth;
    }
}
