namespace Undervault.Engine.Mathematics;

/// <summary>Euler angles are degrees: roll about z first, then pitch about x (positive looks down), then yaw about y.</summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        public static Quaternion FromEuler(float pitch, float yaw, float roll) =>
            Quaternion.CreateFromYawPitchRoll(yaw * Maths.ToRadians, pitch * Maths.ToRadians, roll * Maths.ToRadians);

        public static Quaternion FromEuler(Vector3 euler) => Quaternion.FromEuler(euler.X, euler.Y, euler.Z);

        public static Quaternion FromYaw(float yaw) => Quaternion.FromEuler(0, yaw, 0);

        public static Quaternion AboutAxis(Vector3 axis, float degrees) =>
            Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.ToRadians);

        /// <summary>The rotation whose z axis points this way, with no roll.</summary>
        public static Quaternion LookAlong(Vector3 forward) => Quaternion.CreateFromYawPitchRoll(
            MathF.Atan2(forward.X, forward.Z), MathF.Atan2(-forward.Y, forward.Flat.Length()), 0);

        /// <summary>The shortest turn that takes one direction to another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            var axis = Vector3.Cross(from.Normalized, to.Normalized);
            if (axis.LengthSquared() < 1e-10f)
                axis = Quaternion.LookAlong(from) * Vector3.UnitY;
            return Quaternion.AboutAxis(axis, from.AngleTo(to));
        }

        /// <summary>Pitch, yaw and roll, each from 0 up to 360.</summary>
        public Vector3 ToEuler()
        {
            var (forward, right, up) = (rotation * Vector3.UnitZ, rotation * Vector3.UnitX, rotation * Vector3.UnitY);
            var level = forward.Flat.Length();
            var pitch = MathF.Atan2(-forward.Y, level);

            // Looking straight up or down, yaw and roll are the same turn; call it yaw.
            return level < 1e-4f
                ? new(Degrees(pitch), Degrees(MathF.Atan2(-right.Z, right.X)), 0)
                : new(Degrees(pitch), Degrees(MathF.Atan2(forward.X, forward.Z)), Degrees(MathF.Atan2(right.Y, up.Y)));
        }

        public float AngleTo(Quaternion other) =>
            2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(rotation, other)), 1)) * Maths.ToDegrees;

        /// <summary>Turns towards a target by the short way; t is held to 0..1.</summary>
        public Quaternion LerpTo(Quaternion target, float t) =>
            Quaternion.Normalize(Quaternion.Slerp(rotation, target, Maths.Clamp01(t)));
    }

    // Rounded, so that a right angle reads back as exactly 90 and a hair below zero does not read as 360.
    private static float Degrees(float radians) => Maths.Wrap(MathF.Round(radians * Maths.ToDegrees, 3), 360);
}
