using BassFishing.Engine.Physics;
using Microsoft.Extensions.Logging;

namespace BassFishing.Game.Spare.Lakeside;

/// <summary>A trigger that patrols a short beat along x and logs whatever it meets.</summary>
public sealed class ItemTrigger : Component, ITriggerListener
{
    const float MetresPerFrame = 0.02f;
    const float WestEnd = -19f;
    const float EastEnd = -15f;

    public bool isRight = true;

    public void OnTriggerEnter(Collider other) => Log.LogDebug("{Body}", other.Node.Name);

    protected override void OnFrame()
    {
        Node.Position += Node.Right * (isRight ? MetresPerFrame : -MetresPerFrame);
        isRight = Node.Position.X < WestEnd || (isRight && Node.Position.X <= EastEnd);
    }
}
