/*
 * Grows a species' tree on first request and keeps it for later callers. The order in the
 * constructor matters: the near mesh is built first, height and reach are measured on it, and the
 * far mesh is cut from all three. The far mesh is two upright planes crossed at right angles, both
 * showing the one portrait that TreeAtlas paints from the near mesh.
 */
namespace Korvath.Content.Scenery;

/// <summary>A species' meshes: the whole tree, and crossed portraits of it for the distance.</summary>
internal sealed class TreeModel
{
    /// <summary>Metres from the axis within which any trunk stays.</summary>
    private const float TrunkRoom = 0.75f;
    private const int Bands = 3;

    /// <summary>
    /// Looked up by species.Index, so Species.All has to be in index order.
    /// </summary>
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

    /// <summary>Cut closely round the tree, since the empty corners of a plain card would cost as much as the leaves.</summary>
    private Mesh Portraits(Species species)
    {
        var mesh = new MeshBuilder();
        // Whatever lies beyond TrunkRoom counts as crown. Min throws if a tree has no such vertex.
        float crownBase = MathF.Max(Near.Positions.Where(p => p.Plan().Length() > TrunkRoom).Min(p => p.Y), 0);
        float band = (Height - crownBase) / Bands;
        foreach (Vector3 across in (ReadOnlySpan<Vector3>)[Vector3.Right, Vector3.Forward])
        {
            if (crownBase > 0)
                mesh.Quad(
                    Corner(-TrunkRoom, crownBase),
                    Corner(TrunkRoom, crownBase),
                    Corner(TrunkRoom, 0),
                    Corner(-TrunkRoom, 0)
                );
            int below = Level(crownBase);
            // Level adds a left and a right corner and returns the left one's index, so stepping
            // by 2 works only while nothing else is added in between.
            for (int i = 1; i <= Bands; i++, below += 2)
            {
                int above = Level(crownBase + i * band);
                mesh.Quad(above, above + 1, below + 1, below);
            }

            int Level(float height)
            {
                // The 0 keeps the list from being empty and the outline on the axis. For a 15 m
                // tree with its crown base at 3 m, bands are 4 m high, and the level at 7 m is as
                // wide as the vertices between 5 and 9 m.
                float[] xs = [0, .. Near.Positions.Where(p => MathF.Abs(p.Y - height) <= band / 2).Select(p => p.X)];
                Corner(xs.Min(), height);
                return Corner(xs.Max(), height) - 1;
            }

            // The coordinates match TreeAtlas.PaintPortrait, with -Reach to Reach across and the
            // ground at the bottom; change both together.
            int Corner(float x, float height) =>
                mesh.Vertex(
                    (across * x).WithY(height),
                    across * x / Reach * 0.5f + Vector3.Up,
                    TreeAtlas.Portrait(species, 0.5f + x / Reach / 2, 1 - height / Height)
                );
        }
        return mesh.Build();
    }
}
