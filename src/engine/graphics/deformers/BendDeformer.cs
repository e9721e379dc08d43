namespace BassFishing.Engine.Graphics;

/// <summary>
/// Bends the stretch of a mesh between two places on its z axis into an arc; what lies past the end goes on straight.
/// </summary>
public sealed class BendDeformer(float fromZ, float toZ) : Deformer
{
    const float LeastRadians = 1e-3f;

    /// <summary>Degrees by which the end is turned.</summary>
    public float Angle { get; set; }

    /// <summary>The unit direction, across the z axis, in which a positive angle takes the end.</summary>
    public Vector3 Toward { get; set; } = Vector3.Down;

    public override Vector3 Apply(Vector3 point)
    {
        var (radians, length, sense) = (Angle * Num.DegToRad, MathF.Abs(toZ - fromZ), MathF.CopySign(1f, toZ - fromZ));
        var along = (point.Z - fromZ) * sense;
        if (along <= 0f || MathF.Abs(radians) < LeastRadians)
            return point;

        var (radius, inward) = (length / radians, Vector3.Dot(point, Toward));
        var (sin, cos) = MathF.SinCos(MathF.Min(along, length) / radius);
        var straight = MathF.Max(along - length, 0f);
        var bent = point + Toward * ((radius - inward) * (1f - cos) + straight * sin);
        return bent with { Z = fromZ + sense * ((radius - inward) * sin + straight * cos) };
    }
}
