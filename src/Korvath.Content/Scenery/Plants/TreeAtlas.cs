/*
 * Paints a 2048 by 1024 image for a season, with room for sixteen cells of 256 by 512, and turns a
 * position within a species' branch, bark or portrait into coordinates on it. Those coordinates
 * rest on the fixed layout, not on painted pixels. That breaks a circle: a portrait is painted
 * from the tree's near mesh, whose coordinates already point into this image. Within a cell,
 * branch and bark therefore come first, and the portrait is then textured with a snapshot of them.
 */
using SkiaSharp;

namespace Korvath.Content.Scenery;

/// <summary>
/// One image for all trees in a season. Each species has a cell with its branch, its bark and a portrait of the whole
/// tree, which is drawn from the tree's own mesh so that the two can stand in for each other at a distance.
/// </summary>
internal static class TreeAtlas
{
    private const int Columns = 8;
    private const int CellWidth = 256;
    private const int CellHeight = 512;
    private const int Width = Columns * CellWidth;
    private const int Height = 2 * CellHeight;

    /// <summary>
    /// In pixels from the cell's corner. The three areas stay above Images, because static
    /// initialisers run from top to bottom and painting reads them.
    /// </summary>
    private static readonly SKRect SprayArea = SKRect.Create(0, 0, SprayPainter.Size, SprayPainter.Size);
    private static readonly SKRect BarkArea = SKRect.Create(228, 4, 24, 216);
    private static readonly SKRect PortraitArea = SKRect.Create(8, 232, 240, 272);

    public static SeasonTextures Images { get; } = Looks.Each(Paint);

    public static Vector2 Spray(Species species, float u, float v) => Uv(species, SprayArea, u, v);

    public static Vector2 Bark(Species species, float u, float v) => Uv(species, BarkArea, 0.15f + 0.7f * u, v);

    public static Vector2 Portrait(Species species, float u, float v) => Uv(species, PortraitArea, u, v);

    /// <summary>
    /// Integer division picks the row: index 9 is in column 1 of row 1, at (256, 512). An index of
    /// 16 or more would fall outside the image.
    /// </summary>
    private static Vector2 Corner(Species species) =>
        new(species.Index % Columns * CellWidth, species.Index / Columns * CellHeight);

    private static Vector2 Uv(Species species, SKRect area, float u, float v) =>
        (Corner(species) + new Vector2(area.Left + u * area.Width, area.Top + v * area.Height))
        / new Vector2(Width, Height);

    private static Texture Paint(Look look) =>
        Texture
            .Painted(
                Width,
                Height,
                canvas =>
                {
                    // Cells are painted in parallel, but only this loop draws on the shared
                    // canvas. They may arrive in any order, as each has its own place.
                    foreach (var (species, cell) in Species.All.AsParallel().Select(s => (s, PaintCell(s, look))))
                        using (cell)
                            canvas.DrawImage(cell, Corner(species).X, Corner(species).Y, SKSamplingOptions.Default);
                }
            )
            .Clamped();

    private static SKImage PaintCell(Species species, Look look)
    {
        using var surface = SKSurface.Create(new SKImageInfo(CellWidth, CellHeight));
        using var brush = new Brush(surface.Canvas, species.Index);
        new SprayPainter(brush, species, look).Paint();
        PaintBark(brush, species);
        using SKImage parts = surface.Snapshot();
        // Has to come last: it reads the finished branch and bark, and it leaves the canvas
        // clipped to the portrait area.
        PaintPortrait(surface.Canvas, parts, species, bare: species.LeavesIn(look) is null);
        return surface.Snapshot();
    }

    private static void PaintBark(Brush brush, Species species)
    {
        var (dark, light) = species.Bark;
        bool banded = species == Species.Birch;
        // Fills 2 pixels beyond the bark area at the sides and 4 above and below, so that
        // filtering at its edge doesn't pick up empty pixels.
        brush.Rect(BarkArea.Left - 2, 0, BarkArea.Width + 4, 224, Color.Lerp(dark, light, banded ? 1 : 0.55f));
        for (int i = 0; i < (banded ? 46 : 260); i++)
        {
            var at = new Vector2(brush.Dice.Range(BarkArea.Left + 2, BarkArea.Right - 2), brush.Dice.Range(8f, 216f));
            if (banded)
                brush.Dab(at, brush.Dice.Range(1f, 3f), brush.Dice.Range(3f, 8f), 0, dark);
            else
                brush.Dab(at, brush.Dice.Range(5f, 14f), 1.5f, 0, brush.Mix(dark, light));
        }
    }

    private static void PaintPortrait(SKCanvas canvas, SKImage parts, Species species, bool bare)
    {
        TreeModel model = TreeModel.Of(species);
        Mesh mesh = model.Near;
        // No depth buffer helps here, so whole triangles are sorted by z, greatest first. The view
        // is from the -z side, and nearer triangles cover farther ones.
        int[] corners =
        [
            .. mesh
                .Submeshes.SelectMany(indices => indices)
                .Chunk(3)
                .OrderByDescending(triangle => triangle.Sum(i => mesh.Positions[i].Z))
                .SelectMany(triangle => triangle),
        ];
        using var vertices = SKVertices.CreateCopy(
            SKVertexMode.Triangles,
            [.. corners.Select(i => OnPortrait(mesh.Positions[i]))],
            [.. corners.Select(i => OnCell(mesh.Uv[i]))],
            [.. corners.Select(Shade)]
        );
        using var shader = parts.ToShader(
            SKShaderTileMode.Clamp,
            SKShaderTileMode.Clamp,
            new SKSamplingOptions(SKFilterMode.Linear)
        );
        using var paint = new SKPaint { Shader = shader };
        canvas.ClipRect(PortraitArea);
        canvas.DrawVertices(vertices, SKBlendMode.Modulate, paint);

        SKPoint OnPortrait(Vector3 p) =>
            new(
                PortraitArea.MidX + p.X / model.Reach * PortraitArea.Width / 2,
                PortraitArea.Bottom - p.Y / model.Height * PortraitArea.Height
            );

        // Undoes Uv: it leads from the whole image back to pixels in this cell, which is all that
        // the snapshot holds.
        SKPoint OnCell(Vector2 uv) => new(uv.X * Width - Corner(species).X, uv.Y * Height - Corner(species).Y);

        // What faces down or lies at the back is in the tree's own shade, whichever way the sun stands.
        SKColor Shade(int i)
        {
            float back = Scalar.Clamp01(mesh.Positions[i].Z / model.Reach);
            // Green stands for all channels, as TreeBuilder bakes in greys. With G = 1, a unit
            // normal facing up at the front gives 1.04, cut to 1; one facing down at the very back
            // gives 0.86 - 0.18 - 0.25 = 0.43.
            float level = Scalar.Clamp01(mesh.Colors[i].G * (0.86f + 0.18f * mesh.Normals[i].Y - 0.25f * back));
            // At full strength, a bare crown's twigs would run together into a solid mass.
            bool twig = bare && OnCell(mesh.Uv[i]).X <= SprayArea.Right;
            return (SKColor)new SKColorF(level, level, level, twig ? 0.5f : 1);
        }
    }
}
