namespace BassFishing.Engine.Graphics;

/// <summary>
/// Sends a wave along a mesh's z axis that grows from nothing at one place to its full swing at another, as a fish swims.
/// </summary>
public sealed class WaveDeformer(float fromZ, float toZ) : Deformer
{
    /// <summary>The full swing to either side, in the mesh's units.</summary>
    public float Amplitude { get; set; }

    /// <summary>In whole beats; raising it moves the wave toward the end.</summary>
    public float Phase { get; set; }

    /// <summary>How many waves fit between the two places.</summary>
    public float Waves { get; set; } = 0.7f;

    public Vector3 Direction { get; set; } = Vector3.Right;

    public override Vector3 Apply(Vector3 point)
    {
        var along = MathF.Max((point.Z - fromZ) / (toZ - fromZ), 0f);
        return point + Direction * (Amplitude * along * along * MathF.Sin((along * Waves - Phase) * MathF.Tau));
    }
}
