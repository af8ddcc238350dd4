/*
 * Checks that walls, rails and fences beside the road hold a car. Three tests open a stage and let
 * BarrierProbe.Walls return the faults it finds; one of them switches colliders off first, to show
 * that the probe notices. The last needs no stage and compares the catalogue's wall colliders with
 * the visible parts.
 */
using Korvath.Content;
using Korvath.Lab;
using Korvath.Lab.Stages;

namespace Korvath.Tests.Game.Stage;

public sealed class BarrierTests : IDisposable
{
    private readonly HeadlessGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void NoCarPassesThroughARailOrFenceUpToTopSpeed()
    {
        RoadGenerator road = new StageChoice(Region: 5, "walls") { Length = 8 }.Open(game);
        string[] kinds = [.. road.addOnGenerator.currentAddOns.Select(addOn => addOn.Template.name).Distinct()];
        Assert.Contains("GuardRail", kinds);
        Assert.Contains("WoodenFence", kinds);

        var probe = new BarrierProbe(road);
        // An empty list would also come from a probe that tried nothing, so Tried must show at
        // least 8 as well.
        Assert.Empty(probe.Walls());
        Assert.True(probe.Tried >= 8);
    }

    /// <summary>Its stone walls are drawn low in places, and a car thrown at one at 130 km/h rode onto its top and sank through.</summary>
    [Fact]
    public void NoCarSinksThroughALowStoneWall()
    {
        RoadGenerator road = new StageChoice(Region: 5, "9603").Open(game);
        Assert.Contains(road.addOnGenerator.currentAddOns, addOn => addOn.Template.name == "StoneWall");

        Assert.Empty(new BarrierProbe(road).Walls());
    }

    [Fact]
    public void AWallWithoutItsColliderIsFound()
    {
        RoadGenerator road = new StageChoice(Region: 5, "walls") { Length = 8 }.Open(game);
        foreach (
            PlacedAddOn addOn in road.addOnGenerator.currentAddOns.Where(addOn => addOn.Template.name == "GuardRail")
        )
            addOn.Former.Owner.Get<MeshCollider>()!.Enabled = false;

        Assert.Contains(new BarrierProbe(road).Walls(), fault => fault.StartsWith("the car passed through GuardRail"));
    }

    [Fact]
    public void EveryWallsColliderStandsAsHighAsItsPartsAtItsEnds()
    {
        AddOnTemplate[] walls =
        [
            .. GameContent.Catalogue.Scenery.allAddOns.Where(addOn =>
                addOn is { solid: not null, spansRoad: false } && addOn.tag != SurfaceTags.Terrain
            ),
        ];
        Assert.Contains(walls, wall => wall.name == "GuardRail");
        foreach (AddOnTemplate wall in walls)
        {
            // The near end is measured on the head and the far end on the tail; where either is
            // missing, the middle segment is used. The collider may be up to 0.25 lower than the
            // tallest part: for parts 1 high, 0.75 is enough.
            Segments solid = wall.solid!;
            float length = solid.Middle.Bounds.Max.Z;
            foreach (
                var (end, collider, parts) in (ReadOnlySpan<(float, Mesh, Mesh[])>)
                    [
                        (
                            0,
                            solid.Head ?? solid.Middle,
                            [.. wall.parts.Value.Select(part => part.Segments.Head ?? part.Segments.Middle)]
                        ),
                        (
                            length,
                            solid.Tail ?? solid.Middle,
                            [.. wall.parts.Value.Select(part => part.Segments.Tail ?? part.Segments.Middle)]
                        ),
                    ]
            )
                Assert.True(
                    TopAt(collider, end) >= parts.Max(part => TopAt(part, end)) - 0.25f,
                    $"{wall.name} shows above its collider at its end {end}"
                );
        }

        // Looks at points within 0.01 of the end. A mesh with none there gives float.MinValue: as
        // a part it does not raise the height asked for, and as a collider it fails against a part
        // that has points there.
        static float TopAt(Mesh mesh, float end) =>
            mesh
                .Positions.Where(point => MathF.Abs(point.Z - end) < 0.01f)
                .Select(point => point.Y)
                .DefaultIfEmpty(float.MinValue)
                .Max();
    }
}
