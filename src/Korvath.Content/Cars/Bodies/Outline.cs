namespace Korvath.Content.Cars;

/// <summary>
/// The right half of a rounded outline seen from above, walked by one parameter: 0 is the middle of the front, 1 the
/// front corner, 2 to 3 the straight side, 4 the rear corner and 5 the middle of the rear. Each end is a quarter of a
/// superellipse, which is round at exponent 2 and nearly square at 8.
/// </summary>
internal readonly record struct Outline(
    float Front,
    float SideFront,
    float SideRear,
    float Rear,
    float HalfWidth,
    float FrontExponent,
    float RearExponent
)
{
    public const float End = 5;

    /// <summary>The point (x, z) at <paramref name="p"/>. Below 0 and above 5 it carries on into the left half.</summary>
    public Vector2 At(float p)
    {
        if (p is < 0 or > End)
            return At(p < 0 ? -p : 2 * End - p) * new Vector2(-1, 1);
        if (p < 2)
        {
            var nose = Quarter(p, FrontExponent);
            return new(nose.X * HalfWidth, float.Lerp(SideFront, Front, nose.Y));
        }
        if (p <= 3)
            return new(HalfWidth, float.Lerp(SideFront, SideRear, p - 2));
        var tail = Quarter(End - p, RearExponent);
        return new(tail.X * HalfWidth, float.Lerp(SideRear, Rear, tail.Y));
    }

    /// <summary>The parameter at which the outline passes <paramref name="z"/>.</summary>
    public float Passing(float z)
    {
        if (z > SideFront)
            return InverseQuarter((z - SideFront) / (Front - SideFront), FrontExponent);
        if (z < SideRear)
            return End - InverseQuarter((z - SideRear) / (Rear - SideRear), RearExponent);
        return 2 + (z - SideFront) / (SideRear - SideFront);
    }

    private static Vector2 Quarter(float t, float exponent)
    {
        var direction = t <= 1 ? new Vector2(t, 1) : new Vector2(1, 2 - t);
        var lesser = MathF.Min(direction.X, direction.Y);
        return direction * MathF.Pow(1 + MathF.Pow(lesser, exponent), -1 / exponent);
    }

    private static float InverseQuarter(float along, float exponent)
    {
        along = MathF.Min(along, 1);
        var across = MathF.Pow(1 - MathF.Pow(along, exponent), 1 / exponent);
        return across <= along ? across / along : 2 - along / across;
    }
}
