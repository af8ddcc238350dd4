/*
 * Checks the built car models, their decals and setup tables, and how a car's body and dashboard
 * react while it runs. The model test runs once for each car id in the catalogue, and builds that
 * car in a scene of its own to measure its meshes. The dashboard test drives one car through a
 * fixed order of steps and then reads the result.
 */
using Korvath.Content.Cars;
using Korvath.Lab.Driving;
using Korvath.Tests.Platform;

namespace Korvath.Tests.Content.Cars;

public sealed class CarModelTests
{
    private const int MostTriangles = 19_000;

    public static TheoryData<int> Ids => [.. CarRoster.Catalogue.cars.Select(car => car.carID)];

    [Theory]
    [MemberData(nameof(Ids))]
    public void AModelIsWholeFitsItsDimensionsAndMirrorsItsLivery(int id)
    {
        using var bare = new BareApp();
        CarManager car = new CrashSite(bare.Scene, id).Car;
        BodyDimensions size = CarRoster.DimensionsOf(car.preset);
        List<MeshRenderer> renderers = car.Owner.GetInChildren<MeshRenderer>();

        Assert.Equal(3, car.liveries.DistinctBy(livery => livery.name).Count());
        // Only active renderers count towards the triangle budget, while the check for finite
        // numbers below covers the inactive ones too.
        Assert.InRange(renderers.Where(r => r.IsActive).Sum(r => r.Mesh.TriangleCount), 10_000, MostTriangles);
        Assert.DoesNotContain(renderers.SelectMany(r => r.Mesh.Positions.Concat(r.Mesh.Normals)), v => !v.IsFinite());

        MeshRenderer shell = car.body.carParts[0].Owner.Get<MeshRenderer>()!;
        Mesh mesh = shell.Mesh;
        Assert.Equal(size.Width, mesh.Bounds.Size.X, 0.03f);
        Assert.Equal(size.Length, mesh.Bounds.Size.Z, 0.15f);
        // Looks only at vertices painted with the livery. Their Uv must lie within 0 to 1, with Y
        // above 0.5 where X is positive and below it where X is negative: X 0.8 with Y 0.4 gives
        // -0.08 and fails. The small tolerance is for vertices on the centre line.
        Assert.DoesNotContain(
            mesh.Submeshes[Array.IndexOf(shell.Materials, car.body.liveryMaterial)],
            i =>
                mesh.Uv[i] != Vector2.Clamp(mesh.Uv[i], Vector2.Zero, Vector2.One)
                || mesh.Positions[i].X * (mesh.Uv[i].Y - 0.5f) < -1e-4f
        );
    }

    [Fact]
    public void ThereAreFortyDecalsAndEachShowsSomething() =>
        Assert.Equal(
            40,
            Decals.All.DistinctBy(decal => decal.name).Count(decal => decal.sprite.Pixels.Contains(byte.MaxValue))
        );

    [Fact]
    public void EverySetupValueHasARangeAndARowInItsPlaceAndEachRangeRunsUpwards()
    {
        IReadOnlyList<SetupRange> ranges = CarRoster.Catalogue.setupRanges;
        // Both lists must follow the enum's own order, not just hold the same values.
        Assert.All(
            [ranges.Select(range => range.value), SetupRow.All.Select(row => row.value)],
            values => Assert.Equal(Enum.GetValues<SetupValue>(), values)
        );
        Assert.All(ranges, range => Assert.True(range.tarmac.min < range.tarmac.max, $"{range.value}"));
        Assert.All(ranges, range => Assert.True(range.gravel.min < range.gravel.max, $"{range.value}"));
    }

    [Fact]
    public void TheDashboardFollowsTheCarAndTheLightPodHoldsTheHoodShut()
    {
        using var bare = new BareApp();
        var site = new CrashSite(bare.Scene, 2);
        CarManager car = site.Car;
        Dashboard dashboard = car.Owner.GetInChildren<Dashboard>().Single();
        Assert.False(dashboard.gearText.IsActive);

        // The light pod goes on before everything is opened, which is why the hood is expected
        // shut and the trunk open.
        car.body.putExtraLights(true);
        car.body.openAll();
        car.vc.engine.StarterActive = true;
        site.Run(1);
        // 20 m/s is 72 km/h. Only one fixed step follows, so the car has hardly slowed when the
        // text is read, and 70 to 72 are accepted.
        car.vc.body.Velocity = new(0, 0, -20);
        site.Run(Clock.FixedStep);

        Assert.True(dashboard.gearText.IsActive);
        Assert.Equal("N", dashboard.gearText.text);
        Assert.Matches("^7[012] km/h$", dashboard.speedText.text);
        Assert.Equal((false, true), (car.body.hood.isOpen, car.body.trunk.isOpen));
    }
}
