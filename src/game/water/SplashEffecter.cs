/*
 * Emits bursts of water particles at a given point, using emitters looked up by node name when the
 * component is created. AddEffect picks an emitter by mode, emits, and then overwrites the newest
 * particles in place. Until OnCreate has run the emitters are null, and AddEffect returns without
 * drawing.
 */
using BassFishing.Engine.Graphics;

namespace BassFishing.Game.Water;

/// <summary>Puts single rings, foam, splashes and drops on the water, from four emitters of the scene.</summary>
public sealed class SplashEffecter : Component
{
    public const string Rings = "splash_rings_normal_template";
    public const string RingFoam = "splash_ringsFoam_template";
    public const string Splash = "splash_template";
    public const string Droplets = "splash_droplets_template";

    ParticleEmitter ringsSystem = null!, ringFoamSystem = null!, splashSystem = null!, splashDropSystem = null!;

    /// <summary>Size and rotation count for the two kinds of ring only. An unknown mode does nothing.</summary>
    public void AddEffect(string addMode, Vector3 position, int addRate, float addSize, float addRot)
    {
        var (emitter, isRing) = addMode switch
        {
            "rings" => (ringsSystem, true),
            "ringfoam" => (ringFoamSystem, true),
            "splash" => (splashSystem, false),
            "splashDrop" => (splashDropSystem, false),
            _ => (null, false),
        };
        if (emitter is null)
            return;

        emitter.Emit(addRate);
        // Takes the last addRate particles as the new ones. The clamp keeps the range inside the
        // buffer: a rate of 5 with 3 particles alive touches 3, and a negative rate touches none.
        foreach (ref var particle in emitter.Particles[^Math.Clamp(addRate, 0, emitter.Count)..])
        {
            particle.Position = position;
            if (isRing)
                (particle.Size, particle.Rotation) = (addSize, addRot);
        }
        emitter.Play();
    }

    /// <summary>
    /// All four lookups finish before any field is assigned, so one missing emitter throws and
    /// leaves every field null.
    /// </summary>
    protected override void OnCreate() =>
        (ringsSystem, ringFoamSystem, splashSystem, splashDropSystem) = (Find(Rings), Find(RingFoam), Find(Splash), Find(Droplets));

    ParticleEmitter Find(string name) =>
        World.Find(name)?.Get<ParticleEmitter>() ?? throw new InvalidOperationException($"The scene has no emitter \"{name}\".");
}
