namespace Vesk.Engine.Maths;

/// <summary>What <see cref="Vector3"/> and <see cref="Vector2"/> lack. X is right, Y up, Z forward.</summary>
public static class Vectors
{
    private const float Tiny = 1e-12f;

    extension(Vector3)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>Stays between the ends; <c>Vector3.Lerp</c> is the one that overshoots.</summary>
        public static Vector3 Blend(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Scalar.Clamp01(t));

        public static Vector3 Towards(Vector3 from, Vector3 to, float maxStep)
        {
            var distance = Vector3.Distance(from, to);
            return distance <= maxStep || distance == 0 ? to : from + (to - from) * (maxStep / distance);
        }

        /// <inheritdoc cref="Scalar.Spring"/>
        public static Vector3 Spring(Vector3 from, Vector3 to, ref Vector3 velocity, float time, float delta) => new(
            Scalar.Spring(from.X, to.X, ref velocity.X, time, delta),
            Scalar.Spring(from.Y, to.Y, ref velocity.Y, time, delta),
            Scalar.Spring(from.Z, to.Z, ref velocity.Z, time, delta));

        /// <summary>Degrees from 0 to 180; 0 when either has no length.</summary>
        public static float Angle(Vector3 a, Vector3 b) => a == default || b == default
            ? 0
            : MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * Scalar.ToDegrees;

        /// <summary>Positive when the turn is clockwise seen from the tip of the axis.</summary>
        public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
            Vector3.Angle(from, to) * Scalar.Sign(Vector3.Dot(axis, Vector3.Cross(from, to)));
    }

    extension(Vector3 vector)
    {
        /// <summary>Of length 1, or zero when there is no direction.</summary>
        public Vector3 Normalized => vector.LengthSquared() > Tiny ? Vector3.Normalize(vector) : Vector3.Zero;

        /// <summary>With no height.</summary>
        public Vector3 Flat => new(vector.X, 0, vector.Z);

        public Vector2 XY => new(vector.X, vector.Y);
        public Vector2 XZ => new(vector.X, vector.Z);
        public bool AllFinite => float.IsFinite(vector.X) && float.IsFinite(vector.Y) && float.IsFinite(vector.Z);

        public Vector3 Limited(float maxLength) =>
            vector.LengthSquared() > maxLength * maxLength ? vector.Normalized * maxLength : vector;

        /// <summary>The share that lies along a direction.</summary>
        public Vector3 Along(Vector3 direction) =>
            direction.Normalized * Vector3.Dot(vector, direction.Normalized);

        /// <summary>The share that lies in the plane with this normal.</summary>
        public Vector3 OnPlane(Vector3 normal) => vector - vector.Along(normal);
    }

    extension(Vector2)
    {
        public static Vector2 Blend(Vector2 from, Vector2 to, float t) => Vector2.Lerp(from, to, Scalar.Clamp01(t));
    }

    extension(Vector2 vector)
    {
        /// <summary>Of length 1, or zero when there is no direction.</summary>
        public Vector2 Normalized => vector.LengthSquared() > Tiny ? Vector2.Normalize(vector) : Vector2.Zero;

        /// <summary>Upright, as on a screen.</summary>
        public Vector3 XY0 => new(vector, 0);

        /// <summary>Laid on the ground.</summary>
        public Vector3 X0Y => new(vector.X, 0, vector.Y);

        public Vector2 Limited(float maxLength) => vector.XY0.Limited(maxLength).XY;
    }
}
