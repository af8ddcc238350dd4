namespace Korvath.Content.Roads;

/// <summary>A point of a road's texture, in metres, with the noise and shapes that roads are painted from.</summary>
internal readonly struct RoadTexel(float u, float v, float halfWidth)
{
    /// <summary>Fine across and coarse along: seen from a car, a road is foreshortened the same way.</summary>
    private const int Pixels = 512;

    private const float Length = RoadCatalogue.TextureLength;

    /// <summary>Half a car's track.</summary>
    private const float WheelOffset = 0.78f;

    /// <summary>To the right of the centre line.</summary>
    public float X { get; } = RoadSections.Across(u) * halfWidth;

    /// <summary>Along the road.</summary>
    public float Y => v * Length;

    /// <summary>Inside the nearer edge; below 0 on the fringe.</summary>
    public float Inside => halfWidth - MathF.Abs(X);

    /// <summary>0 at the road's edge and 1 at the far side of the fringe.</summary>
    public float Fringe => -Inside / (halfWidth * (RoadSections.Across(1) - 1));

    /// <summary>-0.5..0.5, different at every pixel.</summary>
    public float Speckle => Noise.Hash((int)(u * Pixels), (int)(v * Pixels)) - 0.5f;

    public static Texture Paint(float halfWidth, Func<RoadTexel, Color> shade) =>
        Texture.Computed(Pixels, Pixels, (u, v) => shade(new RoadTexel(u, v, halfWidth)));

    /// <summary>1 on a line, falling to 0 so many metres from it.</summary>
    public static float Near(float distance, float reach) => 1 - Scalar.SmoothStep(0, reach, MathF.Abs(distance));

    /// <summary>About -0.5..0.5, in blots of a given size, without a seam along the road.</summary>
    public float Blots(float wide, float along, int seed)
    {
        int cells = Math.Max((int)(Length / along), 1);
        return Noise.Tiled(X / wide + 50.37, v * cells, 1 << 16, cells, seed) - 0.5f;
    }

    /// <summary>0..1: how much a wheel runs here, of cars that keep about so far right of the centre line.</summary>
    public float Tracks(float lane, float reach)
    {
        float wander = Blots(60, 16, 1) * (halfWidth - 1.2f) * 0.55f + Blots(1.5f, 3, 2) * 0.16f;
        return Near(MathF.Abs(X - lane - wander) - WheelOffset, reach);
    }

    /// <summary>The alpha that tears the fringe off, about so far across it.</summary>
    public float Frayed(float reach)
    {
        float ragged = Blots(3, 2.4f, 3) * 0.8f + Blots(0.22f, 0.4f, 4) * 0.7f + Speckle * 0.35f;
        return Fringe < 0.04f || Fringe < MathF.Min(reach + ragged, 0.95f) ? 1 : 0;
    }
}
