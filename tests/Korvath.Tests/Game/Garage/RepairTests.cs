/*
 * Checks the repair planner of the service: the time a plan takes, the clock, the penalty and the
 * state in which the car reaches the next stage. A plan is ticked together, then made final by
 * "Confirm" and "Confirm repairs". Minutes beyond the time left cost ten seconds each, added to
 * the player's event time. Tests start from CrashIntoService or create an event and set the damage
 * themselves, in both cases from the garage that GarageTest opens.
 */
using Korvath.Lab.Career;
using Korvath.Lab.Garage;

namespace Korvath.Tests.Game.Garage;

/// <summary>The crash leaves the engine at 0.5, the radiator at 0.3, the gearbox at 0.4 and one panel loose.</summary>
public sealed class RepairTests : GarageTest
{
    private RepairPort Port => game.Manager.serviceScript.repairPort!;

    [Fact]
    public void TheNextStageHasThePlannedDamageAndTheStandingsThePenalty()
    {
        game.CrashIntoService();
        float timeBefore = Settings.GetFloat(EventKeys.PlayerTime);
        float springLife = Settings.GetFloat("FLspringUsury");
        game.Wait(5);

        Press("Repair", "Engine +", "Engine +", "Replace Transmission", "Replace Radiator", "Body parts");
        // In minutes: 5 for the engine, 18 for the transmission, 8 for the radiator and 2 for the
        // body make 33. Each engine step mends a fifth of the damage, so two steps on 0.5 mend
        // 0.2.
        Assert.Equal(25 * 0.2f + 18 + 8 + 2, Port.actualOverallTime, 0.001f);
        AssertUsable();
        // Uses up the whole allowance, so all 33 minutes are charged: 330 seconds.
        Port.countDown(float.MaxValue);
        Press("Confirm");
        Assert.True(game.Shows("Penalty: 330.0 s"));
        Press("Confirm repairs");
        Assert.Equal(timeBefore + 330, Settings.GetFloat(EventKeys.PlayerTime), 0.01f);
        Assert.Equal(springLife, Settings.GetFloat("FLspringUsury"), 0.00005f);

        Restart();
        // Past the garage and, in some events, a rival's challenge.
        new CareerPlayer(game, _ => { }).PlayOn(until: () => game.Find("Tyres") != null);
        Assert.True(game.Shows("Repairs done"));
        Assert.Null(game.Find("Repair"));
        StartStage();
        // Only what was planned is mended: the engine keeps 0.5 - 0.2 = 0.3, and the spring, which
        // the plan left out, keeps its damage.
        Assert.Equal(0.3f, Car.damage.engineDamage, 0.0001f);
        Assert.Equal((0, 0), (Car.damage.radiatorDamage, Car.vc.transmission.transmissonDamage));
        Assert.Equal(0.2f, Car.vc.wheels[0].springDamage, 0.0001f);
        Assert.DoesNotContain(Car.body.detachableParts, part => part.broken);
    }

    [Fact]
    public void AReopenedPlanKeepsItsClockAndChargesForReplacementsStillTicked()
    {
        game.Manager.eventScript.createEvent(0);
        game.Manager.eventScript.continueFromGarageScene();
        (Car.damage.engineDamage, Car.vc.transmission.usury) = (0.02f, 0.5f);
        Press("Repair", "Engine -", "Engine +", "Transmission");
        game.Tap(Key.Enter, Key.Left);
        // One engine step is left in the plan, a fifth of 0.02, beside the full replacement of the
        // transmission.
        Assert.Equal(25 * 0.004f + 18, Port.actualOverallTime, 0.001f);
        game.Wait(3);
        Press("Back", "Leave");
        float left = Port.allowedTime;
        Assert.InRange(left, 14.9f, 14.95f);

        // The clock runs only while the planner is open, so this second must cost nothing.
        game.Wait(1);
        Assert.Equal(left, Port.allowedTime);
        Press("Repair", "Confirm", "Confirm repairs");
        // The reopened plan still has the transmission ticked but not the engine step. With 14.92
        // minutes left, 3.08 are over, which costs 30.8 seconds; the engine stays at 0.02 and the
        // transmission is new.
        Assert.Equal((18 - left) * 10, Settings.GetFloat(EventKeys.PlayerTime), 0.05f);
        Assert.Equal((0.02f, 1), (Car.damage.engineDamage, Car.vc.transmission.usury));
    }

    /// <summary>
    /// Confirming removes the button for the current service only; it is back at the service after
    /// the next stage.
    /// </summary>
    [Fact]
    public void EachNewServiceMayBeConfirmedOnce()
    {
        Press("Career", "Rally Wales", "Start", "Repair", "Confirm", "Confirm repairs");
        Assert.Null(game.Find("Repair"));
        new CareerPlayer(game, run => Shortcuts.Finish(run, pace: 1)).PlayOn(until: () =>
            game.Find("Standings") != null
        );
        Assert.NotNull(game.Find("Repair"));
    }

    [Theory]
    [InlineData(0, 19)]
    [InlineData(4, 19)]
    [InlineData(7, 22)]
    public void ThePlannerListsEveryPartThatTheCarHasAndNoOther(int carId, int rows)
    {
        TakeOut(carId);
        game.Manager.eventScript.createEvent(0);
        game.Manager.eventScript.continueFromGarageScene();
        Assert.Equal(rows, Port.rows.Count);
    }

    /// <summary>
    /// 0.7 minutes are 42 seconds. Minutes are not turned into hours, and 14:59.94 is cut to 14:59,
    /// so the display does not promise time that is gone.
    /// </summary>
    [Theory]
    [InlineData(0.7f, "00:42")]
    [InlineData(125.5f, "125:30")]
    [InlineData(14.999f, "14:59")]
    public void TimesAreCutToWholeSeconds(float minutes, string text) =>
        Assert.Equal(text, RepairPort.returnTimeFormat(minutes));

    [Fact]
    public void SwitchingDamageOffAndOnInAStageMendsNothing()
    {
        game.CrashIntoService();
        StartStage();
        Car.damage.damageTransmission(0.5f);
        // Read after the extra damage and not written as a constant, because the crash had already
        // harmed the gearbox.
        float broken = Car.vc.transmission.transmissonDamage;
        game.Tap(Key.Escape);
        Press("Settings", "Damage", "Damage");
        Assert.Equal((true, broken), (Car.damage.shouldDamage, Car.vc.transmission.transmissonDamage));
    }
}
