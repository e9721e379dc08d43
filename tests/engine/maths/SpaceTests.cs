/*
 * Checks the conventions and edge cases of the vector, quaternion, node and curve maths. Some
 * tests compare worked examples through Near; others let CsCheck try random angles or curve
 * positions.
 */
using CsCheck;

namespace BassFishing.Engine.Tests.Maths;

public class SpaceTests
{
    static readonly Gen<Vector3> Angles = Gen.Select(Gen.Float[-360f, 360f], Gen.Float[-360f, 360f], Gen.Float[-360f, 360f])
        .Select((x, y, z) => new Vector3(x, y, z));

    [Fact]
    public void Yaw_turns_clockwise_pitch_dips_the_nose_and_roll_comes_first()
    {
        Near(Vector3.Right, Quaternion.Euler(0, 90, 0) * Vector3.Forward);
        Near(Vector3.Down, Quaternion.Euler(90, 0, 0) * Vector3.Forward);
        // Roll takes right to up, pitch takes up to forward, and yaw takes forward to right, back
        // where it began.
        Near(Vector3.Right, Quaternion.Euler(90, 90, 90) * Vector3.Right);
        // Angles are read back between 0 and 360, so -10 comes out as 350.
        Near(new(350, 270, 30), Quaternion.Euler(-10, -90, 30).EulerAngles);
    }

    [Fact]
    public void Any_rotation_is_rebuilt_from_its_angles_and_from_its_axes() => Angles.Sample(angles =>
    {
        var rotation = Quaternion.Euler(angles);
        var read = rotation.EulerAngles;

        // Clamping changes nothing only if all three angles already lie within 0 to 360. The
        // rotations are compared instead of the angles, since different angles can give the same
        // rotation.
        Assert.True(Vector3.Clamp(read, Vector3.Zero, new(360f)) == read);
        Assert.True(rotation.Approximately(Quaternion.Euler(read)));
        Assert.True(rotation.Approximately(Quaternion.LookRotation(rotation * Vector3.Forward, rotation * Vector3.Up)));
    });

    [Fact]
    public void Degenerate_directions_and_wild_factors_give_sound_answers()
    {
        Assert.Equal(Vector3.Zero, Vector3.Zero.Normalized);
        Assert.Equal(Quaternion.Identity, Quaternion.LookRotation(Vector3.Zero));
        // Looking straight up leaves no sideways direction to take from the up vector, and turning
        // up into down has no single axis. Both must still give a usable rotation.
        Near(Vector3.Up, Quaternion.LookRotation(Vector3.Up) * Vector3.Forward);
        Near(Vector3.Down, Quaternion.FromTo(Vector3.Up, Vector3.Down) * Vector3.Up);
        // Factors outside 0 to 1 stop at the ends: 7 acts as 1, and -1 below as 0.
        Assert.Equal(Vector3.One, Vector3.Zero.LerpTo(Vector3.One, 7f));
        Assert.True(Quaternion.Identity.SlerpTo(Quaternion.Euler(0, 90, 0), -1f).Approximately(Quaternion.Identity));
        Assert.Equal(5, new Chance(1).Range(5, 5));
    }

    [Fact]
    public void Equality_overlooks_rounding_and_no_more()
    {
        var turn = Quaternion.Euler(10, 20, 30);

        Assert.True(Vector3.Up.Approximately(new(5e-6f, 1, 0)));
        Assert.False(Vector3.Up.Approximately(new(2e-5f, 1, 0)));
        // 380 degrees is the same turn as 20, though its half angle can flip the signs of all four
        // components.
        Assert.True(turn.Approximately(Quaternion.Euler(10, 380, 30)));
        Assert.False(turn.Approximately(Quaternion.Euler(10, 21, 30)));
    }

    [Fact]
    public void A_child_follows_its_parent_and_can_change_parent_without_moving()
    {
        var boat = new Node("Boat") { LocalScale = new(2f) };
        var seat = boat.AddChild("Seat", Vector3.Forward);
        Near(new(0, 0, 2), seat.Position);

        (boat.Position, boat.EulerAngles) = (new(10, 0, 0), new(0, 90, 0));
        Near(new(12, 0, 0), seat.Position);

        // The new parent has its own place, turn and scale, so the seat's local values must change
        // to keep it still: a world scale of 2 under a parent of 4 needs 0.5.
        seat.SetParent(new Node("Pier") { LocalPosition = Vector3.One, LocalEulerAngles = new(20, 30, 40), LocalScale = new(4f) });
        Near(new(12, 0, 0), seat.Position);
        Near(Vector3.Right, seat.Forward);
        Near(new(2f), seat.Scale);
    }

    [Fact]
    public void A_smooth_curve_meets_its_keys_and_never_overshoots_them()
    {
        // The steep rise just before two equal keys would carry a plain smooth curve above 1.
        var curve = Curve.Smooth((0f, 0f), (1f, 0.1f), (1.1f, 1f), (3f, 1f));

        // Outside its keys the curve holds the end values.
        Assert.Equal([0f, 0.1f, 1f], new[] { -5f, 1f, 9f }.Select(at => MathF.Round(curve.Evaluate(at), 4)));
        Gen.Float[0f, 3f].Sample(at => Assert.InRange(curve.Evaluate(at), -1e-5f, at <= 1f ? 0.10001f : 1.00001f));
    }

    static void Near(Vector3 expected, Vector3 actual) => Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"{actual}");
}
