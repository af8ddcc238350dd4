/*
 * Draws the career map: sea, land tinted by latitude, mountains, a degree grid and place names.
 * Outlines are kept as text, which Parse splits and sends through Project; TraceLand and
 * TracePeaks turn the points into paths. Draw moves and scales the canvas so that paths, gradient
 * and grid share map units, then sets the names in screen coordinates.
 */
using SkiaSharp;

namespace Korvath.Content.Career;

/// <summary>Draws the world in Miller's projection. A map unit is a degree of longitude; y runs south.</summary>
internal static class Atlas
{
    private const int GridDegrees = 10;

    /// <summary>Under a pixel at any zoom. Skia draws such lines several times faster, which keeps a drag smooth.</summary>
    private const float Hairline = 0.02f;

    private static readonly Color Sea = Color.Hex(0x11293F);
    private static readonly Color Shore = Color.Hex(0x9DB6A8);

    // csharpier-ignore
    private static readonly (float Latitude, SKColor Colour)[] Climates =
    [
        (74, 0xFF8C9CA3), (66, 0xFF53695F), (58, 0xFF39543F), (47, 0xFF465E3C), (38, 0xFF6B6A41), (28, 0xFF83714A),
        (17, 0xFF62653C), (6, 0xFF34543A),
    ];

    // The crests of the great ranges, as longitude, latitude pairs.
    // csharpier-ignore
    private static readonly string[] Ranges =
    [
        "6.6,44.3 6.9,45.7 8.6,46.4 11,46.9 14.5,47.2", "-1,42.9 2,42.5", "10.5,44.2 13.4,42.4 15.5,40.7",
        "7.3,60 8.5,62 12.6,63.4 15.5,66.4 19.5,68.6", "19.5,49.3 23.5,48.4 26,46.5 23.5,45.4", "16.5,44.4 20.5,42 21.3,39.6",
        "-7.5,31.2 -4,33 2,34.8", "-5,56.9 -3.8,57", "-6.5,43 -4.5,42.9", "-5.5,40.3 -3.6,41", "40.5,43.5 47,41.8",
        "-108.5,29.5 -105.5,24 -103,20.5 -98.5,19.2", "-101.5,26.5 -99.3,22", "-121,54 -113,46 -106,39.5 -106,35",
        "-83.5,35.3 -78.5,39.5 -72,44",
    ];

    // csharpier-ignore
    private static readonly (string Name, Vector2 Place)[] Names =
    [
        ("Wales", new(-3.4f, 51.8f)), ("Finland", new(27, 66)), ("Sweden", new(14.8f, 58.4f)), ("Italy", new(13.4f, 41.2f)),
        ("Mexico", new(-102.5f, 23)), ("France", new(2.3f, 47.6f)), ("Germany", new(11, 52.6f)), ("Spain", new(-3.8f, 41.2f)),
        ("Atlantic Ocean", new(-24, 45)), ("Mediterranean Sea", new(18.5f, 34.4f)), ("Gulf of Mexico", new(-90, 25.3f)),
        ("Pacific Ocean", new(-117, 18)), ("North Sea", new(3.2f, 56)),
    ];

    private static readonly TextStyle Lettering = new(Font.BoldItalic, 19, Color.White.Faded(0.4f));
    /// <summary>
    /// Traced on first use and kept. The path is in map units, so a drag or zoom changes the canvas
    /// transform and not the points.
    /// </summary>
    private static readonly Lazy<SKPath> Land = new(TraceLand);
    private static readonly Lazy<SKPath> Peaks = new(TracePeaks);

    /// <summary>
    /// Takes degrees, longitude first. The equator gives y = 0 and latitude 50 about -54.6,
    /// negative because north is up. The poles come out finite, at about 132 either way, so the
    /// meridians drawn from -140 to 140 reach past them.
    /// </summary>
    public static Vector2 Project(Vector2 place) =>
        new(
            place.X,
            -float.RadiansToDegrees(1.25f * MathF.Log(MathF.Tan(float.DegreesToRadians(45 + 0.4f * place.Y))))
        );

    public static void Draw(Painter painter, Rect area, MapView view)
    {
        painter.PushClip(area);
        painter.Fill(area, Sea);
        SKCanvas skia = painter.Skia;
        // The pixel where map point (0, 0) lands. For a view centred on (10, -50) at zoom 8 it is
        // the area's centre less (80, -400), which puts (10, -50) in the middle.
        Vector2 origin = area.Centre - view.centre * view.zoom;
        skia.Translate(origin.X, origin.Y);
        skia.Scale(view.zoom);

        using (SKShader climate = ClimateShader())
        using (SKPaint soil = painter.Brush(Color.White).Clone())
        {
            soil.Shader = climate;
            skia.DrawPath(Land.Value, soil);
        }
        skia.DrawPath(Land.Value, painter.Brush(Shore, Hairline));
        skia.DrawPath(Peaks.Value, painter.Brush(Color.White.Faded(0.2f)));
        for (int degrees = -180; degrees <= 180; degrees += GridDegrees)
        {
            SKPaint line = painter.Brush(Color.White.Faded(0.15f), Hairline);
            skia.DrawLine(degrees, -140, degrees, 140, line);
            if (Math.Abs(degrees) < 90)
                skia.DrawLine(-180, Project(new(0, degrees)).Y, 180, Project(new(0, degrees)).Y, line);
        }
        // The names below apply origin and zoom themselves, so their lettering keeps one size at
        // any zoom.
        painter.Pop();
        foreach ((string name, Vector2 place) in Names)
            painter.Text(name.ToUpperInvariant(), origin + Project(place) * view.zoom, Lettering, Align.Centre);
    }

    private static SKShader ClimateShader()
    {
        // Climates must run from north to south, so that the gradient's offsets rise from 0 to 1.
        // Latitude 47 projects to about -50.8, between -92.3 and -6.0, and so sits at 0.48. Beyond
        // either end the last colour carries on.
        float[] ys = [.. Climates.Select(band => Project(new(0, band.Latitude)).Y)];
        return SKShader.CreateLinearGradient(
            new SKPoint(0, ys[0]),
            new SKPoint(0, ys[^1]),
            [.. Climates.Select(band => band.Colour)],
            [.. ys.Select(y => (y - ys[0]) / (ys[^1] - ys[0]))],
            SKShaderTileMode.Clamp
        );
    }

    /// <summary>
    /// Numbers must come in pairs, longitude first; an odd count fails at pair[1].
    /// </summary>
    private static Vector2[] Parse(string outline) =>
        [
            .. outline
                .Split([' ', ',', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries)
                .Select(float.Parse)
                .Chunk(2)
                .Select(pair => Project(new(pair[0], pair[1]))),
        ];

    /// <summary>Each stretch of coast gets a random bay or headland, so that no shore is a ruled line.</summary>
    private static SKPath TraceLand()
    {
        // The fixed seed gives the same coast on each run. One stream serves the outlines in turn,
        // so a new one in the middle reshapes those after it. Even-odd filling makes a lake inside
        // a land outline a hole.
        var random = new RandomStream(1);
        using var path = new SKPathBuilder { FillType = SKPathFillType.EvenOdd };
        foreach (Vector2[] shore in Coastlines.Land.Concat(Coastlines.InlandWater).Select(Parse))
        {
            List<SKPoint> points = [];
            foreach ((int i, Vector2 from) in shore.Index())
            {
                Vector2 along = shore[(i + 1) % shore.Length] - from;
                // The sideways shift is at most 9 % of the edge, capped at 0.25 units: 0.09 for an
                // edge of 1, 0.25 for one of 10. Neighbouring points must differ, the last and
                // first included, because normalising a zero vector gives NaN.
                Vector2 aside = Vector2.Normalize(new(-along.Y, along.X)) * MathF.Min(along.Length() * 0.09f, 0.25f);
                points.Add(from);
                points.Add(from + along * 0.35f + aside * random.Range(-1f, 1f));
                points.Add(from + along * 0.68f + aside * random.Range(-1f, 1f));
            }
            path.AddPoly([.. points]);
        }
        return path.Detach();
    }

    private static SKPath TracePeaks()
    {
        var random = new RandomStream(2);
        using var path = new SKPathBuilder();
        foreach (Vector2[] crest in Ranges.Select(Parse))
        foreach ((Vector2 from, Vector2 to) in crest.Zip(crest.Skip(1)))
        {
            // Steps t so that peaks stand 0.55 units apart whatever the segment's length: about
            // ten on 5.5 units, and at least one on the shortest.
            for (float t = 0; t < 1; t += 0.55f / Vector2.Distance(from, to))
            {
                Vector2 foot =
                    Vector2.Lerp(from, to, t) + new Vector2(random.Range(-0.35f, 0.35f), random.Range(-0.2f, 0.5f));
                float size = random.Range(0.28f, 0.46f);
                path.AddPoly([
                    foot - new Vector2(size, 0),
                    foot - new Vector2(0, size * 1.3f),
                    foot + new Vector2(size, 0),
                ]);
            }
        }
        return path.Detach();
    }
}
