namespace Brontal.Engine;

/// <summary>Additions to <see cref="Vector3"/>: +x is screen right, +y is height, +z is towards the door.</summary>
public static class Vector3Extensions
{
    /// <summary>A vector shorter than this has no direction.</summary>
    internal const float Tiny = 1e-5f;

    extension(Vector3 v)
    {
        /// <summary>Length 1, or zero for a zero vector.</summary>
        public Vector3 Normalized => v.Length() is var length && length > Tiny ? v / length : Vector3.Zero;

        /// <summary>Degrees about the vertical in [0, 360): 0 along +z, 90 along +x.</summary>
        public float Heading => Maths.Repeat(MathF.Atan2(v.X, v.Z) * Maths.RadToDeg, 360f);

        public Vector2 XY => new(v.X, v.Y);
        public Vector2 XZ => new(v.X, v.Z);

        public Vector3 WithX(float x) => new(x, v.Y, v.Z);

        public Vector3 WithY(float y) => new(v.X, y, v.Z);

        public Vector3 WithZ(float z) => new(v.X, v.Y, z);

        /// <summary>Equal but for rounding.</summary>
        public bool IsNear(Vector3 other) => Vector3.DistanceSquared(v, other) < Tiny * Tiny;

        public static Vector3 FromHeading(float degrees) =>
            new(MathF.Sin(degrees * Maths.DegToRad), 0f, MathF.Cos(degrees * Maths.DegToRad));

        public static Vector3 LerpClamped(Vector3 from, Vector3 to, float t) => from + (to - from) * Maths.Clamp01(t);

        public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step)
        {
            float distance = Vector3.Distance(from, to);
            return distance <= step || distance == 0f ? to : from + (to - from) / distance * step;
        }

        /// <summary>The unsigned angle between two directions in degrees; 0 if either is zero.</summary>
        public static float Angle(Vector3 a, Vector3 b)
        {
            float lengths = a.Length() * b.Length();
            return lengths == 0f ? 0f : MathF.Acos(Maths.Clamp(Vector3.Dot(a, b) / lengths, -1f, 1f)) * Maths.RadToDeg;
        }
    }
}

/// <summary>Additions to <see cref="Vector2"/>.</summary>
public static class Vector2Extensions
{
    extension(Vector2 v)
    {
        /// <summary>Length 1, or zero for a zero vector.</summary>
        public Vector2 Normalized =>
            v.Length() is var length && length > Vector3Extensions.Tiny ? v / length : Vector2.Zero;

        public Vector2 WithX(float x) => new(x, v.Y);

        public Vector2 WithY(float y) => new(v.X, y);

        public Vector3 WithZ(float z) => new(v.X, v.Y, z);
    }
}

/// <summary>Rotations as angles in degrees, applied about z, then x, then y.</summary>
public static class QuaternionExtensions
{
    extension(Quaternion q)
    {
        /// <summary>The three angles, each in [0, 360).</summary>
        public Vector3 Euler
        {
            get
            {
                float sinPitch = 2f * (q.W * q.X - q.Y * q.Z);
                // Pointing straight up or down, yaw and roll turn about one axis; it is all counted as yaw.
                if (MathF.Abs(sinPitch) > 0.999999f)
                    return new(sinPitch > 0f ? 90f : 270f, Degrees(2f * MathF.Atan2(q.Y, q.W)), 0f);
                return new(
                    Degrees(MathF.Asin(sinPitch)),
                    Degrees(MathF.Atan2(2f * (q.W * q.Y + q.X * q.Z), 1f - 2f * (q.X * q.X + q.Y * q.Y))),
                    Degrees(MathF.Atan2(2f * (q.W * q.Z + q.X * q.Y), 1f - 2f * (q.X * q.X + q.Z * q.Z)))
                );
            }
        }

        public Vector3 Rotate(Vector3 vector) => Vector3.Transform(vector, q);

        public static Quaternion FromEuler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Maths.DegToRad, x * Maths.DegToRad, z * Maths.DegToRad);

        public static Quaternion FromEuler(Vector3 angles) => Quaternion.FromEuler(angles.X, angles.Y, angles.Z);

        /// <summary>Turns +z onto <paramref name="direction"/> with no roll; no turn for a zero vector.</summary>
        public static Quaternion LookAlong(Vector3 direction) =>
            Quaternion.CreateFromYawPitchRoll(
                MathF.Atan2(direction.X, direction.Z),
                MathF.Atan2(-direction.Y, direction.XZ.Length()),
                0f
            );
    }

    private static float Degrees(float radians) => Maths.Repeat(radians * Maths.RadToDeg, 360f);
}
