/*
 * Builds the rear wing for a style and an aerodynamics level, or nothing for a car without one.
 * Build either shapes a lip out of the body's edge or picks a Plan, enlarges it for the level and
 * hands it to Wing, which adds blades, end plates and pylons to one PartBuilder. Carrier decides
 * which dome all of this rests on, and Mount gives the point that Wing measures from. Blades span
 * the full width in one go, while plates and pylons are built for one side and mirrored.
 */
namespace Korvath.Content.Cars;

/// <summary>Rear wings: on the roof's end above a tailgate, else on the trunk.</summary>
internal static class Wings
{
    /// <summary>In metres. The rise is that over a trunk; on a roof a wing stands lower and further back.</summary>
    private readonly record struct Plan(float Chord, float Rise, float Plate, int Blades);

    /// <summary>How much larger each aerodynamics level makes the wing.</summary>
    private const float Growth = 0.16f;

    // A blade's section, around from the trailing edge: (share of the chord from the front, height in chords).
    private static readonly Vector2[] Section =
    [
        new(1, 0.2f),
        new(0.6f, -0.05f),
        new(0.2f, -0.07f),
        new(0, 0),
        new(0.15f, 0.045f),
        new(0.6f, 0.11f),
        new(0.98f, 0.29f),
        new(1, 0.2f),
    ];

    /// <summary>
    /// Returns null for WingStyle.None at any level. A lip stays a lip only at level 0; above that
    /// it falls to the last arm of the switch and becomes a low wing with one blade.
    /// </summary>
    public static Mesh? Build(BodyShape shape, WingStyle style, int level)
    {
        if (style == WingStyle.None)
            return null;
        var part = new PartBuilder();
        if (style == WingStyle.Lip && level == 0)
        {
            Lip(part, shape);
            return part.Build();
        }

        Plan plan = style switch
        {
            WingStyle.Tall => new(0.25f, 0.22f, 0.06f, 1),
            WingStyle.Biplane => new(0.27f, 0.27f, 0.1f, 2),
            WingStyle.Giant => new(0.42f, 0.42f, 0.14f, 2),
            _ => new(0.21f, 0.11f, 0.03f, 1),
        };
        // Only chord and plate grow, not the rise. A tall wing at level 2 has a chord of 0.25 *
        // 1.32 = 0.33 m and a plate of 0.06 + 0.05 = 0.11 m.
        float scale = 1 + Growth * level;
        Wing(part, shape, plan with { Chord = plan.Chord * scale, Plate = plan.Plate + 0.025f * level });
        return part.Build();
    }

    /// <summary>The middle of the edge that a wing stands on.</summary>
    public static Vector3 Mount(BodyShape shape) => Carrier(shape).At(Outline.End, Dome.Lid);

    private static Dome Carrier(BodyShape shape) => shape.Profile.HasTailgate ? shape.Cabin : shape.Lower;

    private static void Lip(PartBuilder part, BodyShape shape)
    {
        Dome dome = Carrier(shape);
        float kick = shape.Profile.HasTailgate ? 0 : 0.075f;
        float reach = shape.Profile.HasTailgate ? 0.2f : 0.06f;
        Vector3 Point(int i, int j)
        {
            // The eleven columns run from 3.85 to 6.15 with the sixth at 5, past the middle and up
            // the other side, so the lip needs no mirroring.
            float p = 3.85f + 2.3f * i / 10;
            float taper = i is 0 or 10 ? 0.3f : 1;
            Vector3 edge = dome.At(p, Dome.Lid);
            // Row 0 starts on the body, rows 1 and 2 form a free edge 18 mm thick, and the last
            // row comes back to the lid 13 cm further forward. The end columns keep only 0.3 of
            // the kick and reach, which blends the lip into the body.
            return j switch
            {
                0 => dome.At(p, 1.2f),
                1 or 2 => edge + new Vector3(0, (kick - 0.036f + 0.018f * j) * taper, -reach * taper),
                _ => dome.OnLid(edge.Plan() + new Vector2(0, 0.13f)),
            };
        }
        new Sheet(11, 4, Point).AddTo(part.With(Skin.Polished, PartBuilder.Black));
    }

    private static void Wing(PartBuilder part, BodyShape shape, Plan plan)
    {
        bool onRoof = shape.Profile.HasTailgate;
        Dome dome = Carrier(shape);
        Vector3 mount = Mount(shape);
        // Half the width: a roof wing overhangs the edge by 7 cm, while one on the trunk stays 3
        // cm inside it.
        float span = dome.Edge.HalfWidth + (onRoof ? 0.07f : -0.03f);
        float height = mount.Y + plan.Rise * (onRoof ? 0.36f : 1);
        // The z of the leading edge. A tall wing starts 0.096 m behind the mount on a roof, but
        // 0.15 m ahead of it on a trunk.
        float front = onRoof ? mount.Z - 0.03f - plan.Rise * 0.3f : mount.Z + plan.Chord * 0.6f;
        Blade(part, span, new(front, height), plan.Chord);
        if (plan.Blades > 1)
            Blade(part, span, new(front + (onRoof ? 0.04f : 0), height - 0.13f), plan.Chord * 0.75f);

        float pylon = plan.Rise * (onRoof ? 0.65f : 1.05f);
        float back = front - plan.Chord - 0.025f;
        float top = height + plan.Chord * 0.28f + plan.Plate * 0.5f;
        Vector3 Foot(float z) =>
            onRoof
                ? dome.Beside(z, dome.Top(new(span, z)) - 0.05f)
                : dome.OnLid(new(MathF.Min(span, dome.Edge.HalfWidth - 0.05f), z));
        // Foot supplies the height and z on the body, and x is then set to span, because all five
        // corners must lie in one upright plane.
        Vector3 toe = Foot(mount.Z + 0.34f) with { X = span };
        Vector3 heel = onRoof
            ? new(span, mount.Y - 0.1f - plan.Plate, mount.Z - 0.04f)
            : new(span, mount.Y - 0.09f, mount.Z + 0.14f);
        Vector3[] plate =
        [
            toe - Vector3.Up * 0.02f,
            heel,
            new(span, height - plan.Plate - 0.02f, back + 0.02f),
            new(span, top, back),
            new(span, top - 0.03f, front),
        ];
        part.BothSides(() =>
        {
            part.Painted(
                Chart.Side,
                () => part.Mesh.Polygon([.. plate.Select(corner => corner + Vector3.Right * 0.012f)])
            );
            // The inner face takes the corners in reverse so that it looks towards the car, and
            // the strips below join it to the painted face 12 mm further out.
            var mesh = part.With(Skin.Polished, PartBuilder.Carbon).Polygon([.. Enumerable.Reverse(plate)]);
            for (int i = 0; i < plate.Length; i++)
            {
                // The remainder leads the last corner back to the first, which closes the rim.
                var (a, b) = (plate[i], plate[(i + 1) % plate.Length]);
                mesh.Face(a, b, b + Vector3.Right * 0.012f, a + Vector3.Right * 0.012f);
            }
            // Pylons come only with two blades; a single one is held by its end plates. On a trunk
            // they reach 1.05 times the rise below the blade, and so sink into the lid.
            if (plan.Blades > 1)
                mesh.Box(
                    new(span * 0.36f, height - pylon / 2, front - plan.Chord * 0.25f),
                    new(0.012f, pylon, plan.Chord * 0.45f)
                );
        });
    }

    /// <param name="nose">The leading edge: (z, y).</param>
    private static void Blade(PartBuilder part, float span, Vector2 nose, float chord)
    {
        // Points 0 to 3 are the underside and 3 to 7 the top. As separate sheets they can differ
        // in skin, and their normals do not blend at the leading edge.
        Sheet Skin(int first, int count) =>
            new(
                2,
                count,
                (i, j) =>
                    new(
                        span * (2 * i - 1),
                        nose.Y + Section[first + j].Y * chord,
                        nose.X - Section[first + j].X * chord
                    )
            );
        // The enum needs its namespace here, since the local function hides its name.
        Skin(0, 4).AddTo(part.With(Cars.Skin.Polished, PartBuilder.Carbon));
        part.Painted(Chart.Top, () => Skin(3, 5).AddTo(part.Mesh));
    }
}
