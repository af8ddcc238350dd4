/*
 * Models what can be seen inside a car, sized from its body shape so that it fits under any roof
 * or hood. Build makes the cabin: cage and seats are described for one side and mirrored, while
 * dashboard and tub are made whole. BuildBays makes the engine and the spare wheel, at opposite
 * ends of the car. Both fill the same builder, part, whose With call sets the skin for whatever is
 * added next, so the order of statements decides colours. DashEdge and EnginePlace give other code
 * positions without building a mesh.
 */
namespace Korvath.Content.Cars;

/// <summary>What the windows and the openings show: cage, seats, dashboard, spare wheel and engine.</summary>
internal sealed class Interior(BodyShape shape)
{
    private const float TubeRadius = 0.015f;
    private static readonly Color Cage = Color.Hex(0xc4c6ca);
    private static readonly Color Flock = Color.Hex(0x383a3f);

    private readonly PartBuilder part = new();
    private readonly Vector3 eyes = shape.DriverEyes;

    /// <summary>The top of the dashboard's rear edge, on the centre line.</summary>
    public static Vector3 DashEdge(BodyShape shape) =>
        new(
            0,
            MathF.Min(shape.Profile.Belt, shape.DriverEyes.Y - 0.22f),
            MathF.Min(shape.DriverEyes.Z + 0.72f, shape.CowlZ - 0.14f)
        );

    public Mesh Build()
    {
        part.BothSides(RollCage);
        part.BothSides(Seat);
        Dashboard();
        Tub();
        return part.Build();
    }

    /// <summary>The engine and the spare wheel, which change places in a mid-engined car.</summary>
    public Mesh BuildBays()
    {
        // The larger value wins, so the bay's contents clear the front axle and also stay at least
        // 0.4 ahead of the cowl.
        float ahead = MathF.Max(shape.Axle + 0.12f, shape.CowlZ + 0.4f);
        float behind = -shape.Axle - 0.12f;
        Engine(shape.Profile.MidEngined ? behind : ahead);
        var spare = new Vector3(0, shape.Profile.MidEngined ? 0.42f : 0.68f, shape.Profile.MidEngined ? ahead : behind);
        var mesh = part.With(Skin.Matte, PartBuilder.Black);
        mesh.At(
            spare,
            Quaternion.Identity,
            () =>
            {
                mesh.Lathe(14, new(0.19f, 0.07f), new(0.25f, 0.09f), new(0.3f, 0.06f), new(0.3f, -0.09f));
                part.With(Skin.Polished, Cage).Lathe(14, new(0, 0.06f), new(0.16f, 0.03f), new(0.19f, 0.075f));
                // A strap across the tyre: 0.61 long against a diameter of 0.6, so it just shows
                // at both edges.
                part.With(Skin.Matte, Color.Hex(0xd2571b)).Box(new(0, 0.09f, 0), new(0.61f, 0.006f, 0.04f));
            }
        );
        return part.Build();
    }

    /// <summary>Where steam and fire come from.</summary>
    public static Vector3 EnginePlace(BodyShape shape) =>
        shape.Lower.OnLid(new(0, shape.Profile.MidEngined ? -shape.Axle - 0.1f : shape.Axle + 0.3f));

    /// <summary>
    /// Moves a point on the cabin's skin 0.028 inwards. Less the tube's radius of 0.015, that
    /// leaves 0.013 between tube and skin. The normal is read no lower than level 0.05, even for
    /// points at the foot of the glass.
    /// </summary>
    private Vector3 InsideCabin(float p, float level) =>
        shape.Cabin.At(p, level) - shape.Cabin.Normal(p, MathF.Max(level, 0.05f)) * 0.028f;

    private void RollCage()
    {
        var mesh = part.With(Skin.Polished, Cage);
        // Finds where the roof outline passes 0.42 behind the driver's eyes. The clamp keeps the
        // hoop on the side of the cabin when the eyes sit unusually far forward or back.
        float hoop = Math.Clamp(shape.Cabin.Section(1).Passing(eyes.Z - 0.42f), 2.3f, 3.2f);
        Vector3 frontTop = InsideCabin(1.5f, 1.6f);
        Vector3 frontBelt = InsideCabin(1.5f, 0) - Vector3.Up * 0.04f;
        Vector3 top = InsideCabin(hoop, 1.4f);
        // Taking Z from the top keeps the hoop's leg upright when seen from the side, although the
        // cabin wall leans.
        Vector3 belt = InsideCabin(hoop, 0) with { Z = top.Z };
        Vector3 foot = belt.WithY(0.25f);
        // The strut aims for the rear wheel well but stops 0.2 short of the cabin's rear end, so
        // it doesn't pass through the back window of a short cabin.
        Vector3 strut = new(shape.WellX, 0.72f, MathF.Max(-shape.Axle - 0.1f, shape.Cabin.Section(0).Rear + 0.2f));
        Vector3 kick = frontBelt with { Y = 0.28f, Z = MathF.Min(frontBelt.Z, shape.Axle - 0.55f) };
        Tube(frontBelt, InsideCabin(1.5f, 0.55f), frontTop, InsideCabin(2.2f, 1.4f), top, belt, foot);
        Tube(frontTop, InsideCabin(0, 1.9f) + Vector3.Up * 0.012f);
        // Stops at the centre line, because the mirrored call supplies the other half of the bar.
        Tube(top, top with { X = 0, Y = top.Y + 0.03f });
        Tube(top, strut);
        // Crosses to the opposite strut foot; with its mirror image this makes an X behind the
        // seats.
        Tube(top, strut with { X = -strut.X });
        Tube(belt, belt with { X = 0 });
        Tube(belt.WithY(0.7f), kick);
        Tube(foot, kick.WithY(0.52f));

        void Tube(params Vector3[] course)
        {
            // One open cylinder for each neighbouring pair, so seven points give six tubes. The
            // ends can stay uncapped because they meet at shared points.
            for (int i = 1; i < course.Length; i++)
                mesh.Cylinder(course[i - 1], course[i], TubeRadius, 6, caps: false);
        }
    }

    private void Seat()
    {
        var mesh = part.With(Skin.Matte, Flock);
        var head = eyes with { X = -eyes.X, Z = eyes.Z - 0.25f };
        // Normally 0.78 below the eyes: eyes at 1.12 give 0.34. In a low car the floor of 0.3
        // takes over, where the underside, 0.07 lower, still meets the tub's floor at 0.25.
        float cushion = MathF.Max(eyes.Y - 0.78f, 0.3f);
        mesh.Box(new(head.X, cushion, head.Z + 0.36f), new(0.46f, 0.14f, 0.5f));
        mesh.At(
            head,
            Rotations.Euler(-10, 0, 0),
            () =>
            {
                float back = head.Y - cushion;
                mesh.Ellipsoid(new(0, -back * 0.55f, 0), new(0.26f, back * 0.55f, 0.07f), 8);
                mesh.Ellipsoid(new(0, -0.03f, 0), new(0.17f, 0.15f, 0.05f), 8);
                // Inside At this mirrors about the seat's own middle, giving a bolster at each
                // side of the one seat.
                mesh.BothSides(() =>
                    mesh.Ellipsoid(new(0.2f, -back * 0.62f, 0.08f), new(0.05f, back * 0.4f, 0.14f), 6)
                );
                mesh.Paint(Color.Hex(0xb81d18))
                    .BothSides(() => mesh.Box(new(0.075f, -back * 0.55f, 0.066f), new(0.06f, back * 0.62f, 0.012f)));
                mesh.Paint(Flock);
            }
        );
    }

    /// <summary>A padded shelf from the windscreen's foot back to its edge, and a face below that.</summary>
    private void Dashboard()
    {
        float[] columns = [-2, -1.55f, -1.15f, -0.8f, -0.4f, 0, 0.4f, 0.8f, 1.15f, 1.55f, 2];
        Vector3 edge = DashEdge(shape);
        var sheet = new Sheet(
            columns.Length,
            6,
            (i, j) =>
            {
                Vector3 foot = shape.Cabin.At(columns[i], 0) + new Vector3(0, 0.006f, -0.004f);
                // The edge runs straight across, but the windscreen's foot curves back towards the
                // doors. There the edge gives way and stays 0.06 behind the foot, so that the
                // shelf never folds over.
                float z = MathF.Min(edge.Z, foot.Z - 0.06f);
                // The top falls away from the middle: 0.0128 at column 0.8 and a flat 0.05 beyond
                // 1.3. The rows then go from the foot over a slight crest, round the lip and down,
                // with the last tucked 0.25 forward.
                float y = edge.Y - (MathF.Abs(columns[i]) > 1.3f ? 0.05f : 0.02f * columns[i] * columns[i]);
                return j switch
                {
                    0 => foot,
                    1 => new(foot.X, MathF.Max(y, foot.Y) + 0.012f, float.Lerp(foot.Z, z, 0.55f)),
                    2 => new(foot.X, y, z + 0.03f),
                    3 => new(foot.X, y - 0.04f, z),
                    4 => new(foot.X, y - 0.2f, z + 0.03f),
                    _ => new(foot.X, y - 0.3f, z + 0.25f),
                };
            }
        );
        sheet.AddTo(part.With(Skin.Matte, Flock));
    }

    private void Tub()
    {
        var mesh = part.With(Skin.Matte, PartBuilder.Primer * 0.8f);
        // The nearer limit wins, so the bulkhead stays behind both the cowl and the front wheel
        // arch.
        float firewall = MathF.Min(shape.CowlZ - 0.08f, shape.Axle - shape.ArchRadius - 0.04f);
        float wall = shape.Profile.Belt - 0.07f;
        float width = 2 * shape.HalfWidth - 0.12f;
        mesh.Box(new(0, 0.42f, firewall), new(width, 0.4f, 0.02f));
        // Centre and height together make this span from 0.22 to wall. It is only as wide as the
        // space between the wheel wells; the strip after it closes the top at nearly full width.
        mesh.Box(new(0, (wall + 0.22f) / 2, shape.CowlZ), new(2 * shape.WellX, wall - 0.22f, 0.02f));
        mesh.Box(new(0, wall - 0.06f, shape.CowlZ), new(width - 0.1f, 0.12f, 0.02f));
        mesh.Box(new(0, 0.25f, 0), new(width, 0.02f, 2 * (shape.Axle - shape.ArchRadius - 0.04f)));
        // Twice firewall, centred on zero, ends the tunnel exactly at the bulkhead. Its top is at
        // 0.44, where the levers stand.
        mesh.Box(new(0, 0.34f, 0), new(0.2f, 0.2f, 2 * firewall));
        if (shape.Profile.MidEngined)
            mesh.Box(
                new(0, (wall + 0.22f) / 2, shape.ArchRadius + 0.06f - shape.Axle),
                new(width, wall - 0.22f, 0.02f)
            );

        var lever = new Vector3(-0.05f, 0.44f, eyes.Z + 0.48f);
        foreach (var (offset, knob) in new[] { (0f, PartBuilder.Black), (0.08f, Color.Hex(0xb81d18)) })
        {
            // Both levers start from the same foot, and the offset moves the red one's grip 0.08
            // sideways and back, so they fan out.
            Vector3 grip = lever with { X = lever.X + offset, Y = eyes.Y - 0.45f, Z = lever.Z - offset };
            part.With(Skin.Polished, PartBuilder.Alloy).Cylinder(lever, grip, 0.009f, 5, caps: false);
            part.With(Skin.Matte, knob).Cylinder(grip, grip + Vector3.Up * 0.09f, 0.018f, 6);
        }
    }

    private void Engine(float z)
    {
        // Everything below hangs from this height, 0.08 under the lid at a point to one side and
        // ahead of the middle, where a sloping hood is lower.
        float top = shape.Lower.Top(new(0.3f, z + 0.2f)) - 0.08f;
        var mesh = part.With(Skin.Matte, PartBuilder.Primer * 0.7f);
        mesh.At(
            new(0, top, z),
            Quaternion.Identity,
            () =>
            {
                mesh.Box(new(0, -0.25f, 0), new(0.58f, 0.34f, 0.32f));
                part.With(Skin.Polished, Color.Hex(0xb81d18)).Box(new(0, -0.045f, 0), new(0.54f, 0.07f, 0.22f));
                part.With(Skin.Matte, PartBuilder.Black).Box(new(0, -0.008f, 0), new(0.42f, 0.008f, 0.06f));
                // Takes the black set on the statement before, just as the thin bar further down
                // takes the chrome; moving either changes its look.
                mesh.Box(new(0, -0.26f, 0.36f), new(0.8f, 0.26f, 0.05f));
                part.With(Skin.Chrome, PartBuilder.Alloy)
                    .Cylinder(new(-0.28f, -0.08f, -0.22f), new(0.28f, -0.08f, -0.22f), 0.055f);
                mesh.Cylinder(new(-shape.WellX, 0.01f, -0.15f), new(shape.WellX, 0.01f, -0.15f), 0.014f, 6);
                // Four pipes leave the block 0.12 apart and draw together to 0.05 apart at the
                // lower end.
                for (int i = 0; i < 4; i++)
                    mesh.Cylinder(
                        new(i * 0.12f - 0.18f, -0.08f, 0.1f),
                        new(i * 0.05f - 0.075f, -0.2f, 0.29f),
                        0.024f,
                        6
                    );
                part.With(Skin.Polished, Color.Hex(0x1c56b8))
                    .Cylinder(new(0.3f, -0.08f, -0.22f), new(0.37f, -0.14f, 0.34f), 0.035f, 7);
                part.With(Skin.Matte, Color.Hex(0xe6e2d2))
                    .Cylinder(new(-0.39f, -0.2f, 0.1f), new(-0.39f, -0.04f, 0.1f), 0.055f);
            }
        );
    }
}
