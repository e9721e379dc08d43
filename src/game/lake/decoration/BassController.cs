using BassFishing.Engine.Animation;

namespace BassFishing.Game.Lake.Decoration;

/// <summary>Swims a fish that is only there to be seen, from waypoint to waypoint round a moving school centre.</summary>
public sealed class BassController : Component
{
    /// <summary>The animator parameter that sets how fast the model's clips play.</summary>
    public const string SpeedParameter = "speed";

    const float MaxRoll = 25f;
    const float MaxPitch = 50f;
    const float StartOffset = 0.1f;
    const float LeastAnimationSpeed = 0.1f;

    /// <summary>Share of the arrival distance by which it grows each second, so that no fish circles a waypoint for ever.</summary>
    const float StuckGrowth = 0.25f;

    /// <summary>Half-size of the box round the school centre in which waypoints are drawn.</summary>
    public float _spawnSphere = 3f, _spawnSphereDepth = 3f, _spawnSphereHeight = 1.5f;

    /// <summary>Half-size of the box round the fish in which a new school centre is drawn.</summary>
    public float _positionSphere = 25f, _positionSphereDepth = 5f, _positionSphereHeight = 5f;

    public float _childSpeedMultipler = 2f;
    public float _minSpeed = 6f, _maxSpeed = 10f;
    public Curve _speedCurveMultiplier = Curve.Linear((0f, 1f), (1f, 1f));
    public float _minScale = 0.7f, _maxScale = 1f;
    public float _minDamping = 1f, _maxDamping = 2f;
    public float _waypointDistance = 1f;
    public float _minAnimationSpeed = 2f, _maxAnimationSpeed = 4f;
    public float _randomPositionTimerMin = 4f, _randomPositionTimerMax = 10f;
    public float _acceleration = 0.025f, _brake = 0.01f;
    public bool _autoRandomPosition;

    /// <summary>The fish moves in one frame out of this many.</summary>
    public int _updateDivisor = 1;

    /// <summary>The child that carries the animator; the one named "Model" unless set.</summary>
    public Node? _model;

    public ObstacleProbes probes = new();

    Animator animator = null!;
    float _schoolSpeed;
    float _stuckCounter;
    float _damping;
    float tParam;
    int _updateCounter;
    int _updateSeed = -1;

    /// <summary>Shared by a scene's fish: they all use that of the first.</summary>
    int _updateNextSeed;

    /// <summary>The school centre.</summary>
    public Vector3 _posBuffer { get; set; }

    public Vector3 _wayPoint { get; private set; }
    public float _speed { get; internal set; } = 10f;
    internal float _targetSpeed { get; private set; }

    Vector3 SpawnBox => new(_spawnSphere, _spawnSphereHeight, _spawnSphereDepth);

    public void CheckIfThisShouldTriggerNewFlockWaypoint() => SetRandomWaypointPosition();

    public float RandomWaypointTime() => Chance.Range(_randomPositionTimerMin, _randomPositionTimerMax);

    protected override void OnStart()
    {
        (_posBuffer, _schoolSpeed) = (Node.Position, Chance.Range(1f, _childSpeedMultipler));
        CallAfter(RandomWaypointTime(), MoveSchool);
        Node.LocalScale = new(Chance.Range(_minScale, _maxScale));
        SetUpModel(_model ??= Node.Find("Model") ?? throw new InvalidOperationException($"{this} has no model."));

        _speed = Chance.Range(_minSpeed, _maxSpeed);
        Wander();
        var way = _wayPoint - Node.Position;
        Node.Position = World.Physics.Raycast(Node.Position, way, out var hit, probes.layers, way.Length())
            ? hit.Point
            : _wayPoint - new Vector3(StartOffset);

        if (_updateDivisor > 1 && World.FindFirst<BassController>() is { } first)
        {
            _updateSeed = ++first._updateNextSeed;
            first._updateNextSeed %= _updateDivisor - 1;
        }
    }

    protected override void OnFrame()
    {
        if (_updateDivisor > 1 && (_updateCounter = (_updateCounter + 1) % _updateDivisor) != _updateSeed)
            return;

        var _newDelta = Time.Delta * Math.Max(_updateDivisor, 1);
        CheckArrival(_newDelta);
        Steer(_newDelta);
        Advance(_newDelta);
        probes.PushBack(this, _newDelta);
        animator.SetFloat(
            SpeedParameter, Chance.Range(_minAnimationSpeed, _maxAnimationSpeed) * _schoolSpeed * _speed + LeastAnimationSpeed);
    }

    void SetUpModel(Node model)
    {
        animator = model.Require<Animator>();
        animator.Seek(Chance.Value());
        model.LocalEulerAngles = new(0f, 0f, Chance.Range(-MaxRoll, MaxRoll));
    }

    void CheckArrival(float delta)
    {
        if (Vector3.Distance(Node.Position, _wayPoint) >= _waypointDistance + _stuckCounter)
        {
            _stuckCounter += delta * _waypointDistance * StuckGrowth;
            return;
        }

        Wander();
        _stuckCounter = 0f;
        SetRandomWaypointPosition();
    }

    void Steer(float delta)
    {
        if (!probes.Avoid(this, delta))
            Node.Rotation = Node.Rotation.SlerpTo(Quaternion.LookRotation(_wayPoint - Node.Position), delta * _damping);

        var angles = Node.LocalEulerAngles;
        Node.LocalEulerAngles = angles with { X = Num.Clamp(Num.DeltaAngle(0f, angles.X), -MaxPitch, MaxPitch) };
    }

    void Advance(float delta)
    {
        Node.Position += Node.Forward * _speed * delta;
        if (tParam >= 1f)
            return;

        tParam += delta * (_speed > _targetSpeed ? _acceleration : _brake);
        _speed = Num.Lerp(_speed, _targetSpeed, tParam);
    }

    void Wander()
    {
        _damping = Chance.Range(_minDamping, _maxDamping);
        _targetSpeed = Chance.Range(_minSpeed, _maxSpeed) * _speedCurveMultiplier.Evaluate(Chance.Value()) * _schoolSpeed;
        (tParam, _wayPoint) = (0f, _posBuffer + Within(SpawnBox));
    }

    void SetRandomWaypointPosition()
    {
        _schoolSpeed = Chance.Range(1f, _childSpeedMultipler);
        _posBuffer = Node.Position + Within(new(_positionSphere, _positionSphereHeight, _positionSphereDepth));
    }

    void MoveSchool()
    {
        if (_autoRandomPosition)
            SetRandomWaypointPosition();
        CallAfter(RandomWaypointTime(), MoveSchool);
    }

    Vector3 Within(Vector3 halfSize) => halfSize * new Vector3(Chance.Range(-1f, 1f), Chance.Range(-1f, 1f), Chance.Range(-1f, 1f));
}
