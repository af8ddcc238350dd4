/*
 * Drives the garage's mechanic and crew screens by their button labels and checks what reaches the
 * settings, the money, the repair times and the car. Some tests go through the screens from start
 * to end, while others write keys or build a sample directly to reach values that a player could
 * not enter. Pressing, restarting and access to the settings come from the base class. After a
 * restart, what a test reads must have come from storage.
 */
using Korvath.Content;
using Korvath.Lab.Career;

namespace Korvath.Tests.Game.Garage;

public sealed class TeamTests : GarageTest
{
    /// <summary>
    /// Builds a new team on each access, so a check made after more presses does not lean on an
    /// instance from before them.
    /// </summary>
    private MechanicTeam Team => new(game.App);

    [Fact]
    public void MechanicsShortenTheWorkTakeTheirShareAndLeaveWhenTheirContractEnds()
    {
        Press("Mechanics", "Slot 1");
        AssertUsable();
        Press("Hire 1", "Slot 2", "Contract 3", "Hire 3");
        AssertUsable();
        // Kept now because slot 1 is empty by the end, while both mechanics' skills and incentives
        // are still needed for the sums.
        Mechanic[] hired = [Team.inSlot(1)!, Team.inSlot(2)!];

        Press("Back");
        game.Manager.eventScript.createEvent(0);
        game.Manager.eventScript.currentElement = game.Manager.eventScript.eventElements.Count - 1;
        game.Manager.canvasManager.InitializeService();
        Press("Repair", "Replace Engine");
        float skill = hired.Sum(mechanic => mechanic.skills[Skill.Engine]);
        // Skills add up over the team: a sum of 1 would cut the 25 to 18.75.
        Assert.Equal(25 * (1 - skill / 4), game.Manager.serviceScript.repairPort!.actualOverallTime, 0.001f);
        Press("Back", "Leave");

        float prize = EventReward.prizeMoney(
            game.Manager.catalogue.Career,
            1,
            game.Manager.eventScript.eventElements.Count,
            DifficultyLevel.of(game.Manager.catalogue.Career, Settings)
        );
        new CareerPlayer(game, run => Shortcuts.Finish(run, pace: 0.5f)).PlayOn();
        Assert.Equal(prize * (1 - hired.Sum(m => m.incentive)), game.Manager.moneyManager.getPlayerMoney(), 1f);
        Assert.Equal((null, 1), (Team.inSlot(1), Team.inSlot(2)?.contractLength));
        Assert.DoesNotContain(Settings.Keys, key => key.StartsWith("Mechanic1"));
    }

    [Theory]
    [InlineData(null)]
    [InlineData(0)]
    [InlineData(-3)]
    public void KeysOfAMechanicWithoutAContractNeitherWorkNorTakeAShareAndAreSwept(int? contract)
    {
        Settings.SetFloat(GarageKeys.MechanicSkill(2, Skill.Engine), 1);
        Settings.SetFloat(GarageKeys.MechanicIncentive(2), 0.1f);
        if (contract is int events)
            Settings.SetInt(GarageKeys.MechanicContractLength(2), events);

        // By the formula in the first test, a working skill of 1 would give 0.75 here. These reads
        // also do the sweeping, as nothing else runs between writing the keys and the next check.
        Assert.Equal((1f, 0f), (Team.timeFactor(Skill.Engine), Team.incentiveSum));
        Assert.DoesNotContain(Settings.Keys, key => key.StartsWith("Mechanic2"));
    }

    [Fact]
    public void APlaceStaysOpenWhenTheFansLeaveAndADismissalFreesIt()
    {
        Press("Mechanics", "Slot 3", "Hire 1", "Back");
        game.Manager.moneyManager.removeFans(1000);
        Press("Mechanics", "Dismiss 3", "End contract");
        Assert.Equal((true, false), (game.Find("Slot 3") != null, game.Find("Slot 4") != null));
        Assert.Equal(0, Team.incentiveSum);
    }

    [Fact]
    public void ALongerContractCostsMoreAndRunsFromOneEventToFifteen()
    {
        var sample = new MechanicSample(new RandomStream(3), GameContent.Catalogue.Garage.nationalities);
        sample.changeContractLength(-1);
        Mechanic shortest = sample.offer;
        // Twenty steps up from 1 would reach 21, so the 15 comes from the upper limit.
        for (int step = 0; step < 20; step++)
            sample.changeContractLength(1);

        Assert.Equal((1, 15), (shortest.contractLength, sample.offer.contractLength));
        Assert.Equal(0.72f, shortest.incentive / sample.offer.incentive, 0.0001f);
        Assert.InRange(sample.offer.incentive / shortest.skills.Values.Sum() * 5, 0.07f, 0.1f);
    }

    /// <summary>
    /// A null expectation means that the clamped name must come back unchanged. The long sample
    /// mixes scripts and holds a character of two UTF-16 units, which a careless cut would split.
    /// </summary>
    [Theory]
    [InlineData("", 1, "Player")]
    [InlineData("Åsa 山田 𠮷 Ж مريم ", 40, null)]
    public void ANameIsStoredAsTypedUpToWhatTheServiceTakesAndBreaksNoLayout(string typed, int times, string? stored)
    {
        string name = Crew.clamped(string.Concat(Enumerable.Repeat(typed, times)));
        Press("Crew");
        game.Type("Your name", name);
        AssertUsable();

        Restart();
        Assert.Equal(stored ?? name, Car.body.crewPlate.driverName);
        game.Manager.eventScript.createEvent(0);
        Settings.SetFloat(EventKeys.OpponentTime(0), 1);
        game.Manager.eventScript.continueFromGarageScene();
        Press("Standings");
        AssertUsable();
        Assert.True(game.Shows(stored ?? name));
    }

    [Fact]
    public void AnUnknownCodriverIsTheFirstAndTheSelectorWraps()
    {
        Settings.SetInt(RunKeys.CodriverIndex, 99);
        Press("Crew");
        // A press near the left edge steps back. From the first entry that wraps to 6, whereas a
        // 99 cut down to the last entry would give 5.
        game.Press(game.Find("Co-driver")!, along: 0.05f);
        Assert.Equal(6, Settings.GetInt(RunKeys.CodriverIndex));
        Assert.Equal(game.Manager.pacenoteManager.codriverNames[6], Car.body.crewPlate.codriverName);
    }
}
