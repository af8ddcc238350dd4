namespace Korvath.Content.Cars;

/// <summary>A car's materials, in the order of every part's submeshes.</summary>
internal enum Skin
{
    Matte,
    Paint,
    Polished,
    Fitting,
    Headlamp,
    TailLamp,
    Glass,
    Chrome,
}

/// <summary>Builds one part of a car, in the car's frame, and wraps the livery around what is painted.</summary>
internal sealed class PartBuilder
{
    public static readonly Color Black = Color.Hex(0x1a1b1d);
    public static readonly Color Carbon = Color.Hex(0x2b2d31);
    public static readonly Color Primer = Color.Hex(0x9a9da2);
    public static readonly Color Alloy = Color.Hex(0xc9ccd1);

    private readonly List<(int From, int To, Chart Chart)> painted = [];

    public MeshBuilder Mesh { get; } = new();

    public MeshBuilder With(Skin skin, Color? color = null)
    {
        Mesh.Submesh = (int)skin;
        return Mesh.Paint(color ?? Color.White);
    }

    /// <summary>What is built takes the livery as it is seen in one view.</summary>
    public void Painted(Chart chart, Action build)
    {
        int first = With(Skin.Paint).VertexCount;
        build();
        painted.Add((first, Mesh.VertexCount, chart));
    }

    public void BothSides(Action build) => Mesh.BothSides(build);

    public Mesh Build()
    {
        Mesh mesh = Mesh.Build();
        foreach (var (from, to, chart) in painted)
            for (int i = from; i < to; i++)
                mesh.Uv[i] = LiveryLayout.Uv(chart, mesh.Positions[i]);
        return mesh;
    }
}
