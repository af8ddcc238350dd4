/*
 * Paints a team's stock look onto one square image. Make floods the canvas with the base colour,
 * then lays down the pattern, the sponsors' lettering and the plates in that order, each over the
 * last. Drawing goes through LiveryViews in the car's metres, so positions taken from the body's
 * shape and panel plan land on the matching paint. Side and top patterns are stretched to the
 * car's length, while lettering and plates keep their proportions.
 */
using SkiaSharp;
using static Korvath.Content.Cars.LiveryViews;

namespace Korvath.Content.Cars;

/// <summary>Paints a team's colours, its sponsor and the rally's plates to fit a body.</summary>
internal sealed class LiveryPainter(LiveryViews views, BodyShape shape, PanelPlan plan, Team team, int number)
{
    private const uint Paper = 0xf4f4f0;
    private const uint Print = 0x141518;
    private const uint Orange = 0xf58220;

    public static Livery Make(BodyShape shape, PanelPlan plan, Team team, int number)
    {
        void Paint(SKCanvas canvas)
        {
            canvas.Clear(Brush.Rgb(team.Base));
            var painter = new LiveryPainter(new LiveryViews(canvas, shape), shape, plan, team, number);
            painter.Pattern();
            painter.Sponsors();
            painter.Plates();
        }
        const int Size = Livery.ImageSize;
        // The large image is passed on as a function that paints when it is called; the logo is
        // requested straight away.
        return new Livery(team.Sponsor, new(() => Texture.Painted(Size, Size, Paint)), Logo(team), team.Finish);
    }

    /// <summary>
    /// The bands follow the badge's slant. Its right edge falls from 480 to 440 over 160 pixels, so
    /// at y = 128 it stands at 448, and the left edge at 8.
    /// </summary>
    private static Texture Logo(Team team) =>
        Texture
            .Painted(
                480,
                160,
                canvas =>
                    new Brush(canvas)
                        .Fill(team.Base, "M40 0H480L440 160H0Z")
                        .Fill(team.Second, "M8 128H448L440 160H0Z")
                        .Fill(team.Accent, "M11 116H451L449 124H9Z")
                        .Text(team.Ink, team.Sponsor.ToUpperInvariant(), 244, 60, 58, 370)
            )
            .Clamped();

    // Side and top patterns are drawn for a car from z = -2 to 2, and stretched. Whatever runs off a side is carried
    // on across the end at the same height.
    private void Pattern()
    {
        var (second, accent) = (team.Second, team.Accent);
        switch (team.Scheme)
        {
            case Scheme.Sweep:
                // The accent goes first and the second colour covers all but a rim of it, 0.06 m
                // high at the nose (0.36 - 0.3). In the other order the second colour would be
                // hidden.
                Sides(b =>
                    b.Fill(accent, "M3 0V.36H1.2C0 .36 -.5 .52 -.9 1.9H-3V0Z")
                        .Fill(second, "M3 0V.3H1.2C-.1 .3 -.7 .42 -1.06 1.9H-3V0Z")
                );
                Top(b => b.Fill(accent, "M-3 -2H-.7L-.85 0L-.7 2H-3Z").Fill(second, "M-3 -2H-.85L-1 0L-.85 2H-3Z"));
                // These heights are the ones at which the side pattern reaches the nose, so the
                // rim meets round the corner.
                views.Front(b => Band(Band(b, accent, 0, 0.36f), second, 0, 0.3f));
                views.Rear(b => Band(Band(b, second, 0, 2), team.Base, 0, 0.6f));
                break;
            case Scheme.Stripes:
                Top(TwinStripes);
                views.Ends(b =>
                {
                    // A quarter turn makes bands that run across the view run up it, in line with
                    // the stripes seen from above. Nothing turns the canvas back here, because
                    // LiveryViews.Draw restores it after the view.
                    b.Canvas.RotateDegrees(90);
                    TwinStripes(b);
                });
                Sides(b => Band(Band(b, second, 0.29f, 0.4f), accent, 0.41f, 0.43f));
                break;
            case Scheme.Slashes:
                Sides(b =>
                    b.Fill(second, "M-3 0H-.75L-1.55 1.9H-3Z")
                        .Fill(accent, "M-.68 0H-.48L-1.28 1.9H-1.48Z")
                        .Fill(second, "M-.42 0H-.34L-1.14 1.9H-1.22Z")
                        .Fill(second, "M1.45 0H3V.5H1.7Z")
                );
                Top(b =>
                    b.Fill(second, "M-3 -2H-1.3V2H-3Z")
                        .Fill(accent, "M-1.24 -2H-1.04V2H-1.24Z")
                        .Fill(second, "M.9 -.8L2.1 -.3V-.44L1.3 -.8ZM.9 .8L2.1 .3V.44L1.3 .8Z")
                );
                views.Front(b => Band(b, second, 0, 0.5f));
                views.Rear(b => Band(Band(b, second, 0, 2), accent, 0, 0.6f));
                break;
            case Scheme.Split:
                Sides(b => Band(Band(b, accent, 0, 0.5f), second, 0, 0.46f));
                views.Ends(b => Band(Band(b, accent, 0, 0.5f), second, 0, 0.46f));
                Top(b =>
                    b.Box(second, -1.75f, -0.72f, 2.1f, 1.44f, 0.1f)
                        .Fill(accent, "M.8 -.66L2.2 -.42V-.47L.8 -.74ZM.8 .66L2.2 .42V.47L.8 .74Z")
                );
                break;
            case Scheme.Shards:
                Sides(b =>
                    b.Fill(second, "M-3 .6V1.9H-.9L-.3 1L-1 .86L-.45 .8L-1.2 .6ZM3 0V.5H1.7L.7 .8L1.1 .42L.2 0Z")
                        .Fill(accent, "M-3 0V.6H-1.2L-.6 .42L.9 .3L1.2 0ZM.75 .88L1.9 .52L1.5 .76Z")
                );
                Top(b =>
                    b.Fill(
                            second,
                            "M-3 -2H-.2L-.9 -.3L-.5 .1L-1.2 .4L-.4 2H-3ZM2.3 -.2L.7 -.75L1.5 -.9H2.3ZM2.3 .2L.7 .75L1.5 .9H2.3Z"
                        )
                        .Fill(accent, "M2.3 -.1L.6 -.62L2.3 -.18ZM2.3 .1L.6 .62L2.3 .18Z")
                );
                views.Front(b => Band(b, second, 0, 0.5f));
                // At the tail the side pattern has the accent up to 0.6 and the second colour
                // above. The rear repeats that split, then puts a base-coloured shard over it.
                views.Rear(b =>
                    Band(Band(b, second, 0.6f, 2), accent, 0, 0.6f)
                        .Fill(team.Base, "M-.62 .66L.5 .62L.62 .98L-.5 1.02Z")
                );
                break;
            case Scheme.Chequer:
                Sides(b => Chequers(Band(b, accent, 0, 0.3f), -2.3f, 0.3f, 15, 12));
                Top(b => Chequers(b.Box(accent, 0.75f, -0.56f, 1.05f, 1.12f, 0.08f), -2.3f, -1.04f, 14, 16));
                // The second colour left showing, from 0.3 to 0.43, is one chequer square high and
                // level with the lowest row on the sides.
                views.Ends(b => Band(Band(b, second, 0, 0.43f), accent, 0, 0.3f));
                break;
            case Scheme.Pinstripe:
                Sides(Pinstripes);
                views.Ends(Pinstripes);
                Top(b =>
                    b.Box(second, -3, 0.5f, 6, 0.12f)
                        .Box(accent, -3, 0.44f, 6, 0.04f)
                        .Box(second, -3, -0.62f, 6, 0.12f)
                        .Box(accent, -3, -0.48f, 6, 0.04f)
                );
                break;
            // Scheme.Wave comes here, as would a scheme added without a case of its own.
            default:
                Sides(b =>
                    b.Fill(accent, "M3 0V.44H1.8C.8 .44 .6 .3 0 .38S-.9 1 -1.9 1H-3V0Z")
                        .Fill(second, "M3 0V.38H1.8C.8 .38 .6 .24 0 .3S-.9 .84 -1.9 .84H-3V0Z")
                );
                Top(b =>
                    b.Fill(
                        second,
                        "M2.3 -.3C1.4 -.4 1 -.6 .4 -.66V-.8C1.2 -.8 1.6 -.56 2.3 -.5ZM2.3 .3C1.4 .4 1 .6 .4 .66V.8C1.2 .8 1.6 .56 2.3 .5Z"
                    )
                );
                views.Front(b => Band(Band(b, accent, 0, 0.44f), second, 0, 0.38f));
                views.Rear(b => Band(Band(b, accent, 0, 0.66f), second, 0, 0.6f));
                break;
        }
    }

    /// <summary>
    /// Reaches well past the pattern's -2 to 2, and the view's clip trims the ends. Returning the
    /// brush lets calls nest; the innermost band is painted first.
    /// </summary>
    private static Brush Band(Brush b, uint color, float from, float to) => b.Box(color, -3, from, 6, to - from);

    /// <summary>
    /// Symmetrical about the centre line, which the quarter turn on the end views relies on, since
    /// it swaps left and right.
    /// </summary>
    private void TwinStripes(Brush b) =>
        Band(
            Band(Band(Band(b, team.Second, 0.4f, 0.54f), team.Second, -0.54f, -0.4f), team.Accent, 0.56f, 0.59f),
            team.Accent,
            -0.59f,
            -0.56f
        );

    private void Pinstripes(Brush b) =>
        Band(Band(Band(b, team.Second, 0, 0.36f), team.Accent, 0.38f, 0.44f), team.Accent, 0.46f, 0.48f);

    /// <summary>A flag that breaks up towards the nose.</summary>
    private Brush Chequers(Brush b, float z, float y, int columns, int rows)
    {
        const float Square = 0.13f;
        for (int i = 0; i < columns; i++)
        for (int j = i % 2; j < rows; j += 2)
        {
            // Squares are full until six columns are left, then shrink about the middle of their
            // cells. Of 15 columns, number 9 still gets 6/6, number 10 gets 5/6 and the last, 14,
            // gets 1/6, about 0.02 m.
            float size = Square * Scalar.Clamp01((columns - i) / 6f);
            b.Box(team.Second, z + (i + 0.5f) * Square - size / 2, y + (j + 0.5f) * Square - size / 2, size, size);
        }
        return b;
    }

    private void Sides(Action<Brush> draw) => views.Sides(b => Stretched(b, draw));

    private void Top(Action<Brush> draw) => views.Top(b => Stretched(b, draw));

    /// <summary>
    /// Puts the origin at the car's middle and scales lengthways alone. Heights and widths stay in
    /// metres, so bands can meet those on the unstretched ends. A car 4.4 m long gets 4.4 / 4 =
    /// 1.1, which takes z = 2 to 2.2 m from the middle.
    /// </summary>
    private void Stretched(Brush b, Action<Brush> draw) =>
        b.Within((shape.Front + shape.Rear) / 2, 0, shape.Size.Length / 4, 1, draw);

    private void Sponsors()
    {
        string name = team.Sponsor.ToUpperInvariant();
        // Half the room between the wheel arches, less 0.2 m. With the axle at 1.25 and an arch
        // radius of 0.35 it is 0.7, and the name is given 1.55 times that, 1.085 m of the 1.8 m
        // between the arches.
        float doors = shape.Axle - shape.ArchRadius - 0.2f;
        float y = shape.Profile.Belt > 0.83f ? 0.565f : 0.5f;
        views.Sides(b =>
        {
            b.Text(team.Ink, name, 0.12f, y, 0.125f, doors * 1.55f, Upright, edge: team.Base);
            // A sticker is 0.24 of its width high, here 0.041 m, so centres 0.055 m apart leave
            // about 0.014 m between this one and the next. Both are placed from the nose and move
            // with it.
            Sticker(b, "GRAVIX", 0xf2d21c, Print, shape.Front - 0.4f, 0.44f, 0.17f);
            Sticker(b, "LUMEX", Paper, 0xc81c18, shape.Front - 0.4f, 0.385f, 0.17f);
            Sticker(b, "OKTAN", Print, Paper, 0.42f, 0.245f, 0.2f);
            Sticker(b, "DAMPA", Paper, 0x14389c, -0.42f, 0.245f, 0.2f);
            if (shape.Profile.GlassEnd < 2.4f)
                b.Text(team.Ink, name, -1.05f, 1.47f, 0.16f, 1.2f, Upright, edge: team.Base);
        });

        float hood = float.Lerp(shape.CowlZ, shape.Front, 0.74f);
        // The Chequer pattern lays an accent panel on the hood, so there the name takes the second
        // colour and goes without the base-coloured edge.
        uint onHood = team.Scheme == Scheme.Chequer ? team.Second : team.Ink;
        // The foot has to lie further forward than the top, because their difference in z gives
        // the lettering its size.
        Vector3 stripFoot = shape.Cabin.At(0, PanelPlan.SunStrip);
        Vector3 stripTop = shape.Cabin.At(0, PanelPlan.Crest);
        views.Top(b =>
        {
            b.Text(
                onHood,
                name,
                hood - 0.02f,
                0,
                0.12f,
                0.66f,
                -90,
                edge: team.Scheme == Scheme.Chequer ? null : team.Base
            );
            // Lists 13 points across the windscreen at one level, or the same points backwards
            // when way is -1, so that the strip follows the cabin's curve.
            string Edge(float level, int way) =>
                string.Join(
                    " ",
                    Enumerable
                        .Range(-6, 13)
                        .Select(i => shape.Cabin.At(i * way * PanelPlan.ScreenEnd / 6, level))
                        .Select(at => $"{at.Z:0.###} {at.X * 1.03f:0.###}")
                );
            // The lower edge runs one way and the upper edge back, which takes the outline round
            // the strip without crossing itself. SVG reads the pairs after the first as lines.
            b.Fill(Print, $"M{Edge(PanelPlan.SunStrip - 0.1f, 1)} {Edge(PanelPlan.Crest, -1)}Z");
            b.Text(
                Paper,
                name,
                (stripFoot.Z + stripTop.Z) / 2 - 0.004f,
                0,
                (stripFoot.Z - stripTop.Z) * 0.42f,
                0.5f,
                -90
            );
        });
        // The height alone is used; the sticker sits on the centre line.
        Vector3 tail = shape.Lower.At(Outline.End, 0.64f);
        views.Rear(b => Sticker(b, name, team.Base, team.Ink, 0, tail.Y, 0.5f));
    }

    private void Plates()
    {
        // The plate's middle is 0.3 m behind the door's front edge and half its length is 0.26 m,
        // so it starts 0.04 m inside the door.
        Vector3 door = shape.Lower.At(plan.DoorStart, 0.75f);
        views.Sides(b =>
            b.Within(
                door.Z - 0.3f,
                door.Y,
                1,
                1,
                c =>
                    c.Box(Paper, -0.26f, -0.07f, 0.52f, 0.14f, 0.012f)
                        .Box(Print, 0.08f, -0.062f, 0.172f, 0.124f, 0.008f)
                        .Text(0xf2e01c, $"{number}", 0.166f, 0, 0.085f, 0.14f, Upright)
                        .Text(Orange, "KORVATH", -0.09f, 0.024f, 0.046f, 0.29f, Upright)
                        .Text(Print, "RALLY SERIES", -0.09f, -0.032f, 0.028f, 0.29f, Upright, Font.Bold)
            )
        );
        Outline roof = shape.Cabin.Edge;
        // Takes 0.7 m behind the roof's front, but stays 0.22 m from its rear so that the 0.4 m
        // plate keeps 0.02 m clear. A roof from 0.3 to -0.5 gives max(-0.4, -0.28) = -0.28.
        float z = MathF.Max(roof.Front - 0.7f, roof.Rear + 0.22f);
        views.Top(b =>
            b.Box(Paper, z - 0.2f, -0.24f, 0.4f, 0.48f, 0.03f).Text(Print, $"{number}", z, 0, 0.26f, 0.38f, 90)
        );
    }

    /// <summary>
    /// Centred on x and y. Height, corners and lettering are shares of the width, so one number
    /// resizes a sticker without changing its proportions.
    /// </summary>
    private static void Sticker(Brush b, string text, uint ground, uint ink, float x, float y, float width) =>
        b.Box(ground, x - width / 2, y - width * 0.12f, width, width * 0.24f, width * 0.03f)
            .Text(ink, text, x, y, width * 0.14f, width * 0.88f, Upright);
}
