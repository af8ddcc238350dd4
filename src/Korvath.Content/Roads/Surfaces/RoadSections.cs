namespace Korvath.Content.Roads;

/// <summary>The road's cross-sections, as segment meshes one metre long.</summary>
internal static class RoadSections
{
    /// <summary>Metres of fringe beyond each edge.</summary>
    public const float FringeWidth = 0.7f;

    /// <summary>The share of a road texture's width that each fringe takes.</summary>
    public const float FringeShare = 0.1f;

    /// <summary>Metres of crown or rut to one unit of a sector's height scale.</summary>
    private const float Relief = 0.01f;

    // Per column, from the left edge to the right: its place across (-1..1), its height, and the numbers of its two
    // vertices. The lofter flattens a road's ends by these numbers, and leaves only columns at height 0 alone.
    // csharpier-ignore
    private static readonly (float Across, float Height, int Head, int Tail)[] Crowned =
        [(-1, 0, 3, 0), (-0.35f, 1, 5, 1), (0.35f, 1, 6, 2), (1, 0, 7, 4)];

    // csharpier-ignore
    private static readonly (float Across, float Height, int Head, int Tail)[] Rutted =
        [(-1, 0, 1, 2), (-0.7f, 0.4f, 3, 0), (-0.36f, -0.7f, 7, 6), (0, 0, 5, 4), (0.36f, -0.7f, 9, 8), (0.7f, 0.4f, 13, 12), (1, 0, 11, 10)];

    /// <summary>The texture's u at a place across the road, from -1 at its left edge to 1 at its right.</summary>
    public static float U(float across) => 0.5f + across * (0.5f - FringeShare);

    /// <summary>The place across the road at a texture's u; beyond -1..1 on the fringes.</summary>
    public static float Across(float u) => (u - 0.5f) / (0.5f - FringeShare);

    public static RoadProfile Profile(int roadSize)
    {
        float halfWidth = RoadSize.halfWidth(roadSize);
        return new RoadProfile(Deck(Crowned, halfWidth), Deck(Rutted, halfWidth), Fringes(halfWidth));
    }

    private static Mesh Deck((float Across, float Height, int Head, int Tail)[] columns, float halfWidth)
    {
        var positions = new Vector3[columns.Length * 2];
        var uv = new Vector2[positions.Length];
        foreach ((float across, float height, int head, int tail) in columns)
        {
            positions[head] = new Vector3(across * halfWidth, height * Relief, 0);
            positions[tail] = positions[head] + Vector3.UnitZ;
            uv[head] = uv[tail] = new Vector2(U(across), 0);
        }
        int[] triangles =
        [
            .. columns
                .Zip(columns.Skip(1), (l, r) => new[] { l.Head, l.Tail, r.Tail, l.Head, r.Tail, r.Head })
                .SelectMany(quad => quad),
        ];
        return new Mesh
        {
            Positions = positions,
            Normals = [.. positions.Select(_ => Vector3.Up)],
            Uv = uv,
            Submeshes = [triangles],
        };
    }

    private static Mesh Fringes(float halfWidth)
    {
        var mesh = new MeshBuilder();
        Strip(-halfWidth - FringeWidth, -halfWidth, 0);
        Strip(halfWidth, halfWidth + FringeWidth, U(1));
        return mesh.Build();

        void Strip(float left, float right, float u) =>
            mesh.Face(
                new(left, 0, 1),
                new(right, 0, 1),
                new(right, 0, 0),
                new(left, 0, 0),
                new(u, 0),
                new(u + FringeShare, 0)
            );
    }
}
