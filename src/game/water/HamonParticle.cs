using BassFishing.Engine.Graphics;

namespace BassFishing.Game.Water;

/// <summary>The ripples (hamon) that a lure draws on the surface.</summary>
public sealed class HamonParticle : Component
{
    /// <summary>Near enough radians to a degree for a ripple.</summary>
    internal const float RotationPerDegree = 0.0172f;

    public required ParticleEmitter sys;

    public void Show(bool isOn)
    {
        if (isOn)
            sys.Play();
        else
            sys.Stop();
    }

    public void OnStill() => Show(false);

    public void OnMove(float angle, Vector3 position)
    {
        Node.Position = position.Flat;
        sys.StartRotation = angle * RotationPerDegree;
    }
}
