/*
 * Compares PlanGrid's search with a plain scan of the same 150 seeded points, for 2000 random
 * places and distances.
 */
namespace Korvath.Tests.Game.Stage;

public sealed class PlanGridTests
{
    [Fact]
    public void ASearchAroundAPlaceFindsExactlyThePointsNearerThanItsDistance()
    {
        var random = new RandomStream(5);
        Vector2 Anywhere() => new(random.Range(-20f, 20f), random.Range(-20f, 20f));
        Vector2[] points = [.. Enumerable.Range(0, 150).Select(_ => Anywhere())];
        var grid = new PlanGrid<Vector2>(2.5f);
        foreach (Vector2 point in points)
            grid.Add(point, point);

        // Distances run up to 7, well past the grid's 2.5, and both sides leave out a point at
        // exactly the distance.
        for (int i = 0; i < 2000; i++)
        {
            (Vector2 place, float distance) = (Anywhere(), random.Range(0f, 7f));
            Assert.Equal(
                points.Any(point => Vector2.Distance(point, place) < distance),
                grid.AnyWithin(place, distance, static point => point)
            );
        }
    }
}
