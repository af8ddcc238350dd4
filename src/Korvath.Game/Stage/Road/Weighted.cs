namespace Korvath.Game.Stage;

/// <summary>The weighted choice of all stage generators: a weight counts in hundredths, rounded up.</summary>
public static class Weighted
{
    public static int entries(float weight) => weight > 0 ? (int)MathF.Ceiling(weight * 100) : 0;

    /// <summary>The index of one candidate, in one draw; -1, and no draw, when none has any weight.</summary>
    public static int pick(RandomStream random, ReadOnlySpan<float> weights)
    {
        int total = 0;
        foreach (float weight in weights)
            total += entries(weight);
        if (total == 0)
            return -1;
        int index = 0;
        for (int entry = random.Range(0, total); entry >= entries(weights[index]); index++)
            entry -= entries(weights[index]);
        return index;
    }
}
