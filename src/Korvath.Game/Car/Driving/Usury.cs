namespace Korvath.Game.Car;

/// <summary>A part's remaining life, from 1 when new to 0 when worn out.</summary>
internal static class Usury
{
    /// <summary>A part that is worn out stays so, also under a wear that would be negative.</summary>
    public static void wear(ref float usury, float amount) => usury = Scalar.Clamp01(usury > 0 ? usury - amount : 0);
}
