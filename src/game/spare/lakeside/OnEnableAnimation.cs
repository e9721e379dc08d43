using BassFishing.Engine.Animation;

namespace BassFishing.Game.Spare.Lakeside;

/// <summary>Plays its node's default clip from the start each time the node is switched on.</summary>
public sealed class OnEnableAnimation : Component
{
    protected override void OnEnable() => Node.Require<Animator>().Play();
}
