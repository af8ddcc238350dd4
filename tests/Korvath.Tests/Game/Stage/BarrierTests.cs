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
        Assert.Empty(probe.Walls());
        Assert.True(probe.Tried >= 8);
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
}
