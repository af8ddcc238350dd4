/*
 * Models the buildings, poles and fences of a site as shared static props, each shaped in metres
 * around its own origin by a function that is handed a mesh builder. Use sets the finish and
 * colour for what is added after it, so some parts rely on an earlier call and the order of steps
 * matters. Block is placed by the middle of its underside, Box and Printed by their centre;
 * heights that are stacked on each other depend on this. BothSides repeats a part mirrored in x.
 */
using Korvath.Content.Scenery;

namespace Korvath.Content.Courses;

/// <summary>The buildings and fences of the proving ground and the airfield. As all props, they face -z.</summary>
internal static class Structures
{
    /// <summary>Metres; of one length of any fence.</summary>
    public const float FenceLength = 4;

    public const int StandRows = 5;
    /// <summary>
    /// Five rows of this tread and riser make a stand 5.5 m deep, whose top step is 2.75 m high.
    /// </summary>
    public const float StandWidth = 24,
        StandTread = 1.1f,
        StandRiser = 0.55f;

    private const uint White = 0xeeece6,
        Steel = 0xa4aab0,
        Dark = 0x2b3038,
        Orange = 0xf07818,
        Concrete = 0xb9b6ac,
        Wood = 0x8a7054;

    /// <summary>A row of four workshops, 28 m long.</summary>
    public static readonly Prop Garages = Props.Boxed("Garages", BuildGarages);

    public static readonly Prop Tower = Props.Boxed("Tower", BuildTower);
    public static readonly Prop Hangar = Props.Boxed("Hangar", BuildHangar);
    public static readonly Prop Grandstand = Props.Boxed("Grandstand", BuildGrandstand);
    public static readonly Prop Aeroplane = Props.Boxed("Aeroplane", BuildAeroplane);

    public static readonly Prop Floodlight = Props.Pole(
        "Floodlight",
        mesh =>
        {
            // The pole starts half a metre under the ground, so that no gap shows at its foot on
            // uneven land.
            mesh.Use(Finish.Paint, Steel).Cylinder(new(0, -0.5f, 0), new(0, 13, 0), 0.18f, 6, 0.09f);
            mesh.Use(Finish.Paint, Dark).Block(new(0, 12.6f, 0), 2.5f, 0.8f, 0.3f).Use(Finish.Window);
            // The lamps reach to z -0.2 and the case only to -0.15, so they stand 5 cm out of its
            // front.
            foreach (float x in (float[])[-0.8f, 0, 0.8f])
                mesh.Block(new(x, 12.7f, -0.1f), 0.65f, 0.6f, 0.2f);
        }
    );

    public static readonly Prop Windsock = Props.Pole(
        "Windsock",
        mesh =>
        {
            mesh.Use(Finish.Paint, White).Cylinder(new(0, -0.5f, 0), new(0, 6, 0), 0.07f, 6);
            // The sock sags with the square of the distance: band 0 starts at a height of 5.7 m,
            // and band 4 ends 2.75 m out at about 4.83 m.
            Vector3 Along(int band) => new(0.55f * band, 5.7f - 0.035f * band * band, 0);
            // Each band ends with the radius at which the next begins, 0.37 after the first, so
            // the sock tapers without steps.
            for (int band = 0; band < 5; band++)
                mesh.Use(Finish.Paint, band % 2 == 0 ? Orange : White)
                    .Cylinder(Along(band), Along(band + 1), 0.42f - 0.05f * band, 8, 0.37f - 0.05f * band);
        }
    );

    public static readonly Prop GuardRail = Props.Boxed(
        "GuardRail",
        mesh =>
        {
            // Posts at 1 m to either side of the middle are 2 m apart, also across the joint to
            // the next length. They go 0.4 m into the ground.
            mesh.Use(Finish.Paint, 0x70767c).BothSides(() => mesh.Block(new(1, -0.4f, 0), 0.1f, 1.25f, 0.1f));
            // The rails are 5 cm longer than a length, so neighbours overlap and no slit opens
            // where the fence bends a little.
            foreach (float y in (float[])[0.2f, 0.56f])
                mesh.Use(Finish.Paint, 0xc2c7cc).Block(new(0, y, 0), FenceLength + 0.05f, 0.27f, 0.16f);
        }
    );

    public static readonly Prop RailFence = Props.Boxed(
        "RailFence",
        mesh =>
        {
            mesh.Use(Finish.Planks, Wood).BothSides(() => mesh.Block(new(1, -0.4f, 0), 0.13f, 1.65f, 0.13f));
            // These keep the planks set for the posts. Moved 8 cm to the front, they lie against
            // the posts' faces and still bite 1 cm into them.
            foreach (float y in (float[])[0.45f, 0.95f])
                mesh.Block(new(0, y, -0.08f), FenceLength + 0.05f, 0.14f, 0.05f);
        }
    );

    private static void BuildGarages(MeshBuilder mesh)
    {
        // From 1 m under the ground up to 5.4 m, where the roof begins.
        mesh.Use(Finish.Plaster, White).Block(new(0, -1, 0), 28, 6.4f, 10);
        // Set forward by half a metre, the roof juts out 1.3 m over the doors but only 0.3 m at
        // the back.
        mesh.Use(Finish.Paint, Dark).Block(new(0, 5.4f, -0.5f), 28.6f, 0.3f, 11.6f);
        mesh.Use(Finish.Paint, Orange).Block(new(0, 3.7f, 0), 28.1f, 0.22f, 10.1f);
        for (int bay = 0; bay < 4; bay++)
        {
            // Bays are 7 m wide, so their middles lie at -10.5, -3.5, 3.5 and 10.5.
            float x = (bay - 1.5f) * 7;
            mesh.Use(Finish.Paint, Dark).Block(new(x, 0, -5), 5.4f, 3.5f, 0.1f);
            // Slats of 0.52 m at every 0.56 m leave gaps of 4 cm, through which the dark panel
            // behind shows. The fourth from below is glass.
            for (int slat = 0; slat < 6; slat++)
                mesh.Use(slat == 3 ? Finish.Window : Finish.Paint, 0x8e9aa8)
                    .Block(new(x, slat * 0.56f, -5.05f), 5, 0.52f, 0.1f);
            // Relies on four banners following one another in Print. It hangs 3 cm before the
            // wall, so that the two don't flicker.
            mesh.Printed(Print.RallyBanner + bay, new(x, 4.65f, -5.03f), 4.8f, 1.2f);
        }
    }

    private static void BuildTower(MeshBuilder mesh)
    {
        mesh.Use(Finish.Plaster, White).Block(new(0, -1, 0), 6, 10, 6);
        mesh.Use(Finish.Paint, Orange).Block(new(0, 8.2f, 0), 8, 1.3f, 8);
        mesh.Use(Finish.Window).Block(new(0, 9.5f, 0), 7.5f, 1.9f, 7.5f);
        // The roof, and the door, which only the front has and which therefore stays out of the
        // loop below.
        mesh.Use(Finish.Paint, Dark).Block(new(0, 11.4f, 0), 8.8f, 0.3f, 8.8f).Block(new(0, 0, -3), 1.3f, 2.2f, 0.1f);
        mesh.Cylinder(new(2, 11.7f, 2), new(2, 16, 2), 0.05f, 4);
        for (int side = 0; side < 4; side++)
            mesh.At(
                default,
                Rotations.Yaw(90 * side),
                () =>
                {
                    // There is no post at 3.75: the neighbouring side, turned by 90 degrees, puts
                    // its own first post on that corner.
                    foreach (float x in (float[])[-3.75f, -1.25f, 1.25f])
                        mesh.Use(Finish.Paint, White).Block(new(x, 9.5f, -3.75f), 0.16f, 1.9f, 0.16f);
                    mesh.Use(Finish.Window).BothSides(() => mesh.Block(new(1.4f, 3.6f, -3), 1.3f, 1.3f, 0.1f));
                    mesh.Printed(Print.RallyBanner, new(0, 6.8f, -3.03f), 5.2f, 1.3f);
                }
            );
    }

    private static void BuildHangar(MeshBuilder mesh)
    {
        const int Facets = 10;
        // Points of half an ellipse from left to right, 11 for 10 facets. Both ends lie 0.3 m
        // under the ground, so a height of 8.6 gives a crown at 8.3 m.
        Vector2[] Arch(float width, float height) =>
            [
                .. Enumerable
                    .Range(0, Facets + 1)
                    .Select(i => i * MathF.PI / Facets)
                    .Select(angle => new Vector2(-MathF.Cos(angle) * width, MathF.Sin(angle) * height - 0.3f)),
            ];

        mesh.Use(Finish.Planks, 0x9fb0a8).Extrude(Arch(12, 8.6f), 11);
        // The ribs are 0.2 m larger than the shell in width and height, and so stand out of it all
        // round.
        foreach (float z in (float[])[-10.9f, -3.6f, 3.6f, 10.9f])
            mesh.At(
                new(0, 0, z),
                Quaternion.Identity,
                () => mesh.Use(Finish.Plaster, White).Extrude(Arch(12.2f, 8.8f), 0.2f)
            );
        for (int leaf = 0; leaf < 4; leaf++)
        {
            // Leaves of 3.6 m at every 3.7 m leave 10 cm between them.
            float x = (leaf - 1.5f) * 3.7f;
            mesh.Use(Finish.Planks, 0x4a6478).Block(new(x, 0, -11.15f), 3.6f, 5.2f, 0.15f);
            mesh.Use(Finish.Window).Block(new(x, 3.6f, -11.2f), 2.8f, 0.8f, 0.15f);
        }
        mesh.Printed(Print.FuelBanner, new(0, 6.5f, -11.15f), 6.4f, 1.6f);
    }

    private static void BuildGrandstand(MeshBuilder mesh)
    {
        const float Depth = StandRows * StandTread;
        for (int row = 0; row < StandRows; row++)
        {
            float top = (row + 1) * StandRiser;
            // Each step is solid down to half a metre under the ground, so nothing shows beneath
            // the rows. The front edge of the stand lies at z 0, and the rows climb towards +z.
            mesh.Use(Finish.Plaster, Concrete)
                .Block(new(0, -0.5f, (row + 0.5f) * StandTread), StandWidth, top + 0.5f, StandTread);
            // The bench stands at the back of its tread, which leaves nearly 0.8 m in front of it
            // for legs.
            mesh.Use(Finish.Paint, row % 2 == 0 ? Orange : 0x1d55b0)
                .Block(new(0, top, (row + 0.85f) * StandTread), StandWidth - 1, 0.3f, 0.3f);
        }
        mesh.Use(Finish.Planks, White).Block(new(0, 0, Depth), StandWidth, 4.2f, 0.15f);
        foreach (float x in (float[])[4, 11.8f])
            mesh.Use(Finish.Paint, Steel)
                .BothSides(() =>
                    mesh.Block(new(x, 0, Depth), 0.25f, 6, 0.25f).Cylinder(new(x, 4, Depth), new(x, 6.3f, 1), 0.07f, 4)
                );
        // The tilt lifts the front edge to about 6.5 m and lowers the back towards the 6 m posts;
        // the struts end just under it.
        mesh.At(
            new(0, 6.2f, Depth / 2),
            Rotations.Euler(6, 0, 0),
            () => mesh.Use(Finish.Paint, White).Block(default, StandWidth + 0.6f, 0.15f, Depth + 1)
        );
        for (int board = 0; board < 6; board++)
        {
            // Six boards of 4 m fill the 24 m without a gap. Their undersides, at 6.55 m, meet the
            // raised edge of the roof, so a change to its tilt or height must move them too.
            var centre = new Vector3((board - 2.5f) * 4, 7.1f, -0.4f);
            // With four banners for six boards, the last two repeat the first two.
            mesh.Use(Finish.Paint, Dark)
                .Box(centre, new(4, 1.1f, 0.1f))
                .Printed(Print.RallyBanner + board % 4, centre - Vector3.Forward * 0.07f, 3.9f, 1);
        }
    }

    private static void BuildAeroplane(MeshBuilder mesh)
    {
        mesh.Use(Finish.Gloss, White).Ellipsoid(new(0, 1.3f, -1), new(0.62f, 0.66f, 2.1f));
        // Tail and wing keep the white gloss of the nose.
        mesh.Cylinder(new(0, 1.35f, -0.4f), new(0, 1.65f, 4.4f), 0.56f, 8, 0.12f)
            .Box(new(0, 2.05f, -0.8f), new(9, 0.14f, 1.5f));
        mesh.Use(Finish.Window).Ellipsoid(new(0, 1.66f, -1.15f), new(0.56f, 0.42f, 1));
        mesh.Use(Finish.Gloss, 0xd0281e)
            .Box(new(0, 1.65f, 4), new(3.2f, 0.08f, 0.85f))
            .Box(new(0, 2.3f, 4.1f), new(0.08f, 1.3f, 0.85f));
        mesh.BothSides(() =>
        {
            // The wing ends at 4.5 m, just where the red tips begin.
            mesh.Use(Finish.Gloss, 0xd0281e).Box(new(4.9f, 2.05f, -0.8f), new(0.8f, 0.14f, 1.5f));
            mesh.Use(Finish.Paint, Steel)
                .Cylinder(new(0.5f, 1, -0.8f), new(2.6f, 2, -0.8f), 0.04f, 4)
                .Cylinder(new(0.3f, 0.9f, -0.7f), new(1, 0.25f, -0.7f), 0.05f, 4);
            // The axle is 0.25 m high and the wheel's radius 0.26, so the tyre sinks 1 cm into the
            // ground instead of hovering.
            mesh.Use(Finish.Paint, Dark).Cylinder(new(0.95f, 0.25f, -0.7f), new(1.12f, 0.25f, -0.7f), 0.26f);
        });
        // Propeller and nose leg take the dark paint that was set for the wheels.
        mesh.Box(new(0, 1.3f, -3.12f), new(0.14f, 1.8f, 0.05f)).Block(new(0, 0, -2.3f), 0.14f, 0.9f, 0.3f);
    }
}
