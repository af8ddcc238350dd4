/*
 * Crashes cars into a wall, or damages their parts directly, and checks what breaks, what power is
 * left and what is stored. A test builds a site in an app, seeds the dice where chance matters,
 * hits at a speed in km/h and then reads the car's damage. Stored damage passes from one car to
 * the next through the app's settings, so tests of saving and loading keep to one app.
 */
using Korvath.Lab.Driving;
using Korvath.Tests.Platform;

namespace Korvath.Tests.Game.Car;

public sealed class DamageTests : IDisposable
{
    private const int ThreeDifferentials = 1;
    private const int OneDifferential = 2;

    // The lightest car, with neither turbo nor rear differential; the heaviest, with a turbo and three differentials;
    // and one that drives its rear wheels alone, without a turbo.
    private const int Lightest = 0;
    private const int Heaviest = 11;
    private const int RearDrivenWithoutTurbo = 4;

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so settings stored by one case
    /// don't reach the next.
    /// </summary>
    private readonly BareApp bare = new();

    public void Dispose() => bare.Dispose();

    /// <summary>
    /// Damage and wear alternate in the order of the parts, so two results compare item by item
    /// only if both cars have the same parts.
    /// </summary>
    private static float[] Values(CarManager car) =>
        [.. DamagedPart.Of(car).SelectMany(part => new[] { part.damage(car), part.usury(car) })];

    [Theory]
    [InlineData(60)]
    [InlineData(90)]
    [InlineData(135)]
    [InlineData(180)]
    [InlineData(270)]
    public void AWallHurtsTheSameOnAnyHeading(float heading)
    {
        static float[] Crash(BareApp app, float heading)
        {
            var site = new CrashSite(app.Scene, ThreeDifferentials, heading);
            // Seeded after the site is built, so both crashes start from the same point in the
            // dice whatever the building used up.
            app.App.Random.Seed(5);
            site.Hit(80);
            Assert.True(site.Car.damage.hadBigImpact);
            Assert.InRange(site.Car.damage.engineDamage, 0.1f, 0.3f);
            return Values(site.Car);
        }
        // The reference crash gets an app of its own, so that its wall, car and dice don't mix
        // with those of the crash on the other heading.
        using var other = new BareApp();

        // The solver delivers 93 to 100 % of the impulse in the first report, as its contact points happen to fall.
        Assert.Equal(Crash(other, 0), Crash(bare, heading), (a, b) => MathF.Abs(a - b) <= 0.08f * a + 0.005f);
    }

    // Nose-on into a wall, whatever the dice: the most that any part takes, the least that the engine takes, and the
    // least power that is left. The car always drives on, on four sound wheels, and none of it is a hard crash.
    [Theory]
    [InlineData(Lightest, 10, 0, 0, 1)]
    [InlineData(Heaviest, 10, 0, 0, 1)]
    [InlineData(Lightest, 30, 0.1f, 0.03f, 0.95f)]
    [InlineData(Heaviest, 30, 0.1f, 0.03f, 0.95f)]
    [InlineData(Lightest, 60, 0.2f, 0.08f, 0.9f)]
    [InlineData(Heaviest, 60, 0.2f, 0.08f, 0.9f)]
    public void AWallCostsEveryClassTheSameLittleUpToSixtyAndTheCarDrivesOn(
        int carId,
        int kmh,
        float most,
        float leastEngine,
        float leastPower
    )
    {
        foreach (CrashSite site in SeededSites(carId, 6))
        {
            CarManager car = site.Car;
            EngineComponent engine = car.vc.engine;

            site.Hit(kmh);

            Assert.InRange(DamagedPart.Of(car).Max(part => part.damage(car)), 0, most);
            Assert.InRange(car.damage.engineDamage, leastEngine, most);
            // A share of the car's own full power, so one bound fits the lightest and the heaviest
            // car.
            Assert.InRange(engine.actualMaxPowerWithDamage / engine.actualMaxPower, leastPower, 1);
            Assert.DoesNotContain(car.vc.wheels, wheel => wheel.distorted || wheel.detached);
            Assert.False(car.damage.hadBigImpact);
            Assert.True(site.Reaches(60, 20));
        }
    }

    [Fact]
    public void AHundredIntoAWallIsAHardCrashThatMayEndTheStage()
    {
        var ends = new List<bool>();
        foreach (CrashSite site in SeededSites(Lightest, 12))
        {
            CarManager car = site.Car;

            site.Hit(100);

            Assert.True(car.damage.hadBigImpact);
            Assert.InRange(car.damage.engineDamage, 0.15f, 0.5f);
            ends.Add(car.damage.radiatorDamage >= 0.5f || car.vc.wheels.Any(w => w.distorted || w.detached));
        }
        // Some wreck the radiator or bend or take a wheel, and end the stage there; others do not.
        Assert.InRange(ends.Count(end => end), 1, ends.Count - 1);
    }

    [Fact]
    public void PushingAParkedCaravanAtWalkingPaceBreaksNothing()
    {
        var site = new CrashSite(bare.Scene, Heaviest);
        CarManager car = site.Car;
        // Read before the wall is destroyed, since the caravan takes its place: moved on by half
        // its 5 m length, it has its near face where the wall's middle was.
        Vector3 wall = site.Wall.Position;
        site.Wall.Destroy();
        Vector3 parked = wall + new Vector3(0, 1.3f, 2.5f);
        SceneObject caravan = bare.Scene.Create("Caravan", parked);
        caravan.Add(new FixedJoint(0));
        caravan.Add(new RigidBody { Mass = 1200 });
        // It rolls on its own wheels.
        caravan.Add(new BoxCollider(new(2.3f, 2.5f, 5)) { Friction = 0.05f });

        site.Hold(0.6f);
        site.Hit(8);
        site.Run(3);

        // At a steady 8 km/h, or 2.2 m/s, the car covers about 6.7 m in the three seconds, so 4 m
        // takes a lasting push and not just a first knock.
        Assert.True(caravan.Position.Z > parked.Z + 4, "The car did not push the caravan along.");
        Assert.All(DamagedPart.Of(car), part => Assert.Equal(0, part.damage(car)));
        Assert.False(car.damage.hadBigImpact);
    }

    [Fact]
    public void ARollAtSpeedDoesNotWreckTheEngine()
    {
        foreach (CrashSite site in SeededSites(Lightest, 4))
        {
            CarManager car = site.Car;
            RigidBody body = car.vc.body;
            // Away from the wall at 80 km/h, and already rolling over.
            body.Teleport(new(new Vector3(0, 0.4f, -10), Rotations.Yaw(180)));
            (body.Velocity, body.AngularVelocity) = (new(0, 1, -80 / Scalar.Kmh), new(0, 0, 8));

            float lowest = 1;
            // Takes the height of the car's own up direction before each step: 1 is upright and -1
            // is on the roof. Below -0.5 the car has tipped by more than 120 degrees.
            for (int step = 0; step < 300; step++, site.Run(Clock.FixedStep))
                lowest = MathF.Min(lowest, (body.Rotation * Vector3.UnitY).Y);

            Assert.True(lowest < -0.5f, "The car did not roll.");
            Assert.InRange(car.damage.engineDamage, 0, 0.2f);
            Assert.True(site.Reaches(60, 20));
        }
    }

    [Fact]
    public void APartThatTheCarLacksIsNeverDamagedNorStored()
    {
        CarManager car = new CrashSite(bare.Scene, RearDrivenWithoutTurbo).Car;
        ForcedInduction turbo = car.vc.engine.forcedInduction;
        float spoolUp = turbo.SpoolUpTime;

        car.damage.damageTurbo(1);
        // This car lists two differentials, of which only index 1 is real. Index 0 has to refuse
        // the damage, and index 2 lies past the end of the list and must not throw.
        foreach (int differential in new[] { 0, 1, 2 })
            car.damage.damageDiff(1, differential);
        car.damage.saveDamage();

        Assert.Equal((0, spoolUp), (turbo.turboDamage, turbo.SpoolUpTime));
        // The full hit of 1 arrives as 0.5, because the part's wear scales it.
        Assert.Equal([0, 0.5f], car.vc.differentials.Select(differential => differential.diffDamage));
        Assert.DoesNotContain(DamagedPart.Of(car), part => part.key is "turbo" or "diff0" or "diff2");
        Assert.Equal(
            ["diff1Damage"],
            bare.App.Settings.Keys.Where(key => key.StartsWith("diff") || key.StartsWith("turbo"))
                .Where(key => key.EndsWith("Damage"))
        );
    }

    [Theory]
    [InlineData("Wall", false, true, true)]
    [InlineData("BoxSack", true, false, false)]
    public void NothingBreaksWithoutDamageModeOrAgainstAnApexTarget(
        string obstacle,
        bool damageMode,
        bool bigImpact,
        bool dented
    )
    {
        var site = new CrashSite(bare.Scene, OneDifferential);
        CarManager car = site.Car;
        // Only the name tells the two obstacles apart; the shape and the speed of the hit stay the
        // same.
        site.Wall.Name = obstacle;
        // Damage and the body's loose parts are switched separately, so both need the same mode.
        car.damage.activateDamageMode(damageMode);
        car.body.checkDetachablePartsIfShouldDamage(damageMode);

        site.Hit(80);

        // With damage mode off, the wall still counts as a big impact and still dents the body;
        // only the engine and the detachable parts are spared.
        Assert.Equal((0, bigImpact), (car.damage.engineDamage, car.damage.hadBigImpact));
        Assert.DoesNotContain(car.body.detachableParts, part => part.broken);
        Assert.Equal(dented, car.body.carParts[0].isDented);
    }

    [Fact]
    public void HitsScaleWithWearAddUpAndNeverRaiseThePower()
    {
        CarManager car = new CrashSite(bare.Scene, OneDifferential).Car;
        EngineComponent engine = car.vc.engine;
        // At zero wear a hit counts in full, while the other parts keep the wear they start with,
        // which halves it.
        car.vc.transmission.usury = 0;

        car.damage.damageEngine(0.5f);
        car.damage.damageEngine(0.02f);
        car.damage.damageEngine(float.NaN);
        car.damage.damageTransmission(-0.3f);
        // Nothing below reads this differential; the call only has to pass without throwing.
        car.damage.damageDiff(1, 2);
        car.damage.damageRadiator(0.1f);

        // Half of 0.5 and half of 0.02 make 0.26, and the NaN hit adds nothing.
        Assert.Equal(0.26f, car.damage.engineDamage, 4);
        // 0.875 is 1 - 0.25 / 2, the power after the first hit alone. The tiny second hit adds to
        // the damage but leaves the power as it was.
        Assert.Equal(0.875f * engine.actualMaxPower, engine.actualMaxPowerWithDamage, 2);
        // The hit was -0.3, so its sign is dropped.
        Assert.Equal(0.3f, car.vc.transmission.transmissonDamage, 4);
        Assert.False(car.damage.isSteaming);
        car.damage.damageRadiator(0.2f);
        Assert.True(car.damage.isSteaming);
        // Despite its name, this sets the car alight: steaming gives way to burning.
        car.damage.putFire();
        Assert.Equal((false, true), (car.damage.isSteaming, car.damage.isBurning));
    }

    [Fact]
    public void StoredDamageComesBackExactlyHoweverOftenItIsLoadedUntilItIsDeleted()
    {
        CarManager saved = new CrashSite(bare.Scene, ThreeDifferentials).Car;
        // Each part gets its own pair of values, so a value loaded into the wrong part shows up.
        foreach (var (i, part) in DamagedPart.All.Index())
            (part.damage(saved), part.usury(saved)) = (0.6f - i * 0.02f, 0.3f + i * 0.03f);
        saved.body.detachableParts[2].breakLoose();
        saved.damage.saveDamage();
        float[] expected = Values(saved);
        saved.Owner.Destroy();

        var site = new CrashSite(bare.Scene, ThreeDifferentials);
        CarManager car = site.Car;
        EngineComponent engine = car.vc.engine;
        float spoolUp = engine.forcedInduction.SpoolUpTime;
        // Loading must set values and not add to them. If it added, three loads would slow the
        // turbo's spool-up by 1.62 instead of 0.54.
        for (int i = 0; i < 3; i++)
            car.damage.loadDamage();

        Assert.Equal(expected, Values(car));
        // The expected numbers follow from 0.6 - 0.02 i: a damage of 0.58 leaves 1 - 0.58 / 2 =
        // 0.71 of the power, and 0.56 leaves 0.44 of the radiator.
        Assert.Equal(0.71f * engine.actualMaxPower, engine.actualMaxPowerWithDamage, 2);
        Assert.Equal(0.44f, engine.radiatorIntact, 4);
        Assert.Equal(spoolUp + 0.54f, engine.forcedInduction.SpoolUpTime, 4);
        Assert.Equal([2], car.body.detachableParts.Index().Where(p => p.Item.broken).Select(p => p.Index));
        // The loosened part swings open only as the simulation runs, so its angle is read after
        // half a second.
        site.Run(0.5f);
        Assert.True(car.body.detachableParts[2].Owner.Get<BodyPart>()!.angle > 1);

        Assert.Equal(0.42f, bare.App.Settings.GetFloat("diff2Damage"), 4);
        Damage.deleteDamageSaves(bare.App);
        Assert.DoesNotContain(bare.App.Settings.Keys, key => key.EndsWith("Damage") || key.EndsWith("Usury"));
    }

    [Fact]
    public void AnEngineThatDiedOnOneStageStartsTheNextWithHalfItsPower()
    {
        CarManager car = new CrashSite(bare.Scene, OneDifferential).Car;
        car.damage.engineDamage = 1;
        car.damage.damageEngine(0.1f);
        // This is an absolute power of 1, not a share: the engine is as good as dead until the
        // damage is stored and loaded again.
        Assert.Equal(1, car.vc.engine.actualMaxPowerWithDamage);

        car.damage.saveDamage();
        car.damage.loadDamage();

        Assert.Equal(0.5f * car.vc.engine.actualMaxPower, car.vc.engine.actualMaxPowerWithDamage, 2);
    }

    [Fact]
    public void ACrashDentsThisCarAloneAndTakesItsBumperButNotItsTail()
    {
        var site = new CrashSite(bare.Scene, OneDifferential);
        CarManager car = site.Car;
        MeshRenderer shell = car.body.carParts[0].Owner.Get<MeshRenderer>()!;
        Mesh shared = shell.Mesh;
        // The positions are copied before the crash, so that a write into the shared mesh would be
        // noticed.
        Vector3[] whole = [.. shared.Positions];
        float downforce = car.vc.aerodynamics.DownforcePoints[0].MaxForce;
        var (front, rear) = (car.body.detachableParts[0], car.body.detachableParts[1]);

        // How many hits the bumper survives is left open, up to three.
        for (int i = 0; i < 3 && !front.detached; i++)
            site.Hit(50);

        Assert.False(front.Owner.IsWithin(car.Owner));
        Assert.Equal(100, rear.strength);
        // Losing the bumper costs at least 30 % of the first point's downforce; the extra 0.001
        // absorbs rounding.
        Assert.True(car.vc.aerodynamics.DownforcePoints[0].MaxForce <= 0.701f * downforce);
        Assert.InRange(shell.Mesh.Positions.Zip(whole, Vector3.Distance).Max(), 0.05f, 0.221f);
        Assert.Equal(whole, shared.Positions);
        car.damage.repairMeshes();
        // Repairing puts the shared mesh itself back, not a copy of it.
        Assert.Same(shared, shell.Mesh);
    }

    /// <summary>The same car at the same wall, once for each seed of the dice from 1 up, each in a game of its own.</summary>
    private static IEnumerable<CrashSite> SeededSites(int carId, int seeds)
    {
        for (int seed = 1; seed <= seeds; seed++)
        {
            // The app is disposed as soon as the caller asks for the next site, so each site must
            // be used up inside the loop and never collected into a list.
            using var app = new BareApp();
            var site = new CrashSite(app.Scene, carId);
            app.App.Random.Seed(seed);
            yield return site;
        }
    }
}
