/*
 * Builds the service area in two layers. Dress adds the team's own tent, lorry and equipment
 * around the origin, while DressGrounds makes the surroundings on a child object whose height the
 * caller picks, so the podium can reuse them lower down. The private methods add shapes to a
 * MeshBuilder in local coordinates, and Place or Around decides where these end up. Tent serves
 * both layers, so a change to its size moves away from the lamps, banners and beams that are
 * placed by number.
 */
using Korvath.Content.Scenery;
using static Korvath.Content.Hub.Equipment;
using static Korvath.Content.Hub.Set;

namespace Korvath.Content.Hub;

/// <summary>The team's tent and lorry in a floodlit service park, at dusk.</summary>
internal static class ServicePark
{
    private const float TentHalfWidth = 4.1f;
    private const float TentHalfLength = 4.2f;
    private const float Eaves = 2.75f;
    private const float Ridge = 3.9f;

    private static readonly Material Asphalt = new()
    {
        MainTexture = Grain,
        WorldTile = 2,
        Variation = 0.8f,
    };
    private static readonly Material Tarpaulin = new()
    {
        DetailTexture = Grain,
        DetailTiling = new(2),
        Gloss = 0.6f,
        Mirror = true,
        DecalLayer = 1,
    };
    private static readonly Material Service = Banner("SERVICE", Color.White, Charcoal);

    public static void Dress(SceneObject set)
    {
        DressGrounds(set, 0);
        // The slate sheet is 0.3 smaller each way, which leaves a border of the team's colour 0.15
        // wide. It lies 0.002 higher, so that the two aren't level.
        Show(
            set,
            Tarpaulin,
            m => m.Sheet(Team * 0.8f, default, 4.7f, 6.7f).Sheet(Slate * 0.9f, new(0, 0.002f, 0), 4.4f, 6.4f)
        );
        Show(set, Cloth, m => Tent(m, Team));
        Show(set, Glowing, m => m.BothSides(() => m.Block(Lamplight, new(2.4f, 2.95f, 0), new(0.07f, 0.05f, 5))));
        Show(set, Furniture);
        Show(set, TeamBanner, m => m.Board(Color.White, new(0, 1.95f, 0.02f - TentHalfLength), 4.4f, 1.1f));
        Show(
            set,
            Service,
            m => m.Place(0, 0, -90, _ => m.Board(Color.White, new(0, 0.45f, 0.02f - TentHalfWidth), 3.2f, 0.8f))
        );
        // After the turn of -90, local -z points to +x and local x runs along z. The board
        // therefore stands at x = 6.22, just off the lorry's side at 7.5 - 1.25 = 6.25, and its
        // -0.5 matches the middle of the trailer.
        Show(set, Wordmark, m => m.Place(0, 0, -90, _ => m.Board(Color.White, new(-0.5f, 2.4f, -6.22f), 6, 1.5f)));
    }

    /// <summary>The ground at a height, the other teams' tents, the floodlights and the wood around it all.</summary>
    public static void DressGrounds(SceneObject set, float ground)
    {
        SceneObject grounds = set.Child("Grounds", new(0, ground, 0));
        Color[] teams = [Color.Hex(0x2458a8), Color.Hex(0xd8dade), Color.Hex(0xb82820), Color.Hex(0x2c8050)];
        // Each ring starts at the radius where the one before it ends, so the ground has no gaps.
        // The last one runs from 43.5 out to 300, well past the trees.
        Show(
            grounds,
            Asphalt,
            m =>
            {
                // The floodlights' pool dies away ring by ring.
                for (int i = 0; i < 30; i++)
                    m.Ring(
                        Color.Lerp(Color.Grey(0.72f), Color.Hex(0x3a4058), i / 20f),
                        0,
                        i * 1.5f,
                        i == 29 ? 300 : i * 1.5f + 1.5f
                    );
            }
        );
        Show(grounds, Cloth, m => m.Around(9, i => m.Place(3, -25, 0, _ => Tent(m, teams[i % teams.Length] * 0.8f))));
        Show(grounds, Glowing, m => m.Around(9, _ => m.Block(Lamplight, new(3, 2.3f, -25), new(5, 0.07f, 0.07f))));
        // The tents' back walls are at -25 - 4.2 = -29.2, so this light hangs 0.2 in front of
        // them.
        Show(grounds, Beam, m => m.Around(9, _ => m.Board(Color.Hex(0xffd8a0, 0.7f), new(3, 1.2f, -29), 12, 2.6f)));
        Show(
            grounds,
            Painted,
            m =>
                m.Around(
                    9,
                    _ => m.Place(-5, -27, 0, Mast).Place(1, -26, 0, ToolChest).Place(5.5f, -23, 0, _ => TyreStack(m, 4))
                )
        );
        InstanceBatch wood = Trees.Spruce.Batch(grounds);
        var dice = new RandomStream(4);
        // Ninety steps of 4 degrees close the circle. Turning each tree by 77 degrees more than
        // the last keeps neighbours from showing the same side, and the fixed seed gives the same
        // wood each time.
        for (int i = 0; i < 90; i++)
            wood.Add(
                grounds.ToWorld(Rotations.Yaw(i * 4) * new Vector3(0, 0, dice.Range(42f, 62f))),
                Rotations.Yaw(i * 77),
                new(dice.Range(0.5f, 0.85f)),
                Color.Hex(0x6070a0)
            );
        // Steps of 40 degrees match Around(9) above, and the offset puts each flare 0.2 in front
        // of a mast's lamp head. Move the masts or change their number, and this loop has to
        // follow.
        for (int i = 0; i < 9; i++)
            grounds
                .Child("Floodlight", Rotations.Yaw(i * 40) * new Vector3(-5, 7.2f, -26.7f))
                .Add(new LensFlare { Size = 5, Color = Lamplight });
    }

    private static void Mast(MeshBuilder m) =>
        m.Paint(Slate).Cylinder(default, new(0, 7, 0), 0.09f, 6).Block(Charcoal, new(0, 7, 0), new(1.2f, 0.4f, 0.2f));

    private static void Tent(MeshBuilder m, Color color)
    {
        const float W = TentHalfWidth;
        const float L = TentHalfLength;
        m.BothSides(() =>
        {
            // Brighter than white, since the lamps shine up into the roof.
            m.Paint(new(1.9f, 1.8f, 1.6f))
                .Face(new(0, Ridge, -L), new(0, Ridge, L), new(W, Eaves, L), new(W, Eaves, -L));
            m.Block(color, new(W, Eaves - 0.3f, 0), new(0.02f, 0.3f, 2 * L));
            // The rafters run 0.04 below the cloth with a radius of 0.035, so they don't poke
            // through the roof. The post after the loop has no Paint of its own and relies on the
            // steel set here.
            foreach (float z in new[] { -L, 0, L })
                m.Paint(Steel).Cylinder(new(W, Eaves - 0.04f, z), new(0, Ridge - 0.04f, z), 0.035f, 6);
            m.Cylinder(new(W, 0, -L), new(W, Eaves, -L), 0.04f, 6);
        });
        // The corner that the camera looks in from is open.
        m.Paint(Steel)
            .Cylinder(new(W, 0, 0), new(W, Eaves, 0), 0.04f, 6)
            .Cylinder(new(-W, 0, 0), new(-W, Eaves, 0), 0.04f, 6);
        m.Board(Charcoal * 1.5f, new(0, Eaves / 2, -L), 2 * W, Eaves);
        // Both gables list their corners in the same order, so one of them faces inwards. That
        // works because Tent is shown with Cloth, which is two-sided.
        foreach (float z in new[] { -L, L })
            m.Paint(color).Polygon(new(-W, Eaves, z), new(0, Ridge, z), new(W, Eaves, z));
    }

    private static void Furniture(MeshBuilder m)
    {
        m.Place(-2.9f, -3.8f, 0, ToolChest)
            .Place(2.9f, -3.8f, 0, ToolChest)
            .Place(3.6f, -2.4f, 0, _ => TyreStack(m, 4));
        m.Place(3.5f, 2.3f, 0, _ => TyreStack(m, 2))
            .Place(-3.5f, -2.5f, 0, _ => Drum(m, Team))
            .Place(7.5f, 0, 0, Lorry);
        m.Place(5.7f, -6.2f, -60, TyreRack).Place(-5.4f, -4.4f, 0, _ => TyreStack(m, 3));
    }

    private static void Lorry(MeshBuilder m)
    {
        m.Block(Charcoal * 1.3f, new(0, 0.55f, -0.5f), new(2.5f, 3.2f, 9))
            .Block(Team, new(0, 1.1f, -0.5f), new(2.52f, 0.3f, 9.02f));
        m.Block(Team, new(0, 0.5f, 5.3f), new(2.4f, 2.6f, 2.2f))
            .Block(Color.Hex(0x101820), new(0, 1.9f, 5.7f), new(2.42f, 0.85f, 1.45f));
        // One cylinder through the whole body makes both wheels of an axle. The tyres reach 0.03
        // beyond the trailer's side, and the hubs 0.02 beyond the tyres, or they would be hidden
        // inside them.
        foreach (float z in new[] { -3.6f, -2.4f, 5.2f })
        {
            m.Paint(Rubber).Cylinder(new(-1.28f, 0.5f, z), new(1.28f, 0.5f, z), 0.5f, 16);
            m.Paint(Steel).Cylinder(new(-1.3f, 0.5f, z), new(1.3f, 0.5f, z), 0.27f, 12);
        }
    }
}
