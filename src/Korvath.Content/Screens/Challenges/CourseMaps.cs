/*
 * Draws small plans of courses for the cards. Each Of wraps a Draw in a Drawing, so the plan is
 * fitted to whatever area it is painted in. A programme's plan shows the proving ground scaled to
 * its route, while a slalom's is a schematic wave past evenly spaced posts. Both finish with
 * Route, which draws the driven line and its two ends.
 */
using Korvath.Content.Courses;

namespace Korvath.Content.Screens;

/// <summary>Small plans of the courses, for their cards.</summary>
internal static class CourseMaps
{
    /// <summary>Canvas units left free around a route.</summary>
    private const float Margin = 22;

    private static readonly Color Paving = Color.Hex(0x39414d);
    private static readonly Color Gravel = Color.Hex(0x54493a);

    public static Widget Of(Programme programme) =>
        new Drawing((painter, area) => Draw(painter, area, programme.Route)).Filling();

    public static Widget Of(SlalomPreset slalom) =>
        new Drawing((painter, area) => Draw(painter, area, slalom)).Filling();

    private static void Draw(Painter painter, Rect area, Trail route)
    {
        Vector2[] places = [.. route.Spots.Select(spot => spot.Place)];
        (Vector2 least, Vector2 most) = (places.Aggregate(Vector2.Min), places.Aggregate(Vector2.Max));
        // The smaller ratio fits both ways without distortion. A route 100 by 50 in an area 230 by
        // 256 has 186 by 212 inside the margins, so the ratios are 1.86 and 4.24 and the scale is
        // 1.86.
        float scale = MathF.Min(
            (area.Width - 2 * Margin) / (most.X - least.X),
            (area.Height - 2 * Margin) / (most.Y - least.Y)
        );
        // Puts the middle of the route, not of the given trail, at the area's centre, so all
        // shapes line up. The y scale is negative because the screen's y grows downwards.
        Vector2[] Mapped(Trail trail) =>
            [
                .. trail.Spots.Select(spot =>
                    area.Centre + (spot.Place - (least + most) / 2) * new Vector2(scale, -scale)
                ),
            ];

        float roadWidth = MathF.Max(2 * SitePlan.RoadHalfWidth * scale, 8);
        // The scale comes from the route alone, so the surrounding ground can reach past the area
        // and has to be clipped.
        painter.PushClip(area);
        painter.Polygon(Mapped(GroundPlan.Pad.Outline), Paving);
        painter.Polygon(Mapped(GroundPlan.Yard.Outline), Gravel);
        painter.Polygon(Mapped(GroundPlan.Pond.Outline), Theme.Info.Faded(0.3f));
        foreach (Trail road in GroundPlan.Plan.Roads)
            Stroke(painter, Mapped(road), road == GroundPlan.Circuit ? Paving : Gravel, roadWidth);
        Route(painter, Mapped(route));
        painter.Pop();
    }

    private static void Draw(Painter painter, Rect area, SlalomPreset slalom)
    {
        const int StepsPerPost = 8;
        // The cosine is 1 at even posts and -1 at odd ones, so the swing changes sides at each
        // post and crosses the centre halfway. Post 0 is at the bottom. Dividing by length - 1
        // calls for at least two posts.
        Vector2 At(float post, float swing) =>
            new(
                area.Centre.X + swing * MathF.Cos(post * MathF.PI),
                area.Y + area.Height - Margin - post / (slalom.length - 1) * (area.Height - 2 * Margin)
            );

        painter.Fill(Rect.Around(area.Centre, new(84, area.Height)), slalom.gravelSurface ? Gravel : Paving);
        // The negative swing puts each post across the centre line from the path, which swings 16
        // the other way.
        for (int post = 0; post < slalom.length; post++)
            painter.Circle(At(post, -4), 3.5f, Theme.Text);
        Route(
            painter,
            [
                .. Enumerable
                    .Range(0, (slalom.length - 1) * StepsPerPost + 1)
                    .Select(step => At(step / (float)StepsPerPost, 16)),
            ]
        );
    }

    private static void Route(Painter painter, Vector2[] points)
    {
        // The marks go over the line, and the start comes last, so it stays visible where a route
        // ends at its beginning.
        Stroke(painter, points, Theme.Accent, 3.5f);
        painter.Circle(points[^1], 6, Theme.Text);
        painter.Circle(points[0], 7, Theme.Good);
    }

    private static void Stroke(Painter painter, Vector2[] points, Color colour, float width)
    {
        for (int i = 1; i < points.Length; i++)
            painter.Line(points[i - 1], points[i], colour, width);
    }
}
