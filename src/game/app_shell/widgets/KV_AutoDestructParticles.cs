/*
 * Checks a pooled effect at intervals from each enabling and despawns its node when no emitter is
 * alive or deadIn has passed.
 */
using BassFishing.Engine.Graphics;

namespace BassFishing.Game.AppShell.Widgets;

/// <summary>Returns a pooled effect once its particles are gone, or its time is up.</summary>
public sealed class KV_AutoDestructParticles : Component
{
    const float CheckSeconds = 0.5f;

    public float deadIn = 3f;

    ParticleEmitter[] emitters = [];

    protected override void OnCreate() => emitters = [.. Node.GetInChildren<ParticleEmitter>()];

    protected override void OnEnable() => StartRoutine(CheckLife());

    IEnumerable<Wait> CheckLife()
    {
        var start = Time.Now;
        do
        {
            // Waiting comes first, so even an effect without emitters stays for one interval, and
            // deadIn can be overrun by about one.
            yield return Wait.Seconds(CheckSeconds);
        }
        while (Array.Exists(emitters, static emitter => emitter.IsAlive) && Time.Now - start <= deadIn);

        World.Pool("Non_GUI_Effects").Despawn(Node);
    }
}
