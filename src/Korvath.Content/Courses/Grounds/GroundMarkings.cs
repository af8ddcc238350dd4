/*
 * Draws kerbs, painted lines and tyre marks as flat bands laid over the ground. OnCircuit and
 * OnPad each fill a MeshBuilder and pass it to Show, which makes it one object without shadows. A
 * builder keeps the last colour given to it, and TyreMarks changes that colour at each step, so a
 * caller must set its own again before it draws a line. Line and Show also serve the airfield's
 * runway.
 */
using static Korvath.Content.Courses.GroundPlan;

namespace Korvath.Content.Courses;

/// <summary>Kerbs, paint and old rubber on the proving ground's tarmac.</summary>
internal static class GroundMarkings
{
    private const float Half = SitePlan.RoadHalfWidth;
    private const float KerbWidth = 1.1f;
    private const float KerbHeight = 0.03f;
    private const float Wheelspan = 1.5f;

    private static readonly Color White = Color.Hex(0xeceae0, 0.85f);
    private static readonly Color Yellow = Color.Hex(0xe8bd30, 0.8f);
    private static readonly Color KerbRed = Color.Hex(0xc8281e);
    private static readonly Material KerbPaint = new() { Variation = 0.25f };

    public static SceneObject OnCircuit(Site site)
    {
        var (kerbs, paint) = (new MeshBuilder(), new MeshBuilder());
        var dice = new RandomStream(3);
        foreach (Turn turn in Circuit.Turns)
        {
            // The kerb on the inside covers the corner itself, and the one on the outside covers
            // the exit, where cars run wide.
            int inside = MathF.Sign(turn.Degrees);
            Kerb(site, kerbs, inside, turn.From + 1, turn.To - 1);
            Kerb(site, kerbs, -inside, turn.To - 3, turn.To + 5);
            // Each mark starts 3 to 12 spots before the corner and stops short of the apex. The
            // corner must lie at least that far into the circuit, since a negative start would
            // throw. The offset runs from 1 m inside the road's middle to 2.8 m outside it.
            for (int i = 0; i < 3; i++)
                TyreMarks(
                    site,
                    paint,
                    [.. Circuit.Spots.Take((turn.From - dice.Range(3, 12))..turn.Apex)],
                    -inside * dice.Range(-1, 2.8f),
                    dice
                );
        }
        // Eight grid slots 7 m apart, in two staggered columns: slot 0 is a stroke from y = 2 to
        // 4.4 at x = -10, slot 1 from 5.6 to 8 at x = -17.
        for (int slot = 0; slot < 8; slot++)
            Line(
                site,
                paint.Paint(White),
                0.22f,
                (-10 - 7 * slot, 2 + slot % 2 * 3.6f),
                (-10 - 7 * slot, 4.4f + slot % 2 * 3.6f)
            );

        SceneObject markings = Show(site, paint);
        // Kerbs have their own builder because they need another material and a collider, so that
        // wheels feel them. Paint has none.
        Mesh solid = kerbs.Build();
        SceneObject kerb = markings.Child("Kerbs");
        kerb.Add(new MeshRenderer(solid, KerbPaint) { CastsShadows = false });
        kerb.Add(new MeshCollider(solid));
        return markings;
    }

    public static SceneObject OnPad(Site site)
    {
        var paint = new MeshBuilder();
        var dice = new RandomStream(5);
        for (int i = 0; i < 26; i++)
        {
            // The ranges keep the marks on the pad: 58 + 19 = 77 m is within its half length of
            // 80, and 13 + 19 = 32 m within its half width of 35.25.
            Vector2 centre = Pad.Centre + new Vector2(dice.Range(-58f, 58f), dice.Range(-13f, 13f));
            IReadOnlyList<Spot> ring = Ring(centre, dice.Range(5f, 19f)).Spots;
            // Starting in the first half leaves half a ring to take, so each arc is a full half
            // circle without wrapping round.
            int from = dice.Range(0, ring.Count / 2);
            TyreMarks(site, paint, [.. ring.Skip(from).Take(ring.Count / 2)], 0, dice);
        }
        foreach (float radius in (float[])[8, 24])
            site.Band(paint.Paint(White.Faded(0.55f)), Ring(Pad.Centre, radius).Spots, (-0.1f, 0), (0.1f, 0));
        paint.Paint(Yellow);
        Line(site, paint, 0.18f, (Pad.West + 4, Pad.South + 3), (Pad.East - 4, Pad.South + 3));
        // Slanting strokes every 3 m fill the band between the south edge and the yellow line.
        for (float x = Pad.West + 5; x < Pad.East - 4; x += 3)
            Line(site, paint, 0.14f, (x - 1, Pad.South + 0.5f), (x + 1, Pad.South + 3));
        return Show(site, paint);
    }

    /// <summary>A straight painted line, in the mesh's present colour.</summary>
    public static void Line(Site site, MeshBuilder paint, float width, Corner from, Corner to)
    {
        // The trail gives both ends a heading. Only the first and last spots are kept, so the line
        // is a single band however long it is.
        IReadOnlyList<Spot> spots = new Trail(from, to).Spots;
        site.Band(paint, [spots[0], spots[^1]], (-width / 2, 0), (width / 2, 0));
    }

    public static SceneObject Show(Site site, MeshBuilder paint) =>
        site
            .Root.Child("Markings")
            .Add(new MeshRenderer(paint.Build(), SiteSurfaces.Paint) { CastsShadows = false })
            .Owner;

    /// <summary>
    /// A square whose corner radius is half its side has a circle for its outline.
    /// </summary>
    private static Trail Ring(Vector2 centre, float radius) =>
        new Plot(centre.X - radius, centre.Y - radius, centre.X + radius, centre.Y + radius, radius).Outline;

    private static void Kerb(Site site, MeshBuilder mesh, int side, int from, int to)
    {
        // The kerb's near edge overlaps the road by 0.1 m, which leaves no gap between them.
        float middle = side * (Half + KerbWidth / 2 - 0.1f);
        Spot[] joints = [.. Circuit.Every(1.3f, middle, from, to)];
        // Each pair of neighbouring joints makes one block, white first and then red by turns.
        // Fewer than two joints draw nothing.
        for (int i = 1; i < joints.Length; i++)
            site.Band(
                mesh.Paint(i % 2 == 0 ? KerbRed : White),
                joints[(i - 1)..(i + 1)],
                (-KerbWidth / 2, 0),
                (KerbWidth / 2, 0),
                lift: KerbHeight
            );
    }

    /// <summary>Two black lines that fade in and out.</summary>
    private static void TyreMarks(Site site, MeshBuilder paint, Spot[] spots, float right, RandomStream dice)
    {
        float darkness = dice.Range(0.18f, 0.42f);
        for (int i = 1; i < spots.Length; i++)
        {
            // The sine is taken at the middle of each piece. With 11 spots and a darkness of 0.4,
            // the opacity goes from 0.06 at the first piece to 0.40 near the middle and back to
            // 0.06.
            paint.Paint(Color.Grey(0.06f, darkness * MathF.Sin(MathF.PI * (i - 0.5f) / (spots.Length - 1))));
            foreach (float wheel in (float[])[right - Wheelspan / 2, right + Wheelspan / 2])
                site.Band(paint, spots[(i - 1)..(i + 1)], (wheel - 0.11f, 0), (wheel + 0.11f, 0));
        }
    }
}
