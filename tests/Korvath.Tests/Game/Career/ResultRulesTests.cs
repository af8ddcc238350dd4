/*
 * Checks the arithmetic of medals, gap tables, rival times, event rewards and career locks
 * directly on their classes, without any screen. Rules that read settings get a BareApp of their
 * own, whose options are written before the rule is evaluated. Expected values sit on or next to a
 * limit where the rule has one, and a range is used only for the fans, whose number is drawn.
 */
using Korvath.Content;
using Korvath.Tests.Platform;

namespace Korvath.Tests.Game.Career;

public class ResultRulesTests
{
    /// <summary>
    /// With a target of 60 seconds the limits lie at 60, 66 and 72, and a time equal to a limit
    /// already falls to the lower medal. Counts work the other way round: the lowest number listed
    /// for a medal still earns it, as 7 of 10 apexes does for two stars.
    /// </summary>
    [Fact]
    public void MedalsFallOnTheRightSideOfTheirTargets()
    {
        Assert.Equal(
            [3, 2, 2, 1, 0],
            new[] { 59.99f, 60, 65.99f, 66, 72 }.Select(t => Medals.forTime("", t, 60).stars)
        );
        Assert.Equal([3, 2, 1, 1, 0], new[] { 10, 9, 8, 7, 6 }.Select(n => Medals.forBoxes("", n, 10).stars));
        Assert.Equal([3, 2, 1, 0], new[] { 10, 7, 5, 4 }.Select(n => Medals.forApexes("", n, 10).stars));
    }

    /// <summary>
    /// Times are cut, not rounded: 83.456 shows 45 hundredths, and the gap 86.912 - 83.456 = 3.456
    /// shows +3.4. A gap above a minute takes the long form, as 75.505 does.
    /// </summary>
    [Fact]
    public void ATableShowsTheLeadersTimeAndThenGaps()
    {
        var table = new TablePage("", [new("", 0, 83.456f), new("", 0, 86.912f), new("", 0, 158.961f)], ScoreType.Gaps);
        Assert.Equal(["01:23:45", "+3.4", "+01:15:50"], Enumerable.Range(0, 3).Select(table.scoreText));
    }

    /// <summary>
    /// Gravel and wet run from 0 to 1. At difficulty 2 full gravel adds a quarter to the time, and
    /// a fully wet road makes it 2.1 times as long.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 0, 1)]
    [InlineData(1, 0, 0, 1.65f)]
    [InlineData(0, 0, 0, 2)]
    [InlineData(2, 1, 0, 1.25f)]
    [InlineData(2, 0, 1, 2.1f)]
    public void APerfectRivalDrivesAFixedMultipleOfTheOptimalTime(int difficulty, float gravel, float wet, float factor)
    {
        using var bare = new BareApp();
        bare.App.Settings.SetInt(OptionKeys.Difficulty, difficulty);
        var pace = new OpponentPace(
            gravel,
            new WeatherState { wetAmountRoad = wet },
            DifficultyLevel.of(GameContent.Catalogue.Career, bare.App.Settings)
        );
        // The optimal splits add up to 50, so at difficulty 1 the rival needs 50 * 1.65 = 82.5.
        // Only the sum is compared, which leaves the division between splits open.
        float[] splits = pace.createOpponentSplitTimes([20, 30], new Opponent("", 0, 1, 1, 1, 1), bare.App.Random);
        Assert.Equal(50 * factor, splits.Sum(), tolerance: 0.001);
    }

    /// <summary>
    /// The sponsor's share is applied to the prize: 2100 + 50% gives 3150, and 1500 - 10% gives
    /// 1350. Fans can also be lost, as fourth place at the lowest difficulty shows.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 0, 150, 6000, 40, 49, "6000 + 0%")]
    [InlineData(0, 4, 0, 15, 300, -8, -6, "300 + 0%")]
    [InlineData(1, 2, 0.5f, 150, 3150, 16, 23, "2100 + 50%")]
    [InlineData(2, 3, -0.1f, 150, 1350, 12, 19, "1500 - 10%")]
    public void ASixStageEventPays(
        int difficulty,
        int position,
        float sponsor,
        int points,
        int money,
        int least,
        int most,
        string sum
    )
    {
        using var bare = new BareApp();
        bare.App.Settings.SetInt(OptionKeys.Difficulty, difficulty);
        var reward = EventReward.draw(bare.App, GameContent.Catalogue.Career, position, stages: 6, sponsor);
        Assert.Equal((points, money, sum), (reward.wonDevelopmentPoints, reward.wonMoneyWithSponsor, reward.sideCalc));
        Assert.InRange(reward.addedFans, least, most);
    }

    [Fact]
    public void EachMechanicTakesAShareOfTheSameGrossSum()
    {
        using var bare = new BareApp();
        // The shares are added before they are taken: 8% and 7% of 3000 leave 2550. Taken one
        // after the other they would leave 2566.8.
        foreach ((int slot, float share) in new[] { (1, 0.08f), (4, 0.07f) })
        {
            bare.App.Settings.SetInt(GarageKeys.MechanicContractLength(slot), 2);
            bare.App.Settings.SetFloat(GarageKeys.MechanicIncentive(slot), share);
        }
        var reward = EventReward.draw(
            bare.App,
            GameContent.Catalogue.Career,
            position: 1,
            stages: 4,
            sponsorCoef: 0.5f
        );
        Assert.Equal((2550, "15.0%"), (reward.wonMoneyWithSponsor, reward.mechanicsCoef));
    }

    /// <summary>
    /// The gate moves from a missing prerequisite, to too few stars, to the right car. The later
    /// single star must not lower the stored three, and once "Next" has a star of its own, car 0
    /// may enter too.
    /// </summary>
    [Fact]
    public void TheBestStarsAreKeptAndOpenWhatFollows()
    {
        using var bare = new BareApp();
        SettingsStore settings = bare.App.Settings;
        var gate = new CareerButton("Next", "First") { unlockOnlyWith3Stars = true, unlockedWithCarIndexes = [4] };
        Assert.Equal(CareerLock.Prerequisite, gate.check(settings, 4));
        Stars.award(settings, "First", 2);
        Assert.Equal(CareerLock.Requirement, gate.check(settings, 4));
        Stars.award(settings, "First", 3);
        Stars.award(settings, "First", 1);
        Assert.Equal((CareerLock.Open, CareerLock.Requirement), (gate.check(settings, 4), gate.check(settings, 0)));
        Stars.award(settings, "Next", 1);
        Assert.Equal(CareerLock.Open, gate.check(settings, 0));
    }
}
