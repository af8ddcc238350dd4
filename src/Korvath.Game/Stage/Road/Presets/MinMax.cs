namespace Korvath.Game.Stage;

/// <summary>An authored range, both ends included.</summary>
public readonly record struct MinMax(float Min, float Max)
{
    public static implicit operator MinMax((float Min, float Max) range) => new(range.Min, range.Max);

    public float draw(RandomStream random) => random.Range(Min, Max);
}
