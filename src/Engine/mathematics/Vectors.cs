namespace Undervault.Engine.Mathematics;

public static class Vectors
{
    extension(Vector3 vector)
    {
        /// <summary>Of length 1, or zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized => vector.LengthSquared() > 1e-12f ? Vector3.Normalize(vector) : Vector3.Zero;

        /// <summary>Its part along the ground.</summary>
        public Vector3 Flat => vector with { Y = 0 };

        public bool AllFinite => float.IsFinite(vector.X) && float.IsFinite(vector.Y) && float.IsFinite(vector.Z);

        /// <summary>The greatest of its three numbers.</summary>
        public float Largest => MathF.Max(vector.X, MathF.Max(vector.Y, vector.Z));

        public float DistanceTo(Vector3 other) => Vector3.Distance(vector, other);

        /// <summary>The angle between two directions, in degrees.</summary>
        public float AngleTo(Vector3 other) =>
            MathF.Acos(Math.Clamp(Vector3.Dot(vector.Normalized, other.Normalized), -1, 1)) * Maths.ToDegrees;

        public Vector3 ClampLength(float longest) => vector.Length() > longest ? vector.Normalized * longest : vector;

        /// <summary>Blends towards a target; t is held to 0..1.</summary>
        public Vector3 LerpTo(Vector3 target, float t) => Vector3.Lerp(vector, target, Maths.Clamp01(t));

        /// <summary>Its part within the plane that has this unit normal.</summary>
        public Vector3 AlongPlane(Vector3 normal) => vector - normal * Vector3.Dot(vector, normal);
    }
}
