namespace Korvath.Game.Car;

/// <summary>What a class lets the player adjust: the ratios, if free, and which differentials by their place.</summary>
/// <param name="adjusted">Those whose setup values may be changed.</param>
/// <param name="mapped">Those whose maps may be changed.</param>
public sealed record ClassAllowance(bool gears, IReadOnlyList<int> adjusted, IReadOnlyList<int> mapped)
{
    public const int Front = 0;
    public const int Rear = 1;
    public const int Centre = 2;
}
