using BassFishing.Engine.Physics;
using BassFishing.Game.AppShell;
using BassFishing.Game.Core;

namespace BassFishing.Game.Lure.Effects;

/// <summary>The volume under the surface: a lure that enters it splashes, and is told that it is in the water.</summary>
public sealed class SplashTrigger : KV_SingletonBehaviour<SplashTrigger>, ITriggerListener
{
    const float SplashPerLureScale = 0.5f;

    /// <summary>Puts the splash on the surface.</summary>
    public required LureSpawner spawner;

    public void SplashAt(Vector3 position, float scale)
    {
        AudioManager.Instance.OnLureInWater();
        spawner.OnJumpInWater(position, scale);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Layer != Layers.Rure)
            return;

        var lure = LureController.Instance;
        var phase = lure.Phase;
        if (phase is LurePhase.Flying or LurePhase.OnLand)
            SplashAt(other.Node.Position, other.Node.LocalScale.X * SplashPerLureScale);
        if (phase > LurePhase.Stowed)
            lure.OnEnterWater();
    }
}
