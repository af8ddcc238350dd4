/*
 * Checks the career's courses from two sides: the catalogue's data must agree with itself, and the
 * courses must play as intended in a headless game. CourseChoice finds a course by name and
 * prepares, enters or opens it; CourseRun then drives it, and the stars are read back from the
 * settings under the course's unlock key. The catalogue is shared and only read, while each test
 * that plays builds and disposes its own game. The slalom and weather tests work on the game's
 * manager directly.
 */
using Korvath.Content;
using Korvath.Content.Career;
using Korvath.Content.Courses;
using Korvath.Lab;
using Korvath.Lab.Courses;

namespace Korvath.Tests.Game.Career;

public sealed class ChallengeTests
{
    private static readonly Catalogue Catalogue = GameContent.Catalogue;
    private static readonly ChallengeCatalogue Challenges = Catalogue.Challenges;

    /// <summary>When this fails after the cars were tuned, measure again with the lab's "courses --write".</summary>
    [Theory]
    [InlineData("Licence A", 4)]
    [InlineData("Yard sale", 0)]
    [InlineData("Wet runway", 1)]
    [InlineData("The title run", 17)]
    public void AGoodRunFromTheGarageEarnsGoldButNotByAMile(string name, int car)
    {
        CourseChoice course = CourseChoice.Named(name);
        using var game = new HeadlessGame(app => course.Prepare(app, car));
        game.App.Settings.SetInt(OptionKeys.Difficulty, 2);
        Assert.True(course.Enter(game));

        CourseRun run = CourseRun.Drive(game);
        Assert.Equal(Stars.Most, Stars.of(game.App.Settings, course.Unlock));
        // The margin is relative to the run's own time: a run of 60 seconds may have between 0 and
        // 12 seconds to spare.
        Assert.InRange(run.Spare / run.Seconds, 0, 0.2f);
    }

    [Fact]
    public void EveryCourseIsMeasuredAndFillsItsRole()
    {
        // Stars are looked up by unlock key, so two courses or fixtures with the same key would
        // share one result.
        Assert.Distinct(
            CourseChoice.All.Select(course => course.Unlock).Concat(Calendar.Fixtures.Select(f => f.Lock.ownString))
        );
        // Apex challenges are exempt from measuring. Any other course without a time fails here,
        // and so does a time whose course is gone. Both sides are sorted, so their order does not
        // count.
        Assert.Equal(
            CourseChoice
                .All.Select(course => course.Name)
                .Except(Challenges.apexChallanges.Select(apex => apex.name))
                .Order(),
            MeasuredTimes.Seconds.Keys.Order()
        );
        // A licence's Program is an index into freeAreaPresets, so moving a preset without
        // changing the index breaks this pair.
        Assert.All(
            Licences.All,
            licence => Assert.Equal(licence.Lock.ownString, Challenges.freeAreaPresets[licence.Program].unlock)
        );
        Assert.All(
            Catalogue.Roads.biomGroups,
            region =>
            {
                Assert.NotEmpty(region.sssFreeAreaIndexes);
                foreach (FreeAreaPreset special in region.sssFreeAreaIndexes.Select(i => Challenges.freeAreaPresets[i]))
                    Assert.Equal((region.gravelSetup, false), (special.gravelSetup, special.medailMode));
            }
        );
    }

    [Theory]
    [InlineData("Steering", true)]
    [InlineData("Braking", false)]
    [InlineData("Licence C", false)]
    [InlineData("The first rally", true)]
    [InlineData("The title run", false)]
    public void ANewDriverInTheFirstCarMayEnterOnlyTheFirstRungs(string name, bool open)
    {
        using var game = new HeadlessGame(SavedGames.CarOwner);
        Assert.Equal(open, CourseChoice.Named(name).Enter(game));
    }

    [Fact]
    public void ASlalomAlternatesFromItsStartSideAndFinesTheWrongOne()
    {
        using var game = new HeadlessGame();
        CourseChoice.Named("Taxiway").Open(game);
        SlalomGenerator slalom = game.Manager.slalomGenerator!;
        float side = slalom.actualStart.Position.X;
        Assert.Equal([0, 50, 100, 150, 200, 250, 300, 0], slalom.currentSectors.Select(sector => sector.Position.Z));
        Assert.Equal(new Vector3(-side, 0, 11 * 24 + 10), slalom.actualFinish.Position);

        slalom.setArcadePhysics(true);
        Assert.All(slalom.currentSectors, sector => Assert.Equal(SurfaceTags.ArcadeTarmac, sector.Tag));
        slalom.setArcadePhysics(false);

        // Straight down the start's side passes every second post on the wrong one.
        CarManager car = game.Manager.playerCar;
        game.Wait(3.1f);
        // With start cleared, the 20 expected below consists of fines: two of the four posts are
        // passed on the wrong side, at 10 each.
        car.timer.start = false;
        foreach (SceneObject post in slalom.currentObstacles.Take(4))
        {
            car.vc.body.Teleport(new Pose(post.Position + new Vector3(side * 3, 0.2f, 0), Quaternion.Identity));
            // The game has to step after each teleport, or the car would jump past the post
            // without the pass being noticed.
            game.Wait(0.1f);
        }
        Assert.Equal(20, car.timer.time);

        car.respawn();
        Assert.Equal(1, (car.vc.body.Rotation * Vector3.Forward).Z, 2);
    }

    [Fact]
    public void RandomWeatherNeverRainsFromAClearSkyNorSnowsOutOfWinter()
    {
        using var game = new HeadlessGame();
        RunState run = game.State.run;
        (int rainy, int snowy) = (0, 0);
        for (int draw = 0; draw < 4000; draw++)
        {
            game.Manager.setRandomWeather();
            Assert.True(run.rainAmount == 0 || run is { selectedWeather: not Weather.Sunny, wetAmount: 0.8f });
            Assert.True(run is { snowAmount: 0, temperature: >= 10 } or { selectedSeason: Weather.Winter });
            (rainy, snowy) = (rainy + Math.Sign(run.rainAmount), snowy + Math.Sign(run.snowAmount));
        }
        // Math.Sign counts a draw once whatever the amount. Of 4000 draws, the bounds allow rain
        // in 27.5 to 32.5 percent and snow in 0.5 to 1.5 percent.
        Assert.InRange(rainy, 1100, 1300);
        Assert.InRange(snowy, 20, 60);
    }
}
