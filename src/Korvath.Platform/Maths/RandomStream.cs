namespace Korvath.Platform.Maths;

/// <summary>Seeded random numbers, alike on every machine. Every draw advances the stream by exactly one.</summary>
public sealed class RandomStream(int seed)
{
    private ulong state = (uint)seed;

    public void Seed(int value) => state = (uint)value;

    /// <summary>An integer from min up to, not including, max; min when that leaves nothing.</summary>
    public int Range(int min, int max) =>
        (int)(min + (long)((Next() >> 32) * (ulong)Math.Max((long)max - min, 0) >> 32));

    /// <summary>A real from min to max, both included.</summary>
    public float Range(float min, float max) => min + (max - min) * Value();

    /// <summary>A real from 0 to 1, both included.</summary>
    public float Value() => (Next() >> 40) / (float)0xFFFFFF;

    public bool Chance(float probability) => Value() < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    /// <summary>A point in the cube from -1 to 1 on each axis; takes three draws.</summary>
    public Vector3 InCube() => new(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));

    private ulong Next()
    {
        ulong z = state += 0x9E3779B97F4A7C15;
        z = (z ^ z >> 30) * 0xBF58476D1CE4E5B9;
        z = (z ^ z >> 27) * 0x94D049BB133111EB;
        return z ^ z >> 31;
    }
}
