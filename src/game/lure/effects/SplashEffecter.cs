using BassFishing.Engine.Graphics;

namespace BassFishing.Game.Lure.Effects;

/// <summary>Puts single rings, foam, splashes and drops on the water, from four emitters of the scene.</summary>
public sealed class SplashEffecter : Component
{
    public const string Rings = "splash_rings_normal_template";
    public const string RingFoam = "splash_ringsFoam_template";
    public const string Splash = "splash_template";
    public const string Droplets = "splash_droplets_template";

    readonly Dictionary<string, (ParticleEmitter Emitter, bool IsRing)> modes = [];

    /// <summary>Size and rotation count for the two kinds of ring only. An unknown mode does nothing.</summary>
    public void AddEffect(string addMode, Vector3 position, int addRate, float addSize, float addRot)
    {
        if (!modes.TryGetValue(addMode, out var mode))
            return;

        var emitter = mode.Emitter;
        emitter.Emit(addRate);
        foreach (ref var particle in emitter.Particles[^Math.Clamp(addRate, 0, emitter.Count)..])
        {
            particle.Position = position;
            if (mode.IsRing)
                (particle.Size, particle.Rotation) = (addSize, addRot);
        }
        emitter.Play();
    }

    protected override void OnCreate()
    {
        modes["rings"] = (Find(Rings), true);
        modes["ringfoam"] = (Find(RingFoam), true);
        modes["splash"] = (Find(Splash), false);
        modes["splashDrop"] = (Find(Droplets), false);
    }

    ParticleEmitter Find(string name) =>
        World.Find(name)?.Get<ParticleEmitter>() ?? throw new InvalidOperationException($"The scene has no emitter \"{name}\".");
}
