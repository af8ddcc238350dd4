/*
 * Builds the fittings on the outside of a car as meshes placed from the body's domes, the panel
 * plan and the chosen look. Build adds the standard ones to the parts it is given: bumpers and
 * skirts go through Moulding, which sweeps a section along the lower body, while mirrors go into
 * the doors. FrontAero, RearAero and LightPod each fill a PartBuilder of their own and return a
 * finished mesh. Positions along the outline run from 0 on the nose's centre line to Outline.End
 * at the tail, and z points forwards.
 */
namespace Korvath.Content.Cars;

/// <summary>What is bolted to the outside of a body: bumper bars, skirts, mirrors, scoop, exhaust, lamp pod.</summary>
internal sealed class Trimmings(BodyShape shape, PanelPlan plan, CarLook look)
{
    // Sections of mouldings, from the bottom up: (metres outwards, metres up).
    private static readonly Vector2[] BlackBar =
    [
        new(-0.01f, -0.11f),
        new(0.035f, -0.1f),
        new(0.045f, -0.08f),
        new(0.045f, -0.01f),
        new(0.03f, 0.012f),
        new(-0.04f, 0.02f),
    ];
    /// <summary>
    /// Both edges lie on the wall itself, and the top edge is at the moulding's level, so the bar
    /// hangs 6.5 cm below it.
    /// </summary>
    private static readonly Vector2[] ChromeBar =
    [
        new(0, -0.065f),
        new(0.035f, -0.06f),
        new(0.05f, -0.035f),
        new(0.035f, -0.005f),
        new(0, 0),
    ];

    // A mirror's outline, and its housing from the glass forwards: (share of the outline, metres ahead).
    // csharpier-ignore
    private static readonly Vector2[] MirrorRim =
    [
        new(-0.075f, -0.02f), new(-0.06f, -0.04f), new(0.055f, -0.036f), new(0.078f, -0.012f),
        new(0.07f, 0.03f), new(0.045f, 0.042f), new(-0.06f, 0.04f), new(-0.075f, 0.022f),
    ];
    /// <summary>
    /// Mirror uses row 0 for the glass, rows 0 and 1 for the black frame and rows 1 onwards for the
    /// painted housing. The last share of 0 draws the housing together to a point.
    /// </summary>
    private static readonly Vector2[] MirrorShell =
    [
        new(0.88f, 0),
        new(1, 0),
        new(1, 0.025f),
        new(0.7f, 0.06f),
        new(0, 0.072f),
    ];

    public Vector3 ExhaustTip => new(0.42f, 0.3f, shape.Rear - 0.02f);

    /// <summary>
    /// The skirts run from just ahead of the door to where the section passes 5 cm ahead of an arch
    /// centred at z = -Axle. Their reach follows the flare: 0.05 m of flare gives 0.05 * 0.8 + 0.01
    /// = 0.05 m.
    /// </summary>
    public void Build(CarParts parts)
    {
        Bumpers(parts);
        Moulding(
            parts.Shell,
            Skin.Matte,
            PartBuilder.Black,
            plan.DoorStart - 0.02f,
            shape.Lower.Section(0).Passing(shape.ArchRadius + 0.05f - shape.Axle),
            -1,
            Blade(shape.Flare * 0.8f + 0.01f)
        );
        // The mirror goes into the door's builder and not the shell's, so that it belongs to the
        // door's mesh.
        parts.Doors(Mirror);
        Roof(parts.Shell);
        Vector3 tip = ExhaustTip;
        parts
            .Shell.With(Skin.Chrome, PartBuilder.Alloy * 0.8f)
            .Cylinder(tip + new Vector3(0, 0, 0.35f), tip, 0.045f, 10);
        // A black disc narrower than the pipe passes for its opening. It stands 2 mm behind the
        // tip so as not to share a plane with the pipe's end.
        parts.Shell.With(Skin.Matte, Color.Black).Cylinder(tip, tip - new Vector3(0, 0, 0.002f), 0.037f, 10);
    }

    /// <summary>The splitter and dive planes of an aerodynamics level above the standard one.</summary>
    public Mesh FrontAero(int level)
    {
        var part = new PartBuilder();
        Moulding(
            part,
            Skin.Polished,
            PartBuilder.Carbon,
            0,
            plan.FrontBumperEnd - 0.1f,
            -0.97f,
            Blade(0.05f + 0.04f * level)
        );
        // One dive plane for each level, on both sides: level 2 puts them at -0.6 and -0.28.
        for (int i = 0; i < level; i++)
            Moulding(part, Skin.Polished, PartBuilder.Carbon, 1.15f, 1.55f, -0.6f + 0.32f * i, Blade(0.07f));
        return part.Build();
    }

    /// <summary>The diffuser of an aerodynamics level above the standard one.</summary>
    public Mesh RearAero(int level)
    {
        var part = new PartBuilder();
        var mesh = part.With(Skin.Polished, PartBuilder.Carbon);
        // Gives 2 * level + 1 fins, 14 cm apart and centred on the car: five for level 2, from
        // -0.28 to 0.28. The loop covers both signs of x, so BothSides is not needed.
        for (int i = -level; i <= level; i++)
            mesh.Box(new(i * 0.14f, 0.3f, shape.Rear + 0.17f), new(0.012f, 0.13f, 0.34f + 0.03f * level));
        return part.Build();
    }

    /// <summary>Four driving lamps in a housing across the nose.</summary>
    public Mesh LightPod()
    {
        var part = new PartBuilder();
        // Hung off the nose and not stood on it, or it would hide the road from the cockpit.
        Vector3 nose = shape.Lower.At(0, Dome.Lid) + new Vector3(0, -0.07f, 0.12f);
        part.BothSides(() =>
        {
            Fittings.RoundLamp(part, nose + new Vector3(0.105f, 0.075f, 0.09f), 0.085f, PartBuilder.Black);
            Fittings.RoundLamp(part, nose + new Vector3(0.31f, 0.065f, 0.07f), 0.085f, PartBuilder.Black);
        });
        // The housing straddles the centre line, so it is built once, outside BothSides.
        part.With(Skin.Polished, PartBuilder.Carbon)
            .Ellipsoid(nose + new Vector3(0, 0.03f, -0.08f), new(0.44f, 0.11f, 0.14f), 12);
        return part.Build();
    }

    /// <summary>
    /// The first and last points lie behind the wall, which sinks the blade's root into the body
    /// and leaves no gap. The points must run from the bottom up, because a Sheet's facing depends
    /// on the order of its rows.
    /// </summary>
    private static Vector2[] Blade(float reach) =>
        [
            new(-0.04f, -0.014f),
            new(reach, -0.014f),
            new(reach + 0.003f, -0.004f),
            new(reach - 0.004f, 0.004f),
            new(-0.004f, 0.022f),
        ];

    private void Bumpers(CarParts parts)
    {
        if (look.Bumpers == BumperStyle.Moulded)
        {
            // Moulded bumpers get only this front lip, which reaches 20 cm out under a giant
            // wing's look and 4 cm otherwise.
            Moulding(
                parts.FrontBumper,
                Skin.Matte,
                PartBuilder.Black,
                0,
                plan.FrontBumperEnd - 0.05f,
                -1,
                Blade(look.Wing == WingStyle.Giant ? 0.2f : 0.04f)
            );
            return;
        }
        var (skin, color, section) =
            look.Bumpers == BumperStyle.Chrome
                ? (Skin.Chrome, PartBuilder.Alloy, ChromeBar)
                : (Skin.Matte, PartBuilder.Carbon, BlackBar);
        Moulding(parts.FrontBumper, skin, color, 0, 1.6f, 0, section);
        Moulding(parts.RearBumper, skin, color, 3.4f, Outline.End, 0, section);
    }

    /// <summary>Sweeps a section along the wall, on both sides. An end that is not on the centre line tapers off.</summary>
    private void Moulding(
        PartBuilder part,
        Skin skin,
        Color color,
        float from,
        float to,
        float level,
        Vector2[] section
    )
    {
        const float Taper = 0.02f;
        // The body's own columns are reused so that the moulding bends where the wall does. They
        // are asked for only within Taper of the ends, which leaves room for an end to fold into
        // the wall.
        float[] columns = [from, .. PanelPlan.Between(plan.LowerColumns, from + Taper, to - Taper), to];
        var sheet = new Sheet(
            columns.Length,
            section.Length,
            (i, j) =>
            {
                // A front bumper from 0 to 1.6 stays open at 0, where its mirror image meets it,
                // and is closed at 1.6, where the whole column goes 1 cm inside the wall.
                bool closed = (i == 0 && from > 0) || (i == columns.Length - 1 && to < Outline.End);
                // One level normal serves the whole column, so the section keeps its shape however
                // the wall curves from top to bottom.
                Vector3 outwards = shape.Lower.Normal(columns[i], -0.5f).WithY(0).Normalized();
                return shape.Lower.At(columns[i], level)
                    + outwards * (closed ? -0.01f : section[j].X)
                    + Vector3.Up * section[j].Y;
            }
        );
        part.BothSides(() => sheet.AddTo(part.With(skin, color)));
    }

    private void Mirror(PartBuilder door)
    {
        Vector3 foot = shape.Cabin.At(1.85f, 0.02f);
        Vector3 centre = foot + new Vector3(0.14f, 0.055f, -0.03f);
        int around = MirrorRim.Length;
        Vector3 Point(int i, int j) => centre + new Vector3(MirrorRim[i % around] * MirrorShell[j].X, MirrorShell[j].Y);

        door.With(Skin.Matte, PartBuilder.Black)
            .Cylinder(
                foot - new Vector3(0, 0.01f, 0),
                centre + new Vector3(-0.04f, -0.02f, 0.03f),
                0.014f,
                5,
                caps: false
            );
        // The frame takes the black set for the stalk above, so it must come before Painted. Its
        // extra column wraps round to the first point and closes the ring.
        new Sheet(around + 1, 2, Point).AddTo(door.Mesh);
        door.Painted(
            Chart.Side,
            () => new Sheet(around + 1, MirrorShell.Length - 1, (i, j) => Point(i, j + 1)).AddTo(door.Mesh)
        );
        // The outline is taken backwards so that the glass faces the rear, away from the housing.
        door.With(Skin.Chrome, PartBuilder.Alloy * 0.7f)
            .Polygon([.. MirrorRim.Select((_, i) => Point(around - 1 - i, 0))]);
    }

    private void Roof(PartBuilder shell)
    {
        Outline roof = shape.Cabin.Edge;
        Vector3 aerial = shape.Cabin.OnLid(new(0, float.Lerp(roof.Front, roof.Rear, 0.75f)));
        shell
            .With(Skin.Matte, PartBuilder.Black)
            .Cylinder(aerial, aerial + new Vector3(0, 0.04f, -0.012f), 0.014f, 6, 0.006f)
            .Cylinder(aerial, aerial + new Vector3(0, 0.2f, -0.08f), 0.0055f, 4, caps: false);
        if (!look.Vented)
            return;

        // The scoop: a low arch that sinks into the roof towards the rear.
        Vector3 Scoop(int i, int j)
        {
            float[] across = [-1, -0.9f, -0.6f, 0.6f, 0.9f, 1];
            float[] height = [0, 0.8f, 1, 1, 0.8f, 0];
            float back = j / 3f;
            Vector3 foot = shape.Cabin.OnLid(
                new(across[i] * (0.15f - 0.04f * back), roof.Front - 0.04f - 0.36f * back)
            );
            // The middle stands 0.055 - 0.002 = 0.053 m high at the front and 2 mm under the roof
            // at the back. The outer columns are under it all along, which hides the scoop's
            // edges.
            return foot + Vector3.Up * (height[i] * 0.055f * (1 - back * back) - 0.002f);
        }
        shell.Painted(Chart.Top, () => new Sheet(6, 4, Scoop).AddTo(shell.Mesh));
        shell.With(Skin.Matte, Color.Black).Polygon([.. Enumerable.Range(0, 6).Select(i => Scoop(5 - i, 0))]);
    }
}
