/*
 * Creates events and championship rounds and checks the rules that their stage lists must keep:
 * services, times of day, regions, shakedowns and power stages. Options are set first, because
 * they shape the list when createEvent or playChampionship builds it. Stages are drawn at random,
 * so most tests go through Draw or a loop of their own and check the rule on many lists. The
 * remaining ones look at the progress text and at how a start time is written.
 */
using Korvath.Content.Career;
using Korvath.Lab;

namespace Korvath.Tests.Game.Career;

public sealed class ScheduleTests : IDisposable
{
    /// <summary>
    /// A rule that breaks only on a rare draw could pass a single one, so it is repeated this
    /// often.
    /// </summary>
    private const int Draws = 25;

    private readonly HeadlessGame game = new();

    private Event Event => game.Manager.eventScript;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AClassicDayHasItsServicesAtFixedPlaces()
    {
        foreach (var stages in Draw("Cambrian"))
        {
            // Service times are in seconds and belong to the stage that follows. The fourth stage
            // alone also has a service after it, ahead of the fifth.
            Assert.Equal([900f, 0, 1800, 2700, 900, 0, 1800, 0], stages.Select(e => e.serviceTime));
            Assert.Equal([stages[3]], stages.Where(e => e.serviceAfterStage));
            // Hours are floored and OrderBy is stable, so stages that start within the same hour
            // are not held to an order.
            Assert.Equal(stages, stages.OrderBy(e => e.day * 24 + MathF.Floor(e.dayTime)));
            Assert.DoesNotContain(stages, e => e.powerStage || e.rainProbability is < 0 or > 1 || e.dayTime > 24);
        }
    }

    [Fact]
    public void AMixedDayChangesRegionAtNoonAndRepeatsNothing()
    {
        Set(OptionKeys.OnlyLargeRoads);
        foreach (var stages in Draw("DueCoste"))
        {
            // Two stages in each region put the change at the middle of the day.
            Assert.Equal([0, 0, 1, 1], stages.Select(e => e.biomGroupIndex));
            Assert.Distinct(stages.Select(e => e.seed));
        }
    }

    [Fact]
    public void ARealisticDayEndsAfterALateStart()
    {
        Set(OptionKeys.RealEventLength);
        foreach (var stages in Draw("GreatLakes"))
        {
            Assert.Equal(18, stages.Count);
            foreach ((EventElement stage, EventElement next) in stages.Zip(stages.Skip(1)))
            {
                // The day changes exactly when a stage starts after 22, and the same limit decides
                // whether a service closes one day and opens the next.
                Assert.Equal(stage.dayTime > 22, next.day == stage.day + 1);
                Assert.Equal(stage.dayTime > 22, stage.hasServiceAfter && next.hasServiceBefore);
            }
            // No day may have two of the half-hour services.
            Assert.Distinct(stages.Where(e => e.serviceTime == 1800).Select(e => e.day));
        }
    }

    [Fact]
    public void AHillclimbIsTheSameRoadTwice()
    {
        // Both options would alter an ordinary event; the hillclimb must still have two runs on
        // one road of one length.
        Set(OptionKeys.RealisticStageLength, OptionKeys.ShakedownAmount);
        foreach (var runs in Draw("ColCorbeau"))
        {
            Assert.Equal([900f, 3600], runs.Select(e => e.serviceTime));
            Assert.Single(runs.DistinctBy(e => (e.seed, e.stageLength, e.biomGroupIndex)));
            Assert.Equal(runs[0].stageName + "I", runs[1].stageName);
        }
    }

    /// <summary>
    /// Three shakedowns share the seed of the opening stage, so the fourth element is the first
    /// that counts and has a service before it. The power stage comes last and repeats a road
    /// driven earlier.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARoundOpensWithItsShakedownsAndClosesWithAPowerStage(bool realistic)
    {
        game.App.Settings.SetFlag(OptionKeys.RealEventLength, realistic);
        game.App.Settings.SetInt(OptionKeys.ShakedownAmount, 3);
        Event.playChampionship(1);
        List<EventElement> stages = Event.eventElements;

        Assert.Equal([900f, 0, 0, 900], stages[..4].Select(e => e.serviceTime));
        Assert.Equal(stages[..3], stages.Where(e => e.shakeDown && e.seed == stages[0].seed));
        Assert.Equal(stages[..4], stages[..4].OrderBy(e => e.dayTime));
        Assert.Equal([stages[^1]], stages.Where(e => e.powerStage));
        Assert.Contains(stages[3..^1], earlier => earlier.seed == stages[^1].seed);

        Assert.Equal("Shakedown", Event.progressText);
        Event.currentElement = 3;
        // Shakedowns are left out of the numbering, so element 3 reads as stage 1.
        Assert.Equal(realistic ? "Stage 1 of 12" : "Stage 1 of 8", Event.progressText);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APowerStageIsAlwaysARoadSinceOnlyThoseScoreItsPoints(bool realistic)
    {
        // Super specials are switched on and small roads allowed, so that one could be drawn for
        // the last place if nothing prevented it.
        Set(OptionKeys.SSS);
        game.App.Settings.SetFlag(OptionKeys.OnlyLargeRoads, false);
        game.App.Settings.SetFlag(OptionKeys.RealEventLength, realistic);
        for (int i = 0; i < Draws; i++)
        {
            Event.playChampionship(3);
            Assert.Null(Event.eventElements[^1].superSpecial);
        }
    }

    [Fact]
    public void AWinterRallyStaysFrozen() =>
        Assert.All(Draw("Midwinter").SelectMany(stages => stages), e => Assert.InRange(e.temperature, -15, -0.01f));

    /// <summary>
    /// Minutes are rounded and carried: 9.999 hours are 9:59.94 and become 10:00. Hours past
    /// midnight wrap, so 24.1 gives 00:06.
    /// </summary>
    [Theory]
    [InlineData(9.75f, "09:45")]
    [InlineData(9.999f, "10:00")]
    [InlineData(23.5f, "23:30")]
    [InlineData(24.1f, "00:06")]
    public void TheItineraryTellsTheTime(float hour, string text) =>
        Assert.Equal(text, new ItineraryRow("SS", "", hour, new EventElement(), false).timeText);

    private void Set(params string[] options) => Array.ForEach(options, key => game.App.Settings.SetFlag(key));

    /// <summary>
    /// The iterator is lazy: an event is created only when the loop asks for it. Options set before
    /// the loop therefore hold for all draws, and Event still describes the list just yielded.
    /// </summary>
    private IEnumerable<List<EventElement>> Draw(string name)
    {
        for (int i = 0; i < Draws; i++)
        {
            Event.createEvent(Calendar.IndexOf(name));
            yield return Event.eventElements;
        }
    }
}
