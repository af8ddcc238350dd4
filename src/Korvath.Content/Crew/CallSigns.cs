/*
 * Draws one texture for each call code when the class is first used, and holds them in Images,
 * with null for a code that has no sign. SignOf picks the drawing: bends get an arrow and their
 * grade from DrawBend, other calls the paths in Symbols, and both are painted on the plate that
 * Plate prepares. Images and Mirrored share the call code as index and belong together: where
 * Mirrored is true, the image is that of the left-hand twin, and whoever shows it has to flip it.
 */
using SkiaSharp;

namespace Korvath.Content.Crew;

/// <summary>A sign for every road call, drawn on a plate of 100 by 100 units. Bends go from red to green as they ease.</summary>
internal static class CallSigns
{
    private const int Pixels = 192;
    /// <summary>
    /// In units of the plate, not pixels, as are all sizes and paths below.
    /// </summary>
    private const float Stroke = 12;
    private const uint White = 0xFFFFFF;
    private const uint Ink = 0x10141B;
    private const uint Danger = 0xC8162B;
    private const uint Warning = 0xE07B00;
    private const uint Notice = 0x1F6FC5;

    /// <summary>By grade: the plate's colour, and how many degrees the arrow turns.</summary>
    private static readonly (uint Colour, float Degrees)[] Grades =
    [
        (0xD9291C, 125),
        (0xE8570E, 100),
        (0xE08A00, 78),
        (0xA9A100, 58),
        (0x55A322, 40),
        (0x14934B, 24),
    ];

    /// <summary>The other calls: a plate colour, lines, and filled shapes. A call to the right mirrors its twin's sign.</summary>
    // csharpier-ignore
    private static readonly Dictionary<int, (uint Colour, string Lines, string Shapes)> Symbols = new()
    {
        [Calls.SquareLeft] = (Danger, "M70 86V36H36", "M38 18v36L13 36z"),
        [Calls.HairpinLeft] = (Danger, "M73 86V40a20 20 0 0 0-40 0v20", "M15 58h36L33 84z"),
        [Calls.Crest] = (Notice, "", "M11 74v-8c18 0 22-34 39-34s21 34 39 34v8z"),
        [Calls.Chicane] = (Warning, "M50 88V80L31 69L69 50L50 40V32", "M33 34h34L50 11z"),
        [Calls.Jump] = (Warning, "M22 54Q44 24 66 40", "M12 84v-6l40-18v24zM74 25L57 52l31 2z"),
        [Calls.BigJump] = (Danger, "M18 54Q38 4 67 36", "M12 84v-6l40-22v28zM79 24L55 45l29 13z"),
        [Calls.Junction] = (Notice, "M50 14v72M16 46h68", ""),
        [Calls.Bridge] = (Notice, "", "M12 32h76v44H76a26 26 0 0 0-52 0H12zM12 22h8v11h-8zM35 22h8v11h-8zM57 22h8v11h-8zM80 22h8v11h-8z"),
        [Calls.Ford] = (Notice, "M14 38q9-12 18 0t18 0 18 0 18 0M14 64q9-12 18 0t18 0 18 0 18 0", ""),
        [Calls.Finish] = (Ink, "", Chequers()),
        [Calls.Caution] = (Warning, "", "M41 16h18l-4 46H45zM42 69h16v15H42z"),
        [Calls.DontCut] = (Danger, "M72 86V58Q72 24 30 24M18 50l30 30M48 50L18 80", ""),
        [Calls.Cut] = (0x14934B, "M72 86V58Q72 24 30 24M16 64l12 12 22-26", ""),
        [Calls.Narrows] = (Warning, "M22 86V64L38 40V14M78 86V64L62 40V14", ""),
        [Calls.Widens] = (Notice, "M38 86V60L22 36V14M62 86V60L78 36V14", ""),
        [Calls.Dip] = (Notice, "", "M11 76V34c18 0 22 32 39 32s21-32 39-32v42z"),
        [Calls.Bumps] = (Warning, "", "M11 72v-8q13-44 26 0 13-44 26 0 13-44 26 0v8z"),
        [Calls.Straight] = (0x14934B, "M50 86V38", "M30 40h40L50 12z"),
        [Calls.Tunnel] = (Notice, "M23 82V48a27 27 0 0 1 54 0v34", "M40 82l7-34h6l7 34z"),
        [Calls.SlowDown] = (Danger, "M24 22l26 20 26-20M24 54l26 20 26-20", ""),
        [Calls.Slippery] = (Warning, "M34 86c-26-26 26-44 0-72M66 86c-26-26 26-44 0-72", ""),
        [Calls.Village] = (Notice, "", "M50 16l38 32H77v34H58V58H42v24H23V48H12z"),
        [Calls.KeepLeft] = (Notice, "M58 86V70L34 54V36", "M16 38h36L34 13zM76 14h6v20h-6zM76 40h6v20h-6zM76 66h6v20h-6z"),
    };

    /// <summary>
    /// Bends are left out, since they are drawn for their own side; flipping them would turn the
    /// grade and caption into mirror writing.
    /// </summary>
    public static readonly IReadOnlyList<bool> Mirrored =
    [
        .. Enumerable.Range(0, Calls.Count).Select(code => Calls.IsRight(code) && Calls.AsBend(code) == null),
    ];

    /// <summary>
    /// Must stay below Grades, Symbols and Mirrored: static fields are set in the order they are
    /// written, and SignOf reads all three.
    /// </summary>
    public static readonly IReadOnlyList<Texture?> Images = [.. Enumerable.Range(0, Calls.Count).Select(SignOf)];

    private static Texture? SignOf(int code)
    {
        // The pattern matches only if the call is a bend. Grades count from 1, so grade 1 takes
        // the first row, the sharpest.
        if (Calls.AsBend(code) is var (right, grade, shape))
            return Plate(Grades[grade - 1].Colour, canvas => DrawBend(canvas, right, grade, shape));
        // A mirrored call has no entry of its own and is looked up under its twin's code.
        if (!Symbols.TryGetValue(Mirrored[code] ? Calls.Mirror(code) : code, out var symbol))
            return null;
        return Plate(
            symbol.Colour,
            canvas =>
            {
                canvas.DrawSvgPath(symbol.Lines, White, Stroke);
                canvas.DrawSvgPath(symbol.Shapes, White);
            }
        );
    }

    private static Texture Plate(uint colour, Action<SKCanvas> draw) =>
        Texture
            .Painted(
                Pixels,
                Pixels,
                canvas =>
                {
                    const string Outline = "M16 3h68q13 0 13 13v68q0 13-13 13H16Q3 97 3 84V16Q3 3 16 3z";
                    // 192 pixels for 100 units. The scale stays in force for the drawing on top,
                    // which can therefore use plate units as well.
                    canvas.Scale(Pixels / 100f);
                    canvas.DrawSvgPath(Outline, colour);
                    // Half of this stroke falls inside the outline, so the free area begins 4.5
                    // units from the edge.
                    canvas.DrawSvgPath(Outline, White, 3);
                    draw(canvas);
                }
            )
            .Clamped();

    /// <summary>The arrow rises on the outside of the bend, and the grade stands on its inside.</summary>
    private static void DrawBend(SKCanvas canvas, bool right, int grade, BendShape shape)
    {
        bool captioned = shape != BendShape.Plain;
        // The caption's band starts at 78, so a captioned arrow and its grade end higher up, at
        // 74.
        float foot = captioned ? 74 : 86;
        canvas.Save();
        // DrawArrow knows only bends to the right. For one to the left, the canvas is mirrored
        // about the plate's middle at x 50, and restored before any text is written.
        if (!right)
            canvas.Scale(-1, 1, 50, 0);
        DrawArrow(canvas, Grades[grade - 1].Degrees * Scalar.DegToRad, foot);
        canvas.Restore();

        Write(canvas, $"{grade}", right ? 72 : 28, foot, captioned ? 33 : 46);
        if (!captioned)
            return;
        // The band fits exactly within the white border, from 4.5 to 95.5, with its lower corners
        // rounded to match.
        canvas.DrawSvgPath("M4.5 78h91v6q0 11.5-11.5 11.5H16Q4.5 95.5 4.5 84z", Ink);
        Write(canvas, shape.ToString().ToUpperInvariant(), 50, 92, 15);
    }

    /// <summary>
    /// Draws a stem that goes up from the foot, an arc to the right, and a head at its end. The
    /// turn is in radians and must be above 0 and below half a circle, since it divides the radius
    /// and the path asks for the shorter arc.
    /// </summary>
    private static void DrawArrow(SKCanvas canvas, float turn, float foot)
    {
        const float Left = 24;
        const float Top = 11;
        const float HeadLength = 21;
        const float HeadHalfWidth = 15;

        // The arc is 34 units long whatever the turn, so sharp bends get a tight radius and easy
        // ones a wide one: about 15.6 at 125 degrees and 81 at 24.
        float radius = 34 / turn;
        // The direction after the turn, with y pointing down: straight up at 0, to the right at 90
        // degrees.
        var heading = new Vector2(MathF.Sin(turn), -MathF.Cos(turn));
        var across = new Vector2(-heading.Y, heading.X) * HeadHalfWidth;
        // From the start of the arc to its end, around a centre that lies one radius to the right
        // of the start.
        var arc = new Vector2(1 + heading.Y, -heading.X) * radius;
        // The highest point of the head relative to the start: its tip on an easy bend, its outer
        // corner on a sharp one.
        float rise = MathF.Min(arc.Y + heading.Y * HeadLength, arc.Y - across.Y);
        // Sets the start so low that the highest part of the arrow just touches Top. At 24 degrees
        // the tip is about 52 above the start, which puts the start near 63.
        var start = new Vector2(Left, Top - MathF.Min(rise, arc.Y - Stroke / 2));
        Vector2 neck = start + arc;

        // The last stretch runs one unit on into the head, so that no seam shows between them.
        canvas.DrawSvgPath(
            $"M{Left} {foot}L{At(start)}A{radius} {radius} 0 0 1 {At(neck)}l{At(heading)}",
            White,
            Stroke
        );
        canvas.DrawSvgPath($"M{At(neck - across)}L{At(neck + heading * HeadLength)}L{At(neck + across)}z", White);

        static string At(Vector2 point) => $"{point.X:0.00} {point.Y:0.00}";
    }

    private static void Write(SKCanvas canvas, string text, float x, float baseline, float size)
    {
        using SKFont font = Font.BlackItalic.ToSkia(size);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawText(text, x, baseline, SKTextAlign.Center, font, paint);
    }

    /// <summary>
    /// Every second cell of a board of five by five, counted row by row: cell 2i lies in column 2i
    /// % 5 and row 2i / 5, in whole numbers. For i = 3 that is cell 6, column 1 and row 1, so its
    /// square starts at 29, 29.
    /// </summary>
    private static string Chequers() =>
        string.Concat(Enumerable.Range(0, 13).Select(i => $"M{15 + 2 * i % 5 * 14} {15 + 2 * i / 5 * 14}h14v14h-14z"));
}
