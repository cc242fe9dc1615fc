namespace Splintora.Engine.Maths;

/// <summary>Directions of the left-handed world: x right, y up, z forward.</summary>
public static class VectorExtensions
{
    private const float Tiny = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized =>
            vector.Length() is var length and > Tiny ? vector / length : Vector3.Zero;

        /// <summary>The vector with its height dropped.</summary>
        public Vector3 Flat => vector with { Y = 0f };

        /// <summary>The heading in degrees: 0 along z, 90 along x.</summary>
        public float Yaw => MathF.Atan2(vector.X, vector.Z) * Scalar.RadiansToDegrees;

        public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxDistance) =>
            Vector3.Distance(from, to) <= maxDistance ? to : from + (to - from).Normalized * maxDistance;

        public static float Angle(Vector3 from, Vector3 to) =>
            MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to)) * Scalar.RadiansToDegrees;
    }

    extension(Vector2 vector)
    {
        public Vector2 Normalized =>
            vector.Length() is var length and > Tiny ? vector / length : Vector2.Zero;

        /// <summary>The vector laid on the ground: its y becomes z.</summary>
        public Vector3 OnGround => new(vector.X, 0f, vector.Y);
    }
}
