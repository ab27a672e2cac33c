/*
 * Builds, compares and takes apart rotations as extension members of Quaternion, with degrees
 * outside and radians inside. Facing falls back on Between when the direction runs along the up
 * vector, and Between ends in Around. Angles goes the other way, through a matrix whose rows are
 * the turned x, y and z axes.
 */
namespace Cragloft.Engine.Numerics;

/// <summary>Rotations in degrees. Euler angles apply about z, then x, then y; <c>a * b</c> turns by b first.</summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Maths.DegToRad, x * Maths.DegToRad, z * Maths.DegToRad);

        public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

        public static Quaternion Around(Vector3 axis, float degrees) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.DegToRad);

        /// <summary>The rotation that faces a direction; none for a zero direction.</summary>
        public static Quaternion Facing(Vector3 direction, Vector3? up = null)
        {
            var z = direction.Normalized;
            if (z == Vector3.Zero)
                return Quaternion.Identity;
            var x = Vector3.Cross(up ?? Vector3.Up, z).Normalized;
            if (x == Vector3.Zero)
                return Between(Vector3.Forward, z);
            // Already of length 1, since z and x are unit vectors at right angles.
            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        }

        /// <summary>The shortest rotation that turns one direction into another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            var axis = Vector3.Cross(from.Normalized, to.Normalized);
            // Parallel directions give no axis. Opposite ones still need a half turn, so any axis
            // square to them serves, built from whichever of x or y is not nearly parallel.
            if (axis.LengthSquared() < 1e-10f)
                axis = Vector3.Cross(from.Normalized, MathF.Abs(from.Normalized.X) < 0.9f ? Vector3.Right : Vector3.Up);
            return Around(axis, Vector3.Angle(from, to));
        }

        /// <summary>The angle between two rotations, in degrees.</summary>
        public static float Angle(Quaternion a, Quaternion b)
        {
            float dot = MathF.Abs(Quaternion.Dot(a, b));
            // A quaternion and its negative are the same turn, hence the absolute value. Rounding
            // can lift the dot above 1, where Acos gives NaN; turns under about 0.16 degrees count
            // as 0.
            return dot > 0.999999f ? 0 : 2 * MathF.Acos(dot) * Maths.RadToDeg;
        }

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        // The conjugate undoes the turn only at length 1.
        public Quaternion Inverted => Quaternion.Conjugate(rotation);

        /// <summary>The Euler angles, each from 0 to under 360.</summary>
        public Vector3 Angles
        {
            // Euler(100, 0, 0) reads back as (80, 180, 180), the same rotation, because x stays
            // within 90 degrees of level.
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(rotation);
                float level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
                // Here y and z turn about one vertical line, so y takes the whole turn.
                bool straightUpOrDown = level < 1e-4f;
                return new Vector3(
                    Wrapped(MathF.Atan2(-m.M32, level)),
                    Wrapped(straightUpOrDown ? MathF.Atan2(-m.M13, m.M11) : MathF.Atan2(m.M31, m.M33)),
                    straightUpOrDown ? 0 : Wrapped(MathF.Atan2(m.M12, m.M22)));
            }
        }
    }

    static float Wrapped(float radians)
    {
        float degrees = Maths.Repeat(radians * Maths.RadToDeg, 360);
        // A tiny negative angle would otherwise wrap to almost 360, or round up to it.
        return degrees > 359.9999f ? 0 : degrees;
    }
}
