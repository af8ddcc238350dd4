/*
 * Computes the paving for roads and yards, and the look of driven snow, once, and keeps them in
 * static fields for all users to share. Yard wraps a shading function, which gives a colour for
 * each u and v, in a material with a finer grain over it. Raked and Snowed differ only in colours
 * and contrast: both blend by Swept and roughen by Speckle, so a change to either helper shows on
 * gravel and snow alike.
 */
using Korvath.Content.Roads;

namespace Korvath.Content.Courses;

/// <summary>What the proving ground and the airfield are paved with.</summary>
internal static class SiteSurfaces
{
    private const int Pixels = 512;
    private const uint Asphalt = 0x595b61;
    private const uint LooseStones = 0xa8997f;
    private const uint Earth = 0x7f6b52;

    public static readonly RoadSurface Circuit = new TarmacPaint(Asphalt, 0x7d7560, Markings.Edges, 0.12f).Surface(
        RoadSize.Big
    );
    public static readonly RoadSurface Track = new GravelPaint(LooseStones, Earth, 0x55702e).Surface(RoadSize.Big);
    public static readonly RoadSurface Pad = Yard(Slabs, Grain.Chippings, reflection: 0.8f);
    public static readonly RoadSurface GravelYard = Yard(Raked, Grain.Stones, reflection: 0.3f);
    public static readonly Texture DrivenSnow = Texture.Computed(Pixels, Pixels, Snowed);

    /// <summary>For lines and tyre marks, which take their colour from the vertices.</summary>
    public static readonly Material Paint = new()
    {
        Blend = BlendMode.Transparent,
        DecalLayer = 2,
        Variation = 0.3f,
    };

    private static RoadSurface Yard(Func<float, float, Color> shade, Texture grain, float reflection) =>
        new(
            new Material
            {
                MainTexture = Texture.Computed(Pixels, Pixels, shade),
                DetailTexture = grain,
                DetailTiling = new Vector2(Site.YardTile / 3),
                Variation = 0.35f,
                Reflection = reflection,
            }
        );

    /// <summary>Asphalt laid in bays of slightly different age, with tar in the joints.</summary>
    private static Color Slabs(float u, float v)
    {
        // Eight bays to a tile, four across and two along.
        var bay = new Vector2(u * 4, v * 2);
        // A bay is twice as long in v as in u, so the distance in v is doubled to make the joints
        // equally wide both ways.
        float fromJoint = MathF.Min(MathF.Abs(bay.X - MathF.Round(bay.X)), 2 * MathF.Abs(bay.Y - MathF.Round(bay.Y)));
        // The hash takes whole bay numbers, so the shade is constant within a bay and jumps at the
        // joint.
        float age = Noise.Hash((int)bay.X, (int)bay.Y) * 0.09f;
        float stains = Noise.Fractal(u, v, 6, 4) * 0.26f;
        return Color.Hex(Asphalt) * (0.94f + age + stains - RoadTexel.Near(fromJoint, 0.014f) * 0.3f);
    }

    private static Color Raked(float u, float v) =>
        Color.Lerp(Color.Hex(LooseStones), Color.Hex(Earth), Swept(u, v)) * (0.92f + 0.14f * Speckle(u, v));

    private static Color Snowed(float u, float v) =>
        Color.Lerp(Color.Hex(0xe6ebf3), Color.Hex(0x9daabb), Swept(u, v)) * (0.96f + 0.05f * Speckle(u, v));

    /// <summary>0..1: how far the cars have swept what lay loose away, in curving streaks.</summary>
    private static float Swept(float u, float v)
    {
        // The slow sway shifts the streaks sideways by up to 22 times its value, which makes them
        // curve.
        float sway = Noise.Fractal(u, v, 2, 2, seed: 3);
        float streaks = Noise.Tiled(u * 64 + sway * 22 + 64, v * 4, 64, 4);
        return Scalar.SmoothStep(0.3f, 0.85f, Noise.Fractal(u, v, 4, 4) * 0.6f + streaks * 0.45f);
    }

    /// <summary>
    /// One random value for each pixel of the texture.
    /// </summary>
    private static float Speckle(float u, float v) => Noise.Hash((int)(u * Pixels), (int)(v * Pixels));
}
