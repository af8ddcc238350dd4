namespace Korvath.Content.Scenery;

/// <summary>
/// Builds the segments of an add-on for one road width. Places are (metres beyond the road's edge, height), and a
/// profile runs from the road outwards.
/// </summary>
internal readonly record struct Section(float HalfWidth)
{
    public const float Length = 2;

    public Vector3 At(float beyond, float height, float along = 0) => new(-HalfWidth - beyond, height, along);

    /// <summary>A rounded profile, roughened by so many metres, which sinks into the ground at the add-on's ends.</summary>
    public LoftPart Mound(
        Finish finish,
        Func<int, Color> color,
        float roughness,
        params (float Beyond, float Height)[] profile
    ) => new(Tapering(profile, color, smooth: true), Finishes.Of(finish), 1, roughness);

    /// <summary>As a mound, with sharp corners.</summary>
    public LoftPart Solid(Finish finish, uint color, params (float Beyond, float Height)[] profile) =>
        new(Tapering(profile, _ => Color.Hex(color), smooth: false), Finishes.Of(finish), 1);

    /// <summary>Something thin, which simply stops at the add-on's ends.</summary>
    public LoftPart Sheet(Finish finish, uint color, params (float Beyond, float Height)[] profile) =>
        new(new Segments(Sweep(profile, _ => Color.Hex(color), smooth: false)), Finishes.Of(finish), 1);

    /// <summary>One post in each segment.</summary>
    public LoftPart Post(uint color, float beyond, float height, float width)
    {
        Vector3 foot = At(beyond, -0.8f, Length / 2);
        return Loose(
            Finish.Paint,
            mesh =>
                mesh.Paint(Color.Hex(color))
                    .Cylinder(foot, foot.WithY(height), width * 0.7f, 4, width * 0.6f, caps: false)
        );
    }

    /// <summary>Leafy cards aslant of the road, so that they show from the car.</summary>
    public LoftPart Leaves(Species species, float beyond, float bottom, float top, float width)
    {
        Section section = this;
        return Loose(
            Finish.Trees,
            mesh =>
            {
                for (int i = 0; i < 3; i++)
                {
                    float slant = (i == 1 ? -width : width) / 2;
                    float from = i * 0.25f * Length;
                    float rise = i * 0.08f * (top - bottom);
                    int Corner(float u, float v) =>
                        mesh.Paint(Color.Grey(1 - 0.4f * v))
                            .Vertex(
                                section.At(
                                    beyond + slant * (2 * u - 1),
                                    float.Lerp(top, bottom, v) - rise,
                                    from + u * Length / 2
                                ),
                                new(0.5f, 1, 0),
                                TreeAtlas.Spray(species, 0.06f + 0.88f * u, v)
                            );
                    mesh.Quad(Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1));
                }
            }
        );
    }

    /// <summary>What a car meets: it sinks at the add-on's ends as the add-on does, unless that stops short.</summary>
    public Segments Collider((float Beyond, float Height)[] profile, bool squareEnds) =>
        squareEnds
            ? new Segments(Sweep(profile, _ => Color.White, smooth: true))
            : Tapering(profile, _ => Color.White, smooth: true);

    private LoftPart Loose(Finish finish, Action<MeshBuilder> build)
    {
        var mesh = new MeshBuilder();
        build(mesh);
        // A segment is stretched over its bounds, so two spare vertices hold those open.
        mesh.Vertex(At(1, 0), Vector3.Up);
        mesh.Vertex(At(1, 0, Length), Vector3.Up);
        return new(new Segments(mesh.Build()), Finishes.Of(finish));
    }

    private Segments Tapering((float Beyond, float Height)[] profile, Func<int, Color> color, bool smooth)
    {
        const float Buried = -0.3f;
        Mesh middle = Sweep(profile, color, smooth);
        return new Segments(middle, SunkAt(0), SunkAt(Length));

        Mesh SunkAt(float end)
        {
            Mesh piece = middle.Clone();
            for (int i = 0; i < piece.Positions.Length; i++)
                if (piece.Positions[i].Z == end)
                    piece.Positions[i].Y = MathF.Min(piece.Positions[i].Y, Buried);
            return piece;
        }
    }

    private Mesh Sweep((float Beyond, float Height)[] profile, Func<int, Color> color, bool smooth)
    {
        var mesh = new MeshBuilder();
        Section section = this;
        Vector3[] points = [.. profile.Select(point => section.At(point.Beyond, point.Height))];
        var travelled = new float[points.Length];
        int behind = 0;
        for (int i = 1; i < points.Length; i++)
        {
            travelled[i] = travelled[i - 1] + Vector3.Distance(points[i - 1], points[i]);
            if (!smooth || i == 1)
                behind = Pair(i - 1, Facing(i));
            int ahead = Pair(i, smooth && i + 1 < points.Length ? Facing(i) + Facing(i + 1) : Facing(i));
            mesh.Quad(behind, ahead, ahead + 1, behind + 1);
            behind = ahead;
        }
        return mesh.Build();

        Vector3 Facing(int i) => Vector3.Cross(points[i] - points[i - 1], Vector3.UnitZ).Normalized();

        int Corner(int i, float along, Vector3 normal) =>
            mesh.Paint(color(i)).Vertex(points[i] with { Z = along }, normal, new(travelled[i], 0));

        int Pair(int i, Vector3 normal)
        {
            Corner(i, 0, normal);
            return Corner(i, Length, normal) - 1;
        }
    }
}
