namespace Korvath.Tests.Platform.Graphics;

public sealed class InstanceBatchTests
{
    /// <summary>
    /// A bush that reaches a metre from its foot, beside a car that heads along +z with the chase camera 6 m behind it:
    /// one that the car's body would reach into is drawn only so large that it stays clear of it, and flat under it.
    /// </summary>
    [Theory]
    [InlineData(0, 1.5f, 0)]
    [InlineData(1.6f, 0, 0)]
    [InlineData(0, 3, 0.6f)]
    [InlineData(0, -3, 0.6f)]
    [InlineData(3.5f, 0, 1)]
    [InlineData(0, 8, 1)]
    public void APlantThatTheFollowedCarRunsIntoGivesWayUnderItsBody(float right, float ahead, float grown)
    {
        Mesh bush = new MeshBuilder().Box(new(0, 0.6f, 0), new(2, 1.2f, 2)).Build();
        var batch = new InstanceBatch(bush, new Material()) { FadeWithin = 3 };
        batch.Add(new(right, 0, ahead), Quaternion.Identity, Vector3.One);
        var car = new Vector3(0, 0.5f, 0);
        Assert.Equal(grown, batch.Grown(batch.Instances[0], car + new Vector3(0, 2, -6), car), 3);
    }
}
