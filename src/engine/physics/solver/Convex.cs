using Jitter2.Collision;
using Jitter2.LinearMath;

namespace BassFishing.Engine.Physics;

/// <summary>
/// A convex shape in the world: a triangle, or a box grown by a radius. A box with no extent makes a sphere and one with a
/// single axis a capsule.
/// </summary>
readonly record struct Convex(Vector3 Center, Vector3 A, Vector3 B, Vector3 C, float Radius, bool IsTriangle) : ISupportMappable
{
    /// <summary>A, B and C are the half axes.</summary>
    public static Convex Box(Vector3 center, Vector3 a, Vector3 b, Vector3 c) => new(center, a, b, c, 0f, IsTriangle: false);

    public static Convex Capsule(Vector3 center, Vector3 halfAxis, float radius) =>
        new(center, halfAxis, default, default, radius, IsTriangle: false);

    /// <summary>A, B and C lead from the middle to the corners.</summary>
    public static Convex Triangle(Vector3 a, Vector3 b, Vector3 c)
    {
        var center = (a + b + c) / 3f;
        return new(center, a - center, b - center, c - center, 0f, IsTriangle: true);
    }

    public bool IsSphere => A == Vector3.Zero && B == Vector3.Zero && C == Vector3.Zero;

    public Bounds Bounds
    {
        get
        {
            var reach = Vector3.Abs(A) + Vector3.Abs(B) + Vector3.Abs(C) + new Vector3(Radius);
            return new(Center - reach, Center + reach);
        }
    }

    /// <summary>A triangle's normal on the side where a point lies.</summary>
    public Vector3 NormalTowards(Vector3 point)
    {
        var normal = Vector3.Normalize(Vector3.Cross(B - A, C - A));
        return Vector3.Dot(normal, point - Center) < 0f ? -normal : normal;
    }

    public bool Overlaps(in Convex other) =>
        SurelyHolds(other.Center) || NarrowPhase.Overlap(this, other, JQuaternion.Identity, JVector.Zero);

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 along = direction;
        var (a, b, c) = (Vector3.Dot(A, along), Vector3.Dot(B, along), Vector3.Dot(C, along));
        var corner = IsTriangle
            ? a >= b && a >= c ? A : b >= c ? B : C
            : (a < 0f ? -A : A) + (b < 0f ? -B : B) + (c < 0f ? -C : C);
        var length = along.Length();
        result = Center + corner + (length > 0f ? along * (Radius / length) : default);
    }

    public void GetCenter(out JVector point) => point = Center;

    // Settles nearly every test of a small body in a large trigger without the general one.
    bool SurelyHolds(Vector3 point)
    {
        var offset = point - Center;
        return offset.LengthSquared() < Radius * Radius || (Spans(A, offset) && Spans(B, offset) && Spans(C, offset));
    }

    static bool Spans(Vector3 halfAxis, Vector3 offset) => MathF.Abs(Vector3.Dot(halfAxis, offset)) < halfAxis.LengthSquared();
}
