namespace Korvath.Game.Spline;

public static class SplineVectors
{
    /// <summary>A point of a cubic Bezier curve; t is clamped to 0..1, and counts as 0 when it is no number.</summary>
    public static Vector3 Bezier(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        t = t > 0 ? MathF.Min(t, 1) : 0;
        float u = 1 - t;
        return p0 * (u * u * u) + p1 * (3 * t * u * u) + p2 * (3 * t * t * u) + p3 * (t * t * t);
    }

    /// <summary>The share of the way from a to b that a vector's length makes, at most 1; 0 when a is b.</summary>
    public static float InverseLerp(Vector3 a, Vector3 b, Vector3 projected) =>
        Scalar.InverseLerp(0, Vector3.Distance(a, b), projected.Length());

    /// <summary>The part of a vector that runs along a direction of any length.</summary>
    public static Vector3 Project(Vector3 vector, Vector3 onto) =>
        onto.LengthSquared() > 0 ? onto * (Vector3.Dot(vector, onto) / onto.LengthSquared()) : Vector3.Zero;
}
