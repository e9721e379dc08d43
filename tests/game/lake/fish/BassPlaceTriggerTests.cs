/*
 * Checks that a BassPlaceTrigger gathers only the PointObjects within its sphere. The probe starts
 * switched off, Detectpoint sets it going, and the physics then needs some game time to report the
 * overlaps.
 */
using BassFishing.Engine.Physics;
using BassFishing.Game.Spare.Lakeside;
using BassFishing.Playtest;

namespace BassFishing.Game.Tests.Lake.Fish;

public class BassPlaceTriggerTests
{
    [Fact]
    public void The_probe_collects_the_marked_objects_inside_it_once_it_is_switched_on()
    {
        using var game = TestGame.InThePool();
        // With a probe radius of 2, the marker at 0 lies inside and the one at 5 well outside.
        var (inside, _) = (Marker(0f), Marker(5f));
        var volume = new Node("Probe") { LocalPosition = Vector3.Up * 50f, Active = false };
        volume.Add(new SphereCollider { Radius = 2f, IsTrigger = true });
        var probe = volume.Add(new BassPlaceTrigger());
        game.World.Scene.AddChild(volume);

        probe.Detectpoint();
        game.Run(1.1.Seconds());
        Assert.Equal([inside], probe.points);

        PointObject Marker(float x)
        {
            var node = game.World.Scene.AddChild("Marker", new(x, 50f, 0f));
            // A kinematic body is not pulled down by gravity, so the marker stays at the probe's
            // height.
            node.Add(new Body { IsKinematic = true });
            node.Add(new SphereCollider());
            return node.Add(new PointObject());
        }
    }
}
