namespace Korvath.Lab.Tour;

/// <summary>A set-up that ends in one or more calls of <see cref="Studio.Snap"/>. Its name is what "--only" looks in.</summary>
internal sealed record Shot(string Name, Action<Studio> Take);

/// <summary>A part of the game that the tour photographs. Every class that implements this is visited.</summary>
internal interface ITourStop
{
    IEnumerable<Shot> Shots();
}
