using BassFishing.Game.Lake.Fish;
using BassFishing.Game.Lake.Fish.States;
using BassFishing.Game.Lure;

namespace BassFishing.Content.Models.Fish;

/// <summary>
/// Draws ripples over a fish that comes up into its surface band, and spray over one that runs along it on the line. It runs
/// only while the fish is after the lure or fights, since a spot's hundreds of idle fish would be too dear.
/// </summary>
sealed class SurfaceTrails : Component
{
    public required Bass bass;

    Node? ripples, spray;

    protected override void OnFrame()
    {
        var steering = bass.Steering;
        if (!steering.IsOnSuimen)
            return;

        // A trail goes when its fish is deeper than half its scale, so this one follows the fish through its band.
        var (spawner, scale) = (LureSpawner.Instance, 2f * steering.posOffset);
        if (!IsOver(ripples))
            ripples = spawner.OnTraleBass(bass.Node, scale);
        if (bass is { bassState: BassState.Fight, IsRunningOff: true } && !IsOver(spray))
            spray = spawner.OnSplashTraleBass(bass.Node, scale);
    }

    // A trail that has gone back to the pool may already follow another fish.
    bool IsOver(Node? trail) => trail is { Active: true } && trail.Parent == bass.Node;
}
