/*
 * Builds what lies about in open country: rocks, cut wood, vines and water. Rock pairs the mesh
 * from BuildRock with a convex collider made from that mesh's points. Random shapes come from
 * streams with fixed seeds, so changing a seed or the order of draws changes the prop. The vines
 * show a branch from TreeAtlas, so they depend on its layout and use the trees' finish.
 */
namespace Korvath.Content.Scenery;

// What the countryside leaves lying about.
public static partial class Props
{
    private const uint Sapwood = 0xd9b97f;

    /// <summary>About 2 m across.</summary>
    public static readonly Prop[] Boulders =
    [
        .. Enumerable.Range(0, 3).Select(seed => Rock("Boulder", seed, new(1.05f, 0.75f + 0.25f * seed, 0.85f))),
    ];

    /// <summary>About 6 m across.</summary>
    public static readonly Prop[] Crags =
    [
        .. Enumerable.Range(0, 3).Select(seed => Rock("Crag", 5 + seed, new(2.9f, 2.6f + 0.9f * seed, 2.3f))),
    ];

    /// <summary>Big enough to unsettle a car, not to stop it.</summary>
    public static readonly Prop Stone = Rock("Stone", 9, new(0.42f, 0.3f, 0.34f));

    public static readonly Prop LogPile = Boxed("LogPile", BuildLogPile);

    public static readonly Prop Stump = Boxed(
        "Stump",
        mesh =>
        {
            // The side flares out to 0.2 m below the ground, so that uneven ground doesn't bare
            // its lower edge. The top is a separate disc because its finish differs.
            mesh.Use(Finish.Straw, Wood).Lathe(7, new(0.27f, 0.42f), new(0.3f, 0.12f), new(0.48f, -0.2f));
            mesh.Use(Finish.Plaster, Sapwood).Lathe(7, new(0, 0.42f), new(0.27f, 0.42f));
        }
    );

    /// <summary>4 m of vines, along z.</summary>
    internal static readonly Prop Vines = Soft("Vines", BuildVines);

    internal static readonly Prop Lake = Soft("Lake", mesh => mesh.Use(Finish.Water).Lathe(20, new(0, 0), new(36, 0)));

    private static Prop Rock(string name, int seed, Vector3 radii)
    {
        // Filled by the first call to Solid and reused by later ones, whichever mesh they bring.
        Vector3[]? hull = null;
        return new(name, () => Finishes.Model(mesh => BuildRock(mesh, seed, radii)))
        {
            // Facets share no vertices, so each corner occurs several times; rounding to a 5 cm
            // grid thins these out.
            Solid = mesh => new ConvexCollider(
                hull ??= [.. mesh.Positions.DistinctBy(point => Vector3.Round(point * 20))]
            ),
        };
    }

    /// <summary>A ball that has had slices knocked off it, sunk a little into the ground.</summary>
    private static void BuildRock(MeshBuilder mesh, int seed, Vector3 radii)
    {
        const int Sides = 9,
            Rings = 5;
        var dice = new RandomStream(seed);
        (Vector3 Normal, float Distance)[] cuts =
        [
            .. Enumerable.Range(0, 14).Select(_ => (dice.InCube().Normalized(), dice.Range(0.62f, 0.9f))),
        ];
        mesh.Use(Finish.Rock);

        for (int ring = 0; ring < Rings; ring++)
        for (int side = 0; side < Sides; side++)
        {
            mesh.Color = Color.Grey(1.1f - 0.07f * ring);
            // In ring 0 the upper corners coincide at the pole, so this triangle would have no
            // area.
            if (ring > 0)
                Facet(Point(side, ring), Point(side + 1, ring), Point(side + 1, ring + 1));
            Facet(Point(side, ring), Point(side + 1, ring + 1), Point(side, ring + 1));
        }

        // The texture is thrown on from above and spreads down the sides, so that it runs on from facet to facet.
        void Facet(Vector3 a, Vector3 b, Vector3 c)
        {
            Vector3 normal = Vector3.Cross(b - a, c - a).Normalized();
            // Adding half the outward direction to the flat normal softens the edges between
            // facets.
            int Corner(Vector3 p) =>
                mesh.Vertex(p, normal + p.Normalized() * 0.5f, p.Plan() * (2 - p.Y / radii.Y) + new Vector2(seed));
            mesh.Triangle(Corner(a), Corner(b), Corner(c));
        }

        Vector3 Point(int side, int ring)
        {
            // Rings run from -90 to 70 degrees, so the ball stays open at its far end. Side 9 is a
            // full turn and meets side 0, which closes the seam.
            Vector3 point =
                Rotations.Euler(-90 + 160f * ring / Rings, -360f * side / Sides + 17 * ring, 0) * Vector3.Forward;
            // Pulls whatever sticks out past a cut back onto its plane: at a distance of 0.7, a
            // point 1 out along the normal moves in by 0.3. The next cut works on the moved point.
            foreach (var (normal, distance) in cuts)
                point -= normal * MathF.Max(Vector3.Dot(point, normal) - distance, 0);
            return (point * 1.15f + Vector3.Up * 0.08f) * radii;
        }
    }

    private static void BuildLogPile(MeshBuilder mesh)
    {
        const float Radius = 0.23f;
        var dice = new RandomStream(3);
        // Whole-number division gives tiers of 8, 7, 5 and 4 logs. Each tier shifts by one radius,
        // so its logs lie over the gaps below, and rises 1.72 radii, just under the 1.73 at which
        // equal round logs touch.
        for (int tier = 0; tier < 4; tier++)
        for (int i = 0; i < 8 - tier - tier / 2; i++)
        {
            var middle = new Vector3(
                (i - 3.5f + tier * 0.5f) * 2 * Radius,
                0.15f + tier * 1.72f * Radius,
                dice.Range(-0.2f, 0.2f)
            );
            float radius = Radius * dice.Range(0.88f, 1.12f);
            // Shared by the bark and both cut ends, so that a log is lighter or darker as a whole.
            Color shade = Color.Grey(dice.Range(0.8f, 1.1f));
            mesh.Use(Finish.Straw).Paint(Color.Hex(Wood) * shade);
            mesh.Cylinder(middle - Vector3.UnitZ * 1.4f, middle + Vector3.UnitZ * 1.4f, radius, 7, caps: false);
            mesh.Use(Finish.Plaster).Paint(Color.Hex(Sapwood) * shade);
            foreach (float end in (float[])[-1, 1])
                mesh.At(
                    middle + Vector3.UnitZ * 1.4f * end,
                    Rotations.Euler(90 * end, 0, 0),
                    () => mesh.Lathe(7, new(0, 0), new(radius, 0))
                );
        }
    }

    private static void BuildVines(MeshBuilder mesh)
    {
        mesh.Use(Finish.Trees);
        for (int i = 0; i < 4; i++)
        {
            // Cards lean to alternate sides. They are 1.8 m long and 1 m apart, so neighbours
            // overlap by 0.8 m, and the four reach from z = -2.4 to 2.4, past the 4 m of one
            // piece.
            float slant = i % 2 == 0 ? 0.35f : -0.35f;
            int Corner(float u, float v) =>
                mesh.Paint(Color.Grey(1.05f - 0.4f * v))
                    .Vertex(
                        new(slant * (2 * u - 1), 1.9f - 1.9f * v, i - 2.4f + 1.8f * u),
                        Vector3.Up,
                        TreeAtlas.Spray(Species.Hazel, u, v)
                    );
            mesh.Quad(Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1));
        }
        mesh.Use(Finish.Paint, Wood).Cylinder(new(0, -0.3f, -2), new(0, 1.8f, -2), 0.04f, 3, caps: false);
    }
}
