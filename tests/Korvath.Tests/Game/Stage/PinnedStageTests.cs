using System.Globalization;
using Korvath.Lab;
using Korvath.Lab.Stages;

namespace Korvath.Tests.Game.Stage;

/// <summary>
/// A seed names its stage for good: players' records and saved stages are keyed by it. These constants change only on
/// purpose, when a new draw or a new order of draws is meant to move every stage, and the commit that changes them says
/// so.
/// </summary>
public sealed class PinnedStageTests
{
    [Theory]
    [InlineData(0, "51017", true, 0f, "cfdcae1aebb9df40")]
    [InlineData(1, "51018", false, 0f, "8f0017ad351a47fe")]
    [InlineData(2, "51019", false, 0.8f, "2f9eaa40ff58e21f")]
    [InlineData(3, "51020", true, 0f, "1341c3228de519f0")]
    [InlineData(4, "51021", false, 0f, "c86aa748fc80b579")]
    [InlineData(5, "51022", true, 0f, "bd3fb4ec6da2c5b2")]
    [InlineData(6, "51023", false, 0f, "79bb74d47361d54f")]
    [InlineData(7, "51024", true, 0f, "87287e21ef6880a0")]
    public void EachRegionBuildsItsPinnedStage(int region, string seed, bool narrow, float snow, string hash)
    {
        using var game = new HeadlessGame();
        RoadGenerator road = new StageChoice(region, seed) { Narrow = narrow, Snow = snow }.Open(game);
        Assert.Equal(hash, StageInspector.Hash(road));
    }

    [Fact]
    public void TheRivalsOfOneSeededRunKeepTheirTimes()
    {
        using var game = new HeadlessGame(firstTick: 4242);
        new StageChoice(0, "51017").Open(game);
        string times = string.Join(
            " ",
            game.Manager.canvasManager.tableScript.opponentTimes.Select(time =>
                time.ToString("0.000", CultureInfo.InvariantCulture)
            )
        );
        Assert.Equal(
            "180.155 184.507 182.522 184.873 179.389 189.404 181.474 186.611 189.930 185.086 199.550 189.773 188.139",
            times
        );
    }
}
