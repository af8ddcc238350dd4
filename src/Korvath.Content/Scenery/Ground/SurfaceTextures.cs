/*
 * Computes seamless surface textures as static fields, so the whole set is worked out when the
 * class is first used. Most fields hand a function of u and v to Texture.Computed, directly or
 * through Grey, while Hedge is painted in strokes. CellAt gives RockAt and StoneAt their irregular
 * cells; masonry, paving, planks and roof split u and v into regular rows or columns. Edges meet
 * because whole numbers of cells fit the tile and their numbers wrap round, so the counts must
 * stay whole.
 */
using System.Runtime.CompilerServices;

namespace Korvath.Content.Scenery;

/// <summary>Pale, seamless textures of building stuff and rock.</summary>
internal static class SurfaceTextures
{
    public static readonly Texture Plaster = Grey(128, (u, v) => 0.8f + 0.3f * Noise.Fractal(u, v, 4, 5));
    public static readonly Texture Stone = Texture.Computed(256, 256, StoneAt);
    public static readonly Texture Masonry = Texture.Computed(256, 256, MasonryAt);
    public static readonly Texture Rock = Texture.Computed(512, 512, RockAt);
    public static readonly Texture SnowGrain = Grey(
        256,
        (u, v) => 0.385f + 0.11f * Noise.Fractal(u, v, 7, 2) + 0.06f * Noise.Fractal(u, v, 40, 2)
    );
    public static readonly Texture Paving = Grey(256, PavingAt);
    public static readonly Texture Planks = Grey(256, PlanksAt);
    public static readonly Texture Roof = Grey(256, RoofAt);
    /// <summary>
    /// The scales 5 and 50 are passed again as the noise's period, so the tile still joins; each
    /// streak is ten times as long across as it is high.
    /// </summary>
    public static readonly Texture Straw = Grey(128, (u, v) => 0.5f + 0.75f * Noise.Tiled(u * 5, v * 50, 5, 50));
    public static readonly Texture Stripes = Texture.Computed(
        4,
        32,
        (_, v) => Color.Hex(v < 0.5f ? 0xd8281eu : 0xf4f2ec)
    );
    /// <summary>
    /// Only two borders of the tile are opaque, since the next tile supplies the other two sides of
    /// each mesh.
    /// </summary>
    public static readonly Texture Wire = Texture.Computed(
        32,
        32,
        (u, v) => Color.Grey(0.5f, u < 0.13f || v < 0.13f ? 1 : 0)
    );

    public static readonly Texture Hedge = Texture.Painted(
        256,
        256,
        canvas =>
        {
            using var brush = new Brush(canvas, 5);
            brush.Rect(0, 0, 256, 256, Color.Hex(0x1c2e16));
            for (int i = 0; i < 3200; i++)
            {
                // Later leaves lie on top and are brighter, from 0.7 for the first to nearly 1.05
                // for the last, which gives the hedge depth.
                Color leaf = brush.Mix(Color.Hex(0x2c4a20), Color.Hex(0x6f9238)) * (0.7f + 0.35f * i / 3200);
                // Picked outside the lambda, like the colour, so that a leaf repeated across the
                // tile's edge looks the same on both sides.
                float turn = brush.Dice.Range(0f, 180f);
                Brush.Wrapped(brush.Anywhere(256), 6, 256, at => brush.Dab(at, 10, 6, turn, leaf));
            }
        }
    );

    /// <summary>Faces of every size, each turned its own way to the light, with cracks between them.</summary>
    private static Color RockAt(float u, float v)
    {
        // Bends the cell borders out of straight lines. It may push u or v outside 0..1, which
        // CellAt takes, since it floors and wraps.
        float warp = (Noise.Fractal(u, v, 6, 3, 3) - 0.5f) * 0.07f;
        Cell slab = CellAt(u + warp, v - warp, 7, 4);
        Cell chip = CellAt(u - warp, v + warp, 22, 13);
        float level = 0.6f + 0.2f * slab.Lot + 0.13f * chip.Lot + 0.2f * slab.Offset.X + 0.1f * chip.Offset.X;
        level += 0.4f * (Noise.Fractal(u, v, 24, 4, 8) - 0.45f);
        // Broad noise decides where slabs show their cracks, so that these fade in and out. The
        // steps below run backwards: 1 on the border, 0 from 0.07 or 0.1 inwards.
        float cracked = Scalar.SmoothStep(0.35f, 0.6f, Noise.Fractal(u, v, 5, 1, 12));
        level *=
            1 - 0.42f * cracked * Scalar.SmoothStep(0.07f, 0, slab.Edge) - 0.2f * Scalar.SmoothStep(0.1f, 0, chip.Edge);
        float stain = Scalar.SmoothStep(0.45f, 0.8f, Noise.Fractal(u, v, 3, 4, 20));
        return Color.Lerp(Color.White, Color.Hex(0xe6cba4), stain) * (level * 1.15f);
    }

    private static Color StoneAt(float u, float v)
    {
        Cell stone = CellAt(u, v, 15, 6);
        float level = 0.66f + 0.3f * stone.Lot + 0.2f * stone.Offset.X + 0.3f * (Noise.Fractal(u, v, 32, 2) - 0.5f);
        level *= 0.45f + 0.55f * Scalar.SmoothStep(0, 0.17f, stone.Edge);
        // Multiplying the lot by 7 and keeping the fraction gives a tint that doesn't follow the
        // brightness: lots 0.3 and 0.4 give about 0.1 and 0.8.
        return Color.Lerp(Color.White, Color.Hex(0xf0dcc0), stone.Lot * 7 % 1) * (level * 1.1f);
    }

    private static Color MasonryAt(float u, float v)
    {
        const int Courses = 10;
        int course = (int)(v * Courses);
        int count = 4 + (int)(3 * Noise.Hash(course, 0));
        float along = (u + Noise.Hash(course, 1)) * count;
        float lot = Noise.Hash((int)along % count, course, 2);
        // Scaling by the count keeps upright joints at 0.012 of the tile's width however many
        // stones the course has, the same as the level ones: 0.12 of a tenth.
        float joint = along % 1 < 0.012f * count || v * Courses % 1 < 0.12f ? 0.66f : 1;
        float level = joint * (0.8f + 0.25f * lot + 0.35f * (Noise.Fractal(u, v, 24, 3) - 0.5f));
        return Color.Lerp(Color.White, Color.Hex(0xf4e2c8), lot * 7 % 1) * level;
    }

    /// <summary>Square flags in rows that break joint, each of its own shade, speckled and worn.</summary>
    private static float PavingAt(float u, float v)
    {
        const int Count = 4;
        int row = (int)(v * Count);
        // Odd rows shift by half a flag, and the even row count lets the pattern meet itself top
        // to bottom. At the right of such a row across reaches 4.3, and the modulo below makes
        // that flag 0, the same one that starts the row on the left.
        float across = u * Count + row % 2 * 0.5f;
        float joint = across % 1 < 0.04f || v * Count % 1 < 0.04f ? 0.62f : 1;
        float flag = 0.8f + 0.2f * Noise.Hash((int)across % Count, row, 3);
        return joint
            * (flag + 0.12f * (Noise.Fractal(u, v, 40, 2) - 0.5f) + 0.16f * (Noise.Fractal(u, v, 5, 3, 9) - 0.5f));
    }

    private static float PlanksAt(float u, float v)
    {
        const int Count = 8;
        float joint = u * Count % 1 < 0.1f ? 0.55f : 1;
        return joint * (0.7f + 0.16f * Noise.Hash((int)(u * Count), 0) + 0.25f * Noise.Tiled(u * 64, v * 4, 64, 4));
    }

    private static float RoofAt(float u, float v)
    {
        const int Count = 8;
        int row = (int)(v * Count);
        float across = u * Count + row % 2 * 0.5f;
        // Each row is darkest where it begins, as if under the row above, and is fully lit from
        // 0.35 of its height.
        float lap = 0.55f + 0.45f * Scalar.SmoothStep(0, 0.35f, v * Count % 1);
        return lap * (across % 1 < 0.1f ? 0.75f : 1) * (0.8f + 0.24f * Noise.Hash((int)across % Count, row));
    }

    private static Texture Grey(int size, Func<float, float, float> level) =>
        Texture.Computed(size, size, (u, v) => Color.Grey(level(u, v)));

    /// <param name="Lot">A number in 0..1 that the whole cell shares.</param>
    /// <param name="Offset">From the cell's middle, in cells.</param>
    /// <param name="Edge">How far it is to the cell's border, in cells.</param>
    private readonly record struct Cell(float Lot, Vector2 Offset, float Edge);

    /// <summary>A seamless crazy paving of so many cells across and down.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Cell CellAt(float u, float v, int across, int down)
    {
        var place = new Vector2(u * across, v * down);
        var (nearest, second, found) = (9f, 9f, default(Cell));
        for (int i = 0; i < 9; i++)
        {
            // The cell that holds the place and its eight neighbours are searched, as a
            // neighbour's point may be nearer than the cell's own.
            var (x, y) = ((int)MathF.Floor(place.X) + i % 3 - 1, (int)MathF.Floor(place.Y) + i / 3 - 1);
            var (column, row) = (Scalar.Wrap(x, across), Scalar.Wrap(y, down));
            // The hash takes the wrapped cell, so both edges of the tile see the same point, but
            // the offset takes the unwrapped one, or distances would jump at the seam.
            Vector2 offset = place - new Vector2(x + Noise.Hash(column, row, 1), y + Noise.Hash(column, row, 2));
            float distance = offset.Length();
            // Must run before nearest changes, so that a new nearest hands its old value down:
            // with 0.6 and 0.9, a distance of 0.4 leaves 0.4 and 0.6, and so an Edge of 0.2.
            second = MathF.Min(second, MathF.Max(distance, nearest));
            if (distance < nearest)
                (nearest, found) = (distance, new Cell(Noise.Hash(column, row), offset, 0));
        }
        return found with { Edge = second - nearest };
    }
}
