namespace Korvath.Platform.Maths;

/// <summary>Rotations in degrees, by the left-hand rule. In <c>a * b</c>, b is applied first.</summary>
public static class Rotations
{
    extension(Quaternion q)
    {
        public static Vector3 operator *(Quaternion rotation, Vector3 v) => Vector3.Transform(v, rotation);

        public Quaternion Inverted() => Quaternion.Conjugate(q);

        /// <summary>The angles that <see cref="Euler(Vector3)"/> would take, each in 0..360.</summary>
        public Vector3 ToEuler()
        {
            Vector3 forward = q * Vector3.UnitZ;
            Vector3 right = q * Vector3.UnitX;
            float level = forward.Plan().Length();
            float pitch = MathF.Atan2(-forward.Y, level) * Scalar.RadToDeg;
            // Looking straight up or down, yaw and roll turn about the same axis: yaw takes it all.
            if (level < 1e-4f)
                return new(Turn(pitch), Turn(right.Heading() - 90), 0);
            float roll = MathF.Atan2(right.Y, (q * Vector3.UnitY).Y) * Scalar.RadToDeg;
            return new(Turn(pitch), Turn(forward.Heading()), Turn(roll));
        }
    }

    /// <summary>Turns about z, then x, then y.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Scalar.DegToRad, x * Scalar.DegToRad, z * Scalar.DegToRad);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion Yaw(float degrees) => Euler(0, degrees, 0);

    public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
        axis.Normalized() == Vector3.Zero
            ? Quaternion.Identity
            : Quaternion.CreateFromAxisAngle(axis.Normalized(), degrees * Scalar.DegToRad);

    public static Quaternion Look(Vector3 forward) => Look(forward, Vector3.UnitY);

    /// <summary>Turns +z onto forward and +y as near as it gets to up; no turn for a zero forward.</summary>
    public static Quaternion Look(Vector3 forward, Vector3 up)
    {
        Vector3 z = forward.Normalized();
        if (z == Vector3.Zero)
            return Quaternion.Identity;
        Vector3 x = Vector3.Cross(up, z).Normalized();
        if (x == Vector3.Zero)
            return FromTo(Vector3.UnitZ, z);
        Vector3 y = Vector3.Cross(z, x);
        var axes = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(axes));
    }

    /// <summary>The shortest turn from one direction to another.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        Vector3 axis = Vector3.Cross(from.Normalized(), to.Normalized()).Normalized();
        return AngleAxis(Vectors.Angle(from, to), axis == Vector3.Zero ? Vectors.Perpendicular(from) : axis);
    }

    // Rounding noise just below zero must read 0, not 360.
    private static float Turn(float degrees) => degrees < -1e-4f ? degrees + 360 : MathF.Max(degrees, 0);
}
