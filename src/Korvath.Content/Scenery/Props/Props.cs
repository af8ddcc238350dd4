/*
 * Defines the general props, the colours they share, and the two wrappers that turn a build method
 * into a Prop: Boxed adds a box collider, Soft adds none. A build method writes its model into a
 * MeshBuilder, where the finish and colour from Use last until the next Use, so the order of the
 * calls decides how a part looks. Lathe outlines are pairs of radius and height. BuildCamper
 * starts from BuildVan, and both shape their bodies with Extrude, which makes a solid from a side
 * view.
 */
namespace Korvath.Content.Scenery;

/// <summary>
/// Things for any scene: <c>Props.Tent.Place(parent, position, rotation)</c>, or <c>PlaceLoose</c> for what a car may
/// knock over. Each stands on its origin, is long along x, and turns its front to -z. These are what a rally brings.
/// </summary>
public static partial class Props
{
    private const uint White = 0xf0eee8;
    private const uint Black = 0x1e1e22;
    private const uint Glass = 0x1c262e;
    private const uint Steel = 0x9aa0a6;
    private const uint Hay = 0xe0c070;
    private const uint Wood = 0x7d6650;

    /// <summary>1.2 m long.</summary>
    public static readonly Prop Bale = Boxed(
        "Bale",
        mesh => mesh.Use(Finish.Straw, Hay).Block(default, 1.2f, 0.55f, 0.6f),
        Damage.HayTag
    );

    public static readonly Prop RoundBale = Boxed(
        "RoundBale",
        mesh => mesh.Use(Finish.Straw, Hay).Cylinder(new(-0.6f, 0.7f, 0), new(0.6f, 0.7f, 0), 0.72f, 12),
        Damage.HayTag
    );

    public static readonly Prop Cone = Boxed("Cone", BuildCone);
    public static readonly Prop TyreStack = Boxed("TyreStack", BuildTyreStack);

    /// <summary>A plastic road block, 2 m long.</summary>
    public static readonly Prop Barrier = Boxed("Barrier", BuildBarrier);

    /// <summary>Two stakes 3 m apart with tape between them. Cars pass through it.</summary>
    public static readonly Prop Tape = Soft("Tape", BuildTape);

    /// <summary>Sponsors' boards, 4 m by 1 m.</summary>
    public static readonly Prop[] Banners =
    [
        .. Enum.GetValues<Print>()
            .Where(print => print >= Print.RallyBanner)
            .Select(print => Boxed("Banner", mesh => BuildBanner(mesh, print))),
    ];

    /// <summary>Open pavilions, 3 m square.</summary>
    public static readonly Prop[] Gazebos =
    [
        .. ((uint[])[0x1d55b0, 0xd0281e, White]).Select(color => Soft("Gazebo", mesh => BuildGazebo(mesh, color))),
    ];

    public static readonly Prop Tent = Soft("Tent", BuildTent);

    /// <summary>5 m long, nose to +x. The last is a camper.</summary>
    public static readonly Prop[] Vans =
    [
        .. ((uint[])[White, 0x2a5a9c, 0xb02a20]).Select(color => Boxed("Van", mesh => BuildVan(mesh, color))),
        Boxed("Camper", BuildCamper),
    ];

    /// <summary>
    /// Leaves Solid unset. For Gazebo this matters because a box around its bounds would also fill
    /// the open room below the roof.
    /// </summary>
    internal static Prop Soft(string name, Action<MeshBuilder> build) => new(name, () => Finishes.Model(build));

    /// <summary>
    /// The box is measured from the built mesh, so changing a model changes what a car hits. Parts
    /// that stick out or reach below the ground count as well.
    /// </summary>
    internal static Prop Boxed(string name, Action<MeshBuilder> build, string tag = "") =>
        new(name, () => Finishes.Model(build))
        {
            Solid = mesh => new BoxCollider(mesh.Bounds.Size, mesh.Bounds.Centre),
            Tag = tag,
        };

    private static void BuildCone(MeshBuilder mesh)
    {
        const uint Orange = 0xf25a14;
        // The cone is made in three bands that share their end rings, (0.11, 0.27) and (0.075,
        // 0.45), and the same 8 sides. Change a ring or the count in one band and a gap opens to
        // the next.
        mesh.Use(Finish.Paint, Orange).Block(default, 0.4f, 0.04f, 0.4f).Lathe(8, new(0.11f, 0.27f), new(0.16f, 0));
        mesh.Lathe(8, new(0, 0.66f), new(0.035f, 0.65f), new(0.075f, 0.45f));
        mesh.Use(Finish.Paint, White).Lathe(8, new(0.075f, 0.45f), new(0.11f, 0.27f));
    }

    private static void BuildTyreStack(MeshBuilder mesh)
    {
        for (int i = 0; i < 4; i++)
        {
            // The step equals the height of one tyre, whose outline tops out at y + 0.21, so the
            // next sits right on it and four make 0.84 m. From the ground up the colours are
            // black, white, black, red.
            float y = 0.21f * i;
            mesh.Use(
                Finish.Paint,
                i % 2 == 0 ? Black
                    : i == 1 ? White
                    : 0xc8281e
            );
            // The outline starts on the axis only 2 cm up and climbs to the rim, so the top is a
            // deep dish that looks like a tyre's hole.
            mesh.Lathe(
                10,
                new(0, y + 0.02f),
                new(0.2f, y + 0.21f),
                new(0.32f, y + 0.19f),
                new(0.34f, y + 0.1f),
                new(0.3f, y)
            );
        }
    }

    private static void BuildBarrier(MeshBuilder mesh)
    {
        // Each half is 0.98 m long around its centre at 0.5 m, which leaves a 2 cm gap in the
        // middle where the colours meet. The upper block starts at 0.25, the top of the foot.
        foreach (var (x, color) in new[] { (-0.5f, 0xd0281eu), (0.5f, White) })
            mesh.Use(Finish.Gloss, color)
                .Block(new(x, 0, 0), 0.98f, 0.25f, 0.5f)
                .Block(new(x, 0.25f, 0), 0.98f, 0.55f, 0.22f);
    }

    private static void BuildTape(MeshBuilder mesh)
    {
        mesh.Use(Finish.Paint, 0xc9b48a).BothSides(() => mesh.Block(new(1.5f, -0.4f, 0), 0.04f, 1.45f, 0.04f));
        // The texture runs along x and repeats every 0.7 m, so half a tape of 1.5 m shows a little
        // over two repeats.
        int Corner(float x, float y) => mesh.Vertex(new(x, y, 0), new(0, 0.5f, -1), new(0, x / 0.7f));
        // Only the half from the middle to one stake is described, and BothSides supplies the
        // other. The tape hangs 10 cm lower in the middle, 0.88 against 0.98, and is 9 cm wide
        // throughout.
        mesh.Use(Finish.Stripes)
            .BothSides(() => mesh.Quad(Corner(0, 0.88f), Corner(1.5f, 0.98f), Corner(1.5f, 0.89f), Corner(0, 0.79f)));
    }

    private static void BuildBanner(MeshBuilder mesh, Print print)
    {
        mesh.Use(Finish.Paint, Steel).BothSides(() => mesh.Block(new(2.03f, 0, 0), 0.06f, 1.2f, 0.3f));
        // The board is printed twice, back to back and 4 cm apart, so the text reads the right way
        // round from either side. The posts stand at 2.03, just outside the board's half width of
        // 2.
        foreach (float yaw in (float[])[0, 180])
            mesh.At(default, Rotations.Yaw(yaw), () => mesh.Printed(print, new(0, 0.65f, -0.02f), 4, 1));
    }

    private static void BuildGazebo(MeshBuilder mesh, uint color)
    {
        // Each quarter turn adds one post, one side of the valance and one slope of the roof.
        for (int side = 0; side < 4; side++)
            mesh.At(
                default,
                Rotations.Yaw(90 * side),
                () =>
                {
                    mesh.Use(Finish.Paint, Steel).Block(new(1.45f, -0.4f, 1.45f), 0.05f, 2.5f, 0.05f);
                    Vector3[] slope = [new(0, 3.05f, 0), new(1.5f, 2.3f, -1.5f), new(-1.5f, 2.3f, -1.5f)];
                    // The valance ends at 2.02 + 0.28 = 2.3, the height of the eaves, so it closes
                    // up with the slope.
                    mesh.Use(Finish.Paint, color).Block(new(0, 2.02f, -1.5f), 3, 0.28f, 0.02f).Polygon(slope);
                    // The same slope with its corners in reverse order faces down, so the roof is
                    // also seen from inside.
                    mesh.Polygon(slope[2], slope[1], slope[0]);
                }
            );
    }

    private static void BuildTent(MeshBuilder mesh)
    {
        mesh.Use(Finish.Paint, 0xe8a020).Lathe(6, new(0, 1.35f), new(0.75f, 1.1f), new(1.25f, 0.5f), new(1.4f, -0.2f));
        // The dark shape is centred 0.85 m towards -z, so it breaks through the shell on the front
        // only.
        mesh.Use(Finish.Paint, 0x2d4a3a).Ellipsoid(new(0, 0, -0.85f), new(0.55f, 0.95f, 0.7f), 6);
    }

    private static void BuildVan(MeshBuilder mesh, uint color)
    {
        const float Half = 0.95f;
        Vector2[] side =
        [
            new(-2.45f, 0.35f),
            new(-2.45f, 2),
            new(-2.3f, 2.15f),
            new(0.9f, 2.15f),
            new(1.7f, 1.3f),
            new(2.4f, 1.05f),
            new(2.5f, 0.35f),
        ];
        mesh.Use(Finish.Gloss, color).Extrude(side, Half);
        // The side windows are one slab through the whole van, 1 cm wider on each side than the
        // body, so only its ends show.
        mesh.Use(Finish.Gloss, Glass)
            .Extrude([new(0.1f, 1.35f), new(0.1f, 1.95f), new(0.98f, 1.95f), new(1.55f, 1.35f)], Half + 0.01f);
        // The windscreen is a thin wedge sunk in the sloping front. At x = 1.02 the body is about
        // 2.02 high and the glass 2.05, so it stands some 3 cm proud. Being 0.1 narrower on each
        // side, it leaves a frame in the body's colour.
        mesh.Extrude([new(0.95f, 2), new(1.02f, 2.05f), new(1.68f, 1.35f), new(1.5f, 1.35f)], Half - 0.1f);
        mesh.Block(new(-2.45f, 1.35f, 0), 0.03f, 0.5f, 1.5f);
        mesh.Use(Finish.Paint, Black)
            .Block(new(0.02f, 0.3f, 0), 5.1f, 0.25f, 2 * Half + 0.03f)
            .Block(new(2.45f, 0.65f, 0), 0.1f, 0.28f, 0.9f);
        foreach (float z in (float[])[-1, 1])
        {
            mesh.Use(Finish.Paint, White).Block(new(2.42f, 0.75f, 0.7f * z), 0.12f, 0.2f, 0.36f);
            mesh.Use(Finish.Paint, 0xb01810).Block(new(-2.45f, 0.8f, 0.85f * z), 0.05f, 0.4f, 0.14f);
            foreach (float x in (float[])[-1.45f, 1.55f])
            {
                // The radius is 1 cm more than the axle's height, so the tyres dip slightly into
                // the ground. The hub in the next call ends 1 cm further out than the tyre and
                // stays visible.
                mesh.Use(Finish.Paint, Black).Cylinder(new(x, 0.35f, 0.7f * z), new(x, 0.35f, 0.99f * z), 0.36f, 10);
                mesh.Use(Finish.Paint, Steel).Cylinder(new(x, 0.35f, 0.9f * z), new(x, 0.35f, z), 0.2f, 6);
            }
        }
    }

    private static void BuildCamper(MeshBuilder mesh)
    {
        BuildVan(mesh, White);
        // The cabin is wider than the van, 2.15 against 1.9, and swallows its rear body. Its top
        // at 2.15 is where the extruded roof part begins, whose half depth of 1.075 matches the
        // same width.
        mesh.Use(Finish.Gloss, 0xece4d0).Block(new(-1.3f, 0.75f, 0), 2.6f, 1.4f, 2.15f);
        mesh.Extrude([new(-2.6f, 2.15f), new(-2.6f, 2.8f), new(1.1f, 2.8f), new(1.6f, 2.4f), new(1.4f, 2.15f)], 1.075f);
        // Stripe and window are slightly wider than the cabin, 2.17 and 2.18 against 2.15, so they
        // lie on top of its walls.
        mesh.Use(Finish.Paint, 0xc06a1c).Block(new(-1.3f, 1.15f, 0), 2.62f, 0.16f, 2.17f);
        mesh.Use(Finish.Gloss, Glass).Block(new(-1.3f, 1.55f, 0), 1.3f, 0.55f, 2.18f);
    }

    /// <summary>A convex outline in x and y, clockwise seen from -z, pulled out to both sides along z.</summary>
    internal static MeshBuilder Extrude(this MeshBuilder mesh, Vector2[] outline, float halfDepth)
    {
        mesh.Polygon([.. outline.Select(point => new Vector3(point, -halfDepth))]);
        // The far face takes the corners in reverse order so that it looks to +z. An outline given
        // the wrong way round would turn the whole solid inside out.
        mesh.Polygon([.. outline.Reverse().Select(point => new Vector3(point, halfDepth))]);
        for (int i = 0; i < outline.Length; i++)
        {
            // The modulo joins the last corner to the first and closes the rim: an outline of 7
            // corners gives 7 side faces besides the two ends.
            var (from, to) = (outline[i], outline[(i + 1) % outline.Length]);
            mesh.Polygon(new(from, -halfDepth), new(from, halfDepth), new(to, halfDepth), new(to, -halfDepth));
        }
        return mesh;
    }
}
