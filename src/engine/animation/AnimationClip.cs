namespace BassFishing.Engine.Animation;

/// <summary>
/// Keyframed motion of particular nodes and values, with events on the way. Keys are at seconds, and eased between.
/// </summary>
public sealed class AnimationClip(float length)
{
    readonly List<Track> tracks = [];
    readonly List<(float At, Action Raise)> events = [];

    public float Length => length;
    public bool Loops { get; init; }

    /// <summary>The animator's float parameter that gives the playing speed; 1 when null.</summary>
    public string? SpeedParameter { get; init; }

    /// <summary>Seconds over which nodes ease from the pose they had into this clip's.</summary>
    public float FadeIn { get; init; } = 0.1f;

    /// <summary>Keys a node's local position.</summary>
    public AnimationClip Move(Node node, params (float At, Vector3 Position)[] keys)
    {
        var (path, from) = (Through(keys), Vector3.Zero);
        return With(new(() => from = node.LocalPosition, (at, weight) => node.LocalPosition = from.LerpTo(path(at), weight)));
    }

    /// <summary>Keys a node's local Euler angles.</summary>
    public AnimationClip Turn(Node node, params (float At, Vector3 Angles)[] keys)
    {
        var (path, from) = (Through(keys), Quaternion.Identity);
        return With(new(
            () => from = node.LocalRotation,
            (at, weight) => node.LocalRotation = from.SlerpTo(Quaternion.Euler(path(at)), weight)));
    }

    /// <summary>Keys any number.</summary>
    public AnimationClip Drive(Action<float> set, params (float At, float Value)[] keys)
    {
        var curve = Curve.Smooth(keys);
        return With(new(null, (at, _) => set(curve.Evaluate(at))));
    }

    /// <summary>Calls each time playing passes a moment. Add events in order of time.</summary>
    public AnimationClip Event(float at, Action raise)
    {
        events.Add((MathF.Min(at, length), raise));
        return this;
    }

    internal IReadOnlyList<(float At, Action Raise)> Events => events;

    internal void NoteStartingPose()
    {
        foreach (var track in tracks)
            track.NoteStart?.Invoke();
    }

    internal void Pose(float at, float weight)
    {
        foreach (var track in tracks)
            track.Pose(at, weight);
    }

    static Func<float, Vector3> Through((float At, Vector3 Value)[] keys)
    {
        var (x, y, z) = (Axis(0), Axis(1), Axis(2));
        return at => new(x.Evaluate(at), y.Evaluate(at), z.Evaluate(at));

        Curve Axis(int axis) => Curve.Smooth([.. keys.Select(key => (key.At, key.Value[axis]))]);
    }

    AnimationClip With(Track track)
    {
        tracks.Add(track);
        return this;
    }

    readonly record struct Track(Action? NoteStart, Action<float, float> Pose);
}
