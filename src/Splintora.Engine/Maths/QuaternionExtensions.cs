/*
 * Builds, compares, blends and takes apart rotations, with degrees at the surface and radians
 * inside. RotateTowards rests on Angle and Blend, while LookRotation goes through Euler, whose
 * pitch is positive when facing down. EulerAngles reads the angles back from the rotation matrix.
 */
namespace Splintora.Engine.Maths;

/// <summary>Rotations in degrees. Euler angles apply roll (z), then pitch (x), then yaw (y).</summary>
public static class QuaternionExtensions
{
    /// <summary>
    /// Multiplying by this turns degrees into radians; dividing by it turns them back.
    /// </summary>
    private const float Radians = Scalar.DegreesToRadians;

    extension(Quaternion rotation)
    {
        public static Quaternion Euler(float pitch, float yaw, float roll) =>
            Quaternion.CreateFromYawPitchRoll(yaw * Radians, pitch * Radians, roll * Radians);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion FromYaw(float degrees) => Quaternion.AngleAxis(degrees, Vector3.UnitY);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Radians);

        /// <summary>The upright rotation that faces <paramref name="forward"/>; none for a zero vector.</summary>
        public static Quaternion LookRotation(Vector3 forward) =>
            Quaternion.Euler(MathF.Atan2(-forward.Y, forward.Flat.Length()) / Radians, forward.Yaw, 0f);

        // A quaternion and its negative are the same rotation, hence the absolute dot product.
        // Rounding can lift it above 1, where Acos would give NaN, hence the Min.
        public static float Angle(Quaternion a, Quaternion b) =>
            2f * MathF.Acos(Math.Min(1f, MathF.Abs(Quaternion.Dot(a, b)))) / Radians;

        /// <summary>Spherical interpolation with <paramref name="t"/> held between 0 and 1.</summary>
        public static Quaternion Blend(Quaternion from, Quaternion to, float t) =>
            Quaternion.Normalize(Quaternion.Slerp(from, to, Scalar.Clamp01(t)));

        // With 90 degrees to go and 30 allowed, the blend is a third of the way. Blend clamps the
        // share, so a larger allowance stops at the target, and equal rotations never divide by
        // zero.
        public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees) =>
            Quaternion.Angle(from, to) is var angle and > 0f
                ? Quaternion.Blend(from, to, maxDegrees / angle)
                : to;

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        /// <summary>Pitch, yaw and roll, each from 0 to 360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(rotation);
                var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
                // Facing straight up or down, yaw and roll turn about the same line, so yaw takes
                // the whole turn and roll is 0.
                var isVertical = level < 1e-4f;
                var pitch = MathF.Atan2(-m.M32, level);
                var yaw = isVertical ? MathF.Atan2(-m.M13, m.M11) : MathF.Atan2(m.M31, m.M33);
                var roll = isVertical ? 0f : MathF.Atan2(m.M12, m.M22);
                return new Vector3(Wrap(pitch), Wrap(yaw), Wrap(roll));
            }
        }
    }

    /// <summary>
    /// Rounding noise just below zero would otherwise wrap to almost 360. A real -90 becomes 270.
    /// </summary>
    private static float Wrap(float radians) =>
        MathF.Abs(radians) < 1e-6f ? 0f : Scalar.Repeat(radians / Radians, 360f);
}
