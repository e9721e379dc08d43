namespace BassFishing.Engine.Maths;

/// <summary>Vectors in the engine's left-handed space: x right, y up, z forward.</summary>
public static class Vectors
{
    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;

        /// <summary>The direction, or zero for a vector too short to have one.</summary>
        public Vector3 Normalized => vector.Length() is > Num.Tolerance and var length ? vector / length : Vector3.Zero;

        /// <summary>The vector without its height.</summary>
        public Vector3 Flat => vector with { Y = 0f };

        public bool Approximately(Vector3 other) => Vector3.DistanceSquared(vector, other) < Num.Tolerance * Num.Tolerance;

        /// <summary>Interpolates with the factor clamped to 0..1.</summary>
        public Vector3 LerpTo(Vector3 target, float t) => vector + (target - vector) * Num.Clamp01(t);

        public Vector3 MoveTowards(Vector3 target, float maxStep) => vector + (target - vector).ClampLength(maxStep);

        public Vector3 ClampLength(float max) => vector.LengthSquared() > max * max ? vector.Normalized * max : vector;

        /// <summary>The unsigned angle between two directions in degrees; 0 when either has none.</summary>
        public float AngleTo(Vector3 other) =>
            MathF.Atan2(Vector3.Cross(vector, other).Length(), Vector3.Dot(vector, other) + 0f) * Num.RadToDeg;
    }

    extension(Vector2 vector)
    {
        /// <summary>The direction, or zero for a vector too short to have one.</summary>
        public Vector2 Normalized => vector.Length() is > Num.Tolerance and var length ? vector / length : Vector2.Zero;

        public bool Approximately(Vector2 other) => Vector2.DistanceSquared(vector, other) < Num.Tolerance * Num.Tolerance;

        /// <summary>Interpolates with the factor clamped to 0..1.</summary>
        public Vector2 LerpTo(Vector2 target, float t) => vector + (target - vector) * Num.Clamp01(t);

        public Vector2 ClampLength(float max) => vector.LengthSquared() > max * max ? vector.Normalized * max : vector;
    }
}
