/*
 * Describes the plants that can be placed and builds the simple meshes among them. Tree and Clump
 * set up the full entries, and Bush and Thicket copy those with a few values changed. Clumps and
 * verges are made of flat upright cards, which Star and Verge arrange and Card adds to the mesh.
 * The lists are properties that build new entries on each read, so a caller that needs the same
 * objects again should keep the array.
 */
namespace Korvath.Content.Scenery;

/// <summary>The plants as the vegetation generator lists them, and the growth on the verges.</summary>
internal static class PlantCatalogue
{
    /// <summary>Every species is listed once for each of these set-backs, in metres, which gives the roadside depth.</summary>
    public static readonly float[] SetBacks = [0.6f, 4];

    /// <summary>Metres; what grows above this on a tree of size 1 may hang over the road.</summary>
    private const float Overhead = 7;

    /// <summary>
    /// The set-backs of one species stand side by side, in the order of Species.All, so entry 3 is
    /// the larch at 4 metres.
    /// </summary>
    public static FinalPlant[] RoadsideTrees =>
        [.. Species.All.SelectMany(species => SetBacks.Select(gap => Tree(species, gap)))];

    public static FinalPlant[] Foliage => [.. Enum.GetValues<Undergrowth>().Select(Clump)];

    /// <summary>Short and tall growth, for each road size.</summary>
    public static Mesh[] VergeSegments =>
        [
            .. from height in (float[])[0.36f, 0.62f]
            from size in Enumerable.Range(0, RoadSize.Count)
            select Verge(size, height),
        ];

    /// <summary>
    /// The radius is the farthest reach of any point of the near model, with points from 7 metres
    /// up counting half: a bough 4 metres out counts as 2. Bushes halve the set-back and move 0.8
    /// nearer, so 0.6 and 4 become -0.5 and 1.2.
    /// </summary>
    public static FinalPlant Tree(Species species, float setBack = 0) =>
        new()
        {
            prop = Trees.Of(species),
            minMaxSize = species.IsBush ? (0.6f, 1.35f) : (0.68f, 1.22f),
            radius = new(() =>
                TreeModel.Of(species).Near.Positions.Max(p => p.Plan().Length() * (p.Y < Overhead ? 1 : 0.5f))
            ),
            positionOffset = species.IsBush ? setBack / 2 - 0.8f : setBack,
            compatibleSideAddons = AddOnCatalogue.AllBut(
                AddOnKind.GuardRail,
                AddOnKind.StoneWall,
                AddOnKind.WoodenFence
            ),
        };

    /// <summary>
    /// Only the size range changes; the radius and offset are still those of the species.
    /// </summary>
    public static FinalPlant Bush(Species species) => Tree(species) with { minMaxSize = (0.4f, 1.05f) };

    public static FinalPlant Thicket(Undergrowth kind) =>
        Clump(kind) with
        {
            minMaxSize = (0.9f, 1.6f),
            drawDistance = 80,
        };

    public static FinalPlant Rocks(int shape) =>
        new()
        {
            prop = Props.Boulders[shape],
            minMaxSize = (0.3f, 1.1f),
            radius = new(4),
            lies = true,
        };

    /// <summary>
    /// The offset of 0.8 of the size is more than the radius of half the size, so a clump of 1.3
    /// metres has an offset of 1.04 and a radius of 0.65.
    /// </summary>
    private static FinalPlant Clump(Undergrowth kind)
    {
        float size = kind is Undergrowth.Agave or Undergrowth.PricklyPear or Undergrowth.Fern ? 1.3f : 0.9f;
        return new()
        {
            prop = new Prop("Foliage", () => Finishes.Model(mesh => Star(mesh, kind, size))),
            minMaxSize = (0.6f, 1.15f),
            radius = new(size / 2),
            positionOffset = size * 0.8f,
            drawDistance = 55,
            compatibleSideAddons = AddOnCatalogue.AllBut(AddOnKind.Pavement, AddOnKind.SnowBank, AddOnKind.SnowRidge),
        };
    }

    private static void Star(MeshBuilder mesh, Undergrowth kind, float size)
    {
        mesh.Use(Finish.Foliage);
        // Three cards cross in the middle at 60 degrees to each other, so that the clump has width
        // from any side.
        for (int i = 0; i < 3; i++)
        {
            Vector3 half = Rotations.Yaw(60 * i) * Vector3.Right * size / 2;
            // The margin of 0.01 at each side, about two pixels of the square, keeps the
            // neighbouring kinds from showing at the card's edges.
            Card(mesh, -half, half, size, FoliageAtlas.Uv(kind, 0.01f, 0), FoliageAtlas.Uv(kind, 0.99f, 1));
        }
    }

    /// <summary>Cards stand aslant, since one along the road would be seen edge-on from the car.</summary>
    private static Mesh Verge(int roadSize, float height)
    {
        var mesh = new MeshBuilder();
        // The verge lies on the negative side, so distances from the edge are subtracted: with a
        // half width of 4, the first card runs from -4.3 to -5.1.
        float edge = -RoadSize.halfWidth(roadSize);
        // The share rises row by row, so growth is lowest beside the road and reaches 1.2 times
        // the height farthest out.
        Add(0.3f, 0, 1.1f, 0.25f, 0.7f);
        Add(0.5f, 1.2f, 1.35f, 0.95f, 0.8f);
        Add(0.9f, 0.5f, 1.9f, 0.7f, 1);
        Add(1.3f, 2, 2.5f, 1.6f, 1.15f);
        Add(2.1f, 0.8f, 3.4f, 1.1f, 1.2f);
        return mesh.Build();

        // The card covers the first tuft of the strip only, with a little trimmed off its top and
        // bottom.
        void Add(float fromEdge, float fromZ, float toEdge, float toZ, float share) =>
            Card(
                mesh,
                new(edge - fromEdge, 0, fromZ),
                new(edge - toEdge, 0, toZ),
                height * share,
                new(0, 0.04f),
                new(1f / Verges.Tufts, 0.97f)
            );
    }

    /// <summary>An upright card that is lit as the ground is.</summary>
    private static void Card(MeshBuilder mesh, Vector3 from, Vector3 to, float height, Vector2 uvMin, Vector2 uvMax) =>
        mesh.Quad(
            mesh.Vertex(from.WithY(height), Vector3.Up, uvMin),
            mesh.Vertex(to.WithY(height), Vector3.Up, new(uvMax.X, uvMin.Y)),
            mesh.Vertex(to, Vector3.Up, uvMax),
            mesh.Vertex(from, Vector3.Up, new(uvMin.X, uvMax.Y))
        );
}
