/*
 * Detectpoint switches the probe on and logs the count a second later, which leaves time for
 * OnTriggerEnter to collect the points.
 */
using BassFishing.Engine.Physics;
using Microsoft.Extensions.Logging;

namespace BassFishing.Game.Spare.Lakeside;

/// <summary>A probe for laying out spots: counts the marked objects inside its volume.</summary>
public sealed class BassPlaceTrigger : Component, ITriggerListener
{
    const int ProbeLayer = 18;

    public readonly List<PointObject> points = [];

    public void Detectpoint()
    {
        Node.Active = true;
        CallAfter(1f, () => Log.LogInformation("{Probe} holds {Count} points", Node.Name, points.Count));
    }

    public void HideTrigger() => Node.Active = false;

    public void OnTriggerEnter(Collider other)
    {
        // Colliders whose own node has no PointObject are passed over, so only marked objects are
        // counted.
        if (other.Node.Get<PointObject>() is { } point)
            points.Add(point);
    }

    protected override void OnStart() => Node.Layer = ProbeLayer;
}
