using static Korvath.Content.Roads.RoadTexel;

namespace Korvath.Content.Roads;

/// <summary>A gravel road: wheel tracks swept down to the hard bed, and loose stones heaped between and beside them.</summary>
/// <param name="Loose">The loose stones.</param>
/// <param name="Bed">The packed earth under them.</param>
/// <param name="Growth">What creeps in from the verges.</param>
/// <param name="Overgrown">0..1: how much of it also grows along the middle.</param>
internal sealed record GravelPaint(uint Loose, uint Bed, uint Growth, float Overgrown = 0)
{
    public RoadSurface Surface(int roadSize)
    {
        float halfWidth = RoadSize.halfWidth(roadSize);
        Texture clean = Paint(halfWidth, at => Shade(at, halfWidth, wear: 0));
        Texture worn = Paint(halfWidth, at => Shade(at, halfWidth, wear: 1));
        return new RoadSurface(Grain.Over(clean, Grain.Stones, halfWidth, reflection: 0.3f), worn);
    }

    private Color Shade(RoadTexel at, float halfWidth, float wear)
    {
        float streaks = at.Blots(0.07f, 7, 5);
        float clumps = at.Blots(0.3f, 0.7f, 6);
        float swept = at.Tracks(0, 0.42f + halfWidth * 0.09f) * (0.95f + at.Blots(1, 6, 7));
        if (halfWidth > 2)
            swept = MathF.Max(swept, at.Tracks(halfWidth * at.Blots(90, 24, 8) * 2.2f, 0.4f) * 0.5f);
        swept = Scalar.Clamp01(swept + streaks * 0.55f + clumps * 0.25f);

        Color loose = Color.Hex(Loose) * (1 + at.Speckle * 0.2f + clumps * 0.2f);
        Color bed = Color.Hex(Bed) * (1 + streaks * 0.16f + at.Speckle * 0.05f);
        Color color = Color.Lerp(loose, bed, swept);

        float rut = at.Tracks(0, 0.24f) * (0.7f + streaks);
        float pothole = Scalar.SmoothStep(0.27f - wear * 0.08f, 0.4f, at.Blots(0.7f, 1.5f, 9)) * swept;
        color *= 1 - rut * (0.05f + wear * 0.2f) - pothole * 0.2f + at.Blots(1.6f, 5, 10) * 0.14f;

        float verge = Near(MathF.Max(at.Inside + 0.3f, 0), 0.95f);
        float middle = Overgrown * Near(at.X, 0.62f) * (1 - swept) * (1 + at.Blots(4, 9, 11) * 2);
        float growth = Scalar.SmoothStep(0.35f, 0.95f, MathF.Max(verge * 0.8f, middle) + clumps + at.Speckle * 0.4f);
        color = Color.Lerp(color * (1 - verge * 0.16f), Color.Hex(Growth) * (1 + at.Speckle * 0.4f), growth * 0.8f);
        return color.WithAlpha(at.Frayed(0.5f));
    }
}
