/*
 * Spoils the second car of a short copy of the list, one value a row, and expects the roster's
 * check to throw with that car's name and the wrong value in its message.
 */
using Korvath.Content.Cars;

namespace Korvath.Tests.Content.Cars;

public sealed class CarListTests
{
    [Theory]
    [InlineData(5, 0, 0, "its id is 5")]
    [InlineData(1, 11, 0, "class 11")]
    [InlineData(1, -1, 0, "class -1")]
    [InlineData(1, 0, 20, "team 20")]
    [InlineData(1, 0, -2, "team -2")]
    public void AMistakeInTheListIsRefusedByTheCarsName(int id, int carClass, int team, string told)
    {
        CarDefinition[] cars = [.. CarList.All.Take(2)];
        // The array is new and "with" copies the entry, so the shared list stays intact for other
        // tests.
        cars[1] = cars[1] with
        {
            Car = cars[1].Car with { carID = id, carClassID = carClass },
            Look = cars[1].Look with { Teams = [0, team] },
        };

        var error = Assert.Throws<InvalidOperationException>(() => CarRoster.Checked(cars, classes: 11, teams: 20));
        Assert.Contains(cars[1].Car.carName, error.Message);
        Assert.Contains(told, error.Message);
    }
}
