using BassFishing.Engine.Graphics;

namespace BassFishing.Game.AppShell;

/// <summary>Returns a pooled effect to its pool once its particles have died, or its time is up.</summary>
public sealed class KV_AutoDestructParticles : Component
{
    const float SecondsBetweenChecks = 0.5f;

    /// <summary>Seconds after which it goes even though it is still alive.</summary>
    public float deadIn = 3f;

    /// <summary>The pool that it came from.</summary>
    public required string poolName;

    ParticleEmitter[] emitters = [];

    protected override void OnCreate() => emitters = [.. Node.GetInChildren<ParticleEmitter>()];

    protected override void OnEnable() => StartRoutine(CheckLife());

    IEnumerable<Wait> CheckLife()
    {
        var start = Time.Now;
        do
            yield return Wait.Seconds(SecondsBetweenChecks);
        while (Array.Exists(emitters, emitter => emitter.IsAlive) && Time.Now - start <= deadIn);

        World.Pool(poolName).Despawn(Node);
    }
}
