/*
 * Offers a fixed catalogue of buildings as props, each from a design that HouseBuilder turns into
 * a model, and a church assembled by hand around a nave from the same builder. DesignOf maps a
 * kind to its measures, and Make wraps them into a prop, handing over functions for the model and
 * the box collider. Of looks the prop up in a table filled when the class is initialised.
 */
namespace Korvath.Content.Scenery;

public enum HouseKind
{
    SlateCottage,
    StoneBarn,
    RedCottage,
    RedBarn,
    YellowVilla,
    StoneFarm,
    OchreHouse,
    Adobe,
    Cantina,
    Chalet,
    TownHouse,
    HalfTimbered,
    /// <summary>
    /// Has no case of its own in DesignOf and takes the default design, as would a new kind left
    /// out there.
    /// </summary>
    Finca,
}

/// <summary>Buildings for any scene, at most 11 m by 8 m, with the door towards -z and foundations 2.5 m deep.</summary>
public static class Houses
{
    private const uint White = 0xf2efe6;
    private const uint Slate = 0x565c66;
    private const uint Terracotta = 0xc06a40;
    private const uint BarnRed = 0xa3301f;
    private const uint Oak = 0x4a3426;

    /// <summary>
    /// GetValues lists the kinds by rising value, so place and value agree while the enum counts
    /// from 0 without gaps. The kind's name becomes the prop's name, so renaming one renames the
    /// other.
    /// </summary>
    private static readonly Prop[] ByKind =
    [
        .. Enum.GetValues<HouseKind>().Select(kind => Make(kind.ToString(), DesignOf(kind))),
    ];

    /// <summary>16 m by 7 m, with its tower at -x.</summary>
    public static Prop Church { get; } =
        new("Church", () => Finishes.Model(BuildChurch)) { Solid = _ => new BoxCollider(new(16, 12, 7), new(0, 4, 0)) };

    public static Prop Of(HouseKind kind) => ByKind[(int)kind];

    // csharpier-ignore
    private static HouseDesign DesignOf(HouseKind kind) => kind switch
    {
        HouseKind.SlateCottage => new(9, 5.5f, 1, Finish.Plaster, White, 42, Slate, 0x2c3a44),
        HouseKind.StoneBarn => new(10, 6, 1, Finish.Masonry, 0xffffff, 38, Slate, Oak) { Barn = true },
        HouseKind.RedCottage => new(8, 6, 1, Finish.Planks, BarnRed, 40, 0x8a4a34, White) { CornerBoards = true },
        HouseKind.RedBarn => new(11, 7.5f, 2, Finish.Planks, BarnRed, 36, 0x6a6e72, White) { CornerBoards = true, Barn = true },
        HouseKind.YellowVilla => new(9, 7, 2, Finish.Planks, 0xe8c664, 34, 0x44464c, White) { CornerBoards = true },
        HouseKind.StoneFarm => new(10, 6.5f, 2, Finish.Masonry, 0xffffff, 20, Terracotta, 0xb8a888) { Shutters = 0x5a6a48 },
        HouseKind.OchreHouse => new(8, 7, 2, Finish.Plaster, 0xe0ac68, 20, Terracotta, 0xe8dcc4) { Shutters = 0x3f5f48 },
        HouseKind.Adobe => new(8, 6, 1, Finish.Plaster, 0xd09a68, 0, 0xb88050, 0x2f8a94),
        HouseKind.Cantina => new(10, 6.5f, 1, Finish.Plaster, 0xe07a78, 0, White, 0xf0d060) { Shutters = 0x2a5a9c },
        HouseKind.Chalet => new(10, 8, 2, Finish.Planks, 0x946238, 24, 0x6e6a66, Oak) { Shutters = 0xa82a20, Balcony = true },
        HouseKind.TownHouse => new(8, 7, 3, Finish.Plaster, 0xe6d6b8, 28, 0xa8603e, White) { Shutters = 0x7a9cb8 },
        HouseKind.HalfTimbered => new(10, 7, 2, Finish.Plaster, White, 50, 0xa4482c, Oak) { HalfTimbered = true },
        _ => new(10, 6.5f, 2, Finish.Plaster, White, 18, Terracotta, 0xc89a58) { Shutters = 0x5a3a24, Balcony = true },
    };

    private static Prop Make(string name, HouseDesign design) =>
        new(name, () => Finishes.Model(mesh => new HouseBuilder(mesh, design).Build()))
        {
            // The box runs from 2 m below the ground up to the eaves; the roof and balcony stay
            // outside it.
            Solid = _ => new BoxCollider(
                new(design.Width, design.Eaves + 2, design.Depth),
                new(0, design.Eaves / 2 - 1, 0)
            ),
        };

    private static void BuildChurch(MeshBuilder mesh)
    {
        var nave = new HouseDesign(12, 7, 2, Finish.Plaster, White, 45, Slate, 0xb8ac98)
        {
            Barn = true,
            CornerBoards = true,
        };
        // Shifted by 2 m, the nave spans x from -4 to 8 and meets the tower, which spans -8 to -4.
        mesh.At(new(2, 0, 0), Quaternion.Identity, () => new HouseBuilder(mesh, nave).Build());
        // Each block is 7.1 m deep in a nave of 7 m, so one shape stands 0.05 m proud of both long
        // walls; the cylinder rounds its top.
        foreach (float x in (float[])[-2, 2, 6])
            mesh.Use(Finish.Window)
                .Block(new(x, 3.3f, 0), 0.9f, 1.5f, 7.1f)
                .Cylinder(new(x, 4.8f, -3.55f), new(x, 4.8f, 3.55f), 0.45f);

        var tower = new Vector3(-6, 0, 0);
        mesh.Use(Finish.Plaster, White).Block(tower.WithY(-2.5f), 4, 16.5f, 4);
        mesh.Use(Finish.Masonry).Block(tower.WithY(9.4f), 4.3f, 0.3f, 4.3f).Block(tower.WithY(13.8f), 4.4f, 0.3f, 4.4f);
        // Two crossed blocks, 0.06 m longer than the tower is wide, show a dark opening on all
        // four sides.
        mesh.Use(Finish.Paint, 0x24201e).Block(tower.WithY(11), 1.1f, 2, 4.06f).Block(tower.WithY(11), 4.06f, 2, 1.1f);
        mesh.Use(Finish.Roof, Slate).Cylinder(tower.WithY(14.1f), tower.WithY(21), 2.5f, 8, 0);
        // The post starts 0.2 m below the spire's tip, so no gap shows there.
        mesh.Use(Finish.Gloss, 0xd8b040)
            .Block(tower.WithY(20.8f), 0.1f, 1.5f, 0.1f)
            .Block(tower.WithY(21.7f), 0.1f, 0.1f, 0.8f);
    }
}
