using Korvath.Lab.Driving;
using Korvath.Tests.Platform;

namespace Korvath.Tests.Game.Car;

public sealed class DamageTests : IDisposable
{
    private const int ThreeDifferentials = 1;
    private const int OneDifferential = 2;

    private readonly BareApp bare = new();

    public void Dispose() => bare.Dispose();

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
            app.App.Random.Seed(5);
            site.Hit(80);
            Assert.True(site.Car.damage.hadBigImpact);
            Assert.InRange(site.Car.damage.engineDamage, 0.49f, 1);
            return Values(site.Car);
        }
        using var other = new BareApp();

        // The solver delivers 93 to 100 % of the impulse in the first report, as its contact points happen to fall.
        Assert.Equal(Crash(other, 0), Crash(bare, heading), (a, b) => MathF.Abs(a - b) <= 0.08f * a + 0.005f);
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
        site.Wall.Name = obstacle;
        car.damage.activateDamageMode(damageMode);
        car.body.checkDetachablePartsIfShouldDamage(damageMode);

        site.Hit(80);

        Assert.Equal((0, bigImpact), (car.damage.engineDamage, car.damage.hadBigImpact));
        Assert.DoesNotContain(car.body.detachableParts, part => part.broken);
        Assert.Equal(dented, car.body.carParts[0].isDented);
    }

    [Fact]
    public void HitsScaleWithWearAddUpAndNeverRaiseThePower()
    {
        CarManager car = new CrashSite(bare.Scene, OneDifferential).Car;
        EngineComponent engine = car.vc.engine;
        car.vc.transmission.usury = 0;

        car.damage.damageEngine(0.5f);
        car.damage.damageEngine(0.02f);
        car.damage.damageEngine(float.NaN);
        car.damage.damageTransmission(-0.3f);
        car.damage.damageDiff(1, 2);
        car.damage.damageRadiator(0.1f);

        Assert.Equal(0.26f, car.damage.engineDamage, 4);
        Assert.Equal(0.875f * engine.actualMaxPower, engine.actualMaxPowerWithDamage, 2);
        Assert.Equal(0.3f, car.vc.transmission.transmissonDamage, 4);
        Assert.False(car.damage.isSteaming);
        car.damage.damageRadiator(0.2f);
        Assert.True(car.damage.isSteaming);
        car.damage.putFire();
        Assert.Equal((false, true), (car.damage.isSteaming, car.damage.isBurning));
    }

    [Fact]
    public void StoredDamageComesBackExactlyHoweverOftenItIsLoadedUntilItIsDeleted()
    {
        CarManager saved = new CrashSite(bare.Scene, ThreeDifferentials).Car;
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
        for (int i = 0; i < 3; i++)
            car.damage.loadDamage();

        Assert.Equal(expected, Values(car));
        Assert.Equal(0.71f * engine.actualMaxPower, engine.actualMaxPowerWithDamage, 2);
        Assert.Equal(0.44f, engine.radiatorIntact, 4);
        Assert.Equal(spoolUp + 0.54f, engine.forcedInduction.SpoolUpTime, 4);
        Assert.Equal([2], car.body.detachableParts.Index().Where(p => p.Item.broken).Select(p => p.Index));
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
        Vector3[] whole = [.. shared.Positions];
        float downforce = car.vc.aerodynamics.DownforcePoints[0].MaxForce;
        var (front, rear) = (car.body.detachableParts[0], car.body.detachableParts[1]);

        for (int i = 0; i < 3 && !front.detached; i++)
            site.Hit(50);

        Assert.False(front.Owner.IsWithin(car.Owner));
        Assert.Equal(100, rear.strength);
        Assert.True(car.vc.aerodynamics.DownforcePoints[0].MaxForce <= 0.701f * downforce);
        Assert.InRange(shell.Mesh.Positions.Zip(whole, Vector3.Distance).Max(), 0.05f, 0.221f);
        Assert.Equal(whole, shared.Positions);
        car.damage.repairMeshes();
        Assert.Same(shared, shell.Mesh);
    }
}
