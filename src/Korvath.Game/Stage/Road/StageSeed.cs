using System.Globalization;

namespace Korvath.Game.Stage;

/// <summary>The text that names a stage.</summary>
public static class StageSeed
{
    /// <summary>What the random stream is seeded with. Saved stages and records rely on it never changing.</summary>
    public static int hash(string seed)
    {
        int even = 5381;
        int odd = 5381;
        for (int i = 0; i < seed.Length && seed[i] != 0; i++)
        {
            ref int sum = ref i % 2 == 0 ? ref even : ref odd;
            sum = sum * 33 ^ seed[i];
        }
        return even + odd * 1566083941;
    }

    /// <param name="most">The largest number that the text may name.</param>
    public static string draw(RandomStream random, float most = 999999) =>
        random.Range(0f, most).ToString("G7", CultureInfo.InvariantCulture);
}
