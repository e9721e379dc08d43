using BassFishing.Content.Scenes.Lake;
using BassFishing.Engine.Ui;
using BassFishing.Game.Outing.Boat;

namespace BassFishing.Playtest;

/// <summary>Works the boat's lever and wheel with the keys.</summary>
public sealed class ScriptedHelmsman(Playthrough game)
{
    /// <summary>A near place more than so many degrees off the bow cannot be turned to: the boat backs round first.</summary>
    const float SharpestTurn = 50f, LinedUp = 20f, TurningRoom = 30f;

    /// <summary>Seconds of the present motion that are allowed for when steering and when closing the throttle.</summary>
    const float SteeringLead = 0.35f, CoastingLead = 1f;

    const float CourseTolerance = 3f;

    readonly HashSet<Key> held = [];
    bool isBacking;

    static ShipControls Ship => ShipControls.Instance;

    /// <summary>Degrees to the right of the bow.</summary>
    public static float BearingOf(Vector3 place)
    {
        var ahead = Ship.Node.InverseTransformPoint(place);
        return MathF.Atan2(ahead.X, ahead.Z) * Num.RadToDeg;
    }

    /// <summary>Backs out of the spot it is in, crosses the open water and comes to rest at another's berth.</summary>
    public void DriveTo(Spot spot)
    {
        game.World.MakeCurrent();
        var nearest = LakeLayout.Spots.MinBy(other => DistanceTo(other.Berth))!;
        if (nearest != spot)
        {
            SteerTo(nearest.Approach, within: 20f, backsOut: true);
            SteerTo(spot.Approach, within: 10f);
        }

        SteerTo(spot.Berth, within: 1.5f, stops: true);
        game.Player.LetGo([.. held]);
        held.Clear();
    }

    static float DistanceTo(Vector3 place) => (place - Ship.Node.Position).Flat.Length();

    void SteerTo(Vector3 place, float within, bool backsOut = false, bool stops = false) => game.RunUntil(() =>
    {
        var (bearing, distance) = (BearingOf(place), DistanceTo(place));
        isBacking = (backsOut || distance < TurningRoom) && MathF.Abs(bearing) > (isBacking ? LinedUp : SharpestTurn);

        // Going astern, the wheel swings the bow the other way.
        var turn = (bearing - Ship.r.AngularVelocity.Y * Num.RadToDeg * SteeringLead) * (isBacking ? -1f : 1f);
        Set(Key.Left, turn < -CourseTolerance);
        Set(Key.Right, turn > CourseTolerance);
        Set(Key.Down, isBacking);
        Set(Key.Up, !isBacking && !(stops && Ship.r.Velocity.Length() * CoastingLead > distance));
        return distance < within;
    }, 90.Seconds());

    void Set(Key key, bool isDown)
    {
        if (isDown && held.Add(key))
            game.World.Ui.Input.KeyDown(key);
        else if (!isDown && held.Remove(key))
            game.World.Ui.Input.KeyUp(key);
    }
}
