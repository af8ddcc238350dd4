/*
 * Paints two textures for a body: one with seams and shade, and one with dirt beneath them. Both
 * draw through LiveryViews in the car's metres, so they line up with a livery painted for the same
 * shape. Seams traces lines over the lower body with Gap, and Dirt builds film, spray and splashes
 * from one random stream.
 */
using SkiaSharp;
using static Korvath.Content.Cars.Brush;

namespace Korvath.Content.Cars;

/// <summary>What is laid over any livery: the gaps between the panels, the shade low down, and dirt.</summary>
internal static class Overlays
{
    private const int Size = 1024;
    private const uint Mud = 0x8c7758;
    /// <summary>
    /// Taller than the side and end views, whose clips cut it to size.
    /// </summary>
    private const string Everything = "M-3 0H3V2H-3Z";

    public static Texture Clean(BodyShape shape, PanelPlan plan) =>
        Texture.Painted(Size, Size, canvas => Seams(new LiveryViews(canvas, shape), shape, plan));

    public static Texture Dirty(BodyShape shape, PanelPlan plan) =>
        Texture.Painted(
            Size,
            Size,
            canvas =>
            {
                var views = new LiveryViews(canvas, shape);
                // Dirt goes first so that the seams are drawn over it.
                Dirt(views, shape);
                Seams(views, shape, plan);
            }
        );

    private static void Seams(LiveryViews views, BodyShape shape, PanelPlan plan)
    {
        // Black that fades from 0.4 at 0.15 m above the ground to nothing at 0.42 m.
        void Shade(Brush b) => b.Blend(Everything, new(0, 0.15f), new(0, 0.42f), Rgb(0, 0.4f), Rgb(0, 0));
        views.Sides(Shade);
        views.Ends(Shade);

        const float Lid = Dome.Lid;
        const float End = Outline.End;
        // A patch serves here as a line from (From, Low) to (To, High). Equal From and To make a
        // seam up the body, equal Low and High one along it.
        Patch[] gaps =
        [
            new(plan.DoorStart, plan.DoorStart, PanelPlan.Sill, Lid),
            new(plan.DoorEnd, plan.DoorEnd, PanelPlan.Sill, Lid),
            new(plan.DoorStart, plan.DoorEnd, PanelPlan.Sill, PanelPlan.Sill),
            new(0, plan.FrontBumperEnd, 0, 0),
            new(plan.RearBumperStart, End, 0, 0),
            new(0, plan.HoodEnd, Lid, Lid),
            new(plan.HoodEnd, plan.HoodEnd, Lid, Dome.Centre),
            shape.Profile.HasTailgate
                ? new(plan.TrunkStart, plan.TrunkStart, 0, Lid)
                : new(plan.TrunkStart, End, Lid, Lid),
            new(plan.TrunkStart, plan.TrunkStart, Lid, shape.Profile.HasTailgate ? Lid : Dome.Centre),
        ];
        foreach (Patch gap in gaps)
            Gap(views, shape.Lower, gap);

        // Hood pins and the filler cap.
        views.Top(b =>
        {
            foreach (float x in new[] { -0.45f, 0.45f })
                b.Oval(shape.Front - 0.33f, x, 0.02f, 0.02f, Rgb(0xd0d0d0), Rgb(0x303030));
        });
        Vector3 filler = shape.Lower.At(2.9f, 1);
        views.Sides(b => b.Oval(filler.Z, filler.Y - 0.02f, 0.04f, 0.04f, Rgb(0x909090), Rgb(0x707070), Rgb(0x101010)));
    }

    private static void Gap(LiveryViews views, Dome dome, Patch line)
    {
        const int Steps = 24;
        Vector2 Place(float step) => Vector2.Lerp(new(line.From, line.Low), new(line.To, line.High), step / Steps);
        for (int i = 0; i < Steps; i++)
            foreach (int side in new[] { 1, -1 })
            {
                // Chosen at the step's middle and used for both its ends: a seam can pass from one
                // view into another, and a line needs both ends in the same view's coordinates.
                Chart chart = PanelPlan.ChartAt(Place(i + 0.5f).X, Place(i + 0.5f).Y);
                Vector2 Point(int step) =>
                    LiveryLayout.InView(chart, dome.At(Place(step).X, Place(step).Y) * new Vector3(side, 1, 1));
                var (from, to) = (Point(i), Point(i + 1));
                // Side views drop x, so there the left flag tells the two sides apart; in the
                // other views the mirrored x does it.
                views.Draw(
                    chart,
                    side < 0,
                    b => b.Line(0, 0.008f, $"M{from.X:0.####} {from.Y:0.####}L{to.X:0.####} {to.Y:0.####}", 0.75f)
                );
            }
    }

    private static void Dirt(LiveryViews views, BodyShape shape)
    {
        // The fixed seed is there to repeat the same dirt. All draws share the stream, so adding
        // or moving one changes the splashes after it.
        var random = new RandomStream(7);
        void Film(Brush b, float height) =>
            b.Blend(Everything, new(0, 0.2f), new(0, height), Rgb(Mud, 0.8f), Rgb(Mud, 0.26f), Rgb(Mud, 0.04f));
        void Splashes(Brush b, int count, Func<Vector2> place, float stretch)
        {
            for (int i = 0; i < count; i++)
            {
                Vector2 at = place();
                // The fifth power makes big drops rare: a value of 0.5 gives about 0.0033, while 1
                // gives 0.012.
                float size = 0.003f + 0.009f * MathF.Pow(random.Value(), 5);
                b.Oval(at.X, at.Y, size * stretch, size, Rgb(i % 4 == 0 ? 0x54452f : Mud, random.Range(0.15f, 0.5f)));
            }
        }
        // Multiplying two random values crowds the splashes low down: 0.5 and 0.5 with a reach of
        // 0.8 give a height of 0.4.
        float Low(float reach) => 0.2f + reach * random.Value() * random.Value();

        views.Sides(b =>
        {
            Film(b, 0.95f);
            // Each wheel throws a fan of spray back along the side.
            foreach (float z in new[] { shape.Axle - shape.ArchRadius, -shape.Axle - shape.ArchRadius })
            {
                b.Oval(z - 0.1f, 0.3f, 0.75f, 0.5f, Rgb(Mud, 0.6f), Rgb(Mud, 0));
                // z is the arch's rear edge, so drops range from 0.2 m ahead of it to 1.4 m
                // behind, thickest near the wheel.
                Splashes(b, 1500, () => new(z + 0.2f - 1.6f * random.Value() * random.Value(), Low(0.8f)), 2.6f);
            }
        });
        views.Front(b => Film(b, 0.6f));
        views.Front(b => Splashes(b, 500, () => new(random.Range(-1f, 1f), Low(0.6f)), 1));
        views.Rear(b => Film(b, 1.5f));
        views.Rear(b => Splashes(b, 2400, () => new(random.Range(-1f, 1f), Low(1.1f)), 1));
        views.Top(b =>
            b.Blend(
                "M-3 -2H3V2H-3Z",
                new SKPoint(shape.Rear, 0),
                new(shape.Rear + 1.2f, 0),
                Rgb(Mud, 0.2f),
                Rgb(Mud, 0.04f)
            )
        );
    }
}
