namespace BassFishing.Engine.Graphics;

/// <summary>
/// Sends a wave along a mesh that grows from nothing at one place on an axis to its full swing at another, as a fish swims.
/// </summary>
public sealed class WaveDeformer(float from, float to) : Deformer
{
    /// <summary>The full swing to either side, in the mesh's units.</summary>
    public float Amplitude { get; set; }

    /// <summary>In whole beats; raising it moves the wave toward the end.</summary>
    public float Phase { get; set; }

    /// <summary>How many waves fit between the two places.</summary>
    public float Waves { get; set; } = 0.7f;

    public Vector3 Axis { get; init; } = Vector3.Forward;

    public Vector3 Direction { get; set; } = Vector3.Right;

    public override Vector3 Apply(Vector3 point)
    {
        var along = MathF.Max((Vector3.Dot(point, Axis) - from) / (to - from), 0f);
        return point + Direction * (Amplitude * along * along * MathF.Sin((along * Waves - Phase) * MathF.Tau));
    }
}
