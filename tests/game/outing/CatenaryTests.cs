/*
 * Checks the shape of a hanging line at two levels: CatenarySolver.Hang called directly on an
 * array of points, and a Catenary component whose Polyline follows a moving node in the pool
 * scene. Hang fills the array it is given and returns true when the line is slack enough to curve,
 * false when it lays the points out straight. The scene test has to step the game after changing a
 * node and before reading the points or the follower's text.
 */
using BassFishing.Engine.Graphics;
using BassFishing.Game.Angler.Line;
using BassFishing.Game.Spare.Angler;

namespace BassFishing.Game.Tests.Outing;

public class CatenaryTests
{
    [Theory]
    [InlineData(30f, 0f, 30.2f, false)]
    [InlineData(-4f, 3f, 9f, false)]
    [InlineData(0f, -10f, 12f, true)]
    public void A_slack_line_has_its_length_and_hangs_from_both_ends(float x, float z, float length, bool arch)
    {
        // With 101 points, index 50 is the middle one, and the 100 short chords add up to the
        // curve's length within 0.01.
        var (from, to, points) = (new Vector3(0f, 2f, 0f), new Vector3(x, -1f, z), new Vector3[101]);

        Assert.True(new CatenarySolver().Hang(points, from, to, length, arch));

        Assert.True(Vector3.Distance(points[0], from) < 0.001f && Vector3.Distance(points[^1], to) < 0.001f);
        Assert.Equal(length, points.Zip(points.Skip(1), Vector3.Distance).Sum(), 0.01f);
        // The ends are at heights 2 and -1, so a straight line would pass the middle at 0.5; a sag
        // lies below that and an arch above it.
        Assert.Equal(arch, points[50].Y > 0.5f);
    }

    [Theory]
    [InlineData(10f, 9f)]
    [InlineData(0f, 5f)]
    public void A_taut_or_plumb_line_is_straight(float x, float length)
    {
        var points = new Vector3[3];

        // For x = 10 the ends are about 10.2 apart, more than the length of 9, so the line is
        // taut. For x = 0 they are one above the other, and the line is straight although 5 is
        // longer than the gap of 2.
        Assert.False(new CatenarySolver().Hang(points, new(0f, 2f, 0f), new(x, 0f, 0f), length));
        Assert.Equal(new(x / 2f, 1f, 0f), points[1]);
    }

    [Fact]
    public void A_rope_follows_its_moving_end_and_its_follower_reports_it()
    {
        using var game = TestGame.InThePool();
        var end = game.World.Scene.AddChild("End", new(4f, 0f, 0f));
        var rope = game.World.Scene.AddChild("Rope").Add(new Catenary { T2 = end, L = 6f, N = 9 });
        var follower = game.World.Scene.AddChild("Follower", new(1f, 0f, -5f)).Add(new CatenaryFollower { catenary = rope });
        game.Step();
        var shallow = rope.Node.Require<Polyline>().Points[4].Y;

        // Bringing the end from 4 to 2 with L still 6 leaves more slack, so the middle of the nine
        // points must hang lower than before.
        end.Position = new(2f, 0f, 0f);
        game.Step();

        Assert.True(rope.Node.Require<Polyline>().Points[4].Y < shallow && shallow < -1f);
        Assert.True(follower.Node.Forward.Approximately(Vector3.Forward));
        Assert.Contains("Vertices: 9", game.Player.VisibleTexts);
    }
}
