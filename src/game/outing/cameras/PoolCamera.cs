using BassFishing.Engine.Graphics;
using BassFishing.Game.Core;
using BassFishing.Game.Angler;

namespace BassFishing.Game.Outing.Cameras;

/// <summary>The pool's second view, which keeps beside the lure at a fixed height.</summary>
public sealed class PoolCamera : KV_SingletonBehaviour<PoolCamera>
{
    public Player player = null!;

    public required Node target;

    /// <summary>Metres from the target along the angler's axes.</summary>
    public float front, right, up;

    /// <summary>The camera's height.</summary>
    public float depth = 2.5f;

    public required Camera camera;

    public void ShowPoolCamera() => camera.Enabled = true;

    public void HidePoolCamera() => camera.Enabled = false;

    protected override void OnLateFrame()
    {
        Node.Position = (target.Position + player.Node.TransformDirection(new(right, up, front))) with { Y = depth };
        Node.LookAt(target.Position);
    }
}
