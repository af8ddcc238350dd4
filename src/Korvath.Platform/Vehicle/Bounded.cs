namespace Korvath.Platform.Vehicle;

internal static class Bounded
{
    /// <summary>Adds to a solver's running impulse as far as its bounds allow, and returns what was added.</summary>
    public static float Add(ref float total, float wanted, float least, float most)
    {
        float before = total;
        total = Math.Clamp(before + wanted, least, most);
        return total - before;
    }
}
