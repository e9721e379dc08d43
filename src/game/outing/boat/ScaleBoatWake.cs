/*
 * Gives the particle nodes one uniform scale, ignoring repeats and sizes under 0.3, so a throttle
 * of 0.2 keeps the previous size.
 */
namespace BassFishing.Game.Outing.Boat;

/// <summary>Sizes the wake by the throttle.</summary>
public sealed class ScaleBoatWake : Component
{
    const float SmallestScale = 0.3f;

    public required Node[] particles;

    float scale = 1f;

    public void Scale(float size)
    {
        if (size < SmallestScale || size == scale)
            return;

        scale = size;
        foreach (var particle in particles)
            particle.LocalScale = new(size);
    }
}
