namespace Korvath.Content.Scenery;

/// <summary>A species' meshes: the whole tree, and crossed portraits of it for the distance.</summary>
internal sealed class TreeModel
{
    private static readonly Lazy<TreeModel>[] Models =
    [
        .. Species.All.Select(species => new Lazy<TreeModel>(() => new(species))),
    ];

    private TreeModel(Species species)
    {
        var builder = new TreeBuilder(species);
        species.Grow(builder);
        Near = builder.Build();
        TrunkRadius = builder.TrunkRadius;
        Height = Near.Bounds.Max.Y;
        Reach = Near.Positions.Max(p => MathF.Abs(p.X));
        Far = Portraits(species);
    }

    public Mesh Near { get; }
    public Mesh Far { get; }

    public float Height { get; }
    public float Reach { get; }
    public float TrunkRadius { get; }

    public static TreeModel Of(Species species) => Models[species.Index].Value;

    private Mesh Portraits(Species species)
    {
        var mesh = new MeshBuilder();
        float topWidth = species.Spray == Spray.Bough ? 0.2f : 1;
        foreach (Vector3 across in (ReadOnlySpan<Vector3>)[Vector3.Right, Vector3.Forward])
        {
            int Corner(float side, float up) =>
                mesh.Vertex(
                    (across * side * Reach).WithY(up * Height),
                    across * side * 0.5f + Vector3.Up,
                    TreeAtlas.Portrait(species, 0.5f + side / 2, 1 - up)
                );
            mesh.Quad(Corner(-topWidth, 1), Corner(topWidth, 1), Corner(1, 0), Corner(-1, 0));
        }
        return mesh.Build();
    }
}
