namespace BassFishing.Engine.Maths;

/// <summary>
/// Rotations in degrees. Positive yaw turns clockwise seen from above and positive pitch dips the nose.
/// <c>a * b</c> applies b first; <c>rotation * vector</c> turns the vector.
/// </summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        /// <summary>Rolls about z, then pitches about x, then yaws about y.</summary>
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Num.DegToRad, x * Num.DegToRad, z * Num.DegToRad);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
            axis.Normalized is var unit && unit != Vector3.Zero
                ? Quaternion.CreateFromAxisAngle(unit, degrees * Num.DegToRad)
                : Quaternion.Identity;

        public static Quaternion LookRotation(Vector3 forward) => Quaternion.LookRotation(forward, Vector3.Up);

        /// <summary>Points z along <paramref name="forward"/>; no rotation when that has no direction.</summary>
        public static Quaternion LookRotation(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalized;
            var x = Vector3.Cross(up, z).Normalized;
            if (x == Vector3.Zero)
                return Quaternion.FromTo(Vector3.Forward, z);

            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        }

        /// <summary>The shortest rotation that takes one direction to another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            var axis = Vector3.Cross(from.Normalized, to.Normalized);
            if (axis.Normalized == Vector3.Zero)
                axis = Vector3.Cross(from, MathF.Abs(from.Normalized.X) < 0.9f ? Vector3.Right : Vector3.Up);
            return Quaternion.AngleAxis(from.AngleTo(to), axis);
        }

        /// <summary>Pitch, yaw and roll, each in 0..360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(rotation);
                var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
                var pitch = MathF.Atan2(-m.M32, level);

                // Straight up or down, yaw and roll turn about the same axis: report it all as yaw.
                var (yaw, roll) = level > 1e-3f
                    ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                    : (MathF.Atan2(-m.M13, m.M11), 0f);
                return new(PositiveDegrees(pitch), PositiveDegrees(yaw), PositiveDegrees(roll));
            }
        }

        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        public bool Approximately(Quaternion other) => MathF.Abs(Quaternion.Dot(rotation, other)) > 1f - Num.Tolerance;

        /// <summary>Turns part of the way at an even rate, with the factor clamped to 0..1.</summary>
        public Quaternion SlerpTo(Quaternion target, float t) =>
            Quaternion.Normalize(Quaternion.Slerp(rotation, target, Num.Clamp01(t)));

        public float AngleTo(Quaternion other)
        {
            var turn = rotation.Inverted * other;
            return 2f * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * Num.RadToDeg;
        }
    }

    // Rounding noise just below zero must read as 0, not as 360.
    static float PositiveDegrees(float radians) => radians * Num.RadToDeg is var degrees && degrees < -1e-3f
        ? degrees + 360f
        : MathF.Max(degrees, 0f);
}
