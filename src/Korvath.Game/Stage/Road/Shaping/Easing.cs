namespace Korvath.Game.Stage;

internal static class Easing
{
    /// <summary>Makes a row of values start and end at 0, and change from entry i - 1 to entry i by limit(i) at most.</summary>
    public static void limitSteps(float[] values, Func<int, float> limit)
    {
        values[0] = 0;
        for (int i = 1; i < values.Length; i++)
            values[i] = Scalar.MoveTowards(values[i - 1], values[i], limit(i));
        values[^1] = 0;
        for (int i = values.Length - 1; i > 1; i--)
            values[i - 1] = Scalar.MoveTowards(values[i], values[i - 1], limit(i));
    }
}
