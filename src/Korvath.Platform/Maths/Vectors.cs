namespace Korvath.Platform.Maths;

/// <summary>Directions in the left-handed world: x to the right, y up, z forward.</summary>
public static class Vectors
{
    extension(Vector3 v)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;

        /// <summary>Unit length, or zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized() => v.LengthSquared() > 1e-16f ? Vector3.Normalize(v) : Vector3.Zero;

        public Vector3 WithY(float y) => new(v.X, y, v.Z);

        /// <summary>Seen from above: x and z.</summary>
        public Vector2 Plan() => new(v.X, v.Z);

        /// <summary>Degrees clockwise from +z, seen from above, -180..180.</summary>
        public float Heading() => MathF.Atan2(v.X, v.Z) * Scalar.RadToDeg;

        public bool IsFinite() => float.IsFinite(v.X + v.Y + v.Z);

        public Vector3 OnPlane(Vector3 unitNormal) => v - unitNormal * Vector3.Dot(v, unitNormal);
    }

    /// <summary>The unsigned angle between two directions, in degrees.</summary>
    public static float Angle(Vector3 a, Vector3 b) =>
        MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * Scalar.RadToDeg;

    /// <summary>Turns a towards b along the great circle and blends their lengths; t is clamped to 0..1.</summary>
    public static Vector3 Slerp(Vector3 a, Vector3 b, float t)
    {
        t = Scalar.Clamp01(t);
        if (a.Normalized() == Vector3.Zero || b.Normalized() == Vector3.Zero)
            return Vector3.Lerp(a, b, t);
        var turn = Quaternion.Slerp(Quaternion.Identity, Rotations.FromTo(a, b), t);
        return turn * a.Normalized() * Scalar.Lerp(a.Length(), b.Length(), t);
    }

    /// <summary>Some unit direction at right angles to the given one.</summary>
    public static Vector3 Perpendicular(Vector3 v) =>
        Vector3.Cross(MathF.Abs(v.Normalized().Y) < 0.99f ? Vector3.UnitY : Vector3.UnitX, v).Normalized();
}
