namespace Korvath.Content.Scenery;

/// <summary>Puts a tree together from limbs and branch cards. Its own shade is baked into the vertex colours.</summary>
internal sealed class TreeBuilder(Species species)
{
    private const float GoldenAngle = 137.5f;
    private const int CardCorners = 7;

    private readonly MeshBuilder mesh = new();

    public RandomStream Dice { get; } = new(species.Index * 31 + 7);

    /// <summary>Of the thickest limb, in metres; 0 for a bush.</summary>
    public float TrunkRadius { get; private set; }

    public Mesh Build() => mesh.Build();

    /// <summary>The level direction of the i-th of any number of things spread evenly round a trunk.</summary>
    public Vector3 Around(int i) => Rotations.Yaw(i * GoldenAngle + Dice.Range(-15f, 15f)) * Vector3.Forward;

    /// <summary>A tube through points, tapering from one radius to another.</summary>
    public void Limb(float fromRadius, float toRadius, int sides, params Vector3[] points)
    {
        TrunkRadius = MathF.Max(TrunkRadius, fromRadius);
        int first = mesh.VertexCount;
        int last = points.Length - 1;
        for (int i = 0; i <= last; i++)
        {
            float t = i / (float)last;
            Quaternion turn = Rotations.FromTo(Vector3.Up, points[Math.Min(i + 1, last)] - points[Math.Max(i - 1, 0)]);
            mesh.Color = Color.Grey(points[i].Y <= 0 ? 0.7f : 0.95f);
            for (int side = 0; side < sides; side++)
            {
                Vector3 outwards = turn * (Rotations.Yaw(360f * side / sides) * Vector3.Forward);
                Vector3 at = points[i] + outwards * float.Lerp(fromRadius, toRadius, t);
                mesh.Vertex(at, outwards, TreeAtlas.Bark(species, side % 2, i % 2));
            }
        }
        for (int ring = first; ring < first + last * sides; ring += sides)
        for (int side = 0; side < sides; side++)
        {
            int next = (side + 1) % sides;
            mesh.Quad(ring + side, ring + next, ring + sides + next, ring + sides + side);
        }
    }

    /// <summary>A trunk that starts below the ground, so that it meets any slope, and wanders a little.</summary>
    public void Trunk(float radius, float height, float wander, float topRadius = 0.03f) =>
        Limb(
            radius,
            topRadius,
            6,
            new(0, -0.8f, 0),
            (Dice.InCube() * wander * 0.5f).WithY(height * 0.25f),
            (Dice.InCube() * wander).WithY(height * 0.6f),
            new(0, height, 0)
        );

    /// <summary>A conifer's branch, folded down along its spine so that it shows from the side.</summary>
    public void Bough(float height, Vector3 outwards, float length, float droop)
    {
        Vector3 root = new(0, height, 0);
        Vector3 spine = (outwards - Vector3.Up * droop).Normalized() * length;
        Vector3 across = Vector3.Cross(Vector3.Up, outwards) * length * 0.4f;
        Vector3 hang = Vector3.Down * length * 0.3f;
        float light = Dice.Range(0.85f, 1f);
        int Corner(float side, float t)
        {
            mesh.Color = Color.Grey(light * float.Lerp(0.5f, 1.08f, t) - 0.1f * MathF.Abs(side));
            Vector3 at = root + spine * t + across * side + hang * MathF.Abs(side);
            Vector3 normal = outwards + across.Normalized() * side * 0.4f + Vector3.Up * 0.75f;
            return mesh.Vertex(at, normal, TreeAtlas.Spray(species, 0.5f + side / 2, 1 - t));
        }
        // The corners that the painted branch leaves empty are cut off: empty pixels cost as much as full ones.
        var (foot, tip) = (Corner(0, 0), Corner(0, 1.04f));
        foreach (float side in (ReadOnlySpan<float>)[-1, 1])
            mesh.Quad(foot, Corner(side * 0.8f, 0.06f), Corner(side * 0.85f, 0.55f), tip);
    }

    /// <summary>
    /// A ball of leaf cards. They are lit as if they were the ball's surface and, more faintly, the whole crown's,
    /// which is what makes a few flat cards read as a rounded mass.
    /// </summary>
    public void Lobe(Vector3 centre, Vector3 radii, int cards, Vector3 crown)
    {
        float light = Dice.Range(0.88f, 1.05f);
        for (int i = 0; i < cards; i++)
        {
            float rise = float.Lerp(0.75f, -0.45f, (i + 0.5f) / cards);
            Vector3 outwards = (Around(i) * MathF.Sqrt(1 - rise * rise)).WithY(rise);
            Quaternion facing = Rotations.Look(outwards + Dice.InCube() * 0.35f);
            int Corner(float u, float v)
            {
                Vector3 offset = outwards * 0.4f + facing * new Vector3(2 * u - 1, 1 - 2 * v, 0);
                Vector3 at = centre + offset * radii;
                Vector3 normal = offset.Normalized() + (at - crown).Normalized() + Vector3.Up * 0.7f;
                mesh.Color = Color.Grey(MathF.Min(1, light * (0.72f + 0.34f * normal.Normalized().Y)));
                return mesh.Vertex(at, normal, TreeAtlas.Spray(species, u, v));
            }
            // The painted spray is round, and empty pixels cost as much as full ones.
            int first = mesh.VertexCount;
            for (int corner = 0; corner < CardCorners; corner++)
            {
                Vector2 uv = new Vector2(0.5f) + Brush.Towards(360f * corner / CardCorners) * 0.5f;
                Corner(uv.X, uv.Y);
                if (corner >= 2)
                    mesh.Triangle(first, first + corner - 1, first + corner);
            }
        }
    }

    /// <summary>Lobes spread over an egg-shaped crown, each on a limb from the trunk.</summary>
    public void Crown(Vector3 centre, Vector2 reach, int lobes, Vector2 lobeSize, float forkHeight, float limbRadius)
    {
        for (int i = 0; i < lobes; i++)
        {
            float rise = float.Lerp(1, -0.8f, i / (lobes - 1f));
            Vector3 outwards = Around(i) * MathF.Sqrt(1 - rise * rise) * reach.X * Dice.Range(0.8f, 1.15f);
            Vector3 at = centre + outwards.WithY(rise * reach.Y);
            Lobe(at, new Vector3(lobeSize.X, lobeSize.Y, lobeSize.X) * Dice.Range(0.85f, 1.15f), 4, centre);
            Vector3 fork = new(0, MathF.Max(forkHeight, at.Y - 1.6f * reach.X), 0);
            if (limbRadius > 0)
                Limb(limbRadius, 0.015f, 3, fork, Vector3.Lerp(fork, at, 0.5f) + outwards * 0.1f, at);
        }
    }
}
