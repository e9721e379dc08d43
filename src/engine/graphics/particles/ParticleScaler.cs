namespace BassFishing.Engine.Graphics;

/// <summary>Resizes a whole effect: all the emitters on its node and below it.</summary>
public sealed class ParticleScaler : Component
{
    ParticleEmitter[]? emitters;

    /// <summary>
    /// Setting it rescales the emitters by the ratio of the new value to the old. A value of 0 or less is ignored.
    /// </summary>
    public float Scale
    {
        get;
        set
        {
            if (value <= 0f || value == field)
                return;

            foreach (var emitter in emitters ??= [.. Node.GetInChildren<ParticleEmitter>()])
                emitter.Scale *= value / field;
            field = value;
        }
    } = 1f;
}
