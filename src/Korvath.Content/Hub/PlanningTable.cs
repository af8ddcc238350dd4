/*
 * Models the round planning table, its map and the room around it. Dress puts the table at the
 * world's origin and the room around the car's spot, while MapAt computes the map's colours from
 * noise, pixel by pixel.
 */
using static Korvath.Content.Hub.Set;

namespace Korvath.Content.Hub;

/// <summary>The great map table on which the stage picker lays out its model.</summary>
internal static class PlanningTable
{
    private const float Radius = 4.4f;
    /// <summary>
    /// Below zero because the table's top is at height 0; the room goes down instead.
    /// </summary>
    private const float Floor = -0.9f;

    /// <summary>
    /// The cutout drops the pixels that MapAt leaves clear, so a square sheet looks round.
    /// </summary>
    private static readonly Material Map = new()
    {
        MainTexture = Texture.Computed(1024, 1024, MapAt).Clamped(),
        Unlit = true,
        Blend = BlendMode.Cutout,
    };

    public static void Dress(SceneObject set)
    {
        // The model is laid out around the world's origin, not the car's spot.
        SceneObject table = set.Child("Table");
        table.Position = Vector3.Zero;
        SceneObject room = set.Child("Room");
        // Widens the room only; height stays at 1 so that Floor keeps its value.
        room.LocalScale = new(1.3f, 1, 1.3f);
        Workshop.DressShell(room, Floor);
        Show(room, Matte, m => m.Sheet(Charcoal * 1.2f, new(0, Floor, 0), 18, 18));
        Show(table, Map, m => m.Sheet(Color.White, default, 2 * Radius, 2 * Radius));
        Show(
            table,
            Painted,
            m =>
                m.Paint(Slate)
                    .Lathe(
                        72,
                        new(Radius - 0.03f, 0),
                        new(Radius, 0.05f),
                        new(Radius + 0.2f, 0.05f),
                        new(Radius + 0.22f, -0.15f),
                        new(Radius - 0.8f, Floor)
                    )
        );
        // Lies 0.005 above the rim's flat top, which is at 0.05.
        Show(table, Glowing, m => m.Ring(Team, 0.055f, Radius + 0.02f, Radius + 0.05f));
    }

    private static Color MapAt(float u, float v)
    {
        const int Contours = 26;
        const float Pixel = 1f / 1024;
        // Doubled, so it is 1 where the circle touches the texture's edge and about 1.41 in the
        // corners.
        float fromMiddle = Vector2.Distance(new(u, v), new(0.5f)) * 2;
        if (fromMiddle > 1)
            return Color.Clear;
        float height = Land(u, v);
        // The change in height over one pixel each way, used for both the contour width and the
        // shading.
        var slope = new Vector2(Land(u + Pixel, v) - height, Land(u, v + Pixel) - height);
        // Contours run where height * 26 has a fraction of 0.5. Dividing by the change per pixel
        // turns the distance into pixels, so lines stay equally thin on steep and gentle land:
        // with a slope of 0.002, a fraction of 0.552 is 1 pixel away. The small term prevents
        // division by zero on flat land.
        float pixelsToContour = MathF.Abs(height * Contours % 1 - 0.5f) / (slope.Length() * Contours + 1e-5f);
        // Sixteen cells of 64 pixels across 1024; this 64 and Pixel must both follow the texture's
        // size.
        float pixelsToGrid = MathF.Min(MathF.Abs(u * 16 % 1 - 0.5f), MathF.Abs(v * 16 % 1 - 0.5f)) * 64;
        Color land =
            Color.Lerp(Color.Hex(0x14222e), Color.Hex(0x2a4a50), height * 2 - 0.5f) * (1 + (slope.X + slope.Y) * 60);
        // Lines fade out at 1.2 pixels. Taking the stronger one keeps crossings from adding up.
        float line = MathF.Max(
            Scalar.Clamp01(1.2f - pixelsToContour) * 0.3f,
            Scalar.Clamp01(1.2f - pixelsToGrid) * 0.14f
        );
        return Color.Lerp(land, Color.Hex(0x8cc4d4), line) * (1 - 0.4f * fromMiddle * fromMiddle);

        static float Land(float x, float y) => Noise.Fractal(x, y, 3, 3, seed: 11);
    }
}
