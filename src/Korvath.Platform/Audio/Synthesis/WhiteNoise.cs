namespace Korvath.Platform.Audio;

/// <summary>A fast, repeatable source of noise and of chance for synthesis, apart from the game's seeded stream.</summary>
public sealed class WhiteNoise(uint seed)
{
    private uint state = seed * 2654435761 | 1;

    /// <summary>From -1 to 1.</summary>
    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (int)state / (float)int.MaxValue;
    }

    public float Between(float least, float most) => float.Lerp(least, most, (Next() + 1) / 2);

    public bool Chance(float probability) => Between(0, 1) < probability;
}
