/*
 * Buys and fits upgrades with development points and checks their effect on the car. The main test
 * measures the standard car on a stage, restarts to get back to the garage, upgrades, restarts
 * again and measures once more, so the comparison also proves that the upgrades were stored.
 */
namespace Korvath.Tests.Game.Garage;

public sealed class UpgradeTests : GarageTest
{
    private const string Offer = "Buy or select";

    private int Points => Settings.GetInt(ProgressKeys.DevelopmentPoints(Car.carID));

    [Fact]
    public void EachUpgradeIsOnTheCarOfTheNextStageAfterARestart()
    {
        float[] standard = MeasureOnStage();
        Restart();
        Press("Upgrades");
        // The first press on the offer buys and the second fits. The third changes nothing, and
        // the points below show that neither of them costs again.
        foreach (Powerup part in Enum.GetValues<Powerup>())
            Press($"{part}", "Level", Offer, Offer, Offer);
        AssertUsable();
        Assert.Equal(500 - 150 - 75 - 125 - 100, Points);

        Restart();
        // Upgraded over standard, in the order that MeasureOnStage returns: 0.7 means gear changes
        // that take 30% less time.
        Assert.Equal([1.06f, 1.4f, 1.04f, 0.7f], MeasureOnStage().Zip(standard, (a, b) => MathF.Round(a / b, 3)));
        Assert.Equal([false, true, false], Car.body.aereoSpoilers.Select(wing => wing?.Active == true));
    }

    [Fact]
    public void LevelsAreBoughtInOrderWithEnoughPointsAndFittedByASecondPress()
    {
        float standard = Car.vc.engine.MaxPower;
        Press("Upgrades", "Level", "Level", "Level");
        Assert.Null(game.Find(Offer));

        Press("Engine", "Level", Offer);
        Assert.Equal((350, standard), (Points, Car.vc.engine.MaxPower));
        // The first two presses fit the level already bought. The next level stays out of reach
        // with 350 points, so neither points nor power move.
        Press(Offer, Offer, "Level", Offer, Offer);
        Assert.Equal((350, standard * 1.06f), (Points, Car.vc.engine.MaxPower));
    }

    [Fact]
    public void TheVanTakesNoWingsOrTurboAndAnUnknownLevelIsStandard()
    {
        Settings.SetInt(GarageKeys.PowerupLevel(Powerup.Engine, 18), 7);
        TakeOut(18);
        Press("Upgrades");
        Assert.Equal((null, null), (game.Find("Aereo"), game.Find("Turbo")));
        Assert.True(game.Shows("Standard") && game.Shows("Selected"));
    }

    /// <summary>Power, downforce, boost and shift time, with a turbo map that is not the stock one.</summary>
    private float[] MeasureOnStage()
    {
        OpenTarmacService();
        Press("Setup", "Turbo map", "Wet", "Back");
        StartStage();
        VehicleController vc = Car.vc;
        // Set by hand so that both measurements read the gain at the same boost.
        vc.engine.forcedInduction.Boost = 1;
        return
        [
            vc.engine.actualMaxPower,
            vc.aerodynamics.DownforcePoints[1].MaxForce,
            vc.engine.forcedInduction.Gain,
            vc.transmission.ShiftDuration,
        ];
    }
}
