using System.Runtime.CompilerServices;

namespace Korvath.Platform.Maths;

/// <summary>Smooth noise in 0..1 around 0.5, with features about one unit across.</summary>
public static class Noise
{
    private const int Untiled = 1 << 24;

    private static readonly Vector2[] Gradients =
    [
        .. Enumerable
            .Range(0, 16)
            .Select(i => new Vector2(MathF.Cos((i + 0.5f) * MathF.Tau / 16), MathF.Sin((i + 0.5f) * MathF.Tau / 16))),
    ];

    /// <summary>Takes doubles, since world offsets run up to a million and floats are coarse out there.</summary>
    public static float Perlin(double x, double y) => Tiled(x, y, Untiled, Untiled);

    /// <summary>Perlin noise that repeats after whole periods, for textures without a seam.</summary>
    // Called millions of times while a scene loads, before the runtime would get round to optimising it.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Tiled(double x, double y, int periodX, int periodY, int seed = 0)
    {
        int cellX = (int)Math.Floor(x);
        int cellY = (int)Math.Floor(y);
        float u = (float)(x - cellX);
        float v = (float)(y - cellY);
        int x0 = (uint)cellX < periodX ? cellX : Scalar.Wrap(cellX, periodX);
        int y0 = (uint)cellY < periodY ? cellY : Scalar.Wrap(cellY, periodY);
        int x1 = x0 + 1 == periodX ? 0 : x0 + 1;
        int y1 = y0 + 1 == periodY ? 0 : y0 + 1;
        float near = float.Lerp(Corner(x0, y0, u, v), Corner(x1, y0, u - 1, v), Fade(u));
        float far = float.Lerp(Corner(x0, y1, u, v - 1), Corner(x1, y1, u - 1, v - 1), Fade(u));
        return Scalar.Clamp01(0.5f + 0.8f * float.Lerp(near, far, Fade(v)));

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        float Corner(int i, int j, float du, float dv) => Vector2.Dot(Gradients[Mix(i, j, seed) & 15], new(du, dv));
    }

    /// <summary>Octaves of noise over a texture's u and v (0..1), starting at so many cells across; seamless.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Fractal(float u, float v, int cells, int octaves, int seed = 0)
    {
        float sum = 0;
        float weight = 0.75f;
        for (int i = 0; i < octaves; i++, cells *= 2, weight *= 0.55f)
            sum += weight * (Tiled(u * cells, v * cells, cells, cells, seed + i) - 0.5f);
        return Scalar.Clamp01(0.5f + sum);
    }

    /// <summary>An unrelated value in 0..1 for every pair of integers.</summary>
    public static float Hash(int x, int y, int seed = 0) => (Mix(x, y, seed) >> 8) / (float)0xFFFFFF;

    private static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Mix(int x, int y, int seed)
    {
        uint h = (uint)x * 0x9E3779B1 + (uint)y * 0x85EBCA77 + (uint)seed * 0xC2B2AE3D + 0x27D4EB2F;
        h = (h ^ h >> 15) * 0x2C1B3C6D;
        h = (h ^ h >> 12) * 0x297A2D39;
        return h ^ h >> 15;
    }
}
