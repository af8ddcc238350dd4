namespace Korvath.Content.Cars;

/// <summary>
/// The right half of a smooth upturned tub: a wall around an <see cref="Outline"/>, a rounded shoulder and a lid. A
/// car is two of them, the cabin standing on the lower body. A point is named by the outline's parameter p and a
/// level: up to <see cref="Shoulder"/> the wall, up to <see cref="Lid"/> the shoulder, then across to the centre line.
/// </summary>
internal sealed class Dome
{
    public const float Shoulder = 1;
    public const float Lid = 2;
    public const float Centre = 3;
    private const float Step = 0.004f;

    /// <summary>The outline at a share of the wall's height; negative shares reach below the foot.</summary>
    public required Func<float, Outline> Section { get; init; }

    /// <summary>The outline at which the lid begins.</summary>
    public required Outline Edge { get; init; }

    /// <summary>Heights over (x, z): of the wall's foot, of its lower end at level -1, and of the lid.</summary>
    public required Func<Vector2, float> Foot { get; init; }
    public Func<Vector2, float>? Hem { get; init; }
    public required Func<Vector2, float> Top { get; init; }

    /// <summary>Metres of the wall's height that the shoulder takes.</summary>
    public required float Rounding { get; init; }

    public Vector3 At(float p, float level)
    {
        if (level >= Lid)
            return OnLid(Edge.At(p) * new Vector2(Centre - level, 1));

        float foot = Foot(Section(0).At(p));
        if (level <= 0)
        {
            var plan = Section(level).At(p);
            return new(plan.X, float.Lerp(foot, Hem?.Invoke(plan) ?? foot - 1, -level), plan.Y);
        }

        var corner = OnLid(Section(1).At(p));
        float share = MathF.Min(level, 1) * MathF.Max(1 - Rounding / (corner.Y - foot), 0.3f);
        var around = Section(share).At(p);
        var wall = new Vector3(around.X, float.Lerp(foot, corner.Y, share), around.Y);
        if (level <= Shoulder)
            return wall;
        float t = level - Shoulder;
        return Vector3.Lerp(Vector3.Lerp(wall, corner, t), Vector3.Lerp(corner, OnLid(Edge.At(p)), t), t);
    }

    public Vector3 Normal(float p, float level)
    {
        if (level >= Lid)
        {
            var point = At(p, level);
            return LidNormal(new Vector2(point.X, point.Z));
        }
        var along = At(p + Step, level) - At(p - Step, level);
        var up = At(p, MathF.Min(level + Step, Lid)) - At(p, level - Step);
        return Vector3.Normalize(Vector3.Cross(along, up));
    }

    public Vector3 OnLid(Vector2 plan) => new(plan.X, Top(plan), plan.Y);

    public Vector3 LidNormal(Vector2 plan)
    {
        float across = Top(plan + new Vector2(Step, 0)) - Top(plan - new Vector2(Step, 0));
        float along = Top(plan + new Vector2(0, Step)) - Top(plan - new Vector2(0, Step));
        return Vector3.Normalize(new Vector3(-across, 2 * Step, -along));
    }

    /// <summary>The point of the side, wall or shoulder, that lies at a height and a place along the car.</summary>
    public Vector3 Beside(float z, float y)
    {
        float p = Section(0).Passing(z);
        float low = -1;
        float high = Lid;
        for (int i = 0; i < 12; i++)
        {
            float level = (low + high) / 2;
            (low, high) = At(p, level).Y < y ? (level, high) : (low, level);
        }
        return At(p, low) with { Z = z };
    }
}
